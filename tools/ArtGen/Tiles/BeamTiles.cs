/*
 * Paints the ceiling beam in two versions and the support piece beneath it, and adds all three to
 * a tile set. Each tile is built back to front on a fresh canvas: broad fills first, then grain,
 * edges and details, so the order of calls decides what stays visible. Horizontal bands span the
 * full width, which lets beam tiles join side by side.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>The dark oak ceiling beam (plain and with an iron strap) and the bolster that caps each pillar.</summary>
public static class BeamTiles
{
    private const int BoardsBottom = 4;
    private const int FaceTop = 6;
    private const int FaceBottom = 26;
    private const int CorbelHeight = 9;
    private const byte ShadowAlpha = 110;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("viga", Beam(seed: 4, strap: false));
        tiles.Add("viga_var", Beam(seed: 5, strap: true));
        tiles.Add("mensula", Corbel());
    }

    /// <summary>
    /// From the top: boards in rows 0 to 3, a dark gap and a brown line, the face in rows 6 to 25,
    /// then the shaded underside to row 31. The seed changes the grain alone.
    /// </summary>
    private static Canvas Beam(int seed, bool strap)
    {
        var p = TileCanvas.New();
        p.Rect(0, 0, TileSet.TileSize, BoardsBottom, Midnight);
        p.HLine(0, 1, TileSet.TileSize, DarkSlate);
        // Joints between the boards, 16 pixels apart, so the rhythm continues into the next tile.
        p.VLine(11, 0, BoardsBottom, Black);
        p.VLine(27, 0, BoardsBottom, Black);
        p.HLine(0, BoardsBottom, TileSet.TileSize, Black);
        p.HLine(0, BoardsBottom + 1, TileSet.TileSize, Brown);
        p.Rect(0, FaceTop, TileSet.TileSize, FaceBottom - FaceTop, DarkBrown);
        for (var y = FaceTop; y < FaceBottom; y++)
        {
            for (var x = 0; x < TileSet.TileSize; x++)
            {
                // Long grain streaks: a row-seeded phase makes each streak wander a little.
                var streak = Noise.Value((x + (int)(Noise.Hash(y, 0, seed) % 32)) / 9, y, seed);
                // Low values become light streaks and high ones dark cracks; the rest keep the
                // base brown. Dividing by 9 gives neighbouring pixels the same noise input, which
                // draws out the streaks.
                if (streak < 0.22)
                {
                    p.Pixel(x, y, Brown);
                }
                else if (streak > 0.9)
                {
                    p.Pixel(x, y, Black);
                }
            }
        }
        // Drawn after the grain so the lit top edge stays unbroken.
        p.HLine(0, FaceTop, TileSet.TileSize, Brown);
        p.HLine(0, FaceTop + 1, TileSet.TileSize, Clay);
        p.Rect(0, FaceBottom, TileSet.TileSize, 4, Black);
        p.HLine(0, FaceBottom, TileSet.TileSize, DarkBrown);
        p.HLine(0, FaceBottom + 4, TileSet.TileSize, Black);
        p.HLine(0, FaceBottom + 5, TileSet.TileSize, Midnight);
        if (strap)
        {
            // The strap covers columns 12 to 18 and runs two rows past the face, so it seems to
            // wrap round the underside. It must follow the bands it covers.
            p.Rect(12, FaceTop, 7, FaceBottom - FaceTop + 2, DarkSlate);
            p.VLine(12, FaceTop, FaceBottom - FaceTop + 2, Slate);
            p.VLine(18, FaceTop, FaceBottom - FaceTop + 2, Black);
            p.Pixel(15, FaceTop + 4, Grey);
            p.Pixel(15, FaceBottom - 4, Grey);
        }
        else
        {
            // Without a strap, a knot fills the plain face: a dark core with a brown line above
            // and below.
            p.Rect(20, 14, 4, 3, Black);
            p.Pixel(20, 14, Brown);
            p.HLine(19, 13, 6, Brown);
            p.HLine(19, 17, 6, Brown);
        }
        return p.Canvas;
    }

    // The oak bolster where a pillar meets the beam, with a bolt and the shadow it casts below.
    private static Canvas Corbel()
    {
        var p = TileCanvas.New();
        p.Rect(0, 0, TileSet.TileSize, CorbelHeight, Black);
        p.Rect(1, 0, TileSet.TileSize - 2, CorbelHeight - 1, DarkBrown);
        p.HLine(1, 0, TileSet.TileSize - 2, Brown);
        p.HLine(1, 1, TileSet.TileSize - 2, Clay);
        p.VLine(1, 1, CorbelHeight - 2, Brown);
        p.HLine(2, CorbelHeight - 2, TileSet.TileSize - 4, Black);
        // Clearing the two lower corners rounds off the block.
        p.Pixel(0, CorbelHeight - 1, Rgba.Transparent);
        p.Pixel(TileSet.TileSize - 1, CorbelHeight - 1, Rgba.Transparent);
        p.Rect(15, 4, 2, 2, Grey);
        p.Pixel(15, 4, LightGrey);
        p.Pixel(16, 5, Black);
        // Two translucent rows, narrower by a pixel each side, that darken whatever is drawn
        // behind the tile.
        p.Rect(1, CorbelHeight, TileSet.TileSize - 2, 2, Black.WithAlpha(ShadowAlpha));
        return p.Canvas;
    }
}
