using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// The rock walls that close a level at both ends: deep, dark boulders streaked by seeping water, and a
/// variant where a seam of crystals breaks through and lights the stones around it.
/// </summary>
public static class CaveWallTiles
{
    private const int Size = TileSet.TileSize;
    private const int RockSeed = 540;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("muro", Wall(crystals: false));
        tiles.Add("muro_musgo", Wall(crystals: true));
    }

    private static Canvas Wall(bool crystals)
    {
        var p = TileCanvas.New();
        CaveRock.Fill(p.Canvas, 0, RockSeed);
        Shading.DarkenRows(p.Canvas, 0, Size, _ => 0.35);
        foreach (var x in new[] { 7, 23 })
        {
            for (var y = 0; y < Size; y++)
            {
                if (Noise.Chance(x, y / 3, RockSeed + 3, 0.6))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
        if (crystals)
        {
            Glow.Cool.Pool(p.Canvas, 16, 17, 13);
            Crystal.Cyan.Shard(p, 12, 22, 10, 2.5, -3);
            Crystal.Cyan.Shard(p, 17, 23, 13, 3, 1);
            Crystal.Violet.Shard(p, 22, 22, 7, 2, 3);
            p.HLine(9, 23, 15, Black);
        }
        return p.Canvas;
    }
}
