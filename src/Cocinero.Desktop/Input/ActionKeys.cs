using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>
/// Which key and gamepad button press which on-screen action button. A button answers to the keys
/// its key hint names ("J", "L/E", "Esc"…); E is a second key for L, Escape may be written in full.
/// Delivering and the bell have keys of their own, since they show beside the register's use button.
/// </summary>
public static class ActionKeys
{
    public const string Hammer = "J";
    public const string Pan = "K";
    public const string Use = "L";
    public const string Gem = "G";
    public const string Deliver = "Q";
    public const string Bell = "R";
    public const string Pause = "Esc";

    private static readonly char[] HintSeparators = ['/', ' ', ','];

    public static readonly IReadOnlyList<(Keys Key, string Action)> Keyboard =
    [
        (Keys.J, Hammer), (Keys.K, Pan), (Keys.L, Use), (Keys.E, Use), (Keys.G, Gem), (Keys.Q, Deliver), (Keys.R, Bell), (Keys.Escape, Pause),
    ];

    public static readonly IReadOnlyList<(Buttons Button, string Action)> Gamepad =
    [
        (Buttons.X, Hammer), (Buttons.B, Pan), (Buttons.Y, Use), (Buttons.RightShoulder, Gem), (Buttons.LeftShoulder, Deliver), (Buttons.LeftTrigger, Bell), (Buttons.Start, Pause),
    ];

    /// <summary>Whether a button with this key hint answers to that action.</summary>
    public static bool HintMatches(string? keyHint, string action)
    {
        if (string.IsNullOrWhiteSpace(keyHint)) return false;
        foreach (var token in keyHint.Split(HintSeparators, StringSplitOptions.RemoveEmptyEntries))
            if (Canonical(token) == action) return true;
        return false;
    }

    private static string Canonical(string token) => token.ToUpperInvariant() switch
    {
        "E" => Use,
        "ESC" or "ESCAPE" => Pause,
        var upper => upper,
    };
}
