using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// Rock ledges that float as one-tile platforms (left end, middle, right end, single), each with a nub
/// under its middle from which a stalactite can hang (a full tile and its dripping tip).
/// </summary>
public static class LedgeTiles
{
    private const int Size = TileSet.TileSize;
    private const int Last = Size - 1;
    private const int RockSeed = 520;
    private const int Underside = 22;
    private const int CornerRadius = 5;
    private const int NubLeft = 12;
    private const int NubWidth = 8;
    private const int TipWidth = 4;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("losa_izq", Ledge(true, false));
        tiles.Add("losa", Ledge(false, false));
        tiles.Add("losa_der", Ledge(false, true));
        tiles.Add("losa_sola", Ledge(true, true));
        tiles.Add("liana", Stalactite(NubWidth, TipWidth, Size));
        tiles.Add("liana_fin", Stalactite(TipWidth, 0, 19));
    }

    private static Canvas Ledge(bool left, bool right)
    {
        var p = TileCanvas.New();
        for (var x = 0; x < Size; x++)
        {
            var fringe = CaveGroundTiles.Fringe(x) - 1;
            var bottom = Underside + (int)(Noise.Hash(x / 3, 0, 23) % 3);
            if (x >= NubLeft && x < NubLeft + NubWidth)
            {
                bottom = Last;
            }
            for (var y = 0; y <= bottom; y++)
            {
                p.Pixel(x, y, y < fringe ? CaveGroundTiles.Crust(x, y, fringe) : CaveRock.At(x, y, RockSeed));
            }
            p.Pixel(x, fringe, Midnight);
            p.Pixel(x, fringe + 1, Shading.Darker(p.Canvas[x, fringe + 1]));
        }
        if (left)
        {
            Taper(p, mirrored: false);
        }
        if (right)
        {
            Taper(p, mirrored: true);
        }
        Edge.Outline(p.Canvas, Black);
        return p.Canvas;
    }

    // An end of the ledge: the top corner rounds off, the underside slopes in toward the nub.
    private static void Taper(Painter p, bool mirrored)
    {
        int X(int x) => mirrored ? Last - x : x;
        for (var x = 0; x < NubLeft; x++)
        {
            var underside = Underside - 2 - (NubLeft - x) * 3 / 4;
            for (var y = 0; y < Size; y++)
            {
                var corner = y < CornerRadius && x < CornerRadius && Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0;
                if (corner || y > underside + (x > 2 ? 2 : 0) && y > 8)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                }
            }
        }
    }

    // A cone of dripping stone from one width at the top of the tile to another at its foot, lit on the left.
    private static Canvas Stalactite(int topWidth, int bottomWidth, int length)
    {
        var p = TileCanvas.New();
        var centre = NubLeft + NubWidth / 2.0;
        for (var y = 0; y < length; y++)
        {
            var half = (topWidth + (bottomWidth - topWidth) * y / (double)(length - 1)) / 2;
            var from = (int)Math.Round(centre - half);
            var to = (int)Math.Round(centre + half) - 1;
            for (var x = from; x <= to; x++)
            {
                var u = (x - from + 0.5) / Math.Max(1, to - from + 1);
                var ring = (y + x / 2) % 9 == 0;
                p.Pixel(x, y, x == from || x == to ? Black : u < 0.35 ? (ring ? Grey : Slate) : u < 0.7 ? DarkSlate : Midnight);
            }
            if (to < from)
            {
                p.Pixel((int)centre, y, Black);
            }
        }
        if (bottomWidth == 0)
        {
            var tip = (int)centre;
            p.Pixel(tip, length + 3, Cyan);
            p.Pixel(tip, length + 4, White);
            p.Pixel(tip - 1, length + 4, Blue);
            p.Pixel(tip, length + 5, Blue);
        }
        return p.Canvas;
    }
}
