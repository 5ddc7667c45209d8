/*
 * Checks how a label turns text into placed glyphs: wrapping, line breaks, alignment, scale and
 * copying, with text written either as a string through Text or as characters through SetText.
 * Most tests get a label in a fresh world from Build, write to it, then read Layout(), whose
 * entries pair a glyph with its destination rectangle. Text is read back as well, because both
 * ways of writing must leave the same visible state.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;
using Motor.Tests.Content;
using Motor.Tests.Core;

namespace Motor.Tests.Interface;

public class UiLabelTests
{
    /// <summary>
    /// The corner (100, 40) and the height of 60 are fixed here, and the positions expected by the
    /// alignment tests are worked out from them. The caller disposes the world.
    /// </summary>
    private static (TestWorld World, UiLabel Label) Build(string text, float width, int scale, bool wrap)
    {
        var world = new TestWorld();
        var label = Hud.Add<UiLabel>(Hud.Canvas(world), "Texto", 100, 40, width, 60,
            new UiLabel { Text = text, Font = BitmapFontLoaderTests.Tiny(), Scale = scale, Wrap = wrap });
        return (world, label);
    }

    /// <summary>The laid-out lines as the characters drawn on each (spaces draw nothing).</summary>
    private static List<string> DrawnLines(UiLabel label)
    {
        // Taking the glyph's own scaled offset away from its Y gives the top of its line, so
        // glyphs of different heights still group together. A line without glyphs forms no group
        // and is missing from the result.
        return label.Layout()
            .GroupBy(g => g.Dest.Y - g.Glyph.YOffset * label.Scale)
            .OrderBy(line => line.Key)
            .Select(line => new string(line.OrderBy(g => g.Dest.X).Select(g => (char)g.Glyph.Id).ToArray()))
            .ToList();
    }

    /// <summary>
    /// "AA AA" fits in 30 but not in 26, and scale 2 needs 60 for the same break. A word wider than
    /// the label, such as AAAAAA in 20, stays whole; z comes out as the glyph for '?'. The blank
    /// line in the last row draws nothing, so just two lines are expected.
    /// </summary>
    [Theory]
    [InlineData("AA AA AA", 30f, 1, true, new[] { "AA AA", "AA" })]
    [InlineData("AA AA AA", 26f, 1, true, new[] { "AA", "AA", "AA" })]
    [InlineData("AA AA AA", 60f, 2, true, new[] { "AA AA", "AA" })]
    [InlineData("AA AA AA", 100f, 1, true, new[] { "AA AA AA" })]
    [InlineData("AA AA AA", 10f, 1, false, new[] { "AA AA AA" })]
    [InlineData("AAAAAA l", 20f, 1, true, new[] { "AAAAAA", "l" })]
    [InlineData("A\nA A", 100f, 1, true, new[] { "A", "A A" })]
    [InlineData("ñz", 100f, 1, false, new[] { "ñ?" })]
    [InlineData("AA  AA AA", 30f, 1, true, new[] { "AA  AA", "AA" })]
    [InlineData("AA\n\nAA", 100f, 1, true, new[] { "AA", "AA" })]
    public void Words_wrap_within_the_width_and_line_breaks_always_break(string text, float width, int scale, bool wrap, string[] expected)
    {
        // Written as a string or from characters, the label lays out the same lines.
        var (world, label) = Build(text, width, scale, wrap);
        // Starts empty, so what this label shows can come only from the SetText call below.
        var (spanWorld, fromChars) = Build("", width, scale, wrap);
        using (world)
        using (spanWorld)
        {
            fromChars.SetText(text.AsSpan());
            Assert.Equal(expected.Select(l => l.Replace(" ", "")), DrawnLines(label));
            Assert.Equal(expected.Select(l => l.Replace(" ", "")), DrawnLines(fromChars));
            Assert.Equal(text, fromChars.Text);
        }
    }

    [Theory]
    [InlineData("A", "AVA", "AVA")]
    [InlineData("AVA", "A", "A")]
    [InlineData("AV", "", "")]
    public void Text_from_characters_replaces_the_shown_text_whatever_was_there(string first, string second, string shown)
    {
        var (world, label) = Build("", 100f, 1, wrap: false);
        using (world)
        {
            label.SetText(first.AsSpan());
            // These texts hold no spaces, so the glyph count equals the text length, down to 0 for
            // an empty text.
            Assert.Equal(first.Length, label.Layout().Count);
            label.SetText(second.AsSpan());
            Assert.Equal(shown, label.Text);
            Assert.Equal(shown.Length, label.Layout().Count);
            // Going back to a string after characters must replace both the text and the layout,
            // with nothing left of the longer or shorter text before.
            label.Text = first;
            Assert.Equal(first, label.Text);
            Assert.Equal(first.Length, label.Layout().Count);
        }
    }

    /// <summary>
    /// Room for 2 is less than the three characters of AVA already shown, and less than the five
    /// written later: asking for too little must neither cut the current text nor limit the next
    /// one.
    /// </summary>
    [Theory]
    [InlineData(false, "AV", 64)]
    [InlineData(true, "AV", 64)]
    [InlineData(true, "AVA", 2)]
    [InlineData(true, "", 8)]
    public void Room_made_ahead_keeps_the_shown_text_and_takes_the_next_ones(bool fromChars, string first, int room)
    {
        var (world, label) = Build("", 100f, 1, wrap: false);
        using (world)
        {
            if (fromChars) label.SetText(first.AsSpan());
            else label.Text = first;
            label.MakeRoom(room);
            Assert.Equal(first, label.Text);
            Assert.Equal(first.Length, label.Layout().Count);

            label.SetText("AVAVA".AsSpan());
            Assert.Equal("AVAVA", label.Text);
            Assert.Equal(5, label.Layout().Count);
        }
    }

    [Fact]
    public void A_copy_keeps_the_text_written_from_characters_and_does_not_follow_the_original()
    {
        using var world = new TestWorld();
        var template = new SceneObject("counter");
        var original = template.AddComponent(new UiLabel { Font = BitmapFontLoaderTests.Tiny() });
        original.SetText("AV".AsSpan());
        var spawner = world.Add("spawner").AddComponent(new Probe());

        // The template is never added to the world; Spawn copies it there. The writes that follow
        // go to one label and then the other, so a character buffer shared between them would show
        // up in either direction.
        var copy = spawner.Spawn(template).GetComponent<UiLabel>()!;
        original.SetText("VA".AsSpan());

        Assert.Equal("AV", copy.Text);
        Assert.Equal("VA", original.Text);
        copy.SetText("A".AsSpan());
        Assert.Equal("VA", original.Text);
    }

    /// <summary>
    /// AV is 11 pixels wide with kerning, V starting 5 after A. Centred in 40 that leaves 14.5,
    /// which lands on whole pixel 114; right-aligned, 100 + 40 - 11 = 129. At scale 2 the width is
    /// 22, so the start is 100 + 9 = 109 and V follows 10 later.
    /// </summary>
    [Theory]
    [InlineData(UiAlignment.Left, 1, 100f, 105f)]
    [InlineData(UiAlignment.Center, 1, 114f, 119f)]
    [InlineData(UiAlignment.Right, 1, 129f, 134f)]
    [InlineData(UiAlignment.Center, 2, 109f, 119f)]
    public void Lines_align_on_whole_pixels_with_kerning_and_scale(UiAlignment alignment, int scale, float firstX, float secondX)
    {
        var (world, label) = Build("AV", 40f, scale, wrap: false);
        using (world)
        {
            label.Alignment = alignment;
            var glyphs = label.Layout();

            Assert.Equal(new[] { firstX, secondX }, glyphs.Select(g => g.Dest.X));
            Assert.All(glyphs, g => Assert.Equal(new Vector2(5 * scale, 7 * scale), new Vector2(g.Dest.Width, g.Dest.Height)));
            Assert.All(glyphs, g => Assert.Equal(40f + scale, g.Dest.Y));
        }
    }

    /// <summary>
    /// Lines are 10 apart, so the block is 20 high inside 60. The spare 40 goes below, half above
    /// or wholly above: tops at 40, 60 and 80, plus the glyph's own offset of 1.
    /// </summary>
    [Theory]
    [InlineData(UiVerticalAlignment.Top, 41f, 51f)]
    [InlineData(UiVerticalAlignment.Middle, 61f, 71f)]
    [InlineData(UiVerticalAlignment.Bottom, 81f, 91f)]
    public void The_block_of_lines_sits_at_the_top_middle_or_bottom(UiVerticalAlignment alignment, float firstY, float secondY)
    {
        var (world, label) = Build("A\nA", 40f, 1, wrap: false);
        using (world)
        {
            label.VerticalAlignment = alignment;
            Assert.Equal(new[] { firstY, secondY }, label.Layout().Select(g => g.Dest.Y));
        }
    }

    [Fact]
    public void Changing_the_text_lays_it_out_again()
    {
        var (world, label) = Build("A", 40f, 1, wrap: false);
        using (world)
        {
            // Reading the layout before the change matters: a result kept from this call must not
            // be served for the new text.
            Assert.Single(label.Layout());
            label.Text = "AVA";
            Assert.Equal(3, label.Layout().Count);
        }
    }
}
