using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// Basalt that floats as one-tile slabs (left end, middle, right end, single), ash on top and the lava's
/// glow on their undersides; the column walls that close a level; and the dripstone hanging under a slab,
/// which grows out of the nub every slab has below its middle and drips lava.
/// </summary>
public static class BasaltSlabTiles
{
    private const int Size = TileSet.TileSize;
    private const int AshDepth = 5;
    private const int SlabBottom = 25;
    private const int CornerRadius = 5;
    private const int NubWidth = 10;
    private const int Centre = Size / 2;
    private const int DripLength = 22;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("losa_izq", Slab(true, false));
        tiles.Add("losa", Slab(false, false));
        tiles.Add("losa_der", Slab(false, true));
        tiles.Add("losa_sola", Slab(true, true));
        tiles.Add("muro", Wall(false));
        tiles.Add("muro_musgo", Wall(true));
        tiles.Add("liana", Dripstone());
        tiles.Add("liana_fin", DripEnd());
    }

    private static Canvas Slab(bool left, bool right)
    {
        var p = TileCanvas.New();
        for (var y = 0; y <= SlabBottom; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var rock = Basalt.At(x, y + 5);
                var colour = y < AshDepth ? VolcanGroundTiles.Ash(x, y, AshDepth)
                    : y == SlabBottom ? Black
                    : y >= SlabBottom - 2 && Dither.Pick(x, y, y == SlabBottom - 1 ? 0.7 : 0.35) ? Lava.Warmer(rock)
                    : y == AshDepth ? Shading.Darker(rock)
                    : rock;
                p.Pixel(x, y, colour);
            }
        }
        Drip(p, SlabBottom + 1, Size - SlabBottom - 1, NubWidth, NubWidth - 3);
        if (left)
        {
            RoundEnd(p, mirrored: false);
        }
        if (right)
        {
            RoundEnd(p, mirrored: true);
        }
        return p.Canvas;
    }

    // The dripstone under a slab: the rock narrows from the nub to a point whose tip glows, and lets go of a drop.
    private static Canvas Dripstone()
    {
        var p = TileCanvas.New();
        Drip(p, 0, DripLength, NubWidth - 3, 1);
        for (var y = DripLength - 6; y < DripLength; y++)
        {
            p.Pixel(Centre - 1, y, y == DripLength - 1 ? Orange : Crimson);
        }
        Drop(p, DripLength + 4);
        return p.Canvas;
    }

    // A tapering finger of dripstone hanging at the tile's middle, swelling between its ends, lit on its
    // left, with a hot seam down its core.
    private static void Drip(Painter p, int top, int length, int widthTop, int widthBottom)
    {
        for (var i = 0; i < length; i++)
        {
            var swell = length > 8 ? 2 * Math.Sin(Math.PI * i / (length - 1)) : 0;
            var width = (int)Math.Round(widthTop + (widthBottom - widthTop) * i / (double)Math.Max(1, length - 1) + swell);
            var left = Centre - (width + 1) / 2;
            for (var u = 0; u < width; u++)
            {
                var colour = u == 0 || u == width - 1 ? Black : u == 1 ? Slate : u == 2 ? DarkSlate : Midnight;
                p.Pixel(left + u, top + i, colour);
            }
            if (width >= 5)
            {
                var y = top + i;
                p.Pixel(Centre, y, y % 7 == 3 ? Orange : y % 7 == 4 ? Gold : Crimson);
                if (y % 7 == 3)
                {
                    p.Pixel(Centre + 1, y, Red);
                }
            }
        }
    }

    // Below the dripstone, molten drops falling one after another.
    private static Canvas DripEnd()
    {
        var p = TileCanvas.New();
        Drop(p, 9);
        p.Pixel(Centre - 1, 22, Red);
        p.Pixel(Centre - 1, 23, Crimson);
        return p.Canvas;
    }

    // A falling drop of lava: a hot head and a cooling tail above it.
    private static void Drop(Painter p, int y)
    {
        p.Pixel(Centre - 1, y - 3, Crimson);
        p.Pixel(Centre - 1, y - 2, Red);
        p.HLine(Centre - 2, y - 1, 3, Orange);
        p.HLine(Centre - 2, y, 3, Red);
        p.Pixel(Centre - 2, y - 1, Yellow);
        p.Pixel(Centre - 1, y + 1, Crimson);
    }

    // A rounded end, outlined, with the rock just inside a left end catching the light.
    private static void RoundEnd(Painter p, bool mirrored)
    {
        SlabEnd.Round(p, mirrored, SlabBottom, CornerRadius, y => y < AshDepth ? DarkBrown : Black);
        if (mirrored)
        {
            return;
        }
        for (var y = AshDepth; y < SlabBottom; y++)
        {
            var rim = Enumerable.Range(0, CornerRadius).FirstOrDefault(x => !p.Canvas[x, y].IsTransparent);
            p.Pixel(rim + 1, y, Slate);
        }
    }

    // Columns of basalt stood side by side, a little lighter than the ground so the level's ends read as
    // walls; the variant has lava seeping down one of the joints.
    private static Canvas Wall(bool seeping)
    {
        var p = TileCanvas.New();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var rock = Basalt.At(x, y + 3);
                p.Pixel(x, y, rock == Midnight && Dither.Pick(x, y, 0.3) ? DarkSlate : rock);
            }
        }
        if (seeping)
        {
            Lava.Seam(p, new PixelRect(16, 1, 1, 30));
            Lava.Glow(p.Canvas, 16.5, 16, 6);
        }
        return p.Canvas;
    }
}
