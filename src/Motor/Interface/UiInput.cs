using System.Numerics;
using Motor.Core;

namespace Motor.Interface;

/// <summary>
/// Routes pointer presses (mouse, touch) in canvas px to the topmost visible element that takes the pointer;
/// each pointer stays with the element it pressed until it is released.
/// </summary>
public sealed class UiInput
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, UiElement> _held = new();
    private readonly UiDrawOrder _drawOrder = new();

    /// <summary>Routes into the runtime's current scene.</summary>
    public UiInput(Runtime runtime) => _runtime = runtime;

    /// <summary>A pointer went down at a canvas point (a press it still held, its release lost, is dropped unclicked).</summary>
    public void PointerDown(Vector2 point, int pointer = 0)
    {
        Held(pointer)?.PointerCancel();
        _held.Remove(pointer);
        var target = HitTest(point);
        if (target == null) return;
        _held[pointer] = target;
        target.PointerDown(point);
    }

    /// <summary>A pointer moved; only the element it holds hears of it.</summary>
    public void PointerMove(Vector2 point, int pointer = 0)
    {
        if (Held(pointer) is { } element) element.PointerMove(point);
    }

    /// <summary>A pointer came up; the element it holds decides whether that was a click.</summary>
    public void PointerUp(Vector2 point, int pointer = 0)
    {
        var element = Held(pointer);
        _held.Remove(pointer);
        element?.PointerUp(point);
    }

    /// <summary>The element a press at that point would reach: the last drawn one that takes the pointer and contains it.</summary>
    public UiElement? HitTest(Vector2 point)
    {
        var scene = _runtime.Scene;
        if (scene == null) return null;
        var elements = _drawOrder.Collect(scene);
        for (var i = elements.Count - 1; i >= 0; i--)
            if (elements[i].TakesPointer && elements[i].Contains(point)) return elements[i];
        return null;
    }

    private UiElement? Held(int pointer)
    {
        if (!_held.TryGetValue(pointer, out var element)) return null;
        if (element.IsVisible && element.Object.Scene == _runtime.Scene) return element;
        _held.Remove(pointer);
        return null;
    }
}
