using ArtGen.Core;

namespace ArtGen.Sheets;

/// <summary>
/// Shelf-packs images into one atlas, tallest first, with transparent padding around each so a
/// sampler never bleeds a neighbour into a frame.
/// </summary>
public static class SheetPacker
{
    public const int Padding = 1;
    public const int PreferredWidth = 256;

    /// <summary>A sheet with its frames packed into one image.</summary>
    public static (SpriteSheet Sheet, PackedSheet Packed) Pack(SpriteSheet sheet) => (sheet, Pack(sheet.Frames.Select(f => f.Image).ToList()));

    public static PackedSheet Pack(IReadOnlyList<Canvas> images, int preferredWidth = PreferredWidth)
    {
        var width = Math.Max(preferredWidth, images.Max(i => i.Width) + Padding * 2);
        var rects = new PixelRect[images.Count];
        var order = Enumerable.Range(0, images.Count).OrderByDescending(i => images[i].Height).ThenBy(i => i);
        int x = Padding, y = Padding, shelf = 0;
        foreach (var index in order)
        {
            var image = images[index];
            if (x + image.Width + Padding > width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            rects[index] = new PixelRect(x, y, image.Width, image.Height);
            x += image.Width + Padding;
            shelf = Math.Max(shelf, image.Height);
        }
        var atlas = new Canvas(rects.Max(r => r.Right) + Padding, y + shelf + Padding);
        for (var i = 0; i < images.Count; i++)
        {
            atlas.Copy(images[i], rects[i].X, rects[i].Y);
        }
        return new PackedSheet(atlas, rects);
    }
}
