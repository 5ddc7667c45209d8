namespace Cocinero.Desktop;

/// <summary>
/// The device the player used last: a touch or click makes it the pointer, a key the keyboard, a pad button
/// or a pushed stick the gamepad. A desktop starts on the keyboard, so the touch controls wait for a touch.
/// </summary>
public sealed class DeviceInUse
{
    private const float StickPushed = 0.5f;

    public InputDevice Current { get; private set; } = InputDevice.Keyboard;

    public void Update(DeviceState devices)
    {
        if (devices.AnyTouchPressed() || devices.MouseWentDown) Current = InputDevice.Pointer;
        else if (devices.AnyKeyWentDown()) Current = InputDevice.Keyboard;
        else if (devices.AnyPadButtonWentDown() || devices.LeftStick.Length() >= StickPushed) Current = InputDevice.Gamepad;
    }

    /// <summary>Whether the touch controls show under this setting now.</summary>
    public bool ShowsTouchControls(OnScreenControls setting) => setting switch
    {
        OnScreenControls.Always => true,
        OnScreenControls.Never => false,
        _ => Current == InputDevice.Pointer,
    };
}
