/*
 * Covers what a sprite reports to whoever draws it: where its pivot lies, whether it is mirrored,
 * and whether it should be drawn at all. The first test places a sprite on a child of a scaled
 * parent, and the second switches off one drawing condition at a time. Both read the sprite's
 * properties directly, with no rendering involved.
 */
using System.Drawing;
using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;

namespace Motor.Tests;

public sealed class SpriteRendererTests
{
    /// <summary>
    /// The pivot is 10 + scale * (1 + 0.5), which gives 11.5 or 8.5. FlipX mirrors the image but
    /// leaves the pivot alone, and a flip under a negative parent scale cancels out.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, 11.5f)]
    [InlineData(-1f, false, true, 8.5f)]
    [InlineData(1f, true, true, 11.5f)]
    [InlineData(-1f, true, false, 8.5f)]
    public void Its_pivot_follows_the_mirrored_offset_and_it_mirrors_by_scale_xor_flip(float parentScaleX, bool flipX, bool mirrored, float pivotX)
    {
        using var world = new TestWorld();
        SpriteRenderer sprite = null!;
        world.Add("Cocinero", o =>
        {
            o.LocalPosition = new Vector2(10f, 0f);
            o.LocalScale = new Vector2(parentScaleX, 1f);
            var body = o.AddChild(new SceneObject("Cuerpo"));
            body.LocalPosition = new Vector2(1f, 0f);
            sprite = body.AddComponent<SpriteRenderer>();
            sprite.Offset = new Vector2(0.5f, 0.25f);
            sprite.FlipX = flipX;
        });

        Assert.Equal(mirrored, sprite.IsMirrored);
        Assert.Equal(new Vector2(pivotX, 0.25f), sprite.WorldPivotPosition);
        // The scale stays positive even under a parent scale of -1, because IsMirrored carries the
        // sign; a negative value here would mirror the sprite twice.
        Assert.Equal(Vector2.One, sprite.DrawScale);
    }

    [Fact]
    public void It_is_drawn_only_when_visible_active_and_showing_a_real_frame()
    {
        using var world = new TestWorld();
        var frames = new[] { new SpriteFrame(0, 0, 16, 16, 0.1f, 8f, 16f) };
        var sheet = new SpriteSheet("coin", "coin.json", "coin.png", new Size(16, 16), frames,
            new Dictionary<string, FrameRange>(), new Dictionary<string, SpriteSheetSlice>());
        SpriteRenderer sprite = null!;
        var coin = world.Add("Moneda", o => sprite = o.AddComponent<SpriteRenderer>());
        Assert.Equal(Rgba.White, sprite.Tint);
        Assert.Equal(SortingLayers.Default, sprite.SortingLayer);
        // Frame and visibility are at their defaults here, so the missing sheet is what keeps the
        // sprite from being drawn.
        Assert.False(sprite.IsDrawn);

        sprite.Sheet = sheet;
        Assert.True(sprite.IsDrawn);
        Assert.Equal(frames[0], sprite.CurrentFrame);

        // The sheet has one frame, so index 1 is just past the end. It yields null instead of
        // throwing.
        sprite.Frame = 1;
        Assert.Null(sprite.CurrentFrame);
        Assert.False(sprite.IsDrawn);
        // Each condition is put back before the next is broken, so a false result has a single
        // cause.
        sprite.Frame = 0;

        sprite.Visible = false;
        Assert.False(sprite.IsDrawn);
        sprite.Visible = true;
        coin.SetActive(false);
        Assert.False(sprite.IsDrawn);
        coin.SetActive(true);
        sprite.Tint = Rgba.White.WithAlpha(0f);
        Assert.False(sprite.IsDrawn);
    }
}
