using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Cocinero.Desktop;

/// <summary>This frame's and last frame's keyboard, first gamepad, mouse and touches, for edge tests.</summary>
public sealed class DeviceState
{
    private KeyboardState _keys, _lastKeys;
    private readonly PressedKeys _pressed = new();
    private GamePadState _pad, _lastPad;
    private MouseState _mouse, _lastMouse;

    public TouchCollection Touches { get; private set; }

    public void Read(GameWindow window) => Read(window, InputScript.Empty, 0, default);

    /// <summary>Reads the devices with the script's keys and clicks for that frame merged in, as if a player made them.</summary>
    public void Read(GameWindow window, InputScript script, int frame, ScreenLayout layout) =>
        Next(Keyboard.GetState(), GamePad.GetState(PlayerIndex.One), Mouse.GetState(window), TouchPanel.GetState(window).GetState(), script, frame, layout);

    internal void Next(KeyboardState keys, GamePadState pad, MouseState mouse, TouchCollection touches, InputScript script, int frame, ScreenLayout layout) =>
        Next(script.Keyboard(keys, frame), pad, script.Mouse(mouse, frame, layout), touches);

    /// <summary>Moves on one frame: these readings become this frame's, this frame's become last frame's.</summary>
    internal void Next(KeyboardState keys, GamePadState pad, MouseState mouse, TouchCollection touches)
    {
        _lastKeys = _keys;
        _lastPad = _pad;
        _lastMouse = _mouse;
        _keys = keys;
        _pad = pad;
        _mouse = mouse;
        Touches = touches;
    }

    /// <summary>Forgets what was held, so nothing held across a pause fires on the way back.</summary>
    public void Settle(GameWindow window)
    {
        Read(window);
        _lastKeys = _keys;
        _lastPad = _pad;
        _lastMouse = _mouse;
    }

    public bool IsHeld(Keys key) => _keys.IsKeyDown(key);
    public bool WentDown(Keys key) => _keys.IsKeyDown(key) && !_lastKeys.IsKeyDown(key);
    public bool WentUp(Keys key) => !_keys.IsKeyDown(key) && _lastKeys.IsKeyDown(key);

    public bool IsHeld(Buttons button) => _pad.IsConnected && _pad.IsButtonDown(button);
    public bool WentDown(Buttons button) => _pad.IsConnected && _pad.IsButtonDown(button) && !_lastPad.IsButtonDown(button);
    public bool WentUp(Buttons button) => !_pad.IsButtonDown(button) && _lastPad.IsButtonDown(button);

    public float LeftStickX => _pad.IsConnected ? _pad.ThumbSticks.Left.X : 0f;

    /// <summary>The left stick with y down, as the canvas has it.</summary>
    public Vector2 LeftStick => _pad.IsConnected ? new Vector2(_pad.ThumbSticks.Left.X, -_pad.ThumbSticks.Left.Y) : Vector2.Zero;

    /// <summary>The key that went down this frame, if exactly one thing did (what a rebinding listens for).</summary>
    public Keys? KeyWentDown()
    {
        _pressed.Read(_keys);
        for (var i = 0; i < _pressed.Count; i++)
            if (!_lastKeys.IsKeyDown(_pressed[i])) return _pressed[i];
        return null;
    }

    public Buttons? ButtonWentDown()
    {
        if (!_pad.IsConnected) return null;
        foreach (var button in AllButtons)
            if (_pad.IsButtonDown(button) && !_lastPad.IsButtonDown(button)) return button;
        return null;
    }

    public Point MousePosition => _mouse.Position;
    public bool MouseHeld => _mouse.LeftButton == ButtonState.Pressed;
    public bool MouseWentDown => MouseHeld && _lastMouse.LeftButton != ButtonState.Pressed;
    public bool MouseWentUp => !MouseHeld && _lastMouse.LeftButton == ButtonState.Pressed;
    public bool MouseMoved => _mouse.Position != _lastMouse.Position;

    /// <summary>Some key, gamepad button, mouse button or finger went down this frame.</summary>
    public bool AnyWentDown => AnyKeyWentDown() || AnyPadButtonWentDown() || MouseWentDown || AnyTouchPressed();

    public bool AnyKeyWentDown() => KeyWentDown() != null;

    public bool AnyPadButtonWentDown() => ButtonWentDown() != null;

    public bool AnyTouchPressed()
    {
        foreach (var touch in Touches)
            if (touch.State == TouchLocationState.Pressed) return true;
        return false;
    }

    private static readonly Buttons[] AllButtons = Enum.GetValues<Buttons>();

    public bool AltHeld => IsHeld(Keys.LeftAlt) || IsHeld(Keys.RightAlt);
}
