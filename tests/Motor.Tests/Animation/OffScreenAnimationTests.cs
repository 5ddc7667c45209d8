/*
 * Compares two worlds that differ in one thing: whether the camera object carries a Camera
 * component. The animated object sits far from the origin in both, so the world with a camera may
 * play it late while the other serves as reference. Both worlds are stepped by the same amounts,
 * and clip time, shown frame and event timing must then agree.
 */
using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Rendering;

namespace Motor.Tests;

/// <summary>Machines far from the view may be played late, but what they show and do must not change.</summary>
public sealed class OffScreenAnimationTests
{
    private const float Far = 200f;

    // Seven frames of uneven length, so a late replay that lands on the wrong pass or frame shows.
    private static Clip Spin()
    {
        // Frame i starts at i * 0.1 s and the last one ends with the clip at 0.7 s, so the frame
        // number tells how far into a pass the machine is.
        var clip = new Clip("spin", 0.7f, loop: true);
        for (var i = 0; i < 7; i++) clip.Frame(i * 0.1f, i);
        return clip;
    }

    /// <summary>
    /// The camera object exists in both worlds so callers can move it either way. The caller owns
    /// the returned world and must dispose it.
    /// </summary>
    private static (TestWorld World, SceneObject Camera, AnimationMachine Machine, SpriteRenderer Sprite) Build(Clip clip, bool withCamera)
    {
        var world = new TestWorld();
        var camera = world.Add("Camara", o => o.Position = Vector2.Zero);
        if (withCamera) camera.AddComponent<Camera>();
        SpriteRenderer sprite = null!;
        AnimationMachine machine = null!;
        world.Add("Moneda", o =>
        {
            o.Position = new Vector2(Far, 0f);
            sprite = o.AddComponent<SpriteRenderer>();
            // Clip events are delivered by method name to the animated object, so the recorder has
            // to sit beside the machine.
            o.AddComponent<EventRecorder>();
            machine = o.AddComponent<AnimationMachine>();
            machine.Definition = new AnimatorDefinition("moneda").AddState("gira", clip);
        });
        return (world, camera, machine, sprite);
    }

    /// <summary>
    /// The times fall in different passes of the 0.7 s clip: 0.35 is in the first, 1.37 is 0.67 s
    /// into the second, and 9.05 is 0.65 s into the thirteenth.
    /// </summary>
    [Theory]
    [InlineData(0.35f)]
    [InlineData(1.37f)]
    [InlineData(9.05f)]
    public void A_looping_sprite_far_away_shows_the_frame_it_would_have_shown_when_the_view_reaches_it(float seconds)
    {
        var (reference, _, referenceMachine, referenceSprite) = Build(Spin(), withCamera: false);
        var (culled, camera, machine, sprite) = Build(Spin(), withCamera: true);
        using (reference)
        using (culled)
        {
            reference.Advance(seconds);
            culled.Advance(seconds);
            // Read before the camera moves, so the machine's time has to be right even while its
            // object is still out of view.
            Assert.Equal(referenceMachine.NormalizedTime, machine.NormalizedTime, 3);

            // The view reaches the sprite before the next frame runs, so that one frame must be
            // enough to catch up. The reference steps too, to keep both clocks equal.
            camera.Position = new Vector2(Far, 0f);
            reference.Frame();
            culled.Frame();

            Assert.Equal(referenceSprite.Frame, sprite.Frame);
        }
    }

    [Fact]
    public void A_clip_with_an_event_far_away_still_fires_it_on_the_same_frame()
    {
        var death = new Clip("muere", 0.5f, loop: true).Frame(0f, 0).Frame(0.25f, 1).Event(0.4f, "Paso");
        var (reference, _, _, _) = Build(death, withCamera: false);
        var (culled, _, _, _) = Build(death, withCamera: true);
        using (reference)
        using (culled)
        {
            var expected = new List<int>();
            var seen = new List<int>();
            for (var frame = 0; frame < 120; frame++)
            {
                reference.Frame();
                culled.Frame();
                // A frame's index is added when the call count has outgrown the list, so each list
                // holds the frames on which the event fired.
                if (Calls(reference) > expected.Count) expected.Add(frame);
                if (Calls(culled) > seen.Count) seen.Add(frame);
            }
            // Without this, two worlds that never fired the event would compare equal and the test
            // would pass for nothing.
            Assert.NotEmpty(expected);
            Assert.Equal(expected, seen);
        }
    }

    private static int Calls(TestWorld world) => world.Scene.Find("Moneda")!.GetComponent<EventRecorder>()!.Calls.Count;
}
