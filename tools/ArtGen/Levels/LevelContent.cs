using ArtGen.Sheets;

namespace ArtGen.Levels;

/// <summary>A generated level scene: its map (with its tileset), the backdrop its parallax layers show, its world's spikes and mud, and the shared coins and gem.</summary>
public sealed record LevelContent(LevelMap Map, SpriteSheet Backdrop, SpriteSheet Hazards, SpriteSheet Props);
