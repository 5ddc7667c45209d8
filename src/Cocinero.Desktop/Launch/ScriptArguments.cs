/*
 * Turns the text given to a scripted-input flag into a typed value, or throws a UsageException
 * whose message names the flag. Each public reader cuts its text at the '@' with Split, sends the
 * part after it through FrameOf, and parses the part before it as a key, a point or a path.
 * Nothing is kept between calls, so the readers can run in any order.
 */
using System.Globalization;
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>Reads the values of the scripted-input flags: KEY@FROM-TO, KEY@FRAME, X,Y@FRAME and FILE@FRAME.</summary>
public static class ScriptArguments
{
    public const string Hold = "--hold";
    public const string Press = "--press";
    public const string Click = "--click";
    public const string Shot = "--shot";

    private const char At = '@';

    public static KeyHold ReadHold(string text)
    {
        var (key, when) = Split(Hold, "KEY@FROM-TO", text);
        // Cuts at the first dash: "Space@10-20" gives 10 and 20. A leading dash leaves an empty
        // first number, which FrameOf refuses.
        var dash = when.IndexOf('-');
        if (dash < 0) throw Malformed(Hold, "KEY@FROM-TO", text);
        var from = FrameOf(Hold, text, when[..dash]);
        var to = FrameOf(Hold, text, when[(dash + 1)..]);
        // Equal ends are allowed and hold the key for a single frame.
        if (to < from) throw new UsageException($"{Hold} {text} ends before it starts");
        return new KeyHold(KeyOf(Hold, key), from, to);
    }

    public static KeyHold ReadPress(string text)
    {
        var (key, when) = Split(Press, "KEY@FRAME", text);
        var frame = FrameOf(Press, text, when);
        // A press is a hold that starts and ends on the same frame.
        return new KeyHold(KeyOf(Press, key), frame, frame);
    }

    public static ScriptedClick ReadClick(string text)
    {
        var (point, when) = Split(Click, "X,Y@FRAME", text);
        var comma = point.IndexOf(',');
        if (comma < 0 || !Whole(point[..comma], out var x) || !Whole(point[(comma + 1)..], out var y))
            throw Malformed(Click, "X,Y@FRAME", text);
        // Only the upper edges need a test, because Whole has already refused any minus sign.
        if (x >= ScreenLayout.ReferenceWidth || y >= ScreenLayout.ReferenceHeight)
            throw new UsageException($"{Click} {text} is off the {ScreenLayout.ReferenceWidth}×{ScreenLayout.ReferenceHeight} canvas");
        return new ScriptedClick(x, y, FrameOf(Click, text, when));
    }

    public static ScheduledShot ReadShot(string text)
    {
        var (path, when) = Split(Shot, "FILE@FRAME", text);
        return new ScheduledShot(path, FrameOf(Shot, text, when));
    }

    /// <summary>Splits at the last '@', so a file name may hold one.</summary>
    private static (string What, string When) Split(string flag, string form, string text)
    {
        var at = text.LastIndexOf(At);
        // The first test catches both a missing '@' (-1) and nothing before it (0); the second
        // catches nothing after it.
        if (at <= 0 || at == text.Length - 1) throw Malformed(flag, form, text);
        return (text[..at], text[(at + 1)..]);
    }

    private static Keys KeyOf(string flag, string name)
    {
        // Matches against the enum's names because Enum.Parse on the raw text would also take
        // numbers such as "65".
        foreach (var known in Enum.GetNames<Keys>())
            if (known != nameof(Keys.None) && string.Equals(known, name, StringComparison.OrdinalIgnoreCase)) return Enum.Parse<Keys>(known);
        throw new UsageException($"{flag}: '{name}' is not a key (keys go by their MonoGame names: Space, E, Left, Escape…)");
    }

    private static int FrameOf(string flag, string text, string frame)
    {
        if (!Whole(frame, out var value) || value < 1 || value > LaunchOptions.MaxFrames)
            throw new UsageException($"{flag} {text}: a frame is a whole number from 1 to {LaunchOptions.MaxFrames}, not '{frame}'");
        return value;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, spaces and separators fail, as do an empty
    /// text and a number too large for an int.
    /// </summary>
    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private static UsageException Malformed(string flag, string form, string text) => new($"{flag} takes {form}, not '{text}'");
}
