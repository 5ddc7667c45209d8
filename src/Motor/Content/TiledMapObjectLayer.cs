namespace Motor.Content;

/// <summary>An object group: the objects the map places.</summary>
public sealed class TiledMapObjectLayer : TiledMapLayer
{
    /// <summary>The objects in map order.</summary>
    public required IReadOnlyList<MapObject> Objects { get; init; }
}
