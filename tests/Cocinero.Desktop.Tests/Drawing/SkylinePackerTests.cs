/*
 * Checks that pictures placed on a square page stay inside it without touching, and that a refusal
 * leaves the packer usable.
 */
using Microsoft.Xna.Framework;

namespace Cocinero.Desktop.Tests.Drawing;

public sealed class SkylinePackerTests
{
    private const int Size = 256;
    private const int Gap = 2;

    [Fact]
    public void Pictures_of_mixed_shapes_never_overlap_and_stay_on_the_page()
    {
        var packer = new SkylinePacker(Size, Gap);
        var random = new Random(3);
        var placed = new List<Rectangle>();
        for (var i = 0; i < 400; i++)
        {
            var width = random.Next(1, 70);
            var height = random.Next(1, i % 9 == 0 ? 200 : 40);
            if (!packer.TryPlace(width, height, out var r)) continue;
            Assert.Equal((width, height), (r.Width, r.Height));
            Assert.True(r.Left >= 0 && r.Top >= 0 && r.Right <= Size && r.Bottom <= Size, $"{r} leaves the page");
            // Intersects ignores shared edges, so the rectangle is grown by Gap - 1 = 1 pixel on
            // each side to make touching pictures count as overlapping.
            var grown = new Rectangle(r.X - Gap + 1, r.Y - Gap + 1, r.Width + 2 * (Gap - 1), r.Height + 2 * (Gap - 1));
            Assert.DoesNotContain(placed, p => p.Intersects(grown));
            placed.Add(r);
        }
        // Without this floor, a packer that refused everything would pass.
        Assert.True(placed.Count > 40, $"only {placed.Count} fitted");
    }

    [Fact]
    public void A_full_page_refuses_what_no_longer_fits_and_still_takes_what_does()
    {
        var packer = new SkylinePacker(Size, Gap);
        Assert.True(packer.TryPlace(Size, Size - 10, out _));
        Assert.False(packer.TryPlace(10, 10, out _));
        // The first picture ends at 246 and the gap takes two rows, which leaves 256 - 248 = 8: a
        // height of 10 fails, while 6 fits at y = 248.
        Assert.True(packer.TryPlace(Size, 6, out var strip));
        Assert.Equal(Size - 8, strip.Y);
    }
}
