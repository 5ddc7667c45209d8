namespace Motor.Core;

/// <summary>
/// Copies of one-object templates made only of engine parts (a sound that plays and goes) are kept
/// when destroyed and handed out again, refilled to be exactly what a fresh copy would be, so a
/// sound a jump spawns leaves no garbage. Game scripts may hold on to what they spawned and look at
/// it after its end, so a copy with a script of the game's is never reused.
/// </summary>
internal sealed class SpawnPool
{
    private readonly Dictionary<SceneObject, Stack<SceneObject>> _spares = new();
    private readonly List<SceneObject> _returning = new();

    /// <summary>A kept copy of the template made as new, or a fresh copy.</summary>
    public SceneObject Copy(SceneObject template)
    {
        if (_spares.TryGetValue(template, out var spares))
        {
            while (spares.Count > 0)
            {
                var kept = spares.Pop();
                if (TemplateCloner.Refill(kept, template)) return kept;
            }
        }
        var copy = TemplateCloner.Clone(template);
        if (TemplateCloner.CanReuse(template)) copy.Template = template;
        return copy;
    }

    /// <summary>A reusable copy was destroyed; it waits until the scene has let go of its parts.</summary>
    public void Return(SceneObject copy) => _returning.Add(copy);

    /// <summary>The destroyed copies are out of the scene's lists now and may be handed out again.</summary>
    public void Release()
    {
        for (var i = 0; i < _returning.Count; i++)
        {
            var copy = _returning[i];
            if (!_spares.TryGetValue(copy.Template!, out var spares)) _spares[copy.Template!] = spares = new Stack<SceneObject>();
            spares.Push(copy);
        }
        _returning.Clear();
    }

    /// <summary>The scene is going; its copies go with it.</summary>
    public void Clear()
    {
        _spares.Clear();
        _returning.Clear();
    }
}
