using Motor.Core;


namespace Bot.Playing;

/// <summary>The ground never changes within a level, so a restart or a later visit reuses its planning world.</summary>
public sealed class LevelWorlds
{
    private readonly Dictionary<string, LevelWorld> _built = new();

    public LevelWorld For(Scene scene, SceneObject cook)
    {
        if (!_built.TryGetValue(scene.Name, out var world)) _built[scene.Name] = world = new LevelWorld(scene, cook);
        return world;
    }
}
