using SoundGen.Synth;

namespace SoundGen.Tests;

public class EnvelopeTests
{
    private static readonly Envelope Adsr = new(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.4);

    [Theory]
    [InlineData(-0.01, 1.0, 0.0)]   // before the note
    [InlineData(0.0, 1.0, 0.0)]     // attack starts silent
    [InlineData(0.05, 1.0, 0.5)]    // half way up
    [InlineData(0.1, 1.0, 1.0)]     // top of the attack
    [InlineData(0.2, 1.0, 0.625)]   // half way down the squared decay: 0.5 + 0.5 * 0.25
    [InlineData(0.3, 1.0, 0.5)]     // sustain reached
    [InlineData(0.9, 1.0, 0.5)]     // sustain held while the key is
    [InlineData(1.2, 1.0, 0.125)]   // half way through the release: 0.5 * 0.25
    [InlineData(1.4, 1.0, 0.0)]     // released
    [InlineData(2.0, 1.0, 0.0)]     // and stays silent
    [InlineData(0.05, 0.05, 0.5)]   // key let go during the attack
    [InlineData(0.25, 0.05, 0.125)] // releases from where it was, not from the top
    public void Level_follows_attack_decay_sustain_release(double t, double gate, double expected)
    {
        Assert.Equal(expected, Adsr.Level(t, gate), 6);
    }

    [Fact]
    public void Pluck_falls_to_silence_without_a_held_level()
    {
        var pluck = Envelope.Pluck(0.2);

        Assert.True(pluck.Level(0.01, 1.0) > 0.8);
        Assert.Equal(0.0, pluck.Level(0.21, 1.0), 6);
    }

    [Fact]
    public void A_zero_attack_still_ramps_instead_of_clicking()
    {
        var instant = new Envelope(0, 0, 1, 0.1);

        Assert.True(instant.Level(Envelope.ShortestAttack / 2, 1.0) < 0.6);
        Assert.Equal(1.0, instant.Level(0.5, 1.0), 6);
    }
}
