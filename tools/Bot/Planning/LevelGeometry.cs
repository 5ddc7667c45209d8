using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Bot.Planning;

/// <summary>
/// What the cook collides with and what he must keep out of, read from the loaded scene as a player reads
/// the screen: the solid ground the cook's body meets, spikes and pit resets (hazards), and mud.
/// </summary>
public sealed class LevelGeometry
{
    /// <summary>Aether keeps a thin skin around every solid; the body stops this much short of a wall.</summary>
    public const float Skin = 0.01f;

    public LevelGeometry(IReadOnlyList<Aabb> solids, IReadOnlyList<Aabb> hazards, IReadOnlyList<Aabb> mud, float bottom)
    {
        Solids = solids;
        Hazards = hazards;
        Mud = mud;
        Bottom = bottom;
    }

    public IReadOnlyList<Aabb> Solids { get; }
    public IReadOnlyList<Aabb> Hazards { get; }
    public IReadOnlyList<Aabb> Mud { get; }

    /// <summary>Below this the cook is lost.</summary>
    public float Bottom { get; }

    /// <summary>The same level with more places to keep out of.</summary>
    public LevelGeometry WithHazards(IEnumerable<Aabb> more) => new(Solids, Hazards.Concat(more).ToList(), Mud, Bottom);

    public static LevelGeometry Read(Scene scene, SceneObject cook)
    {
        var layers = scene.Runtime.Layers;
        var solids = scene.FindAll<BoxVolume>()
            .Where(v => !v.IsTrigger && v.Enabled && v.Object.ActiveInHierarchy && !IsPartOf(v.Object, cook))
            .Where(v => layers.Meet(v.Object.Layer, cook.Layer))
            .Where(v => v.Body is not { Type: BodyType.Dynamic or BodyType.Kinematic })
            .Select(v => v.Bounds)
            .ToList();
        var hazards = scene.FindAll<PinchosScript>().Select(p => p.Object)
            .Concat(scene.FindAll<ResetPositionObject>().Where(r => r.NombreDelObjecto == cook.Name).Select(r => r.Object))
            .Select(o => o.GetComponent<BoxVolume>())
            .OfType<BoxVolume>()
            .Select(v => v.Bounds)
            .ToList();
        var mud = scene.FindAll<BarroScript>().Select(b => b.Object.GetComponent<BoxVolume>()).OfType<BoxVolume>().Select(v => v.Bounds).ToList();
        var bottom = solids.Count == 0 ? 0f : solids.Min(s => s.Min.Y);
        if (scene.Bounds is { } bounds) bottom = MathF.Min(bottom, bounds.Top);
        return new LevelGeometry(solids, hazards, mud, bottom - 2f);
    }

    private static bool IsPartOf(SceneObject candidate, SceneObject root)
    {
        for (var o = candidate; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    /// <summary>The cook's body box with its feet at <paramref name="feet"/>.</summary>
    public static Aabb BodyAt(Vector2 feet, CookPhysics physics) =>
        new(new Vector2(feet.X - physics.HalfWidth, feet.Y), new Vector2(feet.X + physics.HalfWidth, feet.Y + physics.Height));

    /// <summary>The first solid that strictly overlaps the box, grown by the skin.</summary>
    public Aabb? SolidOverlapping(in Aabb box)
    {
        foreach (var s in Solids)
            if (Overlaps(box, s, Skin)) return s;
        return null;
    }

    public bool InHazard(in Aabb box)
    {
        foreach (var h in Hazards)
            if (Overlaps(box, h, 0.02f)) return true;
        return false;
    }

    public bool InMud(in Aabb box)
    {
        foreach (var m in Mud)
            if (Overlaps(box, m, 0f)) return true;
        return false;
    }

    public static bool Overlaps(in Aabb a, in Aabb b, float grow) =>
        a.Min.X < b.Max.X + grow && b.Min.X - grow < a.Max.X && a.Min.Y < b.Max.Y + grow && b.Min.Y - grow < a.Max.Y;
}
