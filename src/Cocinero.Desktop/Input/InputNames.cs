using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>The short names keys and pad buttons go by on screen, in the game's Spanish.</summary>
public static class InputNames
{
    // The prompts ask for a name every frame; each is made once (an enum's own name is a new string each
    // time). Tables indexed by the value, not dictionaries keyed by the enum: the precompiled code of such
    // a dictionary boxes the key on every lookup. Two threads filling the same entry write the same name.
    private static readonly string?[] KeyNames = new string?[256];
    private static readonly string?[] ButtonNames = new string?[32];

    public static string Of(Keys key) => (uint)key < KeyNames.Length ? KeyNames[(int)key] ??= Name(key) : Name(key);

    public static string Of(Buttons button) =>
        BitOperations.IsPow2((uint)button) ? ButtonNames[BitOperations.Log2((uint)button)] ??= Name(button) : Name(button);

    private static string Name(Keys key) => key switch
    {
        Keys.Space => "Espacio",
        Keys.Escape => "Esc",
        Keys.Enter => "Intro",
        Keys.Left => "Izq.",
        Keys.Right => "Der.",
        Keys.Up => "Arriba",
        Keys.Down => "Abajo",
        Keys.Tab => "Tab",
        Keys.Back => "Borrar",
        Keys.LeftShift or Keys.RightShift => "Mayús",
        Keys.LeftControl or Keys.RightControl => "Ctrl",
        >= Keys.D0 and <= Keys.D9 => ((char)('0' + (key - Keys.D0))).ToString(),
        >= Keys.NumPad0 and <= Keys.NumPad9 => "Num " + (char)('0' + (key - Keys.NumPad0)),
        _ => key.ToString(),
    };

    private static string Name(Buttons button) => button switch
    {
        Buttons.LeftShoulder => "LB",
        Buttons.RightShoulder => "RB",
        Buttons.LeftTrigger => "LT",
        Buttons.RightTrigger => "RT",
        Buttons.LeftStick => "L3",
        Buttons.RightStick => "R3",
        Buttons.DPadLeft => "Cruz izq.",
        Buttons.DPadRight => "Cruz der.",
        Buttons.DPadUp => "Cruz arriba",
        Buttons.DPadDown => "Cruz abajo",
        _ => button.ToString(),
    };

    /// <summary>What a button's key hint shows for the device in use: the first key or pad button of its action.</summary>
    public static string HintLabel(string hint, Bindings bindings, InputDevice device)
    {
        if (ActionKeys.ActionOf(hint) is not { } action) return hint.Trim();
        if (device == InputDevice.Gamepad)
            return bindings.ButtonsOf(action) is [var button, ..] ? Of(button) : hint.Trim();
        return bindings.KeysOf(action) is [var key, ..] ? Of(key) : hint.Trim();
    }
}
