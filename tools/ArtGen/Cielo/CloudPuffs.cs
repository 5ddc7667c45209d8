using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// The body of a cloud as rows of billows, each row standing in front of the one above it: every billow
/// shows its round top, lit white where the sun catches it and sinking into grey shade where the row in
/// front rises over it. The billows repeat every tile and wrap at its edges, so any cloud tile meets any
/// other without a seam.
/// </summary>
public static class CloudPuffs
{
    private const int Tile = 32;
    private const int RowStep = 16;
    private const int ColumnStep = 16;
    private const double Radius = 11.5;

    private static readonly (double X, double Y, double R)[] Billows = Layout();

    public static Rgba At(int x, int y)
    {
        foreach (var (cx, cy, r) in Billows)
        {
            for (var ox = -Tile; ox <= Tile; ox += Tile)
            {
                var dx = x + 0.5 - (cx + ox);
                var dy = y + 0.5 - cy;
                var d = Math.Sqrt(dx * dx + dy * dy);
                if (d <= r)
                {
                    return Shade(x, y, dx, dy, d, r);
                }
            }
        }
        return Grey;
    }

    private static Rgba Shade(int x, int y, double dx, double dy, double d, double r)
    {
        var facing = -(dx * 0.6 + dy) / (d + 0.001);
        if (r - d < 1.2 && facing > 0.1)
        {
            return facing > 0.55 ? White : LightGrey;
        }
        // Bright at the top of the billow, greying toward where the next row covers it.
        var light = 0.75 - (dy + r) / (r * 1.9) - dx / (r * 4);
        return Dither.Ramp([Grey, LightGrey, LightGrey, White], light + 0.05, x, y);
    }

    // The front (lowest) row first, so the first billow found over a pixel is the one in front.
    private static (double X, double Y, double R)[] Layout()
    {
        var billows = new List<(double X, double Y, double R)>();
        for (var row = Tile / RowStep + 2; row >= -1; row--)
        {
            var parity = ((row % 2) + 2) % 2;
            for (var column = 0; column < Tile / ColumnStep; column++)
            {
                var jx = Eighths((Noise.Value(column, parity, 71) - 0.5) * 5);
                var jy = Eighths((Noise.Value(column, parity, 72) - 0.5) * 4);
                var jr = Eighths((Noise.Value(column, parity, 73) - 0.5) * 3);
                billows.Add((column * ColumnStep + parity * ColumnStep / 2.0 + ColumnStep / 2.0 + jx, row * RowStep + 10 + jy, Radius + jr));
            }
        }
        return [.. billows];
    }

    // Offsets in whole eighths of a pixel keep the sums exact, so a billow shades alike on both sides of a tile edge.
    private static double Eighths(double value) => Math.Round(value * 8) / 8;
}
