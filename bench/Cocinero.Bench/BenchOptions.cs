namespace Cocinero.Bench;

/// <summary>The bench's command line: `[--paced] [--content DIR] [--window GAME] [SCENE ...]`; `--one` runs a single scene in this process, `--window` times the desktop game's first frame instead.</summary>
public sealed record BenchOptions(string Content, bool Paced, bool One, string? Window, IReadOnlyList<string> Scenes)
{
    public static BenchOptions Parse(string[] args)
    {
        string? content = null;
        var paced = false;
        var one = false;
        string? window = null;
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
                case "--content" when i + 1 < args.Length:
                    content = Path.GetFullPath(args[++i]);
                    break;
                default:
                    scenes.Add(args[i]);
                    break;
            }
        }
        return new BenchOptions(content ?? ContentFolder.Find(), paced, one, window, scenes);
    }
}
