using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Cocinero.Desktop.Tests.Input;

/// <summary>What the player's hands do this frame: keys and pad buttons held, the stick, the mouse and the touches.</summary>
public sealed class HeldControls
{
    private readonly HashSet<Keys> _keys = new();
    private readonly HashSet<Buttons> _buttons = new();
    private readonly List<TouchLocation> _touches = new();

    public bool PadConnected { get; set; } = true;
    public float StickX { get; set; }
    public Point Mouse { get; set; }
    public bool MouseDown { get; set; }

    public void Hold(Keys key) => _keys.Add(key);
    public void Release(Keys key) => _keys.Remove(key);
    public void Hold(Buttons button) => _buttons.Add(button);
    public void Release(Buttons button) => _buttons.Remove(button);

    /// <summary>A touch reported in the coming frame only, at a window pixel.</summary>
    public void Touch(int id, TouchLocationState state, Vector2 window) => _touches.Add(new TouchLocation(id, state, window));

    /// <summary>Hands this frame's readings, with the script's for that frame merged in, to the devices; touches are reported once.</summary>
    public void FeedInto(DeviceState devices, InputScript script, int frame, ScreenLayout layout)
    {
        var pad = PadConnected ? new GamePadState(new Vector2(StickX, 0f), Vector2.Zero, 0f, 0f, [.. _buttons]) : GamePadState.Default;
        var released = ButtonState.Released;
        var mouse = new MouseState(Mouse.X, Mouse.Y, 0, MouseDown ? ButtonState.Pressed : released, released, released, released, released);
        devices.Next(new KeyboardState([.. _keys]), pad, mouse, new TouchCollection([.. _touches]), script, frame, layout);
        _touches.Clear();
    }
}
