namespace Cocinero.Bench;

/// <summary>The bench's command line: `[--paced] [--content DIR] [SCENE ...]`; `--one` runs a single scene in this process.</summary>
public sealed record BenchOptions(string Content, bool Paced, bool One, IReadOnlyList<string> Scenes)
{
    public static BenchOptions Parse(string[] args)
    {
        var content = ContentFolder.Find();
        var paced = false;
        var one = false;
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
                case "--content" when i + 1 < args.Length:
                    content = Path.GetFullPath(args[++i]);
                    break;
                default:
                    scenes.Add(args[i]);
                    break;
            }
        }
        return new BenchOptions(content, paced, one, scenes);
    }
}
