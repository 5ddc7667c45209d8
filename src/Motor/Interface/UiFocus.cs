using System.Numerics;
using Motor.Core;

namespace Motor.Interface;

/// <summary>
/// The button that keys and gamepads act on inside the topmost panel that stops the pointer (a menu, a
/// dialog): arrows move it to the nearest button that way, a confirm presses it. Buttons without art
/// (hidden controls over a picture) are never focused.
/// </summary>
public sealed class UiFocus
{
    /// <summary>How much a sideways step counts against a button, next to a step the way asked.</summary>
    private const float SidewaysWeight = 2f;

    private readonly Runtime _runtime;
    private readonly UiDrawOrder _drawOrder = new();
    private readonly List<UiButton> _buttons = new();

    /// <summary>Where the focus was in each panel still shown, so closing a dialog over it puts the focus back on the button that opened it.</summary>
    private readonly Dictionary<UiPanel, UiButton> _remembered = new(ReferenceEqualityComparer.Instance);

    public UiFocus(Runtime runtime) => _runtime = runtime;

    /// <summary>The topmost blocking panel, if one shows; while it does, keys and the pad navigate.</summary>
    public UiPanel? Scope { get; private set; }

    /// <summary>The button a confirm would press, or null.</summary>
    public UiButton? Focused { get; private set; }

    /// <summary>Finds the scope again and keeps the focus where it was if that button is still there, else the scope's first.</summary>
    public void Refresh()
    {
        Scope = null;
        _buttons.Clear();
        if (_runtime.Scene is not { } scene)
        {
            Focused = null;
            return;
        }
        var elements = _drawOrder.Collect(scene);
        for (var i = elements.Count - 1; i >= 0 && Scope == null; i--)
            if (elements[i] is UiPanel { BlocksInput: true } panel) Scope = panel;
        if (Scope != null)
            for (var i = 0; i < elements.Count; i++)
                if (elements[i] is UiButton { Interactable: true, Sheet: not null } button && Within(button.Object, Scope.Object)) _buttons.Add(button);
        if (Focused == null || !_buttons.Contains(Focused))
            Focused = Scope != null && _remembered.TryGetValue(Scope, out var before) && _buttons.Contains(before) ? before
                : _buttons.Count > 0 ? _buttons[0] : null;
        if (Scope != null && Focused != null) _remembered[Scope] = Focused;
        ForgetHidden();
    }

    /// <summary>A panel that closed starts again from its first button when it opens next.</summary>
    private void ForgetHidden()
    {
        foreach (var panel in _remembered.Keys)
            if (!panel.IsVisible) _remembered.Remove(panel);
    }

    /// <summary>Moves to the nearest button whose centre lies that way (y down); stays put when there is none.</summary>
    public void Move(Vector2 direction)
    {
        Refresh();
        if (Focused == null) return;
        var from = Centre(Focused);
        UiButton? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in _buttons)
        {
            if (button == Focused) continue;
            var offset = Centre(button) - from;
            var along = Vector2.Dot(offset, direction);
            if (along < 1f) continue;
            var sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = along + SidewaysWeight * sideways;
            if (score >= bestScore) continue;
            bestScore = score;
            best = button;
        }
        if (best != null) Focused = best;
    }

    /// <summary>Puts the focus on a button of the scope (a pointer moved over it, say); others are ignored.</summary>
    public void Set(UiButton button)
    {
        Refresh();
        if (_buttons.Contains(button)) Focused = button;
    }

    public static Vector2 Centre(UiElement element)
    {
        var rect = element.ScreenRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    private static bool Within(SceneObject node, SceneObject ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }
}
