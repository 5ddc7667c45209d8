using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The sea rocks that close a beach level at both ends: round boulders packed together, each lit from the
/// top-left, crusted with barnacles; the variant wears green weed over the boulders' tops. The boulders are
/// laid out on a grid that wraps every tile, so a wall stacks and joins without seams.
/// </summary>
public static class RockTiles
{
    private const int Size = TileSet.TileSize;
    private const double CrackWidth = 1.1;

    private static readonly (double X, double Y, double R)[] Boulders =
        [(7, 6, 9), (23, 3, 8), (16, 17, 9), (2, 24, 8), (27, 21, 8), (12, 29, 7), (29, 11, 6)];

    private static readonly Rgba[] StoneRamp = [DarkSlate, Slate, Grey, LightGrey];

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("muro", Wall(weed: false));
        tiles.Add("muro_musgo", Wall(weed: true));
    }

    private static Canvas Wall(bool weed)
    {
        var p = TileCanvas.New();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                p.Pixel(x, y, Stone(x, y, weed));
            }
        }
        Shading.DarkenRows(p.Canvas, 0, Size, _ => 0.15);
        return p.Canvas;
    }

    private static Rgba Stone(int x, int y, bool weed)
    {
        var (nearest, second, dx, dy, r) = Nearest(x + 0.5, y + 0.5);
        if (second - nearest < CrackWidth)
        {
            return Midnight;
        }
        if (second - nearest < CrackWidth + 1 && dx + dy > 0)
        {
            return DarkSlate;
        }
        var light = 0.62 - 0.5 * (dx + dy) / r - 0.25 * nearest / 8;
        if (weed && dy < -r * 0.25 && Noise.Chance(x, y, 31, 0.8))
        {
            return dy < -r * 0.6 ? (Noise.Chance(x, y, 37, 0.4) ? LightGreen : Green) : Noise.Chance(x, y, 38, 0.5) ? DarkGreen : Green;
        }
        if (Noise.Chance(x / 2, y / 2, weed ? 43 : 41, 0.05) && dy > -r * 0.3)
        {
            return (x + y) % 2 == 0 ? White : LightGrey;
        }
        return Dither.Ramp(StoneRamp, light + (Noise.Value(x, y, 47) - 0.5) * 0.2, x, y);
    }

    // The distances to the nearest and second-nearest boulder centres on the wrapping grid, and the offset from the nearest.
    private static (double Nearest, double Second, double Dx, double Dy, double R) Nearest(double x, double y)
    {
        var best = (D: double.MaxValue, Dx: 0.0, Dy: 0.0, R: 1.0);
        var second = double.MaxValue;
        foreach (var (bx, by, r) in Boulders)
        {
            var dx = Wrap(x - bx);
            var dy = Wrap(y - by);
            var d = Math.Sqrt(dx * dx + dy * dy) / r * 8;
            if (d < best.D)
            {
                second = best.D;
                best = (d, dx, dy, r);
            }
            else if (d < second)
            {
                second = d;
            }
        }
        return (best.D, second, best.Dx, best.Dy, best.R);
    }

    private static double Wrap(double d) => d - Size * Math.Round(d / Size);
}
