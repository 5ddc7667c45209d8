using System.Numerics;
using Motor.Content;
using Motor.Core;

namespace Motor.Rendering;

/// <summary>
/// A map's image layer (a background) for the host to draw. With a parallax factor below 1 it drifts slower
/// than the world; it sits at its map place when the camera shows the map's bottom-left corner.
/// </summary>
public sealed class ImageLayerRenderer : Component
{
    /// <summary>The image.</summary>
    public string ImagePath { get; set; } = "";

    /// <summary>World position of the image's top-left corner at the parallax origin.</summary>
    public Vector2 TopLeft { get; set; }

    /// <summary>How much the image follows the camera each way: 1 moves with the world, 0 stays on screen.</summary>
    public Vector2 Parallax { get; set; } = Vector2.One;

    /// <summary>The camera position at which the image sits at <see cref="TopLeft"/>.</summary>
    public Vector2 ParallaxOrigin { get; set; } = new(Camera.ViewWidth / 2f, Camera.ViewHeight / 2f);

    /// <summary>Repeat across the view horizontally.</summary>
    public bool RepeatX { get; set; }

    /// <summary>Repeat across the view vertically.</summary>
    public bool RepeatY { get; set; }

    /// <summary>Whether the host draws it.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Tint (the layer's opacity is its alpha).</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Draw layer (see <see cref="SortingLayers"/>).</summary>
    public int SortingLayer { get; set; } = SortingLayers.Background;

    /// <summary>Order inside the sorting layer: the map's layer order.</summary>
    public int Order { get; set; }

    /// <summary>Where the image's top-left corner is drawn in the world for a camera at <paramref name="camera"/>.</summary>
    public Vector2 TopLeftFor(Vector2 camera) => TopLeft + (camera - ParallaxOrigin) * (Vector2.One - Parallax);

    /// <summary>Builds the renderer of an image layer of a map.</summary>
    public static ImageLayerRenderer For(TiledMap map, TiledMapImageLayer layer) => new()
    {
        ImagePath = layer.ImagePath,
        TopLeft = map.ToWorld(layer.OffsetX, layer.OffsetY),
        Parallax = new Vector2(layer.ParallaxX, layer.ParallaxY),
        RepeatX = layer.RepeatX,
        RepeatY = layer.RepeatY,
        Visible = layer.Visible,
        Tint = Rgba.White.WithAlpha(layer.Opacity),
        SortingLayer = layer.Properties.GetIntOr(TileLayerRenderer.SortingLayerProperty, SortingLayers.Background),
        Order = layer.Index,
    };
}
