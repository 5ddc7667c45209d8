/*
 * Draws brick wall tiles and a pillar from hashed positions, so each build gives the same pattern.
 * Wall lays a mortar ground, places bevelled bricks through Brick, then Speckle roughens their
 * faces. Pillar starts from a finished wall and recolours its sides. Mortar is recognised later by
 * its DarkBrown colour, so changing that colour affects more than the joints.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>Old red brick in running bond: plain, a worn variant, and a pillar with lit and shaded sides.</summary>
public static class BrickTiles
{
    private const int BrickWidth = 16;
    private const int BrickHeight = 8;
    private const int PillarEdge = 3;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("ladrillo", Wall(seed: 1, worn: false));
        tiles.Add("ladrillo_var", Wall(seed: 2, worn: true));
        tiles.Add("ladrillo_pilar", Pillar());
    }

    private static Canvas Wall(int seed, bool worn)
    {
        var p = TileCanvas.New();
        p.Rect(0, 0, TileSet.TileSize, TileSet.TileSize, DarkBrown);
        for (var course = 0; course < TileSet.TileSize / BrickHeight; course++)
        {
            // Odd courses move by half a brick, 8 pixels, so the vertical joints alternate.
            var shift = course % 2 == 0 ? 0 : BrickWidth / 2;
            // Starts one brick to the left so shifted courses begin with a cut brick: x runs -8,
            // 8, 24, and the last one is cut by the right edge. Adding 32 before dividing keeps
            // the hash input positive.
            for (var x = shift - BrickWidth; x < TileSet.TileSize; x += BrickWidth)
            {
                Brick(p, x, course * BrickHeight, Noise.Hash((x + 32) / BrickWidth, course, seed), worn);
            }
        }
        Speckle(p.Canvas, seed);
        return p.Canvas;
    }

    private static void Brick(Painter p, int x, int y, uint hash, bool worn)
    {
        // About one brick in seven gets each special colour. Case 1 counts only for worn walls and
        // otherwise falls to the common red.
        var (face, light, dark) = (hash % 7) switch
        {
            0 => (Copper, Tan, RustRed),
            1 when worn => (Brown, Clay, DarkBrown),
            2 => (Crimson, RustRed, Brown),
            _ => (RustRed, Copper, Brown),
        };
        // One pixel short each way, which leaves the mortar showing on the right and below.
        p.Bevel(x, y, BrickWidth - 1, BrickHeight - 1, face, light, dark);
        if (worn && hash % 5 == 0)
        {
            // A small chip under the top edge. The offset is at most 8, so it ends at x + 11,
            // inside the 15-pixel brick.
            p.Pixel(x + 2 + (int)(hash % 9), y + 1, DarkBrown);
            p.Pixel(x + 3 + (int)(hash % 9), y + 1, DarkBrown);
            p.Pixel(x + 3 + (int)(hash % 9), y + 2, Brown);
        }
    }

    private static void Speckle(Canvas tile, int seed)
    {
        for (var y = 0; y < TileSet.TileSize; y++)
        {
            for (var x = 0; x < TileSet.TileSize; x++)
            {
                // Touches only RustRed pixels, so mortar and other brick colours stay. The two
                // seed offsets give independent patterns for dark and light specks.
                if (tile[x, y] == RustRed && Noise.Chance(x, y, seed + 50, 0.06))
                {
                    tile[x, y] = Brown;
                }
                else if (tile[x, y] == RustRed && Noise.Chance(x, y, seed + 90, 0.04))
                {
                    tile[x, y] = Copper;
                }
            }
        }
    }

    // A one-tile column: the bricks, a lit left edge, a dark right edge and an outline on both sides.
    private static Canvas Pillar()
    {
        var tile = Wall(seed: 3, worn: false);
        var p = new Painter(tile);
        p.VLine(0, 0, TileSet.TileSize, Black);
        p.VLine(TileSet.TileSize - 1, 0, TileSet.TileSize, Black);
        for (var y = 0; y < TileSet.TileSize; y++)
        {
            for (var x = 1; x <= PillarEdge; x++)
            {
                // Skipping mortar keeps the joints visible through the lit edge; unworn bricks
                // contain no DarkBrown.
                if (tile[x, y] != DarkBrown)
                {
                    tile[x, y] = x == 1 ? Tan : Copper;
                }
            }
            // Darkens columns 28 to 30, mortar included, and leaves the outline in column 31.
            for (var x = TileSet.TileSize - 1 - PillarEdge; x < TileSet.TileSize - 1; x++)
            {
                tile[x, y] = Shading.Darker(tile[x, y]);
            }
        }
        return tile;
    }
}
