using System.Drawing;
using Motor.Core;
using Motor.Rendering;

namespace Motor.Interface;

/// <summary>
/// Root of a piece of interface: a 640×360 reference canvas, y down, origin top-left. Its elements draw in
/// hierarchy order (parents before children, later siblings on top); canvases draw by <see cref="SortOrder"/>.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>The whole canvas.</summary>
    public static readonly RectangleF ReferenceRect = new(0f, 0f, ReferenceCanvas.Width, ReferenceCanvas.Height);

    /// <summary>Canvases with a higher order draw over (and take the pointer before) lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>The active canvases of a scene, bottom first (by order, then creation).</summary>
    public static List<UiCanvas> InDrawOrder(Scene scene)
    {
        var canvases = new List<UiCanvas>();
        InDrawOrder(scene, canvases);
        return canvases;
    }

    /// <summary>Refills <paramref name="into"/> with the active canvases of a scene, bottom first (by order, then creation).</summary>
    public static void InDrawOrder(Scene scene, List<UiCanvas> into)
    {
        into.Clear();
        var components = scene.AllComponents;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiCanvas { IsActiveAndEnabled: true } canvas) continue;
            // Inserting after every canvas of the same order keeps creation order, which List.Sort would not.
            var at = into.Count;
            while (at > 0 && into[at - 1].SortOrder > canvas.SortOrder) at--;
            into.Insert(at, canvas);
        }
    }

    /// <summary>Appends its visible elements in draw order, bottom first; a nested canvas is left to itself.</summary>
    public void CollectVisible(List<UiElement> into)
    {
        if (IsActiveAndEnabled) Collect(Object, into);
    }

    private static void Collect(SceneObject node, List<UiElement> into)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiElement { IsVisible: true } element) into.Add(element);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && child.GetComponent<UiCanvas>() == null) Collect(child, into);
        }
    }
}
