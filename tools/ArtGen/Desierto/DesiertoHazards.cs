using ArtGen.Core;
using ArtGen.LevelObjects;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The "objetos_desierto" sheet: the desert's ground hazards, the same tags, sizes and timing as the jungle's
/// so they behave alike: sun-bleached bone spikes set in sandstone, and quicksand that swirls and sinks.
/// </summary>
public static class DesiertoHazards
{
    public const string SheetName = "objetos_desierto";
    private const int MudFrameMs = 220;
    private const int SpikeCount = 4;
    private const int BaseTop = 12;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("pinchos", [BoneSpikes()]);
        sheet.AddAnimation("barro_izq", Quicksand.Frames(-1), MudFrameMs);
        sheet.AddAnimation("barro", Quicksand.Frames(0), MudFrameMs);
        sheet.AddAnimation("barro_der", Quicksand.Frames(1), MudFrameMs);
        return sheet;
    }

    private static Canvas BoneSpikes()
    {
        var p = new Painter(new Canvas(HazardArt.Width, HazardArt.SpikeHeight));
        var width = HazardArt.Width / SpikeCount;
        for (var i = 0; i < SpikeCount; i++)
        {
            Horn(p, i * width, width);
        }
        p.Bevel(0, BaseTop, HazardArt.Width, HazardArt.SpikeHeight - BaseTop, Clay, Copper, Brown);
        p.HLine(0, HazardArt.SpikeHeight - 1, HazardArt.Width, Black);
        for (var x = 2; x < HazardArt.Width; x += 5)
        {
            p.Pixel(x, BaseTop + 1, x % 3 == 0 ? Tan : Brown);
        }
        return p.Canvas;
    }

    // A horn of bleached bone: broad at the root, bending a little to the right at its point; lit on the
    // left, shaded on the right, ringed once near the root.
    private static void Horn(Painter p, int left, int width)
    {
        var root = left + width / 2.0;
        for (var y = 0; y < BaseTop; y++)
        {
            var t = y / (double)(BaseTop - 1);
            var half = 0.4 + t * (width / 2.0 - 0.6);
            var centre = root + 1.2 * (1 - t) * (1 - t);
            var from = (int)Math.Floor(centre - half);
            var to = (int)Math.Ceiling(centre + half) - 1;
            for (var x = from; x <= to; x++)
            {
                var u = to == from ? 0.5 : (x - from) / (double)(to - from);
                var colour = x == from || x == to ? Black
                    : u < 0.4 ? (y < 3 ? White : Cream)
                    : u < 0.7 ? Cream
                    : Dither.Pick(x, y, t) ? DarkSkin : Tan;
                if (y == BaseTop - 3 && x != from && x != to)
                {
                    colour = u < 0.5 ? Tan : DarkSkin;
                }
                p.Pixel(x, y, colour);
            }
        }
    }
}
