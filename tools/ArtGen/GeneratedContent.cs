using ArtGen.Core;
using ArtGen.Font;
using ArtGen.Levels;
using ArtGen.Maps;
using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen;

/// <summary>Everything one run produces, in memory, before it is written or previewed.</summary>
public sealed record GeneratedContent(
    IReadOnlyList<(SpriteSheet Sheet, PackedSheet Packed)> Sheets,
    BitmapFont Font,
    TileSet Tiles,
    TileAtlas Atlas,
    Canvas Background,
    TiledMap Map,
    IReadOnlyList<LevelContent> Levels);
