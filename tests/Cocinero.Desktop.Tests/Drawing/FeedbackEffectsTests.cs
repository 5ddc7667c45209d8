/*
 * Checks the shake, flash and speck effects by stepping Update in frames of a sixtieth of a
 * second. The effects run only on the time passed to Update, so a step of zero acts as a pause.
 */
using System.Numerics;
using Motor.Core;

namespace Cocinero.Desktop.Tests.Drawing;

public sealed class FeedbackEffectsTests
{
    private static readonly Rgba[] Gold = [Rgba.FromHex("feae34")];

    [Fact]
    public void A_shake_throws_the_view_within_its_strength_and_fades_out_by_its_time()
    {
        var effects = new FeedbackEffects();
        effects.Shake(4f, 0.25f);
        var moved = false;
        for (var t = 0f; t < 0.25f; t += 1f / 60f)
        {
            effects.Update(1f / 60f);
            Assert.InRange(MathF.Abs(effects.ShakeOffset.X), 0f, 4f);
            Assert.InRange(MathF.Abs(effects.ShakeOffset.Y), 0f, 4f);
            moved |= effects.ShakeOffset != Vector2.Zero;
        }
        // One frame beyond the loop, so that float rounding in the summed steps cannot leave the
        // shake just short of its 0.25 seconds.
        effects.Update(1f / 60f);

        Assert.True(moved);
        Assert.Equal(Vector2.Zero, effects.ShakeOffset);
    }

    [Fact]
    public void With_the_setting_off_nothing_shakes()
    {
        var effects = new FeedbackEffects { ShakeEnabled = false };
        effects.Shake(6f, 1f);
        for (var i = 0; i < 30; i++)
        {
            effects.Update(1f / 60f);
            Assert.Equal(Vector2.Zero, effects.ShakeOffset);
        }
    }

    [Fact]
    public void A_pause_freezes_flashes_and_specks_and_they_end_once_time_runs()
    {
        var effects = new FeedbackEffects();
        var enemy = new SceneObject("Enemy");
        var part = enemy.AddChild(new SceneObject("Wing"));
        effects.Flash(enemy);
        effects.Burst(Vector2.Zero, Gold, 10, 2f);

        for (var i = 0; i < 100; i++) effects.Update(0f);
        // The flash was started on the parent; asking about the child shows that it also covers
        // the parts below.
        Assert.True(effects.IsFlashing(part));
        Assert.Equal(10, effects.Particles.Count);

        // Sixty frames make about one second, by which time the flash and all ten specks must have
        // ended.
        for (var i = 0; i < 60; i++) effects.Update(1f / 60f);
        Assert.False(effects.IsFlashing(part));
        Assert.Empty(effects.Particles);
    }
}
