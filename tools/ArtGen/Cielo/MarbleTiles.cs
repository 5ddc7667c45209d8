using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// The walls that close a sky level: courses of pale marble from an old sky temple, gilded at the
/// joints, one variant wrapped in flowering ivy.
/// </summary>
public static class MarbleTiles
{
    private const int Size = TileSet.TileSize;
    private const int Course = 16;
    private const int BlockWidth = 16;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("muro", Wall(false));
        tiles.Add("muro_musgo", Wall(true));
    }

    private static Canvas Wall(bool ivy)
    {
        var p = TileCanvas.New();
        for (var course = 0; course < Size / Course; course++)
        {
            var y = course * Course;
            var shift = course % 2 == 0 ? 0 : BlockWidth / 2;
            for (var x = shift - BlockWidth; x < Size; x += BlockWidth)
            {
                Block(p, x, y, course * 13 + (x + Size) % Size);
            }
        }
        if (ivy)
        {
            Ivy(p);
        }
        return p.Canvas;
    }

    // A marble block lit from the top-left, with a grey vein across it and a gilded joint; blocks cut by the
    // tile's edge are drawn the same from both sides, so walls stack and join without a seam.
    private static void Block(Painter p, int x, int y, int seed)
    {
        p.Bevel(x, y, BlockWidth, Course, LightGrey, White, Grey);
        p.HLine(x, y + Course - 1, BlockWidth, Slate);
        p.VLine(x + BlockWidth - 1, y, Course - 1, Slate);
        var vy = y + 4 + seed % 6;
        for (var i = 2; i < BlockWidth - 3; i++)
        {
            p.Pixel(x + i, vy + (int)Math.Round(Math.Sin(i * 0.7 + seed) * 1.2), Grey);
        }
        p.Pixel(x + BlockWidth - 1, y + Course - 1, Gold);
        p.Pixel(x + BlockWidth - 2, y + Course - 1, Gold);
    }

    private static void Ivy(Painter p)
    {
        for (var y = 0; y < Size; y++)
        {
            var x = 9 + (int)Math.Round(Math.Sin(y * Math.PI / 16) * 4);
            p.Pixel(x, y, DarkGreen);
            if (y % 5 == 2)
            {
                p.Pixel(x - 1, y, Green);
                p.Pixel(x - 2, y, LightGreen);
                p.Pixel(x + 1, y + 1, Green);
                p.Pixel(x + 2, y + 1, DarkGreen);
            }
            if (y % 11 == 6)
            {
                p.Pixel(x + 2, y - 1, Salmon);
                p.Pixel(x + 3, y, Magenta);
                p.Pixel(x + 2, y, Yellow);
            }
        }
    }
}
