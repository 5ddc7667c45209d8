using System.Globalization;

namespace Bot.Cli;

/// <summary>
/// <c>[--content DIR] [--seed N] [--limit SECONDS] [--trace] [--loop N | --soak MINUTES] [SCENE ...]</c>.
/// <c>--trace</c> writes every move the bot decides on to the error stream.
/// With no mode, every scene named (or every level map of the content folder) is played.
/// </summary>
public sealed record CommandLine(string? Content, int Seed, float Limit, int Loop, float SoakMinutes, bool Trace, IReadOnlyList<string> Scenes)
{
    public const int DefaultSeed = 7;
    public const float DefaultLimit = 900f;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string? content = null;
        var seed = DefaultSeed;
        var limit = DefaultLimit;
        var loop = 0;
        var soak = 0f;
        var trace = false;
        var scenes = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--content": content = Value(args, ref i); break;
                case "--seed": seed = int.Parse(Value(args, ref i), CultureInfo.InvariantCulture); break;
                case "--limit": limit = float.Parse(Value(args, ref i), CultureInfo.InvariantCulture); break;
                case "--loop": loop = int.Parse(Value(args, ref i), CultureInfo.InvariantCulture); break;
                case "--soak": soak = float.Parse(Value(args, ref i), CultureInfo.InvariantCulture); break;
                case "--trace": trace = true; break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException("opción desconocida: " + args[i]);
                    scenes.Add(args[i]);
                    break;
            }
        }
        if (loop < 0 || soak < 0f || limit <= 0f) throw new ArgumentException("--loop, --soak y --limit piden números positivos");
        return new CommandLine(content, seed, limit, loop, soak, trace, scenes);
    }

    private static string Value(IReadOnlyList<string> args, ref int i) =>
        ++i < args.Count ? args[i] : throw new ArgumentException(args[i - 1] + " pide un valor");
}
