/*
 * Checks where interface elements land on a 640×360 canvas and what they draw there. The first
 * tests place elements by anchor, pivot, offset and size and read ScreenRect, on the canvas
 * directly or nested in another element. The others need no world: they read the colour an image
 * would draw with, and the source and destination quads that NineSlice fills a list with.
 */
using System.Drawing;
using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Interface;

namespace Motor.Tests.Interface;

public class UiLayoutTests
{
    /// <summary>
    /// Along an axis the edge is anchor × canvas size + offset - pivot × element size. Second row:
    /// 640 - 10 - 50 = 580 and 360 - 10 - 20 = 330. The last row anchors at the bottom but hangs
    /// from its top edge, so 360 - 30 = 330.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 10f, 5f, 50f, 20f, 10f, 5f)]
    [InlineData(1f, 1f, 1f, 1f, -10f, -10f, 50f, 20f, 580f, 330f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 40f, 270f, 160f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0f, 8f, 100f, 30f, 270f, 8f)]
    [InlineData(1f, 0f, 1f, 0f, -4f, 4f, 24f, 24f, 612f, 4f)]
    [InlineData(0f, 1f, 0f, 0f, 0f, -30f, 60f, 30f, 0f, 330f)]
    public void An_element_hangs_its_pivot_from_its_anchor_on_the_canvas(float ax, float ay, float px, float py, float x, float y, float w, float h, float left, float top)
    {
        using var world = new TestWorld();
        var panel = new UiPanel();
        panel.Place(new Vector2(ax, ay), new Vector2(px, py), new Vector2(x, y), new Vector2(w, h));
        Hud.Canvas(world).AddChild(new SceneObject("Panel")).AddComponent(panel);

        Assert.Equal(new RectangleF(left, top, w, h), panel.ScreenRect);
    }

    [Fact]
    public void Nested_elements_lay_out_inside_the_nearest_ancestor_element()
    {
        using var world = new TestWorld();
        var outer = new UiPanel();
        outer.Place(Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(200f, 100f));
        var canvas = Hud.Canvas(world);
        canvas.AddChild(new SceneObject("Exterior")).AddComponent(outer);
        // The group carries no interface element, so layout has to look past it to the outer
        // panel.
        var group = outer.Object.AddChild(new SceneObject("Grupo"));
        var inner = new UiImage();
        inner.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(40f, 20f));
        group.AddChild(new SceneObject("Interior")).AddComponent(inner);

        Assert.Equal(new RectangleF(420f, 240f, 200f, 100f), outer.ScreenRect);
        // Inside the outer rectangle: 420 + 100 - 20 = 500 across, and 240 + 50 + 10 - 10 = 290
        // down.
        Assert.Equal(new RectangleF(500f, 290f, 40f, 20f), inner.ScreenRect);
        // Left and top edges belong to the element, right and bottom ones do not, so 540 is
        // already outside and adjacent elements would not both claim a shared edge.
        Assert.True(inner.Contains(new Vector2(500f, 290f)));
        Assert.True(inner.Contains(new Vector2(539.9f, 309.9f)));
        Assert.False(inner.Contains(new Vector2(540f, 300f)));
        Assert.False(inner.Contains(new Vector2(520f, 289.9f)));
    }

    /// <summary>
    /// Opacity is clamped to 0 to 1 before it multiplies the alpha, and the product is rounded: 255
    /// × 0.5 = 127.5 gives 128.
    /// </summary>
    [Theory]
    [InlineData(255, 1f, 255)]
    [InlineData(255, 0.5f, 128)]
    [InlineData(128, 0.5f, 64)]
    [InlineData(255, 2f, 255)]
    [InlineData(255, -1f, 0)]
    public void An_image_draws_with_its_colour_alpha_times_its_opacity(byte alpha, float opacity, byte drawn)
    {
        var image = new UiImage { Color = new Rgba(10, 20, 30, alpha), Opacity = opacity };
        Assert.Equal(new Rgba(10, 20, 30, drawn), image.DrawColor);
        Assert.Empty(image.Quads());
    }

    [Fact]
    public void A_nine_sliced_frame_keeps_its_corners_and_stretches_its_middle()
    {
        // Frame 0 has a slice whose centre starts at (8, 6) and measures 32×36 in a 48×48 frame,
        // leaving borders of 8 at the sides and 6 above and below. Frame 1 has no slice.
        var sheet = new SpriteSheet("ui", "ui.json", "sprites/ui.png", new Size(128, 128),
            new[] { new SpriteFrame(10, 20, 48, 48, 0.1f, 24f, 48f), new SpriteFrame(60, 20, 16, 16, 0.1f, 8f, 16f) },
            new Dictionary<string, FrameRange> { ["panel"] = new(0, 0, FrameDirection.Forward), ["icono"] = new(1, 1, FrameDirection.Forward) },
            new Dictionary<string, SpriteSheetSlice> { ["panel"] = new("panel", new Rectangle(0, 0, 48, 48), new Rectangle(8, 6, 32, 36)) });
        var quads = new List<UiQuad>();

        NineSlice.Quads(sheet, 0, new RectangleF(100f, 50f, 96f, 64f), quads);

        // Row by row, left to right. Borders keep their source size, and the middle takes what is
        // left of 96×64: 96 - 16 = 80 wide and 64 - 12 = 52 high. Source rectangles are offset by
        // the frame's place in the sheet, (10, 20).
        Assert.Equal(new[]
        {
            new UiQuad(new Rectangle(10, 20, 8, 6), new RectangleF(100f, 50f, 8f, 6f)),
            new UiQuad(new Rectangle(18, 20, 32, 6), new RectangleF(108f, 50f, 80f, 6f)),
            new UiQuad(new Rectangle(50, 20, 8, 6), new RectangleF(188f, 50f, 8f, 6f)),
            new UiQuad(new Rectangle(10, 26, 8, 36), new RectangleF(100f, 56f, 8f, 52f)),
            new UiQuad(new Rectangle(18, 26, 32, 36), new RectangleF(108f, 56f, 80f, 52f)),
            new UiQuad(new Rectangle(50, 26, 8, 36), new RectangleF(188f, 56f, 8f, 52f)),
            new UiQuad(new Rectangle(10, 62, 8, 6), new RectangleF(100f, 108f, 8f, 6f)),
            new UiQuad(new Rectangle(18, 62, 32, 6), new RectangleF(108f, 108f, 80f, 6f)),
            new UiQuad(new Rectangle(50, 62, 8, 6), new RectangleF(188f, 108f, 8f, 6f)),
        }, quads);

        quads.Clear();
        // Without a slice the whole frame is stretched over the target as one quad.
        NineSlice.Quads(sheet, 1, new RectangleF(0f, 0f, 32f, 32f), quads);
        Assert.Equal(new[] { new UiQuad(new Rectangle(60, 20, 16, 16), new RectangleF(0f, 0f, 32f, 32f)) }, quads);
    }
}
