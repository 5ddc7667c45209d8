/*
 * Rebuilds the lists of enemies and bullets from the scene on each Observe, adding what one frame
 * cannot show: a velocity averaged over recent positions, and for enemies the time since the last
 * strike. Velocity and WatchStrike keep that memory in dictionaries keyed by scene object. Observe
 * has to run once per frame, before the lists are read, because each call stores one more position
 * and speed is worked out from the frame time.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>
/// Follows every live enemy and enemy bullet from frame to frame, as an eye does, to tell how fast and where
/// each one goes, and when an enemy last struck.
/// </summary>
public sealed class EnemyTracker
{
    /// <summary>
    /// Six positions span five frame intervals, which smooths the speed.
    /// </summary>
    private const int Window = 6;

    /// <summary>A contact volume this much further out than its nearest seen is a strike.</summary>
    private const float Thrust = 0.3f;

    private readonly Dictionary<SceneObject, Queue<Vector2>> _seen = new();
    private readonly Dictionary<SceneObject, float> _rest = new();
    private readonly Dictionary<SceneObject, double> _struck = new();
    private readonly List<Threat> _threats = new();
    private readonly List<Threat> _bullets = new();

    /// <summary>Live enemies, by the volume the hammer can hit.</summary>
    public IReadOnlyList<Threat> Threats => _threats;

    /// <summary>Enemy bullets in flight.</summary>
    public IReadOnlyList<Threat> Bullets => _bullets;

    public void Observe(Scene scene, double now, float frameTime)
    {
        _threats.Clear();
        _bullets.Clear();
        // Keyed by the contact's parent so that it can be matched with hurt.Enemy below; where an
        // enemy has several contacts, the first is used.
        var contacts = scene.FindAll<EnemyHurtPlayer>()
            .Where(c => c.Object.ActiveInHierarchy && c.Object.Parent != null && c.Object.GetComponent<Volume>() is { Enabled: true })
            .GroupBy(c => c.Object.Parent!)
            .ToDictionary(g => g.Key, g => g.First().Object.GetComponent<Volume>()!.Bounds);
        foreach (var hurt in scene.FindAll<EnemyHurt>())
        {
            if (!hurt.Object.ActiveInHierarchy || !hurt.Object.CompareTag(Etiquetas.Enemy)) continue;
            if (hurt.Object.GetComponent<Volume>() is not { Enabled: true } volume) continue;
            var box = volume.Bounds;
            if (contacts.TryGetValue(hurt.Enemy, out var contact)) WatchStrike(hurt.Enemy, MathF.Abs(contact.Center.X - box.Center.X), now);
            // Infinity keeps an enemy not yet seen striking from counting as open in EnemyReflex.
            var since = _struck.TryGetValue(hurt.Enemy, out var at) ? now - at : double.PositiveInfinity;
            _threats.Add(new Threat(box, Velocity(hurt.Object, box, frameTime), !hurt.Enemy.Mirrored, since));
        }
        foreach (var bullet in scene.FindAll<BulletEnemyScript>())
            if (bullet.Object.ActiveInHierarchy && bullet.GetComponent<BoxVolume>() is { Enabled: true } volume)
                _bullets.Add(new Threat(volume.Bounds, Velocity(bullet.Object, volume.Bounds, frameTime), bullet.direction.X > 0f, double.PositiveInfinity));
        foreach (var gone in _seen.Keys.Where(o => o.IsDestroyed || o.Scene != scene).ToList()) _seen.Remove(gone);
    }

    private void WatchStrike(SceneObject enemy, float reach, double now)
    {
        // With a rest of 0.5, a reach of 0.9 exceeds 0.8 and is a strike; on first sight both are
        // equal, so nothing counts.
        var rest = _rest.TryGetValue(enemy, out var seen) ? MathF.Min(seen, reach) : reach;
        _rest[enemy] = rest;
        if (reach > rest + Thrust) _struck[enemy] = now;
    }

    private Vector2 Velocity(SceneObject thing, Aabb box, float frameTime)
    {
        if (!_seen.TryGetValue(thing, out var history)) _seen[thing] = history = new Queue<Vector2>();
        history.Enqueue(box.Center);
        if (history.Count > Window) history.Dequeue();
        // Divides by intervals, not samples: 0.5 units over six positions at 0.02 s a frame is 0.5
        // / 0.1 = 5.
        return history.Count > 1 ? (box.Center - history.Peek()) / ((history.Count - 1) * frameTime) : Vector2.Zero;
    }
}
