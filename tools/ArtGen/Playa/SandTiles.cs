using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The beach floor as an autotile set: a dry-sand top over packed sand, and the packed sand alone, each
/// plain, with a variant, with either side exposed, or both. Exposed sides round off into a sandbank
/// face, lit on the left and shaded on the right, with the dry sand spilling a little way down.
/// </summary>
public static class SandTiles
{
    private const int Size = TileSet.TileSize;
    private const int CapDepth = 9;
    private const int RippleEvery = 16;
    private const int ShadowRows = 2;
    private const int CornerRadius = 5;
    private const int SpillDepth = 12;

    public static void AddTo(TileSet tiles) => TerrainTiles.AddGround(tiles, Top, Fill);

    /// <summary>The row where the dry cap ends in column x: wind ripples that repeat across every top tile.</summary>
    public static int CapEdge(int x) => CapDepth + (int)Math.Round(1.5 * Math.Sin(x * Math.PI * 2 / RippleEvery));

    private static Canvas Top(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        var seed = 140 + variant;
        BeachSand.FillPacked(p.Canvas, seed);
        for (var x = 0; x < Size; x++)
        {
            var edge = CapEdge(x);
            for (var y = 0; y < edge + ShadowRows; y++)
            {
                if (y >= edge)
                {
                    if (Dither.Pick(x, y, 1 - (y - edge) / (double)ShadowRows * 0.7))
                    {
                        p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                    }
                    continue;
                }
                p.Pixel(x, y, y >= edge - 2 ? (y == edge - 1 && Noise.Chance(x, y, seed, 0.3) ? Cream : Tan) : BeachSand.Dry(x, y, edge - 2, seed));
            }
        }
        if (variant == 1)
        {
            BeachSand.ShellBit(p, 19, 15, Salmon, Skin);
            BeachSand.BuriedStone(p, 6, 22, 4, 3);
        }
        else if (variant == 5)
        {
            BeachSand.BuriedStone(p, 23, 19, 4, 3);
            BeachSand.ShellBit(p, 8, 3, Skin, Cream);
        }
        if (left)
        {
            Side(p, mirrored: false, cap: true);
        }
        if (right)
        {
            Side(p, mirrored: true, cap: true);
        }
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        BeachSand.FillPacked(p.Canvas, 160 + variant);
        if (variant == 1)
        {
            BeachSand.BuriedStone(p, 5, 10, 8, 6);
            BeachSand.ShellBit(p, 22, 22, Skin, Salmon);
        }
        else if (variant == 5)
        {
            BeachSand.Driftwood(p, 9, 13, 16);
            BeachSand.BuriedStone(p, 4, 25, 5, 3);
            BeachSand.ShellBit(p, 24, 4, Cream, Skin);
        }
        if (left)
        {
            Side(p, mirrored: false, cap: false);
        }
        if (right)
        {
            Side(p, mirrored: true, cap: false);
        }
        return p.Canvas;
    }

    // A side open to the air: round the top corner, spill the dry sand down it, and edge the bank.
    private static void Side(Painter p, bool mirrored, bool cap)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        var face = mirrored ? Clay : Cream;
        var dry = mirrored ? Tan : Cream;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < CornerRadius + 2; x++)
            {
                if (cap && y < CornerRadius && x < CornerRadius && Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                    continue;
                }
                var spill = cap && y < SpillDepth - x * 2 - (int)(Noise.Hash(y, x, 77) % 2);
                if (x == 0 || (cap && y < CornerRadius && x < CornerRadius && Sdf.Circle(x - 1, y, CornerRadius, CornerRadius, CornerRadius) > 0))
                {
                    p.Pixel(X(x), y, spill ? Clay : Brown);
                }
                else if (x == 1)
                {
                    p.Pixel(X(x), y, spill ? dry : face);
                }
                else if (spill && x < 5)
                {
                    p.Pixel(X(x), y, Dither.Pick(x, y, 0.3) ? Tan : dry);
                }
                else if (x == 2 && Dither.Pick(x, y, 0.5))
                {
                    p.Pixel(X(x), y, mirrored ? Shading.Darker(p.Canvas[X(x), y]) : Cream);
                }
            }
        }
    }
}
