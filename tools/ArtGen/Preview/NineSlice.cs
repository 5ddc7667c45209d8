/*
 * Draws a frame at a requested size by splitting both axes into three bands, finding each target
 * pixel's band and mapping it back to a source pixel, which is blended onto the target.
 */
using ArtGen.Core;
using ArtGen.Sheets;

namespace ArtGen.Preview;

/// <summary>Stretches a 9-slice frame from its Aseprite slice data, as the game's UI will.</summary>
public static class NineSlice
{
    public static void Draw(Canvas target, SpriteSheet sheet, string tag, int x, int y, int width, int height)
    {
        // Tag and slice must share this name, and Single throws if either is missing or
        // duplicated; only the tag's first frame is used.
        var frameIndex = sheet.Tags.Single(t => t.Name == tag).From;
        var image = sheet.Frames[frameIndex].Image;
        var center = sheet.Slices.Single(s => s.Name == tag).Center;
        int[] sourceCols = [0, center.X, center.Right, image.Width];
        int[] sourceRows = [0, center.Y, center.Bottom, image.Height];
        // Margins keep their source size, so width must hold both: a 16-wide image with center 4
        // to 12, drawn 40 wide, gives 0, 4, 36, 40.
        int[] targetCols = [0, center.X, width - (image.Width - center.Right), width];
        int[] targetRows = [0, center.Y, height - (image.Height - center.Bottom), height];
        for (var ty = 0; ty < height; ty++)
        {
            var row = Band(targetRows, ty);
            var sy = Map(sourceRows, targetRows, row, ty);
            for (var tx = 0; tx < width; tx++)
            {
                var col = Band(targetCols, tx);
                var sx = Map(sourceCols, targetCols, col, tx);
                target.BlendPixel(x + tx, y + ty, image[sx, sy]);
            }
        }
    }

    private static int Band(int[] edges, int value) => value < edges[1] ? 0 : value < edges[2] ? 1 : 2;

    // Corners and edges copy straight; the middle band repeats its source pixels.
    private static int Map(int[] source, int[] target, int band, int value)
    {
        var offset = value - target[band];
        // With those edges, column 20 maps to 4 + 16 % 8 = 4 and column 37 to 12 + 1 = 13.
        return band == 1 ? source[1] + offset % (source[2] - source[1]) : source[band] + offset;
    }
}
