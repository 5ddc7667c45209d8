namespace Cocinero.Desktop;

/// <summary>What the player's hands are on.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}
