/*
 * Builds four islet pieces and two creeper pieces and registers them in a TileSet. Islet fills
 * each column down to the depth Underside gives, with Soil choosing the colours, sets a stone in
 * the earth, then lets RoundEnd carve the open ends. Creeper paints downward from row 0, and a
 * length shorter than the tile makes the hanging end.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// Floating islets as one-tile platforms (left end, middle, right end, single): a turf top over a clod
/// of earth that breaks off underneath into rocky points, and the blossoming creepers that hang below.
/// </summary>
public static class IslandTiles
{
    private const int Size = TileSet.TileSize;
    private const int TurfDepth = 6;
    /// <summary>
    /// Row of the outline at both tile edges; the rock points reach up to PointDepth rows lower,
    /// plus one row of jag.
    /// </summary>
    private const int EarthBottom = 16;
    private const int PointDepth = 9;
    private const int CornerRadius = 5;

    /// <summary>The column where a creeper leaves the underside of an islet.</summary>
    public const int CreeperX = 15;

    public static void AddTo(TileSet tiles)
    {
        // The flags mark the open ends; the seed varies jags, flowers, clay specks and the stone's
        // place.
        tiles.Add("losa_izq", Islet(true, false, 0));
        tiles.Add("losa", Islet(false, false, 1));
        tiles.Add("losa_der", Islet(false, true, 2));
        tiles.Add("losa_sola", Islet(true, true, 3));
        tiles.Add("liana", Creeper(Size));
        tiles.Add("liana_fin", Creeper(20));
    }

    // The underside at x: two rocky points per tile, meeting the neighbours at the tile's edges.
    private static int Underside(int x, int seed)
    {
        // u is 0 at column 16, the tip of a point, and 1 at columns 8 and 24, the notches. Column
        // 16 gives 16 + 9 = 25 and column 8 gives 16, each plus a jag of 0 or 1.
        var u = Math.Abs((x + 8) % 16 - 8) / 8.0;
        var jag = (int)(Noise.Hash(x / 2, seed, 5) % 2);
        // Edge columns skip curve and jag, so pieces with different seeds still meet at row 16.
        return x == 0 || x == Size - 1 ? EarthBottom : EarthBottom + (int)Math.Round(PointDepth * (1 - u) * (1 - u)) + jag;
    }

    private static Canvas Islet(bool left, bool right, int seed)
    {
        var p = TileCanvas.New();
        for (var x = 0; x < Size; x++)
        {
            var bottom = Underside(x, seed);
            for (var y = 0; y <= bottom; y++)
            {
                p.Pixel(x, y, Soil(x, y, bottom, seed));
            }
        }
        // Seeds 0 to 3 put the stone at columns 7, 12, 8 and 13.
        Stone(p, 7 + seed * 5 % 9, 10);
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

    /// <summary>
    /// The order of the tests matters: the black outline wins over rock and earth, and turf is
    /// settled before either.
    /// </summary>
    private static Rgba Soil(int x, int y, int bottom, int seed)
    {
        if (y == bottom)
        {
            return Black;
        }
        if (y == 0)
        {
            return Noise.Chance(x, y, seed, 0.15) ? Yellow : LightGreen;
        }
        // Columns 1, 5, 9 and so on hang two rows lower, ending the turf at row 7 instead of 5.
        var fringe = TurfDepth + (x % 4 == 1 ? 2 : 0);
        if (y < fringe)
        {
            return y == fringe - 1 ? DarkGreen : y < 3 && Dither.Pick(x, y, 0.5) ? LightGreen : Green;
        }
        if (y > EarthBottom - 2)
        {
            // Below the earth the clod turns to bare rock, darker toward its points.
            return Dither.Pick(x, y, (y - EarthBottom + 2) / (double)PointDepth) ? DarkSlate : Slate;
        }
        var shade = y < fringe + 2 ? DarkBrown : Noise.Chance(x, y, seed + 3, 0.12) ? Clay : Brown;
        return shade;
    }

    private static void Stone(Painter p, int x, int y)
    {
        p.HLine(x + 1, y, 3, Grey);
        p.HLine(x, y + 1, 5, Slate);
        p.Pixel(x + 1, y + 1, LightGrey);
        p.HLine(x + 1, y + 2, 4, DarkSlate);
    }

    /// <summary>
    /// Needs the body already filled: going inward from the open end, it outlines an opaque pixel
    /// whose outer neighbour is transparent.
    /// </summary>
    private static void RoundEnd(Painter p, bool mirrored)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < CornerRadius + 3; x++)
            {
                // Rows above CornerRadius lose what lies outside the corner circle; from row 11 a
                // slope eats inward, so row 16 loses columns 0 to 5.
                var cut = y < CornerRadius
                    ? Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0
                    : y > EarthBottom - 6 && x < (y - EarthBottom + 6) * 0.9;
                if (cut)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                }
                else if (!p.Canvas[X(x), y].IsTransparent && (x == 0 || p.Canvas[X(x - 1), y].IsTransparent))
                {
                    p.Pixel(X(x), y, y < TurfDepth ? DarkGreen : Black);
                    // The left end alone gets a lit pixel inside its outline. The next step leaves
                    // it, as its outer neighbour is now opaque.
                    if (!mirrored && y >= TurfDepth)
                    {
                        p.Pixel(X(x + 1), y, y < EarthBottom - 1 ? Clay : Grey);
                    }
                }
            }
        }
    }

    // A creeper hanging from the top of its tile: a swaying stem, leaves on alternate sides and pink blossoms.
    private static Canvas Creeper(int length)
    {
        var p = TileCanvas.New();
        for (var y = 0; y < length; y++)
        {
            // The sway repeats every 20 rows and reaches two columns to either side.
            var x = CreeperX + (int)Math.Round(Math.Sin(y * Math.PI / 10) * 1.5);
            p.Pixel(x, y, Green);
            p.Pixel(x + 1, y, DarkGreen);
            if (y % 8 == 4)
            {
                var side = y / 8 % 2 == 0 ? -1 : 1;
                p.Pixel(x + side * 2, y, LightGreen);
                p.Pixel(x + side * 3, y + 1, Green);
                p.Pixel(x + side * 2, y + 1, DarkGreen);
            }
            // The stem is two pixels wide, so offsets 3 and -2 both bring a petal against it. Row
            // 0 is skipped because its upper petal would fall at row -1.
            if (y % 8 == 0 && y > 0)
            {
                Blossom(p, x + (y / 8 % 2 == 0 ? 3 : -2), y);
            }
        }
        // The 20-row creeper ends in a blossom centred on row 21, its top petal just under the
        // stem's last row.
        if (length < Size)
        {
            Blossom(p, CreeperX + 1, length + 1);
        }
        return p.Canvas;
    }

    private static void Blossom(Painter p, int x, int y)
    {
        p.Pixel(x, y - 1, Salmon);
        p.Pixel(x - 1, y, Salmon);
        p.Pixel(x + 1, y, Magenta);
        p.Pixel(x, y + 1, Magenta);
        p.Pixel(x, y, Yellow);
    }
}
