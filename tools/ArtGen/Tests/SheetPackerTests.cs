/*
 * Packs forty images of varied size into one sheet and checks that each rectangle keeps its
 * image's size and pixels, and stays SheetPacker.Padding away from the sheet's border and from
 * other frames.
 */
using ArtGen.Core;
using ArtGen.Sheets;

namespace ArtGen.Tests;

public class SheetPackerTests
{
    [Theory]
    [InlineData(1, 64)]
    [InlineData(2, 256)]
    [InlineData(3, 300)]
    public void Frames_never_touch_and_keep_their_pixels(int seed, int preferredWidth)
    {
        var images = Enumerable.Range(0, 40).Select(i =>
        {
            // Sizes run from 1 to 60 wide and 1 to 50 high, repeatable for a given seed.
            var image = new Canvas(1 + (int)(Noise.Hash(i, 0, seed) % 60), 1 + (int)(Noise.Hash(i, 1, seed) % 50));
            image.Fill(Palette.Keys.Values.ElementAt(i % 32));
            return image;
        }).ToList();

        var packed = SheetPacker.Pack(images, preferredWidth);

        for (var i = 0; i < images.Count; i++)
        {
            var rect = packed.Rects[i];
            Assert.Equal((images[i].Width, images[i].Height), (rect.W, rect.H));
            Assert.True(rect.X >= SheetPacker.Padding && rect.Y >= SheetPacker.Padding);
            Assert.True(rect.Right + SheetPacker.Padding <= packed.Image.Width);
            Assert.True(rect.Bottom + SheetPacker.Padding <= packed.Image.Height);
            Assert.Equal(images[i].Pixels(), packed.Image.Crop(rect.X, rect.Y, rect.W, rect.H).Pixels());
            for (var j = i + 1; j < images.Count; j++)
            {
                // Growing one rectangle by the padding is enough to demand that gap between the
                // two. Overlap is symmetric, so later frames suffice.
                Assert.False(rect.Inflate(SheetPacker.Padding).Overlaps(packed.Rects[j]), $"frames {i} and {j} touch");
            }
        }
    }
}
