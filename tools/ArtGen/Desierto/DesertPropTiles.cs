using ArtGen.Core;
using ArtGen.Enemies;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The desert's other ground props, each standing on the bottom row of its tile: a bleached cow skull,
/// a dry thorn bush, sandstone boulders, a weathered signpost and a ribcage half buried in sand.
/// </summary>
public static class DesertPropTiles
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("calavera", Skull());
        tiles.Add("matorral", DryBush());
        tiles.Add("rocas", Boulders());
        tiles.Add("letrero", Signpost());
        tiles.Add("huesos", Ribcage());
    }

    private static Canvas Skull()
    {
        var f = new Figure(Size, Size);
        var bone = DesertMaterials.Bone;
        f.Limb(21, 21, 27, 16, 2.0, 1.4, bone);
        f.Limb(27, 16, 28, 11, 1.4, 0.7, bone);
        f.Limb(13, 20, 8, 16, 1.8, 1.3, bone);
        f.Limb(8, 16, 8, 12, 1.3, 0.6, bone);
        f.Ellipse(17.5, 24, 7.5, 5.2, 0, bone);
        f.Ellipse(9.5, 27, 5.2, 3.6, 12, bone);
        f.Ellipse(14.5, 23.5, 1.8, 1.6, 0, DesertMaterials.Socket);
        f.Ellipse(20.5, 23.5, 1.6, 1.5, 0, DesertMaterials.Socket);
        var p = new Painter(f.Canvas);
        p.Pixel(7, 27, DarkBrown);
        p.Pixel(9, 28, DarkBrown);
        p.Line(17, 20, 18, 22, DarkSkin);
        SandFoot(p, 3, 29, 10);
        return f.Canvas;
    }

    // Thin twigs fanning out of one root and forking; the far twigs sit in shade behind the near ones.
    private static Canvas DryBush()
    {
        var p = TileCanvas.New();
        for (var pass = 0; pass < 2; pass++)
        {
            var colour = pass == 0 ? DarkBrown : Clay;
            for (var i = 0; i < 7; i++)
            {
                var angle = (-162 + i * 24 + pass * 11) * Math.PI / 180;
                var length = 12 + (i * 5 + pass * 3) % 7;
                Twig(p, 16, Ground, angle, length, colour, pass == 0 ? Black : Brown, i + pass * 7, 2);
            }
        }
        foreach (var (x, y) in new[] { (6, 20), (11, 14), (17, 12), (24, 17), (27, 22), (9, 24) })
        {
            p.Pixel(x, y, Gold);
            p.Pixel(x + 1, y, Tan);
        }
        SandFoot(p, 10, 30, 12);
        return p.Canvas;
    }

    private static void Twig(Painter p, double x, double y, double angle, int length, Rgba colour, Rgba shade, int seed, int forks)
    {
        for (var i = 0; i < length; i++)
        {
            angle += (Noise.Value(i, seed, 13) - 0.5) * 0.35;
            x += Math.Cos(angle);
            y += Math.Sin(angle);
            p.Pixel((int)Math.Round(x), (int)Math.Round(y), colour);
            if (i < length / 3)
            {
                p.Pixel((int)Math.Round(x) + 1, (int)Math.Round(y) + 1, shade);
            }
            if (forks > 0 && i == length / 2)
            {
                Twig(p, x, y, angle + (seed % 2 == 0 ? 0.7 : -0.7), length / 2, colour, shade, seed * 3 + 1, forks - 1);
            }
        }
    }

    private static Canvas Boulders()
    {
        var f = new Figure(Size, Size);
        Ramp Banded(double u, double v) => Math.Floor((v + 1) * 3.5) % 2 == 1 ? DesertMaterials.RockBand : DesertMaterials.Rock;
        f.Ellipse(12.5, 23.5, 10, 8, -4, DesertMaterials.Rock, Banded);
        f.Ellipse(24.5, 27, 6, 4.6, 6, DesertMaterials.Rock, Banded);
        SandFoot(new Painter(f.Canvas), 1, 30, 30);
        return f.Canvas;
    }

    // A post with an arrow board pointing on: two sun-bleached planks, nailed, edged dark.
    private static Canvas Signpost()
    {
        var p = TileCanvas.New();
        p.Rect(14, 12, 4, 20, Brown);
        p.VLine(14, 12, 20, Clay);
        p.VLine(17, 12, 20, DarkBrown);
        p.VLine(13, 12, 20, DarkBrown);
        p.VLine(18, 12, 20, Black);
        for (var plank = 0; plank < 2; plank++)
        {
            var top = 5 + plank * 5;
            for (var y = top; y < top + 5; y++)
            {
                var tip = 25 + Math.Min(y - top, top + 4 - y);
                for (var x = 4; x <= tip; x++)
                {
                    var edge = x == 4 || x == tip || y == top || y == top + 4;
                    p.Pixel(x, y, edge ? DarkBrown : y == top + 1 ? Cream : (x + y * 3) % 9 == 0 ? Clay : Tan);
                }
            }
            p.Pixel(15, top + 2, Black);
            p.Pixel(16, top + 2, Grey);
        }
        p.HLine(7, 7, 5, Clay);
        p.HLine(8, 12, 9, Clay);
        SandFoot(p, 11, 30, 10);
        return p.Canvas;
    }

    // A ribcage lying in the sand: a row of vertebrae along the top, the ribs bowing out below it,
    // outlined as one shape so it reads at a glance.
    private static Canvas Ribcage()
    {
        var p = TileCanvas.New();
        for (var i = 0; i < 5; i++)
        {
            var x0 = 6 + i * 4;
            var top = 14 + Math.Abs(i - 2);
            for (var y = top; y < Ground; y++)
            {
                var x = x0 + (int)Math.Round(3 * Math.Sin(Math.PI * (y - top) / 20.0));
                p.Pixel(x, y, y < top + 3 ? White : Cream);
                p.Pixel(x + 1, y, Tan);
            }
        }
        for (var x = 4; x < 28; x++)
        {
            var joint = (x - 4) % 4 == 3;
            var y = 12 + (x < 8 || x > 23 ? 1 : 0);
            p.Pixel(x, y, joint ? Tan : White);
            p.Pixel(x, y + 1, joint ? DarkSkin : Cream);
            p.Pixel(x, y + 2, joint ? DarkSkin : Tan);
        }
        ArtGen.Appliances.Shapes.Outline(p.Canvas, DarkBrown);
        SandFoot(p, 0, 27, 32);
        return p.Canvas;
    }

    // Sand heaped round a prop's foot so it sits in the ground, not on it.
    private static void SandFoot(Painter p, int x0, int top, int width)
    {
        for (var i = 0; i < width; i++)
        {
            var t = i / (double)(width - 1);
            var height = (int)Math.Round((Ground - top + 1) * Math.Sin(Math.PI * t));
            for (var y = Ground - height + 1; y <= Ground; y++)
            {
                p.Pixel(x0 + i, y, y == Ground - height + 1 ? (t < 0.5 ? Cream : Tan) : Dither.Pick(x0 + i, y, 0.35) ? Clay : Tan);
            }
        }
    }
}
