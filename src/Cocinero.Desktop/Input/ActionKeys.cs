using System.Collections.Concurrent;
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
    public const string Jump = "Espacio";
    public const string Left = "Left";
    public const string Right = "Right";

    /// <summary>Every action a player can rebind, in the order the settings list them.</summary>
    public static readonly IReadOnlyList<string> All = [Left, Right, Jump, Hammer, Pan, Use, Deliver, Bell, Gem, Pause];

    /// <summary>How each action is written in the settings file.</summary>
    public static readonly IReadOnlyDictionary<string, string> FileNames = new Dictionary<string, string>
    {
        [Left] = "left", [Right] = "right", [Jump] = "jump", [Hammer] = "hammer", [Pan] = "pan",
        [Use] = "use", [Deliver] = "deliver", [Bell] = "bell", [Gem] = "gem", [Pause] = "pause",
    };

    /// <summary>The actions that press an on-screen button; walking and jumping reach the game directly.</summary>
    public static readonly IReadOnlyList<string> ButtonActions = [Hammer, Pan, Use, Deliver, Bell, Gem, Pause];

    private static readonly char[] HintSeparators = ['/', ' ', ','];

    /// <summary>The keys out of the box.</summary>
    public static readonly IReadOnlyList<(Keys Key, string Action)> Keyboard =
    [
        (Keys.Left, Left), (Keys.A, Left), (Keys.Right, Right), (Keys.D, Right), (Keys.Space, Jump),
        (Keys.J, Hammer), (Keys.K, Pan), (Keys.E, Use), (Keys.L, Use), (Keys.G, Gem), (Keys.Q, Deliver), (Keys.R, Bell), (Keys.Escape, Pause),
    ];

    /// <summary>The gamepad buttons out of the box; the left stick always walks.</summary>
    public static readonly IReadOnlyList<(Buttons Button, string Action)> Gamepad =
    [
        (Buttons.DPadLeft, Left), (Buttons.DPadRight, Right), (Buttons.A, Jump),
        (Buttons.X, Hammer), (Buttons.B, Pan), (Buttons.Y, Use), (Buttons.RightShoulder, Gem), (Buttons.LeftShoulder, Deliver), (Buttons.LeftTrigger, Bell), (Buttons.Start, Pause),
    ];

    // Hints are asked about every frame (the prompts, the key presses) and are few: each is read once.
    private static readonly ConcurrentDictionary<string, string[]> HintTokens = new();

    /// <summary>The first action a key hint names, or null.</summary>
    public static string? ActionOf(string? keyHint)
    {
        if (string.IsNullOrWhiteSpace(keyHint)) return null;
        foreach (var token in TokensOf(keyHint))
            if (All.Contains(token)) return token;
        return null;
    }

    /// <summary>Whether a button with this key hint answers to that action.</summary>
    public static bool HintMatches(string? keyHint, string action) =>
        !string.IsNullOrWhiteSpace(keyHint) && Array.IndexOf(TokensOf(keyHint), action) >= 0;

    private static string[] TokensOf(string keyHint) => HintTokens.GetOrAdd(keyHint, static hint =>
        Array.ConvertAll(hint.Split(HintSeparators, StringSplitOptions.RemoveEmptyEntries), Canonical));

    private static string Canonical(string token) => token.ToUpperInvariant() switch
    {
        "E" => Use,
        "ESC" or "ESCAPE" => Pause,
        "ESPACIO" => Jump,
        var upper => upper,
    };
}
