namespace Motor;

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
        if (Current != null) _runtime.Unload(Current);
        var scene = new Scene(_runtime, name, IndexOf(name));
        Current = scene;
        LoadCount++;
        scene.Building = true;
        _source.Build(scene);
        scene.CreateAll();
        Loaded?.Invoke(scene);
        return scene;
    }

    internal void ApplyRequestedLoad()
    {
        if (_requested == null) return;
        LoadNow(_requested);
    }
}
