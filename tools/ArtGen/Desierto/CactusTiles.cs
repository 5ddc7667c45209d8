/*
 * Draws three cactus tiles and adds them to a tile set. Each builder first lays down shaded bodies
 * with Figure, then runs detail passes that read colours back from the canvas to find skin,
 * outline or empty space. Those passes must therefore follow the bodies, and they depend on the
 * exact colours in DesertMaterials. Coordinates are literal pixels for a 32-pixel tile.
 */
using ArtGen.Core;
using ArtGen.Enemies;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The desert's three cacti, each standing on the bottom row of its tile: a saguaro with raised arms,
/// a prickly pear of stacked pads bearing fruit, and a squat barrel cactus crowned with flowers.
/// </summary>
public static class CactusTiles
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("cactus", Saguaro());
        tiles.Add("nopal", PricklyPear());
        tiles.Add("biznaga", Barrel());
    }

    private static Canvas Saguaro()
    {
        var f = new Figure(Size, Size);
        var skin = DesertMaterials.CactusSkin;
        f.Limb(15, 20, 8, 20, 2.6, 2.6, skin);
        f.Limb(8, 21, 8, 11, 2.6, 2.4, skin);
        f.Limb(17, 15, 24, 15, 2.4, 2.4, skin);
        f.Limb(24, 16, 24, 8, 2.4, 2.2, skin);
        // The trunk comes after the arms so that it covers their inner ends.
        f.Limb(16, Ground, 16, 6, 4.2, 4.0, skin);
        Ribs(f.Canvas, [(14, 4, Ground - 1), (18, 4, Ground - 1), (7, 11, 18), (23, 8, 13)]);
        Spines(f.Canvas, 3);
        Flower(f.Canvas, 16, 2);
        return f.Canvas;
    }

    // Grooves running down a stem: a dark line beside a lit one, only where the stem shows its skin.
    private static void Ribs(Canvas canvas, IEnumerable<(int X, int Top, int Bottom)> ribs)
    {
        foreach (var (x, top, bottom) in ribs)
        {
            for (var y = top; y <= bottom; y++)
            {
                if (canvas[x, y] == Green || canvas[x, y] == LightGreen)
                {
                    // Each groove pixel drops one tone, and the else keeps a pixel from dropping
                    // twice in one pass. Empty and outline pixels match neither test, so a rib may
                    // overrun its stem.
                    canvas[x, y] = DarkGreen;
                }
                else if (canvas[x, y] == DarkGreen && y % 2 == 0)
                {
                    canvas[x, y] = DeepTeal;
                }
            }
        }
    }

    // Short pale spines standing off the outline every few pixels.
    private static void Spines(Canvas canvas, int every)
    {
        var outline = new List<(int, int)>();
        for (var y = 1; y < Ground - 1; y++)
        {
            for (var x = 1; x < Size - 1; x++)
            {
                // With every at 3 the sum reduces to x % 3, so spines stand in every third column.
                // Only the left, right and lower neighbours are tested, so none hang beneath a
                // limb, and the loop bounds keep these lookups inside the tile.
                if (canvas[x, y].IsTransparent && (x * 7 + y * 3) % every == 0 &&
                    (canvas[x - 1, y] == DeepTeal || canvas[x + 1, y] == DeepTeal || canvas[x, y + 1] == DeepTeal))
                {
                    outline.Add((x, y));
                }
            }
        }
        foreach (var (x, y) in outline)
        {
            canvas[x, y] = Noise.Chance(x, y, 7, 0.5) ? Cream : Tan;
        }
    }

    private static void Flower(Canvas canvas, int x, int y)
    {
        var p = new Painter(canvas);
        p.HLine(x - 1, y, 3, Salmon);
        p.Pixel(x - 2, y + 1, Red);
        p.Pixel(x + 2, y + 1, Crimson);
        p.Pixel(x, y - 1, Salmon);
        // This replaces the middle of the salmon line drawn above, so it has to come later.
        p.Pixel(x, y, Yellow);
        p.Pixel(x - 1, y + 1, Salmon);
        p.Pixel(x + 1, y + 1, Red);
    }

    private static Canvas PricklyPear()
    {
        var f = new Figure(Size, Size);
        var pad = DesertMaterials.PadSkin;
        f.Ellipse(9.5, 14.5, 4.6, 5.8, -24, pad);
        f.Ellipse(22, 13, 4.8, 6.2, 18, pad);
        // The big front pad is drawn after the two side pads to hide their lower ends.
        f.Ellipse(15.5, 23.5, 6.6, 7.8, -6, pad);
        f.Ellipse(13, 7.5, 3.4, 4.2, -10, pad);
        foreach (var (x, y) in new[] { (7.5, 8.5), (20.5, 6.0), (25.0, 7.5), (11.5, 3.5) })
        {
            f.Ellipse(x, y, 1.7, 2.0, 0, DesertMaterials.Fruit);
        }
        // Areoles mark only green skin, so running last leaves the fruit untouched.
        Areoles(f.Canvas);
        return f.Canvas;
    }

    // The little tufts of spines dotted over each pad in a loose grid.
    private static void Areoles(Canvas canvas)
    {
        for (var y = 2; y < Ground; y += 3)
        {
            // Alternate rows start two pixels further right, half the step of four: row 2 starts
            // at x = 1, row 5 at 3, row 8 at 1 again.
            for (var x = 1 + y / 3 % 2 * 2; x < Size - 1; x += 4)
            {
                if (canvas[x, y] == Green || canvas[x, y] == LightGreen)
                {
                    canvas[x, y] = Cream;
                    if (canvas[x + 1, y + 1] == Green || canvas[x + 1, y + 1] == DarkGreen)
                    {
                        canvas[x + 1, y + 1] = DarkGreen;
                    }
                }
            }
        }
    }

    private static Canvas Barrel()
    {
        var f = new Figure(Size, Size);
        f.Ellipse(16, 22.5, 9.5, 9.2, 0, DesertMaterials.CactusSkin);
        // The blooms are still drawn through f after this, so the returned tile relies on f.Canvas
        // staying the same canvas.
        var canvas = f.Canvas;
        // Ribs bow out with the barrel; spines sit along each rib.
        for (var k = -3; k <= 3; k++)
        {
            for (var y = 15; y <= Ground - 1; y++)
            {
                var v = (y + 0.5 - 22.5) / 9.2;
                // Scales each rib's distance from the centre by the ellipse's width at that row:
                // the outermost right rib is at x = 24 on row 22 but 21 on row 15.
                var x = (int)Math.Round(16 + k * 2.6 * Math.Sqrt(Math.Max(0, 1 - v * v)));
                if (canvas[x, y].IsTransparent || canvas[x, y] == DeepTeal)
                {
                    continue;
                }
                // Ribs right of centre go straight to the darkest tone, away from the light. Where
                // ribs crowd together, one can overwrite the spine its left neighbour just placed.
                canvas[x, y] = k > 0 || canvas[x, y] == DarkGreen ? DeepTeal : DarkGreen;
                if (y % 3 == 0 && x + 1 < Size && !canvas[x + 1, y].IsTransparent && canvas[x + 1, y] != DeepTeal)
                {
                    canvas[x + 1, y] = Cream;
                }
            }
        }
        // The flowers reach into row 15, where the ribs start, so drawing them earlier would let
        // ribs cut through them.
        foreach (var (x, y) in new[] { (12.5, 13.8), (16.5, 12.8), (20.5, 14.0) })
        {
            f.Ellipse(x, y, 2.2, 1.8, 0, DesertMaterials.Bloom);
            canvas[(int)x, (int)y] = Copper;
        }
        return canvas;
    }
}
