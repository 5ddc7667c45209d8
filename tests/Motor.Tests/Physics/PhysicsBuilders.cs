/*
 * Extension methods that give physics tests ready-made boxes and circles in a TestWorld. Both
 * shape builders run Place before adding the volume, so position, layer, contact log and optional
 * body are in place before size and trigger flag are set.
 */
using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Physics;

/// <summary>Objects with a volume, a contact log and optionally a body, for physics tests.</summary>
public static class PhysicsBuilders
{
    public static SceneObject AddBox(this TestWorld world, string name, Vector2 position, Vector2 size,
        bool trigger = false, BodyType? body = null, int layer = 0) =>
        world.Add(name, o =>
        {
            Place(o, position, layer, body);
            var box = o.AddComponent<BoxVolume>();
            box.Size = size;
            box.IsTrigger = trigger;
        });

    public static SceneObject AddCircle(this TestWorld world, string name, Vector2 position, float radius,
        bool trigger = false, BodyType? body = null, int layer = 0) =>
        world.Add(name, o =>
        {
            Place(o, position, layer, body);
            var circle = o.AddComponent<CircleVolume>();
            circle.Radius = radius;
            circle.IsTrigger = trigger;
        });

    /// <summary>A wide bodiless solid whose top is at y = 0.</summary>
    public static SceneObject AddGround(this TestWorld world, string name = "ground", int layer = 0) =>
        world.AddBox(name, new Vector2(0f, -0.5f), new Vector2(40f, 1f), layer: layer);

    /// <summary>
    /// Reuses the log that Place attached, so repeated calls reach the same Lines; an object
    /// without one gets an empty log here.
    /// </summary>
    public static ContactLog Log(this SceneObject obj) => obj.GetComponent<ContactLog>() ?? obj.AddComponent<ContactLog>();

    /// <summary>
    /// Meant for objects built with a body; without one this returns null in spite of the non-null
    /// type.
    /// </summary>
    public static Body BodyOf(this SceneObject obj) => obj.GetComponent<Body>()!;

    private static void Place(SceneObject obj, Vector2 position, int layer, BodyType? body)
    {
        obj.Position = position;
        obj.Layer = layer;
        obj.AddComponent<ContactLog>();
        // A null type leaves the object without a Body component, as in AddGround.
        if (body is { } type) obj.AddComponent<Body>().Type = type;
    }
}
