using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Motor.Tests.Interface;

/// <summary>Builds interface objects for the tests: a canvas and elements placed by their top-left corner.</summary>
public static class Hud
{
    /// <summary>Adds a root object with a canvas.</summary>
    public static SceneObject Canvas(TestWorld world, string name = "Canvas", int sortOrder = 0) =>
        world.Add(name, o => o.AddComponent(new UiCanvas { SortOrder = sortOrder }));

    /// <summary>Adds a child object holding one element, its top-left corner at (x, y) of the parent's rectangle.</summary>
    public static T Add<T>(SceneObject parent, string name, float x, float y, float width, float height, T? element = null) where T : UiElement, new()
    {
        var obj = new SceneObject(name);
        var added = obj.AddComponent(element ?? new T());
        added.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        parent.AddChild(obj);
        return added;
    }
}
