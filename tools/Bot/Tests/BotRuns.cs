using System.Collections.Concurrent;

namespace Bot.Tests;

/// <summary>
/// Every bot run the tests need, each its own process, all started together on first use so the levels,
/// the order loop and the fixture play side by side; each test then waits for its own.
/// </summary>
public static class BotRuns
{
    public const string Loop = "loop";
    public const string ImpossibleGap = "gap";

    private static readonly ConcurrentDictionary<string, Lazy<Task<BotProcess.Outcome>>> Runs = new();
    private static readonly Lazy<GapFixture> Gap = new(() => new GapFixture());
    private static readonly Lazy<bool> Started = new(StartAll);

    public static IReadOnlyList<string> Levels { get; } =
        Directory.GetFiles(Path.Combine(TestSupport.ContentFolder.Path, "maps"), "Nivel*.tmj").Order().Select(f => Path.GetFileNameWithoutExtension(f)).ToList();

    public static string GapFolder => Gap.Value.Folder;

    public static Task<BotProcess.Outcome> Of(string key)
    {
        _ = Started.Value;
        return Runs[key].Value;
    }

    private static bool StartAll()
    {
        foreach (var level in Levels) Start(level, level);
        Start(Loop, "--loop", "1");
        Start(ImpossibleGap, "--content", Gap.Value.Folder, "--limit", "60", GapFixture.Scene);
        foreach (var run in Runs.Values) _ = run.Value;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Gap.Value.Dispose();
        return true;
    }

    private static void Start(string key, params string[] args) =>
        Runs[key] = new Lazy<Task<BotProcess.Outcome>>(() => Task.Run(() => BotProcess.Run(args)));
}
