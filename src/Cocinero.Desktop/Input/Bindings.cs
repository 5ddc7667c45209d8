using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>
/// Which keys and gamepad buttons do each action. Rebinding gives an action one key (or button) in place of
/// what it had; a key another action already uses is refused, so no key ever does two things.
/// </summary>
public sealed class Bindings
{
    /// <summary>Keys the window keeps for itself (fullscreen) or that only make sense held with another.</summary>
    private static readonly Keys[] Reserved = [Keys.F11, Keys.LeftAlt, Keys.RightAlt, Keys.Enter, Keys.None];

    private static readonly Buttons[] ReservedButtons = [Buttons.LeftThumbstickLeft, Buttons.LeftThumbstickRight, Buttons.LeftThumbstickUp, Buttons.LeftThumbstickDown];

    private readonly Dictionary<string, List<Keys>> _keys = new();
    private readonly Dictionary<string, List<Buttons>> _buttons = new();

    private Bindings()
    {
        foreach (var action in ActionKeys.All)
        {
            _keys[action] = new List<Keys>();
            _buttons[action] = new List<Buttons>();
        }
    }

    public static Bindings Default()
    {
        var bindings = new Bindings();
        foreach (var (key, action) in ActionKeys.Keyboard) bindings._keys[action].Add(key);
        foreach (var (button, action) in ActionKeys.Gamepad) bindings._buttons[action].Add(button);
        return bindings;
    }

    public IReadOnlyList<Keys> KeysOf(string action) => _keys[action];
    public IReadOnlyList<Buttons> ButtonsOf(string action) => _buttons[action];

    /// <summary>
    /// Gives the action this key alone. Refused (false, nothing changes) when another action has it — named in
    /// <paramref name="takenBy"/> — or when the window keeps it (<paramref name="takenBy"/> null).
    /// </summary>
    public bool TryBind(string action, Keys key, out string? takenBy) => TryBind(_keys, action, key, IsReserved(key), out takenBy);

    /// <summary>The same for a gamepad button.</summary>
    public bool TryBind(string action, Buttons button, out string? takenBy) =>
        TryBind(_buttons, action, button, Array.IndexOf(ReservedButtons, button) >= 0, out takenBy);

    /// <summary>Sets an action's keys as a settings file lists them (unknown actions are ignored).</summary>
    internal void Replace(string action, List<Keys> keys)
    {
        if (!_keys.TryGetValue(action, out var list)) return;
        list.Clear();
        list.AddRange(keys.Where(k => !IsReserved(k)));
    }

    internal void Replace(string action, List<Buttons> buttons)
    {
        if (!_buttons.TryGetValue(action, out var list)) return;
        list.Clear();
        list.AddRange(buttons.Where(b => Array.IndexOf(ReservedButtons, b) < 0));
    }

    private static bool IsReserved(Keys key) => Array.IndexOf(Reserved, key) >= 0;

    public bool IsHeld(DeviceState devices, string action)
    {
        foreach (var key in _keys[action])
            if (devices.IsHeld(key)) return true;
        foreach (var button in _buttons[action])
            if (devices.IsHeld(button)) return true;
        return false;
    }

    private static bool TryBind<T>(Dictionary<string, List<T>> table, string action, T input, bool reserved, out string? takenBy) where T : struct, Enum
    {
        if (!table.ContainsKey(action)) throw new ArgumentException($"No action '{action}'", nameof(action));
        takenBy = null;
        if (reserved) return false;
        foreach (var (other, inputs) in table)
        {
            if (other == action || !inputs.Contains(input)) continue;
            takenBy = other;
            return false;
        }
        table[action].Clear();
        table[action].Add(input);
        return true;
    }
}
