using System.Numerics;
using Motor.Content;

namespace Motor.Interface;

/// <summary>
/// The on-screen stick: dragging on its area gives a horizontal value −1…1; keys or a gamepad set it through
/// <see cref="SetExternal"/> when no finger holds it. Releasing the drag recentres it.
/// </summary>
public sealed class UiJoystick : UiElement
{
    /// <summary>Deflections smaller than this fraction of the range read as 0, so a resting thumb does not walk.</summary>
    public const float DeadZone = 0.15f;

    private float _drag;
    private float _external;
    private bool _dragging;

    /// <summary>Sheet of the looks; none → the joystick draws nothing itself.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Frame of the base ring.</summary>
    public int BaseFrame { get; set; }

    /// <summary>Frame of the knob.</summary>
    public int KnobFrame { get; set; }

    /// <summary>Knob size, reference px.</summary>
    public Vector2 KnobSize { get; set; }

    /// <summary>How far from the centre a full deflection is, reference px; 0 or less → half the width.</summary>
    public float Range { get; set; }

    /// <summary>The horizontal value −1…1: the drag while one is held, else the external value.</summary>
    public float Horizontal => _dragging ? _drag : _external;

    /// <summary>Whether a pointer is dragging it.</summary>
    public bool IsDragging => _dragging;

    /// <summary>Where the knob's centre is drawn, reference px.</summary>
    public Vector2 KnobCenter
    {
        get
        {
            var rect = ScreenRect;
            return new Vector2(rect.X + rect.Width / 2f + Horizontal * EffectiveRange, rect.Y + rect.Height / 2f);
        }
    }

    /// <summary>Sets the value from keys or a gamepad (clamped to −1…1); a drag overrides it while held.</summary>
    public void SetExternal(float value) => _external = Math.Clamp(value, -1f, 1f);

    internal override bool TakesPointer => true;

    internal override void PointerDown(Vector2 point)
    {
        _dragging = true;
        PointerMove(point);
    }

    internal override void PointerMove(Vector2 point)
    {
        if (!_dragging) return;
        var rect = ScreenRect;
        var value = Math.Clamp((point.X - (rect.X + rect.Width / 2f)) / EffectiveRange, -1f, 1f);
        _drag = MathF.Abs(value) < DeadZone ? 0f : value;
    }

    internal override void PointerUp(Vector2 point) => PointerCancel();

    internal override void PointerCancel()
    {
        _dragging = false;
        _drag = 0f;
    }

    private float EffectiveRange => Range > 0f ? Range : Math.Max(1f, Size.X / 2f);
}
