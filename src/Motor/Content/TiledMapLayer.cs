namespace Motor.Content;

/// <summary>What every layer of a map has: name, draw position, visibility, opacity, offset, parallax, properties.</summary>
public abstract class TiledMapLayer
{
    /// <summary>The layer's id in the map.</summary>
    public required int Id { get; init; }

    /// <summary>The layer's name.</summary>
    public required string Name { get; init; }

    /// <summary>Position in the map's draw order, 0 first.</summary>
    public required int Index { get; init; }

    /// <summary>Whether the layer is shown.</summary>
    public required bool Visible { get; init; }

    /// <summary>Opacity 0…1.</summary>
    public required float Opacity { get; init; }

    /// <summary>Horizontal offset, px.</summary>
    public required float OffsetX { get; init; }

    /// <summary>Vertical offset, px (y down).</summary>
    public required float OffsetY { get; init; }

    /// <summary>Horizontal parallax factor (1 moves with the map).</summary>
    public required float ParallaxX { get; init; }

    /// <summary>Vertical parallax factor (1 moves with the map).</summary>
    public required float ParallaxY { get; init; }

    /// <summary>The layer's custom properties.</summary>
    public required TiledMapProperties Properties { get; init; }
}
