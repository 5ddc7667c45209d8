using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>
/// Follows every live enemy and enemy bullet from frame to frame, as an eye does, to tell how fast and where
/// each one goes, and when a wasp last began its strike (the jab's animation starting, a moment before the
/// sting comes out).
/// </summary>
public sealed class EnemyTracker
{
    private const int Window = 6;

    private readonly Dictionary<SceneObject, Queue<Vector2>> _seen = new();
    private readonly Dictionary<SceneObject, bool> _wasStriking = new();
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
        foreach (var hurt in scene.FindAll<EnemyHurt>())
        {
            if (!hurt.Object.ActiveInHierarchy || !hurt.Object.CompareTag(Etiquetas.Enemy)) continue;
            if (hurt.Object.GetComponent<Volume>() is not { Enabled: true } volume) continue;
            var box = volume.Bounds;
            var kind = KindOf(hurt.Enemy);
            if (kind == EnemyKind.Stinger) WatchStrike(hurt.Enemy, now);
            var since = _struck.TryGetValue(hurt.Enemy, out var at) ? now - at : double.PositiveInfinity;
            _threats.Add(new Threat(box, Velocity(hurt.Object, box, frameTime), !hurt.Enemy.Mirrored, kind, since));
        }
        foreach (var bullet in scene.FindAll<BulletEnemyScript>())
            if (bullet.Object.ActiveInHierarchy && bullet.GetComponent<BoxVolume>() is { Enabled: true } volume)
                _bullets.Add(new Threat(volume.Bounds, Velocity(bullet.Object, volume.Bounds, frameTime), bullet.direction.X > 0f, EnemyKind.Other, double.PositiveInfinity));
        foreach (var gone in _seen.Keys.Where(o => o.IsDestroyed || o.Scene != scene).ToList()) _seen.Remove(gone);
    }

    /// <summary>A wasp's look tells its kind (and a player soon learns which ones sting): the map's kind names the object.</summary>
    private static EnemyKind KindOf(SceneObject enemy) =>
        enemy.GetComponent<EnemyControllerScript>() != null ? Stings(enemy.Name) ? EnemyKind.Stinger : EnemyKind.Wasp
        : enemy.GetComponent<RanaScript>() != null ? EnemyKind.Frog
        : EnemyKind.Other;

    private static bool Stings(string name) =>
        VarianteAvispa.Todas.Where(v => name.StartsWith(v.Clase, StringComparison.Ordinal)).MaxBy(v => v.Clase.Length) is { Pica: true };

    private void WatchStrike(SceneObject enemy, double now)
    {
        var striking = enemy.GetComponent<AnimationMachine>()?.IsInState(AnimacionAvispa.Pica) == true;
        if (striking && !_wasStriking.GetValueOrDefault(enemy)) _struck[enemy] = now;
        _wasStriking[enemy] = striking;
    }

    private Vector2 Velocity(SceneObject thing, Aabb box, float frameTime)
    {
        if (!_seen.TryGetValue(thing, out var history)) _seen[thing] = history = new Queue<Vector2>();
        history.Enqueue(box.Center);
        if (history.Count > Window) history.Dequeue();
        return history.Count > 1 ? (box.Center - history.Peek()) / ((history.Count - 1) * frameTime) : Vector2.Zero;
    }
}
