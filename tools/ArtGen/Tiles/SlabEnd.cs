using ArtGen.Core;

namespace ArtGen.Tiles;

/// <summary>The rounded end of a floating slab: both corners cut on a circle and the new edge outlined.</summary>
public static class SlabEnd
{
    /// <param name="bottom">The slab's last row.</param>
    /// <param name="rim">The outline's colour on each row, so a cap of moss or sand keeps its own edge.</param>
    public static void Round(Painter p, bool mirrored, int bottom, int radius, Func<int, Rgba> rim)
    {
        int X(int x) => mirrored ? TileSet.TileSize - 1 - x : x;
        for (var y = 0; y <= bottom; y++)
        {
            for (var x = 0; x < radius; x++)
            {
                var top = y < radius && Sdf.Circle(x, y, radius, radius, radius) > 0;
                var low = y > bottom - radius && Sdf.Circle(x, y, radius, bottom - radius + 1, radius) > 0;
                if (top || low)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                }
                else if (x == 0 || p.Canvas[X(x - 1), y].IsTransparent)
                {
                    p.Pixel(X(x), y, rim(y));
                }
            }
        }
    }
}
