namespace ArtGen.Levels;

/// <summary>
/// One level, as its designer describes it: its scene number and size, the shape of its terrain, its
/// decoration and its objects. The kit does the rest: painting the world's tiles, the backdrop, and
/// checking the level against the rules for a fair one before it is written.
/// </summary>
public interface ILevelDesign
{
    /// <summary>The scene number: N for world N's first level, N + 7 for its second.</summary>
    int Number { get; }

    /// <summary>In tiles: 120 to 240 wide.</summary>
    int Width { get; }

    /// <summary>In tiles.</summary>
    int Height { get; }

    /// <summary>Ground, slabs and end walls.</summary>
    void Shape(LevelTerrain terrain);

    /// <summary>Props on the ground and hanging under slabs.</summary>
    void Decorate(LevelDecor decor);

    /// <summary>The cook, coins, hazards, pits' reset volumes, food, enemies and the gem.</summary>
    void Place(LevelPlacer placer);
}
