/*
 * Paints the desert's cut-stone tiles and registers the slabs and walls through AddTo, while
 * DesiertoTiles calls Roots itself and adds those tiles at the end of the set. Slab and Wall both
 * lay their stone with Block and then paint over it: sand and rounded ends on a slab, a darkening
 * on a wall, with extra cracks and stains on its variant. Later steps cover or read back earlier
 * pixels, so the painting order matters. No state is kept between calls; wear varies only with the
 * seeds and coordinates given to the noise helpers.
 */
using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// Cut sandstone: carved blocks that float as one-tile platforms with sand drifted on top (left end, middle,
/// right end, single), the stacked courses of the walls that close a level, and dry roots that hang
/// under a platform.
/// </summary>
public static class SandstoneTiles
{
    private const int Size = TileSet.TileSize;
    private const int SlabBottom = 25;
    private const int BlockWidth = 16;
    private const int WallCourse = 16;
    private const int WallBlock = 32;
    private const int CornerRadius = 5;
    private const int DriftDepth = 3;

    /// <summary>
    /// The order of these calls fixes the tiles' gids, so a new tile inserted here shifts those
    /// after it. The last argument of Slab seeds its wear and drift.
    /// </summary>
    public static void AddTo(TileSet tiles)
    {
        tiles.Add(TerrainTiles.SlabLeft, Slab(true, false, 0));
        tiles.Add(TerrainTiles.Slab, Slab(false, false, 1));
        tiles.Add(TerrainTiles.SlabRight, Slab(false, true, 2));
        tiles.Add(TerrainTiles.SlabAlone, Slab(true, true, 3));
        tiles.Add(TerrainTiles.Wall, Wall(0));
        tiles.Add(TerrainTiles.WallVariant, Wall(1));
    }

    private static Canvas Slab(bool left, bool right, int seed)
    {
        var p = TileCanvas.New();
        for (var bx = 0; bx < Size; bx += BlockWidth)
        {
            // Blocks fill rows 1 to 24 and the outline takes row 25; row 0 is left to the sand,
            // which is at least three rows deep.
            Block(p, bx, 1, BlockWidth, SlabBottom - 1, seed * 5 + bx);
        }
        p.HLine(0, SlabBottom, Size, Black);
        for (var x = 0; x < Size; x++)
        {
            // Three neighbouring columns share one hash, so the sand's foot moves in small steps;
            // columns 6, 17, 28 hang two rows lower.
            var drift = DriftDepth + (int)(Noise.Hash(x / 3, seed, 31) % 3);
            if (x % 11 == 6)
            {
                drift += 2;
            }
            for (var y = 0; y < drift; y++)
            {
                p.Pixel(x, y, y == 0 ? (Noise.Chance(x, 0, seed, 0.15) ? White : Cream) : y == drift - 1 ? Clay : Dither.Pick(x, y, 0.4) ? Cream : Tan);
            }
        }
        if (left)
        {
            SlabEnd.Round(p, mirrored: false, SlabBottom, CornerRadius, y => y < DriftDepth ? Clay : Black);
        }
        if (right)
        {
            SlabEnd.Round(p, mirrored: true, SlabBottom, CornerRadius, y => y < DriftDepth ? Clay : Black);
        }
        return p.Canvas;
    }

    // A carved block bevelled from the top-left, with fine bedding lines and wind-pitted wear.
    private static void Block(Painter p, int x, int y, int w, int h, int seed)
    {
        p.Bevel(x, y, w, h, Copper, Tan, Clay);
        p.VLine(x + w - 1, y, h, Brown);
        p.HLine(x, y + h - 1, w, Brown);
        for (var j = y + 1; j < y + h - 1; j++)
        {
            for (var i = x + 1; i < x + w - 2; i++)
            {
                // A bedding line returns every five rows and climbs one row per six columns:
                // offset row 4 at the block's left, row 3 from column 6.
                var bedding = (j - y + (i - x) / 6) % 5 == 4;
                if (bedding && Noise.Chance(i / 2, j, seed, 0.7))
                {
                    p.Pixel(i, j, Clay);
                }
                else if (Noise.Chance(i, j, seed + 1, 0.06))
                {
                    p.Pixel(i, j, Noise.Chance(i, j, seed + 2, 0.5) ? Clay : Tan);
                }
            }
        }
        // The seed alone decides the crack: slab seed 2 gives its first block 10, and 10 % 3 is 1,
        // so it cracks.
        if (seed % 3 == 1)
        {
            p.Line(x + 3, y + h - 6, x + 6, y + h - 9, Brown);
            p.Line(x + 6, y + h - 9, x + 9, y + h - 8, Brown);
            p.Pixel(x + 4, y + h - 8, Tan);
        }
    }

    // Courses of dressed blocks with dark joints; the variant is cracked and streaked with varnish.
    private static Canvas Wall(int variant)
    {
        var p = TileCanvas.New();
        p.Rect(0, 0, Size, Size, Brown);
        // Courses start three rows above the tile, so the bound allows one extra course to fill
        // the bottom rows.
        for (var course = 0; course * WallCourse < Size + WallCourse; course++)
        {
            var y = course * WallCourse - 3;
            var shift = course % 2 == 0 ? 0 : WallBlock / 2;
            // Odd courses shift by half a block, and starting at a negative x covers the left edge
            // with a cut block.
            for (var x = -WallBlock + shift; x < Size; x += WallBlock)
            {
                Block(p, x, y, WallBlock - 1, WallCourse - 1, variant * 37 + course * 5 + x + 16);
            }
        }
        if (variant == 1)
        {
            p.Line(20, 2, 17, 9, DarkBrown);
            p.Line(17, 9, 19, 15, DarkBrown);
            p.Line(6, 19, 9, 24, DarkBrown);
            // Desert varnish: dark streaks where rain once ran down the face, thinning at both ends.
            foreach (var (x, top, length) in new[] { (4, 3, 22), (12, 8, 18), (26, 1, 27) })
            {
                for (var y = top; y < top + length; y++)
                {
                    // Fade is 0 at both tips and grows by a sixth per row: the streak from row 4
                    // has 0.5 at row 7, and its fainter right-hand column 0.25.
                    var fade = Math.Min(y - top, top + length - 1 - y) / 6.0;
                    if (Dither.Pick(x, y, Math.Min(0.85, fade)))
                    {
                        p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                    }
                    if (Dither.Pick(x + 1, y, Math.Min(0.5, fade * 0.5)))
                    {
                        p.Pixel(x + 1, y, Shading.Darker(p.Canvas[x + 1, y]));
                    }
                }
            }
        }
        Shading.DarkenRows(p.Canvas, 0, Size, _ => 0.15);
        return p.Canvas;
    }

    /// <summary>Dry roots hanging from the top of the tile: three strands that fork and thin toward their tips.</summary>
    public static Canvas Roots(int length)
    {
        var p = TileCanvas.New();
        var full = length >= Size;
        // A length of 20 gives strands of 20, 17 and 13 rows; a full-length tile runs all three to
        // the bottom edge.
        var strands = new (int X, double Sway, int Reach)[] { (11, 1.2, length), (16, 1.8, full ? Size : length - 3), (21, 1.0, full ? Size : length - 7) };
        foreach (var (x0, sway, reach) in strands)
        {
            for (var y = 0; y < reach; y++)
            {
                // The sway repeats every 16 rows, with x0 as its phase so the strands don't swing
                // together.
                var x = x0 + (int)Math.Round(Math.Sin(Math.PI * y / 8 + x0) * sway);
                var thick = y < reach * 0.6;
                p.Pixel(x, y, y % 5 == 0 ? Clay : Brown);
                if (thick)
                {
                    p.Pixel(x + 1, y, DarkBrown);
                }
                if (y % 9 == 4)
                {
                    var side = (y / 9 + x0) % 2 == 0 ? -1 : 1;
                    p.Pixel(x + side * 2, y + 1, Brown);
                    p.Pixel(x + side * 3, y + 2, DarkBrown);
                    p.Pixel(x + side, y, Clay);
                }
            }
            // Only a strand that ends inside the tile gets a dark tip, one row past its last.
            if (reach < Size)
            {
                p.Pixel(x0 + (int)Math.Round(Math.Sin(Math.PI * reach / 8 + x0) * sway), reach, DarkBrown);
            }
        }
        return p.Canvas;
    }
}
