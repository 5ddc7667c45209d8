using System.Drawing;
using System.Numerics;
using Motor.Core;

namespace Motor.Interface;

/// <summary>
/// Base of the interface components: a rectangle laid out in reference px (y down) inside the rectangle of
/// the nearest ancestor element, or of the canvas. Shown while its object is active and it is enabled.
/// </summary>
public abstract class UiElement : Component
{
    /// <summary>Point of the parent's rectangle it hangs from, 0…1 each way (0,0 top-left, 1,1 bottom-right).</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Point of its own rectangle placed at the anchor, 0…1 each way.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Offset of the pivot from the anchor, reference px (y down).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Width and height, reference px.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether it is drawn and can take the pointer: its object is active in the hierarchy and it is enabled.</summary>
    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>Its rectangle on the canvas, reference px, y down.</summary>
    public RectangleF ScreenRect
    {
        get
        {
            var parent = ParentRect();
            var anchor = new Vector2(parent.X + Anchor.X * parent.Width, parent.Y + Anchor.Y * parent.Height);
            var pivot = anchor + AnchoredPosition;
            return new RectangleF(pivot.X - Pivot.X * Size.X, pivot.Y - Pivot.Y * Size.Y, Size.X, Size.Y);
        }
    }

    /// <summary>Whether a canvas point lies inside its rectangle (left and top edges inclusive).</summary>
    public bool Contains(Vector2 point) => ScreenRect.Contains(point.X, point.Y);

    /// <summary>Places it: anchor and pivot (both 0…1), offset and size in reference px.</summary>
    public void Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        Anchor = anchor;
        Pivot = pivot;
        AnchoredPosition = position;
        Size = size;
    }

    /// <summary>Whether the pointer stops at this element (buttons, joysticks, blocking panels).</summary>
    internal virtual bool TakesPointer => false;

    internal virtual void PointerDown(Vector2 point) { }

    internal virtual void PointerMove(Vector2 point) { }

    internal virtual void PointerUp(Vector2 point) { }

    /// <summary>The pointer left it without a release here (it was hidden or disabled while held).</summary>
    internal virtual void PointerCancel() { }

    internal override void OnActivation(bool active)
    {
        if (!active) PointerCancel();
    }

    internal override void OnEnabledChanged()
    {
        if (!Enabled) PointerCancel();
    }

    private RectangleF ParentRect()
    {
        for (var node = Object.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<UiElement>() is { } element) return element.ScreenRect;
            if (node.GetComponent<UiCanvas>() != null) break;
        }
        return UiCanvas.ReferenceRect;
    }
}
