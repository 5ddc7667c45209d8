using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Motor.Core;
using Motor.Interface;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>
/// Turns the devices into what the game understands: pointers on the interface, keys and gamepad buttons
/// that press the on-screen buttons, the joystick's value and the jump key. While a menu or dialog shows,
/// arrows, d-pad and stick move a focus over its buttons, Enter, Space or pad A press it, Escape or pad B go
/// back. A house ad on screen takes it all.
/// </summary>
public sealed class InputRouter
{
    private const int MousePointer = 0;
    private const int FirstTouchPointer = 1_000;
    private const int FirstKeyPointer = -1;
    private const int FirstPadPointer = -100;
    private const int BackPointer = -200;
    private const float StickDeadZone = 0.25f;
    private const float StickStep = 0.5f;
    // Holding an arrow steps once, then again after a pause, then steadily (frames of 1/60 s).
    private const int RepeatDelayFrames = 24;
    private const int RepeatEveryFrames = 6;
    // SDL also reports a touch as mouse moves and clicks; after a touch the mouse is ignored for a moment.
    private const int MouseQuietFramesAfterTouch = 30;

    /// <summary>Releasing a pointer here lets go of what it held without clicking it.</summary>
    private static readonly Vector2 Nowhere = new(-100_000f, -100_000f);

    /// <summary>The keys and buttons a menu keeps for itself, whatever the bindings say.</summary>
    private static readonly Keys[] MenuKeys = [Keys.Up, Keys.Down, Keys.Left, Keys.Right, Keys.Enter, Keys.Space, Keys.Escape];
    private static readonly Buttons[] MenuButtons = [Buttons.DPadUp, Buttons.DPadDown, Buttons.DPadLeft, Buttons.DPadRight, Buttons.A, Buttons.B];

    private readonly Runtime _runtime;
    private readonly HouseAdProvider _ads;
    private readonly UiInput _ui;
    private readonly ActionButtonFinder _finder;
    private readonly HashSet<int> _heldPointers = new();
    private readonly Dictionary<int, UiButton> _keyButtons = new();
    private UiButton? _confirming;
    private Vector2 _heldStep;
    private int _heldStepFrames;
    private int _mouseQuietFrames;
    private bool _jumpHeld;
    private bool _jumpSwallowed;

    public InputRouter(Runtime runtime, HouseAdProvider ads)
    {
        _runtime = runtime;
        _ads = ads;
        _ui = new UiInput(runtime);
        _finder = new ActionButtonFinder(_ui);
        Focus = new UiFocus(runtime);
    }

    public Bindings Bindings { get; set; } = Bindings.Default();

    public DeviceInUse Device { get; } = new();

    /// <summary>The menu button keys and the pad act on.</summary>
    public UiFocus Focus { get; }

    /// <summary>While set, the next key or pad button goes to it instead of the game (a rebinding listens).</summary>
    public Action<Keys?, Buttons?>? Listener { get; set; }

    public void Apply(DeviceState devices, ScreenLayout layout)
    {
        Device.Update(devices);
        if (_ads.Overlay is { IsOpen: true } overlay)
        {
            ReleaseAll();
            RouteToOverlay(overlay, devices, layout);
            return;
        }
        if (_runtime.Scene is not { } scene) return;
        if (Listener != null && Listen(devices)) return;
        RouteAny(devices);
        Focus.Refresh();
        var menu = Focus.Scope != null;
        RouteTouches(devices, layout);
        RouteMouse(devices, layout);
        if (menu) RouteMenu(devices, scene);
        else KeepHeldSteps(devices);
        RouteActionKeys(devices, scene, menu);
        RouteJump(devices, menu);
        RouteJoystick(devices, scene, menu);
    }

    /// <summary>Lets go of everything without clicking: focus lost, or an ad took the screen.</summary>
    public void ReleaseAll()
    {
        foreach (var pointer in _heldPointers) _ui.PointerUp(Nowhere, pointer);
        _heldPointers.Clear();
        _keyButtons.Clear();
        _confirming = null;
        if (_jumpHeld) _runtime.Services.Input.Release(InputSnapshot.Space);
        _jumpHeld = false;
        if (_runtime.Scene is { } scene) SetJoysticks(scene, 0f);
    }

    /// <summary>Hands the first key or pad button that goes down to the listener, and nothing else this frame.</summary>
    private bool Listen(DeviceState devices)
    {
        var key = devices.KeyWentDown();
        var button = key == null ? devices.ButtonWentDown() : null;
        if (key == null && button == null) return false;
        var listener = Listener!;
        Listener = null;
        ReleaseAll();
        listener(key, button);
        return true;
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
        if (devices.MouseMoved && _ui.HitTest(point) is UiButton hovered) Focus.Set(hovered);
        if (devices.MouseWentDown) Down(point, MousePointer);
        else if (devices.MouseWentUp) Up(point, MousePointer);
        else if (devices.MouseHeld && devices.MouseMoved) _ui.PointerMove(point, MousePointer);
    }

    /// <summary>Arrows, d-pad and stick move the focus; Enter, Space and A press it; Escape and B press the way back.</summary>
    private void RouteMenu(DeviceState devices, Scene scene)
    {
        if (Step(devices) is { } direction) Focus.Move(direction);

        var confirmDown = devices.WentDown(Keys.Enter) || devices.WentDown(Keys.Space) || devices.WentDown(Buttons.A);
        var confirmUp = devices.WentUp(Keys.Enter) || devices.WentUp(Keys.Space) || devices.WentUp(Buttons.A);
        if (confirmDown && !devices.AltHeld && Focus.Focused is { } focused)
        {
            _confirming = focused;
            focused.KeyDown();
        }
        else if (confirmUp && _confirming != null)
        {
            _confirming.KeyUp();
            _confirming = null;
        }

        var backDown = devices.WentDown(Keys.Escape) || devices.WentDown(Buttons.B);
        var backUp = devices.WentUp(Keys.Escape) || devices.WentUp(Buttons.B);
        PressAction(scene, ActionKeys.Pause, BackPointer, backDown, backUp);
    }

    /// <summary>One step per press of an arrow or the d-pad, or per push of the stick past half way; held, it repeats.</summary>
    private Vector2? Step(DeviceState devices)
    {
        var held = HeldDirection(devices);
        if (held != _heldStep)
        {
            _heldStep = held;
            _heldStepFrames = 0;
            return held == Vector2.Zero ? null : held;
        }
        if (held == Vector2.Zero) return null;
        _heldStepFrames++;
        var repeats = _heldStepFrames >= RepeatDelayFrames && (_heldStepFrames - RepeatDelayFrames) % RepeatEveryFrames == 0;
        return repeats ? held : null;
    }

    /// <summary>An arrow already held when a menu opens (the cook was walking) steps nothing until it is let go.</summary>
    private void KeepHeldSteps(DeviceState devices)
    {
        _heldStep = HeldDirection(devices);
        _heldStepFrames = int.MinValue / 2;
    }

    private static bool Held(DeviceState devices, Keys key, Buttons button) => devices.IsHeld(key) || devices.IsHeld(button);

    private static Vector2 HeldDirection(DeviceState devices) =>
        Held(devices, Keys.Up, Buttons.DPadUp) ? -Vector2.UnitY
        : Held(devices, Keys.Down, Buttons.DPadDown) ? Vector2.UnitY
        : Held(devices, Keys.Left, Buttons.DPadLeft) ? -Vector2.UnitX
        : Held(devices, Keys.Right, Buttons.DPadRight) ? Vector2.UnitX
        : StickDirection(devices.LeftStick);

    private static Vector2 StickDirection(Microsoft.Xna.Framework.Vector2 stick)
    {
        if (MathF.Abs(stick.X) < StickStep && MathF.Abs(stick.Y) < StickStep) return Vector2.Zero;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0f) : new Vector2(0f, MathF.Sign(stick.Y));
    }

    /// <summary>A key presses the visible button its action names, as a finger on the button's centre would.</summary>
    private void RouteActionKeys(DeviceState devices, Scene scene, bool menu)
    {
        var pointer = FirstKeyPointer;
        var padPointer = FirstPadPointer;
        // Index loops: through the list interfaces, foreach would box an enumerator every frame.
        var actions = ActionKeys.ButtonActions;
        for (var a = 0; a < actions.Count; a++)
        {
            var action = actions[a];
            var keys = Bindings.KeysOf(action);
            for (var i = 0; i < keys.Count; i++)
            {
                var kept = menu && Array.IndexOf(MenuKeys, keys[i]) >= 0;
                PressAction(scene, action, pointer--, !kept && devices.WentDown(keys[i]), devices.WentUp(keys[i]));
            }
            var buttons = Bindings.ButtonsOf(action);
            for (var i = 0; i < buttons.Count; i++)
            {
                var kept = menu && Array.IndexOf(MenuButtons, buttons[i]) >= 0;
                PressAction(scene, action, padPointer--, !kept && devices.WentDown(buttons[i]), devices.WentUp(buttons[i]));
            }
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

    /// <summary>
    /// Lasts one frame, as a press does; what waits for "any key" needs no more.
    /// </summary>
    private void RouteAny(DeviceState devices)
    {
        if (!devices.AnyWentDown) return;
        _runtime.Services.Input.Press(InputSnapshot.Any);
        _runtime.Services.Input.Release(InputSnapshot.Any);
    }

    /// <summary>A jump key held over a menu stays the menu's until it comes up, so closing a menu never jumps.</summary>
    private void RouteJump(DeviceState devices, bool menu)
    {
        var held = Bindings.IsHeld(devices, ActionKeys.Jump);
        if (menu && held) _jumpSwallowed = true;
        if (!held) _jumpSwallowed = false;
        held &= !_jumpSwallowed;
        if (held == _jumpHeld) return;
        _jumpHeld = held;
        if (held) _runtime.Services.Input.Press(InputSnapshot.Space);
        else _runtime.Services.Input.Release(InputSnapshot.Space);
    }

    /// <summary>
    /// Keys first, then the stick past its dead zone, then the pad's buttons. Over a menu only the walking keys
    /// it does not keep for itself walk (A and D, not the arrows).
    /// </summary>
    private void RouteJoystick(DeviceState devices, Scene scene, bool menu)
    {
        var keys = (KeyWalks(devices, ActionKeys.Right, menu) ? 1f : 0f) - (KeyWalks(devices, ActionKeys.Left, menu) ? 1f : 0f);
        var pad = (ButtonWalks(devices, ActionKeys.Right, menu) ? 1f : 0f) - (ButtonWalks(devices, ActionKeys.Left, menu) ? 1f : 0f);
        var stick = menu ? 0f : devices.LeftStickX;
        var value = keys != 0f ? keys : MathF.Abs(stick) >= StickDeadZone ? stick : pad;
        SetJoysticks(scene, value);
    }

    private bool KeyWalks(DeviceState devices, string action, bool menu)
    {
        var keys = Bindings.KeysOf(action);
        for (var i = 0; i < keys.Count; i++)
            if (devices.IsHeld(keys[i]) && !(menu && Array.IndexOf(MenuKeys, keys[i]) >= 0)) return true;
        return false;
    }

    private bool ButtonWalks(DeviceState devices, string action, bool menu)
    {
        var buttons = Bindings.ButtonsOf(action);
        for (var i = 0; i < buttons.Count; i++)
            if (devices.IsHeld(buttons[i]) && !(menu && Array.IndexOf(MenuButtons, buttons[i]) >= 0)) return true;
        return false;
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
