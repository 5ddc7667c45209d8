namespace Cocinero.Bench;

/// <summary>
/// The bench's command line: `[--paced] [--content DIR] [--window GAME] [--first-load N] [SCENE ...]`; `--one`
/// runs a single scene in this process, `--window` times the desktop game's first frame instead, and
/// `--first-load N` launches each scene N times and measures only its first load.
/// </summary>
public sealed record BenchOptions(string Content, bool Paced, bool One, string? Window, int FirstLoads, IReadOnlyList<string> Scenes)
{
    public static BenchOptions Parse(string[] args)
    {
        string? content = null;
        var paced = false;
        var one = false;
        string? window = null;
        var firstLoads = 0;
        var scenes = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--paced":
                    paced = true;
                    break;
                case "--one":
                    one = true;
                    break;
                case "--window" when i + 1 < args.Length:
                    window = args[++i];
                    break;
                case "--first-load" when i + 1 < args.Length:
                    firstLoads = int.TryParse(args[++i], out var launches) && launches > 0
                        ? launches
                        : throw new ArgumentException($"--first-load takes a number of launches, not '{args[i]}'");
                    break;
                case "--content" when i + 1 < args.Length:
                    content = Path.GetFullPath(args[++i]);
                    break;
                default:
                    scenes.Add(args[i]);
                    break;
            }
        }
        return new BenchOptions(content ?? ContentFolder.Find(), paced, one, window, firstLoads, scenes);
    }
}
