using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Motor;

namespace Cocinero.Desktop;

/// <summary>
/// Turns the devices into what the game understands: pointers on the interface, keys and gamepad buttons
/// that press the on-screen buttons, the joystick's value and the jump key. A house ad on screen takes it all.
/// </summary>
public sealed class InputRouter
{
    private const int MousePointer = 0;
    private const int FirstTouchPointer = 1_000;
    private const int FirstKeyPointer = -1;
    private const int FirstPadPointer = -100;
    private const float StickDeadZone = 0.25f;
    // SDL also reports a touch as mouse moves and clicks; after a touch the mouse is ignored for a moment.
    private const int MouseQuietFramesAfterTouch = 30;

    /// <summary>Releasing a pointer here lets go of what it held without clicking it.</summary>
    private static readonly Vector2 Nowhere = new(-100_000f, -100_000f);

    private readonly Runtime _runtime;
    private readonly HouseAdProvider _ads;
    private readonly UiInput _ui;
    private readonly ActionButtonFinder _finder;
    private readonly HashSet<int> _heldPointers = new();
    private readonly Dictionary<int, UiButton> _keyButtons = new();
    private int _mouseQuietFrames;
    private bool _jumpHeld;

    public InputRouter(Runtime runtime, HouseAdProvider ads)
    {
        _runtime = runtime;
        _ads = ads;
        _ui = new UiInput(runtime);
        _finder = new ActionButtonFinder(_ui);
    }

    public void Apply(DeviceState devices, ScreenLayout layout)
    {
        if (_ads.Overlay is { IsOpen: true } overlay)
        {
            ReleaseAll();
            RouteToOverlay(overlay, devices, layout);
            return;
        }
        if (_runtime.Scene is not { } scene) return;
        RouteAny(devices);
        RouteTouches(devices, layout);
        RouteMouse(devices, layout);
        RouteActionKeys(devices, scene);
        RouteJump(devices);
        RouteJoystick(devices, scene);
    }

    /// <summary>Lets go of everything without clicking: focus lost, or an ad took the screen.</summary>
    public void ReleaseAll()
    {
        foreach (var pointer in _heldPointers) _ui.PointerUp(Nowhere, pointer);
        _heldPointers.Clear();
        _keyButtons.Clear();
        if (_jumpHeld) _runtime.Services.Input.Release(InputSnapshot.Space);
        _jumpHeld = false;
        if (_runtime.Scene is { } scene) SetJoysticks(scene, 0f);
    }

    private void RouteToOverlay(HouseAdOverlay overlay, DeviceState devices, ScreenLayout layout)
    {
        if (devices.MouseWentDown) overlay.Click(ToPoint(layout.ToReference(devices.MousePosition.ToVector2())));
        foreach (var touch in devices.Touches)
            if (touch.State == TouchLocationState.Pressed) overlay.Click(ToPoint(layout.ToReference(touch.Position)));
        if (devices.WentDown(Keys.Escape) || devices.WentDown(Keys.Enter) || devices.WentDown(Buttons.B) || devices.WentDown(Buttons.A))
            overlay.Dismiss();
    }

    private void RouteTouches(DeviceState devices, ScreenLayout layout)
    {
        foreach (var touch in devices.Touches)
        {
            _mouseQuietFrames = MouseQuietFramesAfterTouch;
            var pointer = FirstTouchPointer + touch.Id;
            var point = ToVector(layout.ToReference(touch.Position));
            switch (touch.State)
            {
                case TouchLocationState.Pressed: Down(point, pointer); break;
                case TouchLocationState.Moved: _ui.PointerMove(point, pointer); break;
                case TouchLocationState.Released: Up(point, pointer); break;
            }
        }
    }

    private void RouteMouse(DeviceState devices, ScreenLayout layout)
    {
        if (_mouseQuietFrames > 0)
        {
            _mouseQuietFrames--;
            return;
        }
        var point = ToVector(layout.ToReference(devices.MousePosition.ToVector2()));
        if (devices.MouseWentDown) Down(point, MousePointer);
        else if (devices.MouseWentUp) Up(point, MousePointer);
        else if (devices.MouseHeld && devices.MouseMoved) _ui.PointerMove(point, MousePointer);
    }

    /// <summary>A key presses the visible button its hint names, as a finger on the button's centre would.</summary>
    private void RouteActionKeys(DeviceState devices, Scene scene)
    {
        for (var i = 0; i < ActionKeys.Keyboard.Count; i++)
        {
            var (key, action) = ActionKeys.Keyboard[i];
            PressAction(scene, action, FirstKeyPointer - i, devices.WentDown(key), devices.WentUp(key));
        }
        for (var i = 0; i < ActionKeys.Gamepad.Count; i++)
        {
            var (button, action) = ActionKeys.Gamepad[i];
            PressAction(scene, action, FirstPadPointer - i, devices.WentDown(button), devices.WentUp(button));
        }
    }

    private void PressAction(Scene scene, string action, int pointer, bool wentDown, bool wentUp)
    {
        if (wentDown && _finder.Find(scene, action) is { } button)
        {
            Down(ActionButtonFinder.Centre(button), pointer);
            _keyButtons[pointer] = button;
        }
        else if (wentUp && _keyButtons.Remove(pointer, out var held))
            Up(held.IsVisible ? ActionButtonFinder.Centre(held) : Nowhere, pointer);
    }

    /// <summary>Lasts one frame, as a press does; what waits for "any key" needs no more.</summary>
    private void RouteAny(DeviceState devices)
    {
        if (!devices.AnyWentDown) return;
        _runtime.Services.Input.Press(InputSnapshot.Any);
        _runtime.Services.Input.Release(InputSnapshot.Any);
    }

    private void RouteJump(DeviceState devices)
    {
        var held = devices.IsHeld(Keys.Space) || devices.IsHeld(Buttons.A);
        if (held == _jumpHeld) return;
        _jumpHeld = held;
        if (held) _runtime.Services.Input.Press(InputSnapshot.Space);
        else _runtime.Services.Input.Release(InputSnapshot.Space);
    }

    private void RouteJoystick(DeviceState devices, Scene scene)
    {
        var keys = (devices.IsHeld(Keys.Right) || devices.IsHeld(Keys.D) ? 1f : 0f) - (devices.IsHeld(Keys.Left) || devices.IsHeld(Keys.A) ? 1f : 0f);
        var pad = (devices.IsHeld(Buttons.DPadRight) ? 1f : 0f) - (devices.IsHeld(Buttons.DPadLeft) ? 1f : 0f);
        var stick = devices.LeftStickX;
        var value = keys != 0f ? keys : MathF.Abs(stick) >= StickDeadZone ? stick : pad;
        SetJoysticks(scene, value);
    }

    private static void SetJoysticks(Scene scene, float value)
    {
        var components = scene.AllComponents;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiJoystick { IsVisible: true } joystick) joystick.SetExternal(value);
    }

    private void Down(Vector2 point, int pointer)
    {
        _ui.PointerDown(point, pointer);
        _heldPointers.Add(pointer);
    }

    private void Up(Vector2 point, int pointer)
    {
        _ui.PointerUp(point, pointer);
        _heldPointers.Remove(pointer);
    }

    private static Vector2 ToVector(Microsoft.Xna.Framework.Vector2 v) => new(v.X, v.Y);

    private static Microsoft.Xna.Framework.Point ToPoint(Microsoft.Xna.Framework.Vector2 v) => new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y));
}
