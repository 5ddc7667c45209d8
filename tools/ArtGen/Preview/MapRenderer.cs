using ArtGen.Core;
using ArtGen.Maps;
using ArtGen.Tiles;

namespace ArtGen.Preview;

/// <summary>Draws the map the way the game will: parallax background, then the tile layers in order.</summary>
public sealed class MapRenderer
{
    private readonly GeneratedContent _content;

    public MapRenderer(GeneratedContent content)
    {
        _content = content;
    }

    private TiledMap Map => _content.Map;

    private int PixelWidth => Map.Width * Map.TileSize;

    private int PixelHeight => Map.Height * Map.TileSize;

    /// <summary>What a camera whose top-left is at (cameraX, cameraY) sees.</summary>
    public Canvas View(int cameraX, int cameraY, int width, int height)
    {
        var view = new Canvas(width, height);
        var background = Map.Background;
        view.Blend(_content.Background,
            -(int)Math.Round(cameraX * background.ParallaxX), -(int)Math.Round(cameraY * background.ParallaxY));
        DrawTiles(view, cameraX, cameraY);
        return view;
    }

    /// <summary>
    /// The whole map at once. Each column shows the background as it would appear with the camera
    /// centred on that column, so the strip reads like a pan across the room.
    /// </summary>
    public Canvas Whole(int screenWidth)
    {
        var canvas = new Canvas(PixelWidth, PixelHeight);
        var maxCamera = PixelWidth - screenWidth;
        var parallax = Map.Background.ParallaxX;
        for (var x = 0; x < PixelWidth; x++)
        {
            var camera = Math.Clamp(x - screenWidth / 2, 0, maxCamera);
            var sourceX = x - (int)Math.Round(camera * parallax);
            for (var y = 0; y < PixelHeight && y < _content.Background.Height; y++)
            {
                if (sourceX >= 0 && sourceX < _content.Background.Width)
                {
                    canvas[x, y] = _content.Background[sourceX, y];
                }
            }
        }
        DrawTiles(canvas, 0, 0);
        return canvas;
    }

    private void DrawTiles(Canvas target, int cameraX, int cameraY)
    {
        foreach (var layer in Map.TileLayers)
        {
            for (var y = 0; y < layer.Height; y++)
            {
                for (var x = 0; x < layer.Width; x++)
                {
                    var gid = layer[x, y];
                    if (gid != 0)
                    {
                        target.Blend(_content.Tiles.Image(gid - 1), x * TileSet.TileSize - cameraX, y * TileSet.TileSize - cameraY);
                    }
                }
            }
        }
    }
}
