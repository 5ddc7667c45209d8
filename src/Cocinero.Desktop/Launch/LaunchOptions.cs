using System.Globalization;

namespace Cocinero.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    public const int MaxFrames = 1_000_000;

    public const string Usage =
        "usage: Cocinero.Desktop [--scene NAME] [--data-dir DIR] [--mute] [--verbose]\n" +
        "                        [--screenshot FILE --frames N] [--help]\n" +
        "  --scene NAME          start in that scene\n" +
        "  --data-dir DIR        keep the saves in DIR instead of the user's data folder\n" +
        "  --mute                open no sound device\n" +
        "  --screenshot FILE     with --frames N: run N frames of 1/60 s, save a PNG, exit\n" +
        "  --verbose             print every log line, not only errors";

    public string? Scene { get; private init; }
    public string? DataDirectory { get; private init; }
    public bool Mute { get; private init; }
    public bool Verbose { get; private init; }
    public string? ScreenshotPath { get; private init; }
    public int Frames { get; private init; }
    public bool ShowHelp { get; private init; }

    public bool TakesScreenshot => ScreenshotPath != null;

    /// <summary>Reads the flags; anything unknown, repeated or missing a value is a <see cref="UsageException"/>.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        string? scene = null, dataDir = null, screenshot = null;
        int? frames = null;
        bool mute = false, verbose = false, help = false;
        var seen = new HashSet<string>(StringComparer.Ordinal);

        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            if (!seen.Add(flag)) throw new UsageException($"{flag} is given twice");
            switch (flag)
            {
                case "--scene": scene = ValueOf(args, ref i); break;
                case "--data-dir": dataDir = ValueOf(args, ref i); break;
                case "--screenshot": screenshot = ValueOf(args, ref i); break;
                case "--frames": frames = FrameCount(ValueOf(args, ref i)); break;
                case "--mute": mute = true; break;
                case "--verbose": verbose = true; break;
                case "--help" or "-h": help = true; break;
                default: throw new UsageException($"unknown option '{flag}'");
            }
        }

        if (screenshot != null && frames == null) throw new UsageException("--screenshot needs --frames N");
        if (frames != null && screenshot == null) throw new UsageException("--frames needs --screenshot FILE");

        return new LaunchOptions
        {
            Scene = scene,
            DataDirectory = dataDir,
            Mute = mute,
            Verbose = verbose,
            ScreenshotPath = screenshot,
            Frames = frames ?? 0,
            ShowHelp = help,
        };
    }

    private static string ValueOf(IReadOnlyList<string> args, ref int i)
    {
        var flag = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            throw new UsageException($"{flag} needs a value");
        i++;
        return args[i];
    }

    private static int FrameCount(string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > MaxFrames)
            throw new UsageException($"--frames takes a whole number from 1 to {MaxFrames}, not '{text}'");
        return frames;
    }
}
