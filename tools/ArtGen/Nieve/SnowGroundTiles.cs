using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// The snowfield as an autotile set: a snow-capped surface tile and a rock fill, each plain, in two
/// variants, with either side exposed, or both. The cap sags in soft drifts over the rock and wraps down
/// an exposed side; cliff faces are lit on the left and shaded on the right. Variants only add things
/// away from the tile's borders, so every interior tile meets every other without a seam.
/// </summary>
public static class SnowGroundTiles
{
    private const int Size = TileSet.TileSize;
    private const int CapDepth = 11;
    private const int ShadowRows = 3;
    private const int CornerRadius = 5;
    private const int WrapDepth = 5;

    public static void AddTo(TileSet tiles)
    {
        TerrainTiles.AddGround(tiles, (left, right, seed) => Top(left, right, TerrainTiles.InteriorVariant(seed)),
            (left, right, seed) => Fill(left, right, TerrainTiles.InteriorVariant(seed)));
    }

    /// <summary>The row below the snow cap at a column: drifts with whole cycles across the tile.</summary>
    public static int CapEdge(int x, int variant)
    {
        var drift = 1.6 * Math.Sin(2 * Math.PI * x / 16 + 0.7) + 0.9 * Math.Sin(2 * Math.PI * 3 * x / Size + 2.0);
        // A variant's heavier drift stays inside the tile, so its borders match the plain cap's.
        var sag = variant == 2 ? Math.Max(0, 5 - Math.Abs(x - 17) * 0.7) : 0;
        return CapDepth + (int)Math.Round(drift + sag);
    }

    /// <summary>Snow at a pixel of the cap, <paramref name="edge"/> being the first row below it.</summary>
    public static Rgba Snow(int x, int y, int edge)
    {
        if (y >= edge - 1)
        {
            return Grey;
        }
        if (y == edge - 2)
        {
            return Dither.Pick(x, y, 0.5) ? Grey : LightGrey;
        }
        if (y < 3)
        {
            return y == 1 && Noise.Chance(x, y, 17, 0.06) ? Cyan : White;
        }
        var depth = (y - 3) / (double)Math.Max(1, edge - 5);
        return Dither.Pick(x, y, 0.25 + depth) ? LightGrey : White;
    }

    private static Canvas Top(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        FrozenRock.Fill(p);
        if (variant == 1)
        {
            FrozenRock.Crystal(p, 21, 27, 6, leansRight: true);
        }
        else if (variant == 2)
        {
            FrozenRock.Pebble(p, 6, 22);
        }
        for (var x = 0; x < Size; x++)
        {
            var edge = CapEdge(x, variant);
            for (var y = 0; y < edge + ShadowRows; y++)
            {
                if (y < edge)
                {
                    p.Pixel(x, y, Snow(x, y, edge));
                }
                else if (Dither.Pick(x, y, 1 - (y - edge) / (double)ShadowRows))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
        if (left)
        {
            Side(p, mirrored: false, snow: true);
        }
        if (right)
        {
            Side(p, mirrored: true, snow: true);
        }
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        FrozenRock.Fill(p);
        if (variant == 1)
        {
            FrozenRock.Crystal(p, 12, 21, 6, leansRight: false);
        }
        else if (variant == 2)
        {
            FrozenRock.Rime(p, 6, 8, 14, 12);
        }
        if (left)
        {
            Side(p, mirrored: false, snow: false);
        }
        if (right)
        {
            Side(p, mirrored: true, snow: false);
        }
        return p.Canvas;
    }

    // A side open to the air: round the top corner off, let the snow spill down it, and edge the rock.
    private static void Side(Painter p, bool mirrored, bool snow)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        var face = mirrored ? Midnight : Slate;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < CornerRadius + 2; x++)
            {
                if (snow && y < CornerRadius && x < CornerRadius && Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                    continue;
                }
                var spill = snow ? CapEdge(X(x), 0) + WrapDepth - x * 3 : 0;
                var onEdge = x == 0 || p.Canvas[X(x - 1), y].IsTransparent;
                if (y < spill)
                {
                    var shade = mirrored ? (Dither.Pick(x, y, 0.5) ? Grey : LightGrey) : y < 2 ? White : LightGrey;
                    p.Pixel(X(x), y, onEdge ? Slate : y == spill - 1 ? Grey : shade);
                }
                else if (x == 0)
                {
                    p.Pixel(X(x), y, Black);
                }
                else if (x == 1)
                {
                    p.Pixel(X(x), y, face);
                }
                else if (x == 2 && mirrored && Dither.Pick(x, y, 0.5))
                {
                    p.Pixel(X(x), y, Shading.Darker(p.Canvas[X(x), y]));
                }
            }
        }
    }
}
