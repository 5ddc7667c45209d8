/*
 * Follows a sound source from play to stop against the test world's audio, which records the names
 * played and the voices handed out. Clips are half a second of silence, so a test advances the
 * world and checks whether the source, its voice and its object have ended. Sources start either
 * by themselves, through PlayOnCreate on a spawned or added object, or through an explicit Play.
 */
using System.Numerics;
using Motor.Audio;
using Motor.Core;

namespace Motor.Tests;

public sealed class SoundSourceTests
{
    private const int Rate = 1000;

    /// <summary>
    /// Rate / 2 = 500 samples at 1000 per second last 0.5 s, the length the advances in these tests
    /// are measured against.
    /// </summary>
    private static SoundClip HalfSecond(string name = "campana") => new(name, new short[Rate / 2], Rate);

    /// <summary>A sound template as the game builds them: plays on create, destroys itself when done.</summary>
    private static SceneObject Template(SoundClip? clip, bool loop = false)
    {
        var template = new SceneObject("Sonido");
        var source = template.AddComponent<SoundSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.PlayOnCreate = true;
        source.DestroyWhenDone = true;
        return template;
    }

    /// <summary>
    /// The row with time scale 0 must end like the one at normal speed, which shows that play time
    /// ignores the scale. The paused row must outlive the clip's length.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false)]
    [InlineData(0f, false, false)]
    [InlineData(1f, true, true)]
    public void A_sound_template_destroys_itself_after_its_clip_in_unscaled_time_unless_audio_is_paused(
        float timeScale, bool paused, bool aliveAfterClip)
    {
        using var world = new TestWorld();
        var template = Template(HalfSecond());
        var copy = world.Runtime.Spawn(template, Vector2.Zero, null);
        var source = copy.GetComponent<SoundSource>()!;
        // The clip has been played by the time Spawn returns, before any frame has run.
        Assert.Equal(new[] { "campana" }, world.Audio.Played);
        world.Runtime.Clock.TimeScale = timeScale;

        world.Advance(0.4f);
        Assert.True(copy.IsAlive);
        Assert.True(source.IsPlaying);

        // A pause holds the play time where it is; it neither restarts nor runs the clip out.
        world.Audio.Paused = paused;
        // Unpaused, play time reaches 0.4 + 0.2 = 0.6 s, past the 0.5 s clip. Paused, it stays at
        // 0.4 s.
        world.Advance(0.2f);
        Assert.Equal(aliveAfterClip, copy.IsAlive);
        Assert.Equal(aliveAfterClip, source.IsPlaying);
        // Spawn works on a copy, so the template survives and can be spawned again.
        Assert.False(template.IsDestroyed);

        world.Audio.Paused = false;
        // The paused row goes on from 0.4 s and now runs out too; in the other rows the copy is
        // already gone.
        world.Advance(0.2f);
        Assert.True(copy.IsDestroyed);
        // Stopped marks a voice that was cut off. This one reached its end by itself, so it stays
        // false.
        Assert.False(world.Audio.Voices[0].Stopped);
    }

    [Fact]
    public void A_source_that_plays_on_create_starts_again_each_time_its_object_is_shown()
    {
        using var world = new TestWorld();
        var steps = world.Add("pasos", o => o.AddComponent(new SoundSource { Clip = HalfSecond("pasos"), Loop = true, PlayOnCreate = true }));
        steps.SetActive(false);
        // Hiding the object ends the first voice, so showing it again starts a second one instead
        // of resuming.
        Assert.True(world.Audio.Voices[0].Stopped);
        steps.SetActive(true);
        Assert.Equal(new[] { "pasos", "pasos" }, world.Audio.Played);
        Assert.True(steps.GetComponent<SoundSource>()!.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        using var world = new TestWorld();
        var copy = world.Runtime.Spawn(Template(HalfSecond("musica"), loop: true), Vector2.Zero, null);
        var source = copy.GetComponent<SoundSource>()!;

        world.Advance(3f);
        // Three seconds is six clip lengths, yet there is one voice: the voice itself loops, and
        // the source does not start it again. As the clip is never done, DestroyWhenDone does not
        // act.
        var voice = Assert.Single(world.Audio.Voices);
        Assert.True(voice.Loop);
        Assert.True(copy.IsAlive);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.True(voice.Stopped);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void Ending_its_object_or_itself_stops_the_voice(string how)
    {
        using var world = new TestWorld();
        SoundSource source = null!;
        var obj = world.Add("Canon", o =>
        {
            source = o.AddComponent<SoundSource>();
            source.Clip = HalfSecond("disparo");
            // Looping keeps the clip from running out, so a stopped voice can only come from the
            // action under test.
            source.Loop = true;
        });
        source.Play();
        world.Frame();

        switch (how)
        {
            case "destroy": world.Runtime.Destroy(obj, 0f); break;
            case "deactivate": obj.SetActive(false); break;
            default: source.Enabled = false; break;
        }
        // Runs a frame after the change, so that an ending carried out during the frame has
        // happened before the checks.
        world.Frame();

        Assert.True(Assert.Single(world.Audio.Voices).Stopped);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_again_restarts_and_the_volume_follows_to_the_voice()
    {
        using var world = new TestWorld();
        SoundSource source = null!;
        world.Add("Radio", o =>
        {
            source = o.AddComponent<SoundSource>();
            source.Clip = HalfSecond("radio");
            source.Volume = 0.5f;
        });
        source.Play();
        world.Advance(0.3f);
        // Restarts at 0.3 s. Had play time carried on, the next advance would reach 0.6 s and the
        // clip would be over; instead it stands at 0.3 s.
        source.Play();
        world.Advance(0.3f);

        Assert.Equal(2, world.Audio.Voices.Count);
        Assert.True(world.Audio.Voices[0].Stopped);
        Assert.Equal(0.5f, world.Audio.Voices[1].Volume);
        Assert.True(source.IsPlaying);
        // The tolerance is a little more than one 1/60 s frame, since Advance moves in whole
        // frames.
        Assert.Equal(0.3f, source.PlayedSeconds, 0.02f);

        source.Volume = 2f;
        // A change during play reaches the current voice at once, and a volume of 2 is limited to
        // 1.
        Assert.Equal(1f, world.Audio.Voices[1].Volume);
        world.Advance(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_template_without_a_clip_reports_it_and_still_removes_itself()
    {
        using var world = new TestWorld();
        var copy = world.Runtime.Spawn(Template(null), Vector2.Zero, null);
        world.Frame();

        Assert.True(world.Log.ContainsError("SoundSource on 'Sonido' has no clip"));
        // With no clip there is no play time to wait for, so DestroyWhenDone removes the copy
        // within one frame instead of leaving it in the scene.
        Assert.True(copy.IsDestroyed);
        Assert.Empty(world.Audio.Played);
    }
}
