/*
 * Draws a pair of shelves onto an already painted wall, whose pixels are darkened for the shadow
 * beneath each plank. For each plank, Stock walks left to right, choosing items by hash and
 * advancing by the width that Jar, Bottle or Plate returns. Nothing is random between runs: the
 * same left edge gives the same stock, so moving a shelf also rearranges it.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Backgrounds;

/// <summary>Two open shelves between the windows, stocked with jars, bottles and plates.</summary>
public static class WallShelves
{
    public const int Width = 170;
    private static readonly int[] PlankYs = [118, 172];

    public static void Draw(Painter p, int left)
    {
        foreach (var (plank, row) in PlankYs.Select((y, i) => (y, i)))
        {
            // Goods are drawn before the plank so that its black top edge covers any pixel of a
            // plate that reaches the plank row.
            Stock(p, left, plank, row);
            p.Rect(left, plank, Width, 5, Black);
            p.HLine(left + 1, plank + 1, Width - 2, Tan);
            p.HLine(left + 1, plank + 2, Width - 2, Clay);
            p.HLine(left + 1, plank + 3, Width - 2, Brown);
            for (var x = left; x < left + Width; x++)
            {
                for (var y = plank + 5; y < plank + 9; y++)
                {
                    if (Dither.Pick(x, y, 1 - (y - plank - 5) / 4.0))
                    {
                        p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                    }
                }
            }
            foreach (var bx in new[] { left + 12, left + Width - 15 })
            {
                p.Rect(bx, plank + 5, 3, 7, Black);
                p.VLine(bx + 1, plank + 5, 6, DarkSlate);
            }
        }
    }

    private static void Stock(Painter p, int left, int plank, int row)
    {
        var x = left + 6;
        var item = row * 5 + left;
        // The last item can start at left + 155 at most, so even a plate, 13 wide, ends inside the
        // 170-pixel shelf.
        while (x < left + Width - 14)
        {
            // Two of the four values give a jar, making jars the likeliest item; the second case
            // shifts the seed by 11 to vary its look.
            var kind = (int)(Noise.Hash(item, row, 77) % 4);
            x += kind switch
            {
                0 => Jar(p, x, plank, item),
                1 => Bottle(p, x, plank, item),
                2 => Plate(p, x, plank, item),
                _ => Jar(p, x, plank, item + 11),
            } + 3;
            item++;
        }
    }

    private static int Jar(Painter p, int x, int plank, int seed)
    {
        Rgba[] fills = [Red, Gold, Green, Copper, Plum, Yellow];
        // The second hash argument differs for colour and height, so the two vary separately for
        // one seed. Heights run from 9 to 14.
        var fill = fills[Noise.Hash(seed, 1, 5) % fills.Length];
        var height = 9 + (int)(Noise.Hash(seed, 2, 5) % 6);
        const int width = 7;
        var top = plank - height;
        p.Rect(x, top, width, height, Black);
        p.Rect(x + 1, top + 3, width - 2, height - 3, fill);
        p.VLine(x + width - 2, top + 3, height - 3, Shading.Darker(fill));
        p.VLine(x + 1, top + 4, height - 7, White);
        p.Rect(x + 1, top + 1, width - 2, 2, seed % 2 == 0 ? Red : Gold);
        p.HLine(x + 1, top + 1, width - 2, seed % 2 == 0 ? Salmon : Yellow);
        return width;
    }

    private static int Bottle(Painter p, int x, int plank, int seed)
    {
        Rgba[] glass = [DarkGreen, Green, Plum, Navy];
        var colour = glass[Noise.Hash(seed, 3, 5) % glass.Length];
        var height = 16 + (int)(Noise.Hash(seed, 4, 5) % 6);
        const int width = 6;
        var top = plank - height;
        p.Rect(x, top + 6, width, height - 6, Black);
        p.Rect(x + 1, top + 7, width - 2, height - 7, colour);
        p.VLine(x + 1, top + 8, height - 10, Grey);
        p.Rect(x + 1, top + 1, 4, 6, Black);
        // Runs one row into the body's black top edge, opening the outline so neck and body read
        // as one piece of glass.
        p.Rect(x + 2, top + 2, 2, 5, colour);
        p.Rect(x + 2, top, 2, 2, Clay);
        return width;
    }

    private static int Plate(Painter p, int x, int plank, int seed)
    {
        const int size = 13;
        var cx = x + size / 2.0;
        var cy = plank - size / 2.0;
        p.Disc(cx, cy, size / 2.0, Black);
        p.Disc(cx, cy, size / 2.0 - 1, seed % 3 == 0 ? Blue : Cream);
        p.Disc(cx, cy, size / 2.0 - 2, White);
        // The half-pixel offset pushes this grey disc to the lower right, leaving a shaded
        // crescent around the white centre.
        p.Disc(cx + 0.5, cy + 0.5, size / 2.0 - 3.5, LightGrey);
        p.Disc(cx, cy, size / 2.0 - 4.5, White);
        return size;
    }
}
