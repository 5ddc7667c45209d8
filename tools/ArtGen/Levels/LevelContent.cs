using ArtGen.Sheets;

namespace ArtGen.Levels;

/// <summary>A generated level scene: its map (with its tileset), the backdrop its parallax layers show and the sheet of its props.</summary>
public sealed record LevelContent(LevelMap Map, SpriteSheet Backdrop, SpriteSheet Props);
