/*
 * Draws the jungle's plant, rock, signpost and vine tiles pixel by pixel and registers each
 * finished canvas in a tile set under a fixed name. AddTo is the entry point; it calls one builder
 * per tile, and each builder starts from a new canvas, so no state passes between them. Flowers
 * and the grass tuft share the Blades helper, and both vine tiles come from Vine with different
 * lengths. Within a builder the order of drawing matters, because later pixels cover earlier ones.
 * The shapes are set by hand-placed numbers, so moving one part usually means moving its
 * neighbours too.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Selva;

/// <summary>
/// Non-solid jungle props that stand on the ground (ferns, flowers, mushrooms, grass tufts, a mossy rock,
/// a signpost) and vines that hang from the slabs. Each stands on the bottom row of its tile.
/// </summary>
public static class PlantTiles
{
    private const int Size = TileSet.TileSize;
    /// <summary>
    /// Index of the tile's bottom row; plants are measured upward from it, so step i of a blade
    /// lies on row Ground - i.
    /// </summary>
    private const int Ground = Size - 1;

    /// <summary>
    /// The names are lookup keys: Nivel8Map asks for "letrero" by this exact text, so a rename has
    /// to be made on both sides.
    /// </summary>
    public static void AddTo(TileSet tiles)
    {
        tiles.Add("helecho", Fern());
        tiles.Add("flores", Flowers());
        tiles.Add("hongos", Mushrooms());
        tiles.Add("hierba", Tuft());
        tiles.Add("roca", Rock());
        tiles.Add("letrero", Signpost());
        // The first vine fills the tile from top to bottom so it can continue below; the second
        // stops after 18 rows, which leaves room for the tip.
        tiles.Add("liana", Vine(Size));
        tiles.Add("liana_fin", Vine(18));
    }

    // Fronds arch out of one root and droop at their tips; leaflets shrink toward the tip.
    private static Canvas Fern()
    {
        var p = TileCanvas.New();
        // Angles are in degrees with y growing downward, so negative ones point up: -82 is nearly
        // vertical and -165 lies almost flat to the left.
        var fronds = new (double Angle, double Length)[] { (-165, 13), (-140, 16), (-112, 19), (-82, 18), (-55, 17), (-22, 13) };
        foreach (var (angle, length) in fronds)
        {
            var dx = Math.Cos(angle * Math.PI / 180);
            var dy = Math.Sin(angle * Math.PI / 180);
            for (var i = 0; i <= length; i++)
            {
                // The length is a double, so this is a real division and t runs from 0 at the root
                // to 1 at the tip.
                var t = i / length;
                var x = 16 + dx * i;
                // The droop grows with the square of t, so the root stays straight and the tip
                // sinks 9 rows. The -82 frond of length 18 would rise about 17.8 rows and ends
                // about 8.8 above the root.
                var y = Ground + dy * i + 9 * t * t;
                // Leaflets are 4 pixels long at the root, 2 halfway and 0 from t = 0.875 on, where
                // the loop below does not run.
                var leaf = (int)Math.Round((1 - t) * 4);
                p.Pixel((int)x, (int)y, DarkGreen);
                // Leaflets grow on even steps from 2 on, which leaves gaps between them and keeps
                // the root bare.
                if (i % 2 == 0 && i > 1)
                {
                    for (var k = 1; k <= leaf; k++)
                    {
                        // (-dy, dx) is the frond's direction turned a quarter, so the two pixels
                        // fall on opposite sides of the stem; the half-row term slants the light
                        // side up and the other down.
                        p.Pixel((int)(x - dy * k), (int)(y + dx * k - k * 0.5), LightGreen);
                        p.Pixel((int)(x + dy * k), (int)(y - dx * k + k * 0.5), Green);
                    }
                }
            }
        }
        return p.Canvas;
    }

    private static Canvas Flowers()
    {
        // The blades go down first so that the blossoms cover them where they meet; a shade of 3
        // darkens the lowest five rows instead of two.
        var p = Blades(new[] { (9, 9, -2), (13, 12, 0), (17, 10, 1), (21, 8, 2), (12, 7, -1) }, 3);
        Flower(p, 8, 19, Red, Salmon);
        Flower(p, 16, 16, Gold, Yellow);
        Flower(p, 23, 21, Magenta, Salmon);
        return p.Canvas;
    }

    /// <summary>
    /// Paints a 3 by 3 blossom centred on (x, y), light above and to the left; the top-right and
    /// bottom-left corners are left untouched.
    /// </summary>
    private static void Flower(Painter p, int x, int y, Rgba petal, Rgba light)
    {
        p.Pixel(x, y - 1, light);
        p.Pixel(x - 1, y, light);
        p.Pixel(x + 1, y, petal);
        p.Pixel(x, y + 1, petal);
        p.Pixel(x - 1, y - 1, Shading.Darker(petal));
        p.Pixel(x + 1, y + 1, Shading.Darker(petal));
        p.Pixel(x, y, Yellow);
    }

    private static Canvas Mushrooms()
    {
        var p = TileCanvas.New();
        Mushroom(p, 12, 7, 9);
        // Drawn second, so the smaller mushroom stands in front where the two caps overlap.
        Mushroom(p, 21, 5, 6);
        return p.Canvas;
    }

    private static void Mushroom(Painter p, int cx, int radius, int stem)
    {
        var capBottom = Ground - stem;
        // The stem is stem + 1 rows tall to reach from capBottom to Ground inclusive; the cap,
        // drawn afterwards, covers its top row.
        p.Rect(cx - 1, capBottom, 3, stem + 1, Cream);
        p.VLine(cx + 1, capBottom, stem + 1, Tan);
        p.VLine(cx - 2, capBottom + 1, stem, DarkBrown);
        p.VLine(cx + 2, capBottom + 1, stem, DarkBrown);
        // The rows stop at the circle's centre, so only the upper half is drawn and the cap
        // becomes a dome.
        for (var y = capBottom - radius; y <= capBottom; y++)
        {
            for (var x = cx - radius - 1; x <= cx + radius + 1; x++)
            {
                var d = Sdf.Circle(x, y, cx + 0.5, capBottom + 0.5, radius + 0.5);
                if (d >= 0)
                {
                    continue;
                }
                // The underside needs its own test, since pixels in the middle of that row are far
                // from the circle's rim and would get no outline.
                var edge = d > -1.2 || y == capBottom;
                // Adds the column offset to the rows below the cap's top, so light falls from the
                // top left. With radius 7 the limit is 4.2: the centre column is lit for rows 0 to
                // 4, and column cx - 3 down to row 7.
                var lit = x - cx + (y - capBottom + radius) < radius * 0.6;
                p.Pixel(x, y, edge ? DarkBrown : lit ? Red : Crimson);
            }
        }
        p.Pixel(cx - radius / 2, capBottom - radius / 2, White);
        p.Pixel(cx + radius / 3, capBottom - radius + 2, White);
        p.Pixel(cx + radius / 2 + 1, capBottom - 2, Cream);
    }

    private static Canvas Tuft() =>
        Blades(new[] { (8, 10, -3), (11, 15, -2), (14, 19, -1), (16, 22, 0), (18, 17, 1), (21, 14, 2), (24, 9, 3) }, 0).Canvas;

    // Grass blades rising from the ground row, each leaning a little; lit on the left.
    private static Painter Blades(IEnumerable<(int X, int Height, int Lean)> blades, int shade)
    {
        var p = TileCanvas.New();
        foreach (var (x, height, lean) in blades)
        {
            for (var i = 0; i < height; i++)
            {
                // The sideways shift grows with the square of i, in truncating integer arithmetic.
                // For the blade (8, 10, -3) the top step gives -3 * 81 / 51 = -4, so the tip lands
                // on column 4. The + 1 keeps the divisor above zero for a height of 1.
                var bx = x + lean * i * i / (height * height / 2 + 1);
                // The tip is tested first, so its two rows stay light on short blades: with height
                // 7 and shade 3, rows 0 to 4 are dark, 5 and 6 light, and none is plain green.
                var colour = i > height - 3 ? LightGreen : i < 2 + shade ? DarkGreen : Green;
                p.Pixel(bx, Ground - i, colour);
                if (i < height / 2)
                {
                    p.Pixel(bx + 1, Ground - i, DarkGreen);
                }
            }
        }
        return p;
    }

    private static Canvas Rock()
    {
        var p = TileCanvas.New();
        for (var y = 14; y <= Ground; y++)
        {
            for (var x = 3; x < 29; x++)
            {
                var d = Sdf.RoundedBox(x, y, 4, 15, 24, 20, 7);
                if (d >= 0)
                {
                    continue;
                }
                // Runs from 0 at the box's top-left corner and grows rightward and downward; pixel
                // (16, 20) gives 0.5 + 0.25 = 0.75 and is Grey.
                var light = (x - 4) / 24.0 + (y - 15) / 20.0;
                var colour = d > -1 ? DarkSlate : light < 0.55 ? LightGrey : light < 1.0 ? Grey : Slate;
                p.Pixel(x, y, colour);
            }
        }
        for (var x = 7; x < 24; x++)
        {
            // Halving x gives neighbouring columns the same depth, at most 4 rows, so the moss
            // edge steps in pairs.
            var depth = 2 + (int)(Noise.Hash(x / 2, 0, 71) % 3);
            for (var y = 15; y < 15 + depth; y++)
            {
                // Reads back what the rock loop painted, so moss must come after it: clear corners
                // stay clear and the dark outline stays visible.
                if (!p.Canvas[x, y].IsTransparent && p.Canvas[x, y] != DarkSlate)
                {
                    p.Pixel(x, y, y == 15 ? LightGreen : Green);
                }
            }
        }
        p.HLine(5, Ground, 22, DarkSlate);
        return p.Canvas;
    }

    private static Canvas Signpost()
    {
        var p = TileCanvas.New();
        p.Rect(14, 14, 4, 18, Brown);
        p.VLine(14, 14, 18, Clay);
        p.VLine(17, 14, 18, DarkBrown);
        // The right end moves out from column 22 to 26 at row 10 and back again, which gives the
        // board a point on the right.
        var board = new (int Y, int From, int To)[] { (6, 5, 22), (7, 5, 23), (8, 5, 24), (9, 5, 25), (10, 5, 26), (11, 5, 25), (12, 5, 24), (13, 5, 23), (14, 5, 22) };
        foreach (var (y, from, to) in board)
        {
            for (var x = from; x <= to; x++)
            {
                var edge = x == from || x == to || y == 6 || y == 14;
                p.Pixel(x, y, edge ? DarkBrown : y < 9 ? Tan : y < 12 ? Clay : Brown);
            }
        }
        p.HLine(8, 10, 10, DarkBrown);
        p.Pixel(16, 9, DarkBrown);
        p.Pixel(16, 11, DarkBrown);
        p.Pixel(15, 8, DarkBrown);
        p.Pixel(15, 12, DarkBrown);
        p.HLine(8, 11, 9, Brown);
        return p.Canvas;
    }

    // A vine hanging from the top of its tile: a wavering stem with leaves on alternate sides.
    private static Canvas Vine(int length)
    {
        var p = TileCanvas.New();
        for (var y = 0; y < length; y++)
        {
            // The stem sways between columns 13 and 17 and the wave repeats every 16 rows, so a
            // vine tile whose height is a multiple of 16 starts its successor at the same column.
            var x = 15 + (int)Math.Round(Math.Sin(y * Math.PI / 8) * 1.5);
            p.Pixel(x, y, Green);
            p.Pixel(x + 1, y, DarkGreen);
            if (y % 6 == 3)
            {
                // Leaves sit on rows 3, 9, 15 and so on; the integer division numbers them 0, 1,
                // 2, and even numbers go left.
                var side = y / 6 % 2 == 0 ? -1 : 1;
                p.Pixel(x + side * 2, y, LightGreen);
                p.Pixel(x + side * 3, y, Green);
                p.Pixel(x + side * 2, y + 1, Green);
                p.Pixel(x + side * 3, y + 1, DarkGreen);
                p.Pixel(x + side, y, LightGreen);
            }
        }
        // Only a shortened vine gets a tip, which takes the three rows from length to length + 2;
        // a full one has no rows left for it.
        if (length < Size)
        {
            p.Pixel(15, length, LightGreen);
            p.Pixel(14, length + 1, Green);
            p.Pixel(16, length + 1, Green);
            p.Pixel(15, length + 2, DarkGreen);
        }
        return p.Canvas;
    }
}
