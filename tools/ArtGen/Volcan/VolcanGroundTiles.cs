using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// The volcano's floor as an autotile set: a crust of grey ash over columnar basalt, and the basalt alone
/// below it; each plain, with two variants (embers in the ash, glowing cracks in the rock) and with either
/// side exposed, or both. Exposed sides round off, show the cliff face lit on the left, shaded on the right.
/// </summary>
public static class VolcanGroundTiles
{
    private const int Size = TileSet.TileSize;
    private const int CrustDepth = 8;
    private const int ShadowRows = 3;
    private const int CornerRadius = 4;
    private const int WrapDepth = 11;

    // The variant numbers the kit gives the `_var` and `_var2` tiles.
    private const int FirstVariant = 1;
    private const int SecondVariant = 5;

    public static void AddTo(TileSet tiles) => TerrainTiles.AddGround(tiles, Top, Fill);

    /// <summary>The first row of basalt under the ash at column x, the same on every top tile so they all meet.</summary>
    public static int CrustBottom(int x) =>
        CrustDepth + (int)Math.Round(1.5 + 1.5 * Math.Sin(Math.PI * 2 * 3 * x / Size)) + (int)(Noise.Hash(x, 0, 31) % 2);

    /// <summary>The scoria at a pixel of the crust: lit warm on top where the light falls, pocked and darker below.</summary>
    public static Rgba Ash(int x, int y, int bottom)
    {
        if (y == 0)
        {
            return Noise.Chance(x, y, 7, 0.3) ? Clay : Tan;
        }
        if (y == bottom - 1)
        {
            return DarkBrown;
        }
        if (Noise.Chance(x, y, 9, 0.1))
        {
            return DarkBrown;
        }
        return Dither.Ramp([Clay, Brown, Brown, DarkBrown], (y - 1) / (double)Math.Max(1, bottom - 2), x, y);
    }

    private static Canvas Top(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        Basalt.Fill(p.Canvas, 0);
        if (variant == SecondVariant)
        {
            Lava.Seam(p, new PixelRect(7, 12, 1, 17));
        }
        for (var x = 0; x < Size; x++)
        {
            var bottom = CrustBottom(x);
            for (var y = 0; y < bottom + ShadowRows; y++)
            {
                if (y < bottom)
                {
                    p.Pixel(x, y, Ash(x, y, bottom));
                }
                else if (Dither.Pick(x, y, 1 - (y - bottom) / (double)ShadowRows))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
        if (variant == FirstVariant)
        {
            Ember(p, 11, 3);
            Ember(p, 22, 4);
        }
        if (left)
        {
            Side(p, mirrored: false, crust: true);
        }
        if (right)
        {
            Side(p, mirrored: true, crust: true);
        }
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        Basalt.Fill(p.Canvas, 0);
        if (variant == FirstVariant)
        {
            Fissure(p, 10, 9, 14);
        }
        else if (variant == SecondVariant)
        {
            Lava.Seam(p, new PixelRect(16, 14, 1, 9));
            Lava.Glow(p.Canvas, 16.5, 18, 4);
        }
        if (left)
        {
            Side(p, mirrored: false, crust: false);
        }
        if (right)
        {
            Side(p, mirrored: true, crust: false);
        }
        return p.Canvas;
    }

    // A cold hairline crack across a column: a dark line with a lit lip above it.
    private static void Fissure(Painter p, int x0, int y0, int length)
    {
        var y = y0;
        for (var i = 0; i < length; i++)
        {
            if (Noise.Chance(i, 0, 17, 0.4))
            {
                y += Noise.Chance(i, 1, 17, 0.5) ? 1 : -1;
            }
            p.Pixel(x0 + i / 2, y + i, Black);
            p.Pixel(x0 + i / 2 + 1, y + i, DarkSlate);
        }
    }

    // A live coal caught in the ash: a hot centre, a red rim, and the ash around it warmed.
    private static void Ember(Painter p, int x, int y)
    {
        Lava.Glow(p.Canvas, x + 0.5, y + 0.5, 3.5);
        p.HLine(x - 1, y, 3, Red);
        p.Pixel(x, y, Gold);
        p.Pixel(x, y - 1, Orange);
        p.Pixel(x, y + 1, Crimson);
    }

    // A side open to the air: round the top corner off, wrap the ash down it, and edge the basalt.
    private static void Side(Painter p, bool mirrored, bool crust)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        var face = mirrored ? Black : Slate;
        var ash = mirrored ? Brown : Clay;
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
                    p.Pixel(X(x), y, wrap ? DarkBrown : Black);
                }
                else if (x == 1)
                {
                    p.Pixel(X(x), y, wrap ? ash : face);
                }
                else if (wrap && x < 4)
                {
                    p.Pixel(X(x), y, ash);
                }
                else if (x == 2 && mirrored && Dither.Pick(x, y, 0.5))
                {
                    p.Pixel(X(x), y, Shading.Darker(p.Canvas[X(x), y]));
                }
            }
        }
    }
}
