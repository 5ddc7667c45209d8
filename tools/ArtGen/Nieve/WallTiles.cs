using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// The walls that close a level at both ends: courses of cold granite blocks with rime on every ledge.
/// The frozen variant is crusted with snow and hangs icicles from a ledge. Both repeat every tile upward.
/// </summary>
public static class WallTiles
{
    private const int Size = TileSet.TileSize;
    private const int Course = 16;
    private const int BlockWidth = 16;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("muro", Wall(frozen: false));
        tiles.Add("muro_musgo", Wall(frozen: true));
    }

    private static Canvas Wall(bool frozen)
    {
        var p = TileCanvas.New();
        p.Rect(0, 0, Size, Size, Black);
        for (var course = 0; course < Size / Course; course++)
        {
            var y = course * Course;
            var shift = course % 2 == 0 ? 0 : BlockWidth / 2;
            for (var x = -BlockWidth + shift; x < Size; x += BlockWidth)
            {
                Block(p, x, y, BlockWidth - 1, Course - 1, course * 7 + x + (frozen ? 50 : 0));
            }
        }
        if (frozen)
        {
            Crust(p);
        }
        return p.Canvas;
    }

    // A granite block bevelled from the top-left, speckled, with frost settled along its top ledge.
    private static void Block(Painter p, int x, int y, int w, int h, int seed)
    {
        p.Bevel(x, y, w, h, DarkSlate, Slate, Midnight);
        for (var j = y + 2; j < y + h - 1; j++)
        {
            for (var i = x + 1; i < x + w - 1; i++)
            {
                var u = (i % Size + Size) % Size;
                if (Noise.Chance(u, j, seed, 0.08))
                {
                    p.Pixel(i, j, Noise.Chance(u, j, seed + 1, 0.5) ? Slate : Midnight);
                }
            }
        }
        for (var i = x; i < x + w - 1; i++)
        {
            var u = (i % Size + Size) % Size;
            p.Pixel(i, y, Noise.Chance(u, y, seed + 2, 0.35) ? White : LightGrey);
            if (Noise.Chance(u, y + 1, seed + 3, 0.4))
            {
                p.Pixel(i, y + 1, Grey);
            }
        }
        if (seed % 3 == 0)
        {
            p.Line(x + 4, y + 5, x + 7, y + 8, Midnight);
            p.Line(x + 7, y + 8, x + 10, y + 7, Midnight);
            p.Pixel(x + 5, y + 5, Slate);
        }
    }

    // Snow clinging in a band across the upper course, icicles hanging from its lower rim.
    private static void Crust(Painter p)
    {
        for (var x = 0; x < Size; x++)
        {
            var bottom = 6 + (int)Math.Round(2 * Math.Sin(2 * Math.PI * x / 16 + 0.5));
            for (var y = 0; y < bottom; y++)
            {
                if (y > 1 || Noise.Chance(x, y, 61, 0.85))
                {
                    p.Pixel(x, y, SnowGroundTiles.Snow(x, y, bottom));
                }
            }
            if (x % 5 == 2)
            {
                var length = 3 + x % 4;
                for (var y = bottom; y < bottom + length; y++)
                {
                    p.Pixel(x, y, y == bottom + length - 1 ? Blue : Cyan);
                    p.Pixel(x + 1, y, y < bottom + length - 2 ? Navy : Black);
                }
            }
        }
    }
}
