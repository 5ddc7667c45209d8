namespace Motor.Content;

/// <summary>A single picture drawn as a layer (backgrounds), optionally repeated.</summary>
public sealed class TiledMapImageLayer : TiledMapLayer
{
    /// <summary>The image, resolved from the map (relative to the content root when the loader was given one).</summary>
    public required string ImagePath { get; init; }

    /// <summary>Image width in px when the map records it, else 0.</summary>
    public required int ImageWidth { get; init; }

    /// <summary>Image height in px when the map records it, else 0.</summary>
    public required int ImageHeight { get; init; }

    /// <summary>Repeat the image horizontally across the view.</summary>
    public required bool RepeatX { get; init; }

    /// <summary>Repeat the image vertically across the view.</summary>
    public required bool RepeatY { get; init; }
}
