using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// The cloud banks the cook walks on, as an autotile set: a billowing white top and the puffed body
/// below it, each plain, with two variants, with either side open to the air, or both. An open side
/// bulges out in round puffs, lit on the left and shaded on the right.
/// </summary>
public static class CloudGroundTiles
{
    private const int Size = TileSet.TileSize;
    private const int Scallop = 16;
    private const int Bulge = 5;
    private const int BrightBand = 9;

    public static void AddTo(TileSet tiles)
    {
        TerrainTiles.AddGround(tiles, (left, right, seed) => Top(left, right, TerrainTiles.InteriorVariant(seed)),
            (left, right, seed) => Fill(left, right, TerrainTiles.InteriorVariant(seed)));
    }

    // How far below the top of the tile the rim of the cloud is at x: round scallops, four to a tile.
    public static int Rim(int x)
    {
        var u = x % Scallop - (Scallop - 1) / 2.0;
        return (int)Math.Round(Bulge - Math.Sqrt(Math.Max(0, Bulge * Bulge - u * u)));
    }

    private static Canvas Top(bool left, bool right, int variant)
    {
        var p = Body();
        for (var x = 0; x < Size; x++)
        {
            var rim = Rim(x);
            for (var y = 0; y < rim; y++)
            {
                p.Pixel(x, y, Rgba.Transparent);
            }
            p.Pixel(x, rim, Grey);
            for (var y = rim + 1; y < BrightBand + 3; y++)
            {
                var fade = (y - rim - 1) / (double)(BrightBand + 2 - rim);
                if (y < BrightBand || Dither.Pick(x, y, 1 - fade))
                {
                    p.Pixel(x, y, y == rim + 1 || Dither.Pick(x, y, 0.85 - fade) ? White : LightGrey);
                }
            }
            // A soft blue shadow under the bright band, where the top folds over the body.
            if (Dither.Pick(x, BrightBand + 3, 0.5))
            {
                p.Pixel(x, BrightBand + 3, Grey);
            }
        }
        if (variant == 1)
        {
            Sparkle(p, 9, 5);
            Sparkle(p, 24, 17);
        }
        else if (variant == 2)
        {
            Wisp(p, 6, 20, 10);
        }
        Sides(p, left, right, rounded: true);
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int variant)
    {
        var p = Body();
        if (variant == 1)
        {
            Wisp(p, 12, 14, 8);
        }
        else if (variant == 2)
        {
            Sparkle(p, 25, 6);
        }
        Sides(p, left, right, rounded: false);
        return p.Canvas;
    }

    private static Painter Body()
    {
        var p = TileCanvas.New();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                p.Pixel(x, y, CloudPuffs.At(x, y));
            }
        }
        return p;
    }

    // A glint of sunlight on the vapour: a small white cross.
    private static void Sparkle(Painter p, int x, int y)
    {
        p.Pixel(x, y, White);
        p.Pixel(x - 1, y, LightGrey);
        p.Pixel(x + 1, y, LightGrey);
        p.Pixel(x, y - 1, LightGrey);
        p.Pixel(x, y + 1, LightGrey);
    }

    // A thin streak of brighter vapour drifting across the body.
    private static void Wisp(Painter p, int x, int y, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var dy = i < 2 || i > length - 3 ? 0 : -1;
            p.Pixel(x + i, y + dy, White);
            if (i > 1 && i < length - 2)
            {
                p.Pixel(x + i, y + dy + 1, LightGrey);
            }
        }
    }

    private static void Sides(Painter p, bool left, bool right, bool rounded)
    {
        if (left)
        {
            Side(p, mirrored: false, rounded);
        }
        if (right)
        {
            Side(p, mirrored: true, rounded);
        }
    }

    // An open side bulges in puffs down the tile; the top corner rounds off on a top tile.
    private static void Side(Painter p, bool mirrored, bool rounded)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        var lit = mirrored ? Grey : White;
        var inner = mirrored ? Slate : LightGrey;
        for (var y = 0; y < Size; y++)
        {
            var edge = Rim(y);
            if (rounded && y < Scallop)
            {
                edge = Math.Max(edge, (int)Math.Round(Bulge + 2 - Math.Sqrt(Math.Max(0, 36 - (y - 6) * (y - 6)))));
            }
            for (var x = 0; x < edge; x++)
            {
                p.Pixel(X(x), y, Rgba.Transparent);
            }
            if (p.Canvas[X(edge), y].IsTransparent)
            {
                continue;
            }
            p.Pixel(X(edge), y, mirrored ? Slate : Grey);
            p.Pixel(X(edge + 1), y, lit);
            if (Dither.Pick(edge + 2, y, 0.5))
            {
                p.Pixel(X(edge + 2), y, inner);
            }
        }
    }
}
