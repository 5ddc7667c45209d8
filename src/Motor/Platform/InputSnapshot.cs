namespace Motor.Platform;

/// <summary>What the keyboard held this frame; the host fills it before each frame.</summary>
public sealed class InputSnapshot
{
    private readonly HashSet<string> _pressed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);

    public const string Space = "space";

    /// <summary>Pressed on the frame any key, gamepad button, click or touch went down.</summary>
    public const string Any = "any";

    /// <summary>True only on the frame the key went down.</summary>
    public bool WasPressed(string key) => _pressed.Contains(key);
    public bool IsHeld(string key) => _held.Contains(key);

    public void Press(string key)
    {
        if (_held.Add(key)) _pressed.Add(key);
    }

    public void Release(string key) => _held.Remove(key);

    /// <summary>Called by the runtime after each frame: presses last one frame.</summary>
    internal void EndFrame() => _pressed.Clear();
}
