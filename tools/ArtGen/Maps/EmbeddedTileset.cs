namespace ArtGen.Maps;

/// <summary>The tileset as Tiled embeds it in a map.</summary>
public sealed record EmbeddedTileset(
    string Name, string Image, int ImageWidth, int ImageHeight, int Margin, int Spacing, int Columns, int TileCount);
