using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// The cave floor as an autotile set: a worn, pale crust of trodden stone over packed boulders, each plain,
/// with a variant, with either side exposed, or both. Variants only add things inside the tile (a buried
/// crystal, a vein), so every floor tile meets every other without a seam.
/// </summary>
public static class CaveGroundTiles
{
    private const int Size = TileSet.TileSize;
    private const int RockSeed = 500;
    private const int CrustDepth = 6;
    private const int ShadowRows = 3;
    private const int CornerRadius = 4;
    private const int WrapDepth = 11;

    public static void AddTo(TileSet tiles) => TerrainTiles.AddGround(tiles, Top, Fill);

    // The kit numbers the plain tile 0, the variants 1 and 5 and the edges 2 to 4; the edges look plain.
    private static int Look(int variant) => variant switch { 1 => 1, 5 => 2, _ => 0 };

    /// <summary>How deep the crust reaches in a column; it repeats every tile.</summary>
    public static int Fringe(int x) =>
        CrustDepth + (int)Math.Round(1.4 * Math.Sin(Math.PI * 2 * x / Size * 2) + 0.8 * Math.Sin(Math.PI * 2 * x / Size * 5 + 1)) + (int)(Noise.Hash(x, 0, 77) % 2);

    private static Canvas Top(bool left, bool right, int number)
    {
        var variant = Look(number);
        var p = TileCanvas.New();
        CaveRock.Fill(p.Canvas, 0, RockSeed, variant);
        for (var x = 0; x < Size; x++)
        {
            var fringe = Fringe(x);
            for (var y = 0; y < fringe; y++)
            {
                p.Pixel(x, y, Crust(x, y, fringe));
            }
            for (var y = fringe; y < fringe + ShadowRows; y++)
            {
                if (Dither.Pick(x, y, 1 - (y - fringe) / (double)ShadowRows))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
        Interior(p, variant, crust: true);
        Sides(p, left, right, crust: true);
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int number)
    {
        var variant = Look(number);
        var p = TileCanvas.New();
        CaveRock.Fill(p.Canvas, 0, RockSeed, variant);
        Interior(p, variant, crust: false);
        Sides(p, left, right, crust: false);
        return p.Canvas;
    }

    /// <summary>The crust: a bright worn rim, glowing lichen here and there, greying down to a dark lip at <paramref name="fringe"/>.</summary>
    public static Rgba Crust(int x, int y, int fringe)
    {
        if (y == 0)
        {
            return Noise.Chance(x, 0, 81, 0.1) ? Cyan : LightGrey;
        }
        if (y == fringe - 1)
        {
            return Midnight;
        }
        if (y == 1)
        {
            return Noise.Chance(x, 0, 81, 0.1) ? Blue : Grey;
        }
        var t = (y - 1) / (double)(fringe - 2);
        return Noise.Chance(x, y, 83, 0.06) ? DarkSlate : Dither.Ramp([Grey, Slate, Slate, DarkSlate], t, x, y);
    }

    // The first variant of the crust holds a pocket of small crystals, the second of the fill a lone glint;
    // the others differ only in their middle stone.
    private static void Interior(Painter p, int variant, bool crust)
    {
        if (crust && variant == 1)
        {
            Crystal.Cyan.Shard(p, 14, 25, 6, 1.8, -1);
            Crystal.Cyan.Shard(p, 18, 25, 4, 1.5, 1.5);
            p.HLine(12, 26, 8, Black);
        }
        else if (!crust && variant == 2)
        {
            Crystal.Violet.Shard(p, 16, 18, 4, 1.5, 1);
        }
    }

    private static void Sides(Painter p, bool left, bool right, bool crust)
    {
        if (left)
        {
            Side(p, mirrored: false, crust);
        }
        if (right)
        {
            Side(p, mirrored: true, crust);
        }
    }

    // A side open to the air: the crust rounds off and wraps down it, the stones end on a dark edge.
    private static void Side(Painter p, bool mirrored, bool crust)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        var face = mirrored ? Midnight : Slate;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < CornerRadius + 2; x++)
            {
                if (crust && y < CornerRadius && x < CornerRadius && Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                    continue;
                }
                var wrap = crust && y < WrapDepth - x * 3;
                if (x == 0)
                {
                    p.Pixel(X(x), y, Black);
                }
                else if (x == 1)
                {
                    p.Pixel(X(x), y, wrap ? (mirrored ? Slate : Grey) : face);
                }
                else if (wrap && x < 4)
                {
                    p.Pixel(X(x), y, mirrored ? DarkSlate : Slate);
                }
                else if (x == 2 && Dither.Pick(x, y, mirrored ? 0.6 : 0.3))
                {
                    p.Pixel(X(x), y, mirrored ? Shading.Darker(p.Canvas[X(x), y]) : DarkSlate);
                }
            }
        }
    }
}
