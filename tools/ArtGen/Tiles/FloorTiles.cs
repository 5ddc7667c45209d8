using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>
/// The floor: a cream and slate checker seen slightly from above, with a stone footing below it.
/// The checker repeats every two tiles' width at 16 px per square so long floors don't band.
/// </summary>
public static class FloorTiles
{
    private const int Square = 16;
    private const int FarBand = 5;
    private const int NearBand = 13;
    private const int Nosing = 13;
    private const int FootingTop = 16;
    private const int BlockWidth = 16;
    private const int BlockHeight = 8;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("suelo", Top());
        tiles.Add("suelo_relleno", Footing(0, DarkBrown, Brown, Black));
    }

    private static Canvas Top()
    {
        var tile = TileCanvas.New();
        for (var y = 0; y < NearBand; y++)
        {
            var far = y < FarBand;
            for (var x = 0; x < TileSet.TileSize; x++)
            {
                var light = (x / Square % 2 == 0) == far;
                var edge = far ? y == 0 : y == FarBand;
                var colour = light ? (edge ? White : Cream) : (edge ? Slate : DarkSlate);
                if (!edge && y == (far ? FarBand - 1 : NearBand - 1))
                {
                    colour = light ? Tan : Midnight;
                }
                tile.Pixel(x, y, colour);
            }
        }
        for (var x = 0; x < TileSet.TileSize; x++)
        {
            if (Dither.Pick(x, 1, 0.5))
            {
                tile.Pixel(x, 1, tile.Canvas[x, 1] == Cream ? Tan : Midnight);
            }
        }
        tile.HLine(0, Nosing, TileSet.TileSize, LightGrey);
        tile.HLine(0, Nosing + 1, TileSet.TileSize, Grey);
        tile.HLine(0, Nosing + 2, TileSet.TileSize, Black);
        var footing = Footing(FootingTop, Brown, Clay, DarkBrown);
        tile.Canvas.Stamp(footing.Crop(0, FootingTop, TileSet.TileSize, TileSet.TileSize - FootingTop), 0, FootingTop);
        return tile.Canvas;
    }

    // Stone blocks in running bond; "top" shifts the courses so the block under the nosing is whole.
    private static Canvas Footing(int top, Rgba face, Rgba light, Rgba dark)
    {
        var tile = TileCanvas.New();
        tile.Rect(0, 0, TileSet.TileSize, TileSet.TileSize, dark);
        for (var course = 0; course * BlockHeight + top < TileSet.TileSize; course++)
        {
            var y = top + course * BlockHeight;
            var shift = course % 2 == 0 ? 0 : BlockWidth / 2;
            for (var x = -BlockWidth + shift; x < TileSet.TileSize; x += BlockWidth)
            {
                tile.Bevel(x, y, BlockWidth - 1, BlockHeight - 1, face, light, dark);
            }
        }
        return tile.Canvas;
    }
}
