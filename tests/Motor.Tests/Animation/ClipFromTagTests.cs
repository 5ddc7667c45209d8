/*
 * Checks how a tagged frame range becomes a playable clip. Sheet builds a four-frame sheet in
 * memory with one tag, "die", whose direction each test picks. The first test looks at play order
 * alone, while the others turn the tag into a clip, run it in a MachineRig and read the sprite's
 * frame as time advances.
 */
using System.Drawing;
using Motor.Animation;
using Motor.Content;
using Motor.Core;

namespace Motor.Tests;

public sealed class ClipFromTagTests
{
    private static SpriteSheet Sheet(FrameDirection direction)
    {
        var durations = new[] { 0.1f, 0.2f, 0.1f, 0.1f };
        var frames = durations.Select((d, i) => new SpriteFrame(i * 16, 0, 16, 16, d, 8f, 16f)).ToList();
        var tags = new Dictionary<string, FrameRange> { ["die"] = new(0, 3, direction) };
        return new SpriteSheet("wasp", "sprites/wasp.json", "sprites/wasp.png", new Size(64, 16), frames, tags, new Dictionary<string, SpriteSheetSlice>());
    }

    /// <summary>
    /// The ping-pong rows leave out the repeated end frame, so a loop does not show it twice: 0 to
    /// 3 gives six entries, two frames give two, and a single frame gives one.
    /// </summary>
    [Theory]
    [InlineData(FrameDirection.Forward, "0 1 2 3")]
    [InlineData(FrameDirection.Reverse, "3 2 1 0")]
    [InlineData(FrameDirection.PingPong, "0 1 2 3 2 1")]
    [InlineData(FrameDirection.PingPongReverse, "3 2 1 0 1 2")]
    [InlineData(FrameDirection.PingPong, "5 6", 5, 6)]
    [InlineData(FrameDirection.PingPongReverse, "6 5", 5, 6)]
    [InlineData(FrameDirection.PingPong, "4", 4, 4)]
    [InlineData(FrameDirection.Reverse, "4", 4, 4)]
    public void A_tag_plays_its_frames_in_its_direction(FrameDirection direction, string order, int from = 0, int to = 3)
    {
        Assert.Equal(order, string.Join(" ", new FrameRange(from, to, direction).PlayOrder()));
    }

    [Fact]
    public void A_clip_from_a_tag_shows_each_frame_for_its_own_duration_and_loops()
    {
        var clip = Clip.FromTag(Sheet(FrameDirection.PingPong), "die", loop: true);
        // The order 0 1 2 3 2 1 lasts 0.1 + 0.2 + 0.1 + 0.1 + 0.1 + 0.2 = 0.8 s, so the 0.85
        // sample below falls 0.05 s into the second pass.
        Assert.Equal(0.8f, clip.Duration, 1e-5f);
        using var rig = new MachineRig(new AnimatorDefinition("wasp").AddState("die", clip));

        var shown = new List<int>();
        foreach (var at in new[] { 0.05f, 0.15f, 0.35f, 0.45f, 0.55f, 0.65f, 0.85f })
        {
            // Advance takes a span, not a target time; subtracting the clock keeps whole-frame
            // overshoot from adding up across samples.
            rig.Advance(at - (float)rig.World.Runtime.Clock.ScaledTime);
            shown.Add(rig.Sprite.Frame);
        }

        Assert.Equal(new[] { 0, 1, 2, 3, 2, 1, 0 }, shown);
    }

    [Fact]
    public void A_clip_from_a_tag_can_drive_a_named_child_and_a_missing_tag_names_the_sheet()
    {
        var sheet = Sheet(FrameDirection.Reverse);
        SpriteRenderer body = null!;
        var clip = Clip.FromTag(sheet, "die", loop: false, child: "Cuerpo");
        using var rig = new MachineRig(new AnimatorDefinition("wasp").AddState("die", clip),
            o =>
            {
                // Frame 9 marks the root sprite, so a clip that drove the root instead of the
                // child would overwrite it.
                o.GetComponent<SpriteRenderer>()!.Frame = 9;
                body = o.AddChild(new SceneObject("Cuerpo")).AddComponent<SpriteRenderer>();
            });

        rig.World.Frame();
        Assert.Equal(3, body.Frame);
        // Two seconds is well past the 0.5 s clip, which does not loop and so holds its last
        // frame, 0.
        rig.Advance(2f);
        Assert.Equal(0, body.Frame);
        Assert.Equal(9, rig.Sprite.Frame);

        var error = Assert.Throws<ContentException>(() => Clip.FromTag(sheet, "walk", loop: true));
        Assert.Equal(("sprites/wasp.json", "walk"), (error.File, error.ObjectName));
    }
}
