using System.Numerics;
using Cocinero;
using Motor;

namespace Bot.Playing;

/// <summary>Follows every live enemy from frame to frame, as an eye does, to tell how fast and where each one goes.</summary>
public sealed class EnemyTracker
{
    private const int Window = 6;

    private readonly Dictionary<SceneObject, Queue<Vector2>> _seen = new();
    private readonly List<Threat> _threats = new();

    public IReadOnlyList<Threat> Threats => _threats;

    public void Observe(Scene scene, float frameTime)
    {
        _threats.Clear();
        foreach (var hurt in scene.FindAll<EnemyHurt>())
        {
            if (!hurt.Object.ActiveInHierarchy || !hurt.Object.CompareTag(Etiquetas.Enemy)) continue;
            if (hurt.Object.GetComponent<Volume>() is not { Enabled: true } volume) continue;
            var box = volume.Bounds;
            if (!_seen.TryGetValue(hurt.Object, out var history)) _seen[hurt.Object] = history = new Queue<Vector2>();
            history.Enqueue(box.Center);
            if (history.Count > Window) history.Dequeue();
            var velocity = history.Count > 1 ? (box.Center - history.Peek()) / ((history.Count - 1) * frameTime) : Vector2.Zero;
            _threats.Add(new Threat(box, velocity, !hurt.Enemy.Mirrored));
        }
        foreach (var gone in _seen.Keys.Where(o => o.IsDestroyed || o.Scene != scene).ToList()) _seen.Remove(gone);
    }
}
