using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// A world: its name and number (1 to 7), its art (tile set, four-strip backdrop, spikes and mud), the
/// names of its decoration tiles, and its levels.
/// </summary>
public sealed record World(
    string Name,
    int Number,
    TileSet Tiles,
    SpriteSheet Backdrop,
    SpriteSheet Hazards,
    IReadOnlyList<string> Decorations,
    IReadOnlyList<ILevelDesign> Levels);
