using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The desert floor as an autotile set: a sand-topped surface tile and a sandstone fill, each plain, with
/// variants, with either side exposed, or both. Exposed sides show the cliff's layers worn back to
/// different depths, lit on the left and shaded on the right, with sand spilling over the rounded lip.
/// </summary>
public static class DuneGroundTiles
{
    private const int Size = TileSet.TileSize;
    private const int SandDepth = 11;
    private const int EdgeCalm = 5;
    private const int ShadowRows = 3;
    private const int CornerRadius = 4;
    private const int SpillDepth = 15;
    private const double Tau = Math.PI * 2;

    public static void AddTo(TileSet tiles) => TerrainTiles.AddGround(tiles, Top, Fill);

    private static Canvas Top(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        var seed = 140 + variant;
        DesertGround.FillSandstone(p.Canvas, 0, seed);
        for (var x = 0; x < Size; x++)
        {
            var depth = Depth(x, variant);
            for (var y = 0; y < depth + ShadowRows; y++)
            {
                if (y < depth)
                {
                    p.Pixel(x, y, DesertGround.Sand(x, y, depth, seed));
                }
                else if (Dither.Pick(x, y, 1 - (y - depth) / (double)ShadowRows))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
        if (variant == 1)
        {
            DesertGround.Pebble(p, 21, 20);
            DesertGround.Crack(p, 4, 24, 10, seed);
        }
        else if (variant == 5)
        {
            DesertGround.Fossil(p, 9, 19);
            SandBump(p, 18, seed);
        }
        Sides(p, left, right, sand: true);
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        var seed = 160 + variant;
        DesertGround.FillSandstone(p.Canvas, 0, seed);
        if (variant == 1)
        {
            DesertGround.Fossil(p, 19, 8);
            DesertGround.Crack(p, 3, 23, 12, seed);
        }
        else if (variant == 5)
        {
            DesertGround.Pebble(p, 6, 5);
            DesertGround.Pebble(p, 23, 26);
            DesertGround.Crack(p, 14, 15, 9, seed);
        }
        Sides(p, left, right, sand: false);
        return p.Canvas;
    }

    // The sand's foot wavers, but settles to the same depth at both edges so every top tile joins every other.
    private static int Depth(int x, int variant)
    {
        var calm = Math.Min(1, Math.Min(x, Size - 1 - x) / (double)EdgeCalm);
        var wave = 1.2 * Math.Sin(Tau * x / Size) + Math.Sin(Tau * 3 * x / Size + 0.7) + 1.2 * Math.Sin(Tau * (x + variant * 7) / 16.0);
        return SandDepth + (int)Math.Round(calm * (wave + Noise.Hash(x, variant, 5) % 2));
    }

    // A small mound blown up against the ground, its lit crest on the left.
    private static void SandBump(Painter p, int x0, int seed)
    {
        for (var i = 0; i < 9; i++)
        {
            var rise = (int)Math.Round(2 * Math.Sin(Math.PI * i / 8));
            for (var y = SandDepth; y < SandDepth + rise + 1; y++)
            {
                p.Pixel(x0 + i, y, DesertGround.Sand(x0 + i, 4, SandDepth, seed));
            }
            p.Pixel(x0 + i, SandDepth + rise + 1, i < 4 ? Tan : Clay);
        }
    }

    private static void Sides(Painter p, bool left, bool right, bool sand)
    {
        if (left)
        {
            Side(p, mirrored: false, sand);
        }
        if (right)
        {
            Side(p, mirrored: true, sand);
        }
    }

    // A side open to the air: each layer is worn back to its own depth, with a dark outline following the
    // ledges, a lit (or shaded) face behind it, and on a top tile the sand spilling round the corner.
    private static void Side(Painter p, bool mirrored, bool sand)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        var face = mirrored ? Brown : Tan;
        var faceInner = mirrored ? DarkBrown : Copper;
        for (var y = 0; y < Size; y++)
        {
            var recess = sand && y < SpillDepth ? 0 : DesertGround.Recess(y);
            var spill = sand && y < SpillDepth;
            for (var x = 0; x < recess + 4; x++)
            {
                var corner = sand && y < CornerRadius && x < CornerRadius &&
                    Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0;
                if (x < recess || corner)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                    continue;
                }
                var depth = x - recess;
                var pour = spill && depth < 4 - y / 4;
                if (depth == 0)
                {
                    p.Pixel(X(x), y, pour ? (mirrored ? Clay : Tan) : Black);
                }
                else if (pour)
                {
                    p.Pixel(X(x), y, mirrored ? Clay : y < 2 ? Cream : Tan);
                }
                else if (depth == 1)
                {
                    p.Pixel(X(x), y, LedgeLit(y, recess, mirrored) ? (mirrored ? Clay : Cream) : face);
                }
                else if (depth == 2 && Dither.Pick(x, y, 0.5))
                {
                    p.Pixel(X(x), y, mirrored ? faceInner : DesertGround.Lighter(p.Canvas[X(x), y]));
                }
                else if (mirrored && depth == 3 && Dither.Pick(x, y, 0.25))
                {
                    p.Pixel(X(x), y, Shading.Darker(p.Canvas[X(x), y]));
                }
            }
            if (!sand || y >= SpillDepth)
            {
                Ledge(p, X, y, recess);
            }
        }
    }

    // A layer that sticks out further than the one above it shows its lit top; one below an overhang sits in shadow.
    private static bool LedgeLit(int y, int recess, bool mirrored) =>
        !mirrored && y > 0 && DesertGround.Recess(y - 1) > recess;

    private static void Ledge(Painter p, Func<int, int> X, int y, int recess)
    {
        if (y > 0 && DesertGround.Recess(y - 1) > recess)
        {
            for (var x = recess; x < DesertGround.Recess(y - 1); x++)
            {
                p.Pixel(X(x), y, Black);
            }
        }
        if (y < Size - 1 && DesertGround.Recess(y + 1) > recess)
        {
            for (var x = recess; x < DesertGround.Recess(y + 1); x++)
            {
                p.Pixel(X(x), y, Black);
            }
        }
    }
}
