using Motor.Audio;
using Motor.Platform;


namespace Cocinero.Desktop.Tests;

public sealed class SilentAudioTests
{
    private static readonly SoundClip Clip = new("hit", new short[64], 22050);

    /// <summary>Hours of play on the silent audio must not pile up a record of every sound.</summary>
    [Fact]
    public void Muted_the_host_plays_on_an_audio_that_keeps_nothing()
    {
        var audio = AudioStartup.Open(mute: true, new RingLog());

        Assert.IsNotType<HeadlessAudio>(audio);
        var first = audio.Play(Clip, 1f, loop: false);
        for (var i = 0; i < 10_000; i++)
            Assert.Same(first, audio.Play(Clip, 0.5f, loop: i % 2 == 0));
        first.Volume = 0.3f;
        first.Stop();
        audio.Paused = true;
        Assert.True(audio.Paused);
    }
}
