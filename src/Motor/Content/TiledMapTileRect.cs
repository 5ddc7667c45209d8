namespace Motor.Content;

/// <summary>A rectangle of whole tiles of a layer, column/row from the top-left.</summary>
/// <param name="Column">Left column.</param>
/// <param name="Row">Top row.</param>
/// <param name="Width">Width in tiles.</param>
/// <param name="Height">Height in tiles.</param>
public readonly record struct TiledMapTileRect(int Column, int Row, int Width, int Height);
