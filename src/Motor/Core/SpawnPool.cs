namespace Motor.Core;

/// <summary>
/// Copies of some templates are kept when destroyed and handed out again, refilled to be exactly
/// what a fresh copy would be, so a sound a jump spawns or a wasp's bullet leaves no garbage: those
/// of one object made only of engine parts (a sound that plays and goes), and those of a template
/// marked <see cref="SceneObject.ReuseCopies"/>. Game scripts may hold on to what they spawned and
/// look at it after its end, so other copies with a script of the game's are never reused.
/// </summary>
internal sealed class SpawnPool
{
    private const int ReturningRoom = 64;

    private readonly Dictionary<int, List<KeptCopy>> _spares = new();
    // Room for a volley's worth of copies ending in one frame, so the first volley grows nothing.
    private readonly List<KeptCopy> _returning = new(ReturningRoom);

    /// <summary>A kept copy of the template made as new, or a fresh copy.</summary>
    public SceneObject Copy(SceneObject template)
    {
        if (!TemplateCloner.CanReuse(template)) return TemplateCloner.Clone(template);
        var shape = TemplateCloner.Shape(template);
        if (_spares.TryGetValue(shape, out var spares))
        {
            // The newest first; one of another shape that happens to share the number stays for its own kind.
            for (var i = spares.Count - 1; i >= 0; i--)
            {
                var kept = spares[i];
                if (!TemplateCloner.Refill(kept, template)) continue;
                spares.RemoveAt(i);
                return kept.Nodes[0];
            }
        }
        var copy = TemplateCloner.Clone(template);
        KeptCopy.Track(shape, copy);
        return copy;
    }

    /// <summary><paramref name="count"/> copies of a template whose copies are kept, made ahead and taken apart as ended ones are.</summary>
    public void Prepare(SceneObject template, int count, Scene scene)
    {
        if (!TemplateCloner.CanReuse(template)) return;
        var shape = TemplateCloner.Shape(template);
        var spares = SparesOf(shape);
        for (var i = 0; i < count; i++)
        {
            var copy = TemplateCloner.Clone(template);
            var kept = KeptCopy.Track(shape, copy);
            kept.TakeApart(scene);
            spares.Add(kept);
        }
    }

    /// <summary>Every object of a reusable copy was destroyed; it waits until the scene has let go of its parts.</summary>
    public void Return(KeptCopy copy) => _returning.Add(copy);

    /// <summary>The destroyed copies are out of the scene's lists now and may be handed out again.</summary>
    public void Release()
    {
        for (var i = 0; i < _returning.Count; i++)
        {
            var copy = _returning[i];
            if (copy.Unchanged) SparesOf(copy.Shape).Add(copy);
        }
        _returning.Clear();
    }

    private List<KeptCopy> SparesOf(int shape)
    {
        if (!_spares.TryGetValue(shape, out var spares)) _spares[shape] = spares = new List<KeptCopy>();
        return spares;
    }

    /// <summary>The scene is going; its copies go with it.</summary>
    public void Clear()
    {
        _spares.Clear();
        _returning.Clear();
    }
}
