/*
 * Turns the command line into one object that cannot change after parsing and that the launcher
 * reads for its settings. Parse walks the arguments once, gathering plain settings in locals and
 * scripted input in lists, and checks the rules that tie flags together only after the walk, so
 * flags may come in any order. Values of the script flags are read by ScriptArguments; the other
 * values are read here. A broken rule raises a UsageException, so a returned object has passed all
 * these checks.
 */
using System.Globalization;

namespace Cocinero.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// Inclusive upper bound: FrameCount accepts 1000000 and refuses 1000001.
    /// </summary>
    public const int MaxFrames = 1_000_000;

    public const string Usage =
        "usage: Cocinero.Desktop [--scene NAME] [--data-dir DIR] [--mute] [--verbose] [--trace]\n" +
        "                        [--screenshot FILE --frames N [--hold KEY@FROM-TO] [--press KEY@FRAME]\n" +
        "                         [--click X,Y@FRAME] [--shot FILE@FRAME]] [--help]\n" +
        "  --scene NAME          start in that scene\n" +
        "  --data-dir DIR        keep the saves in DIR instead of the user's data folder\n" +
        "  --mute                open no sound device\n" +
        "  --screenshot FILE     with --frames N: run N frames of 1/60 s, save a PNG, exit\n" +
        "  --hold KEY@FROM-TO    hold a key from frame FROM to frame TO (MonoGame key names: Space, E, Left…)\n" +
        "  --press KEY@FRAME     hold a key for that frame and let go on the next\n" +
        "  --click X,Y@FRAME     press the mouse at canvas pixel X,Y (of 640×360) on that frame, let go on the next\n" +
        "  --shot FILE@FRAME     also save a PNG once that frame has run\n" +
        "                        (--hold, --press, --click and --shot may each be given many times; frames count from 1)\n" +
        "  --verbose             print the log's ordinary lines, not only errors\n" +
        "  --trace               also print the lines written every frame or for every random draw";

    /// <summary>
    /// Flags that Parse lets through more than once; each use adds an entry to a list instead of
    /// replacing a value.
    /// </summary>
    private static readonly HashSet<string> Repeatable =
        [ScriptArguments.Hold, ScriptArguments.Press, ScriptArguments.Click, ScriptArguments.Shot];

    /// <summary>
    /// Null when the flag is absent, and the launcher then starts in Juego.EscenaInicial.
    /// </summary>
    public string? Scene { get; private init; }
    /// <summary>
    /// Null when the flag is absent, and the launcher then opens the application's default data
    /// folder.
    /// </summary>
    public string? DataDirectory { get; private init; }
    public bool Mute { get; private init; }
    public bool Verbose { get; private init; }
    public bool Trace { get; private init; }
    public string? ScreenshotPath { get; private init; }
    /// <summary>
    /// From 1 to MaxFrames in a screenshot run, and 0 otherwise, since Parse accepts the screenshot
    /// and frames flags only together.
    /// </summary>
    public int Frames { get; private init; }
    public bool ShowHelp { get; private init; }
    public InputScript Script { get; private init; } = InputScript.Empty;
    /// <summary>The extra screenshots, earliest first.</summary>
    public IReadOnlyList<ScheduledShot> Shots { get; private init; } = [];

    /// <summary>
    /// The launcher also seeds its random numbers from this, so a screenshot run repeats itself.
    /// </summary>
    public bool TakesScreenshot => ScreenshotPath != null;

    /// <summary>Reads the flags; anything unknown, repeated or missing a value is a <see cref="UsageException"/>.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        string? scene = null, dataDir = null, screenshot = null;
        int? frames = null;
        bool mute = false, verbose = false, trace = false, help = false;
        var holds = new List<KeyHold>();
        var clicks = new List<ScriptedClick>();
        var shots = new List<ScheduledShot>();
        // Script flags in command-line order with the last frame each one names. They wait here
        // because --frames may come after them.
        var scripted = new List<(string Flag, string Value, int LastFrame)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);

        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // Add runs first so that the flag is recorded even when it is repeatable. The text
            // itself is compared, so -h and --help count as two different flags.
            if (!seen.Add(flag) && !Repeatable.Contains(flag)) throw new UsageException($"{flag} is given twice");
            switch (flag)
            {
                // ValueOf moves i onto the value, and the loop's own step then goes past it;
                // without that the value would be read as a flag.
                case "--scene": scene = ValueOf(args, ref i); break;
                case "--data-dir": dataDir = ValueOf(args, ref i); break;
                case "--screenshot": screenshot = ValueOf(args, ref i); break;
                case "--frames": frames = FrameCount(ValueOf(args, ref i)); break;
                case "--mute": mute = true; break;
                case "--verbose": verbose = true; break;
                case "--trace": trace = true; break;
                // Parsing goes on after a help flag, so a mistake elsewhere on the line still
                // throws.
                case "--help" or "-h": help = true; break;
                case ScriptArguments.Hold or ScriptArguments.Press:
                {
                    var value = ValueOf(args, ref i);
                    // A press becomes a KeyHold too, so the script has a single list of keys to go
                    // through.
                    var hold = flag == ScriptArguments.Hold ? ScriptArguments.ReadHold(value) : ScriptArguments.ReadPress(value);
                    holds.Add(hold);
                    scripted.Add((flag, value, hold.To));
                    break;
                }
                case ScriptArguments.Click:
                {
                    var value = ValueOf(args, ref i);
                    var click = ScriptArguments.ReadClick(value);
                    clicks.Add(click);
                    scripted.Add((flag, value, click.Frame));
                    break;
                }
                case ScriptArguments.Shot:
                {
                    var value = ValueOf(args, ref i);
                    var shot = ScriptArguments.ReadShot(value);
                    shots.Add(shot);
                    scripted.Add((flag, value, shot.Frame));
                    break;
                }
                default: throw new UsageException($"unknown option '{flag}'");
            }
        }

        // With the next check this makes the two flags come together or not at all.
        if (screenshot != null && frames == null) throw new UsageException("--screenshot needs --frames N");
        if (frames != null && screenshot == null) throw new UsageException("--frames needs --screenshot FILE");
        if (scripted.Count > 0 && screenshot == null) throw new UsageException($"{scripted[0].Flag} needs --screenshot FILE --frames N");
        // Frames has a value whenever this list has entries, by the checks above. With --frames
        // 60, a click at 60 passes although its release would fall on 61; a hold to 61 is refused.
        foreach (var (flag, value, lastFrame) in scripted)
            if (lastFrame > frames) throw new UsageException($"{flag} {value} goes past the last frame (--frames {frames})");
        CheckClicksApart(clicks);
        CheckEachFileOnce(screenshot, shots);

        // The sort is stable, so shots on the same frame keep their command-line order.
        return new LaunchOptions
        {
            Scene = scene,
            DataDirectory = dataDir,
            Mute = mute,
            Verbose = verbose,
            Trace = trace,
            ScreenshotPath = screenshot,
            Frames = frames ?? 0,
            ShowHelp = help,
            Script = holds.Count == 0 && clicks.Count == 0 ? InputScript.Empty : new InputScript(holds, clicks),
            Shots = [.. shots.OrderBy(shot => shot.Frame)],
        };
    }

    /// <summary>A click holds the mouse down for a frame and lets go on the next; two of them cannot share those frames.</summary>
    private static void CheckClicksApart(List<ScriptedClick> clicks)
    {
        // Once sorted, comparing neighbours is enough. Clicks at 10 and 11 clash, because 11 is
        // the first one's release frame; 10 and 12 pass, and two at 10 differ by 0 and are
        // refused.
        var frames = clicks.Select(c => c.Frame).Order().ToList();
        for (var i = 1; i < frames.Count; i++)
            if (frames[i] - frames[i - 1] < 2)
                throw new UsageException($"--click at frames {frames[i - 1]} and {frames[i]} overlap: a click lets go on the frame after it");
    }

    private static void CheckEachFileOnce(string? screenshot, List<ScheduledShot> shots)
    {
        // Full paths are compared, so a.png and ./a.png count as the same file. Names that differ
        // only in case count as different.
        var files = new HashSet<string>(StringComparer.Ordinal);
        if (screenshot != null) files.Add(Path.GetFullPath(screenshot));
        foreach (var shot in shots)
            if (!files.Add(Path.GetFullPath(shot.Path))) throw new UsageException($"{shot.Path} would be saved twice");
    }

    private static string ValueOf(IReadOnlyList<string> args, ref int i)
    {
        // Kept before i moves, for the error text.
        var flag = args[i];
        // A following flag is not swallowed as a value: "--scene --mute" fails. A value with a
        // single leading dash is accepted.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            throw new UsageException($"{flag} needs a value");
        i++;
        return args[i];
    }

    private static int FrameCount(string text)
    {
        // NumberStyles.None allows digits only, so signs, spaces and separators fail, as does a
        // number too large for an int.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > MaxFrames)
            throw new UsageException($"--frames takes a whole number from 1 to {MaxFrames}, not '{text}'");
        return frames;
    }
}
