using Motor.Core;

namespace Motor.Scenes;

/// <summary>Builds the objects of a scene by name; the game supplies it (maps plus templates).</summary>
public interface ISceneSource
{
    /// <summary>The build list, in build order; a scene's index is its position here.</summary>
    IReadOnlyList<string> BuildList { get; }

    /// <summary>Whether the scene's content exists (a listed scene may not have been made yet).</summary>
    bool IsAvailable(string name);

    /// <summary>Fills a fresh scene with its objects.</summary>
    void Build(Scene scene);
}
