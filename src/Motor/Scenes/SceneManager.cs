using Motor.Core;

namespace Motor.Scenes;

/// <summary>Loads scenes by name or by build index; a requested load happens at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly ISceneSource _source;
    private string? _requested;

    internal SceneManager(Runtime runtime, ISceneSource source)
    {
        _runtime = runtime;
        _source = source;
    }

    public Scene? Current { get; private set; }
    public IReadOnlyList<string> BuildList => _source.BuildList;
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene has been built and its objects created.</summary>
    public event Action<Scene>? Loaded;

    public bool IsInBuild(string name) => IndexOf(name) >= 0 && _source.IsAvailable(name);

    public int IndexOf(string name)
    {
        for (var i = 0; i < _source.BuildList.Count; i++)
            if (_source.BuildList[i] == name) return i;
        return -1;
    }

    /// <summary>Asks for a scene by name; one not in the build writes an error line and nothing changes.</summary>
    public void Load(string name)
    {
        if (!IsInBuild(name))
        {
            _runtime.Services.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings.");
            return;
        }
        _requested = name;
    }

    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _source.BuildList.Count)
        {
            _runtime.Services.Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it is not in the build settings.");
            return;
        }
        Load(_source.BuildList[buildIndex]);
    }

    /// <summary>Loads the current scene again by its index.</summary>
    public void Reload()
    {
        if (Current != null) Load(Current.BuildIndex);
    }

    /// <summary>Replaces the current scene now (used at launch and by tests).</summary>
    public Scene LoadNow(string name)
    {
        if (!IsInBuild(name)) throw new ArgumentException($"scene '{name}' is not in the build", nameof(name));
        _requested = null;
        return Switch(Build(name));
    }

    /// <summary>
    /// Builds every scene of the build once, creating none of its objects, so that broken content
    /// stops the game at launch instead of when the player travels there.
    /// </summary>
    /// <param name="built">A scene known to build already (the one the game started in), not built again.</param>
    /// <exception cref="SceneLoadException">The first scene that cannot be built.</exception>
    public void CheckBuild(string? built = null)
    {
        foreach (var name in _source.BuildList)
        {
            if (!_source.IsAvailable(name) || name == built) continue;
            try
            {
                Build(name).Physics.Dispose();
            }
            catch (Exception e)
            {
                throw new SceneLoadException(name, e);
            }
        }
    }

    /// <summary>A requested scene is built before the current one goes, so one that fails leaves the game where it was.</summary>
    internal void ApplyRequestedLoad()
    {
        if (_requested == null) return;
        var name = _requested;
        _requested = null;
        Scene next;
        try
        {
            next = Build(name);
        }
        catch (Exception e)
        {
            _runtime.Services.Log.Error($"Cannot load scene '{name}': {e.Message}");
            return;
        }
        Switch(next);
    }

    /// <summary>The scene's objects, placed but not yet created.</summary>
    private Scene Build(string name)
    {
        var scene = new Scene(_runtime, name, IndexOf(name)) { Building = true };
        try
        {
            _source.Build(scene);
        }
        catch
        {
            scene.Physics.Dispose();
            throw;
        }
        return scene;
    }

    private Scene Switch(Scene scene)
    {
        if (Current != null) _runtime.Unload(Current);
        Current = scene;
        LoadCount++;
        scene.CreateAll();
        Loaded?.Invoke(scene);
        return scene;
    }
}
