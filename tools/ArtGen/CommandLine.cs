/*
 * Turns the raw argument list into a record in one left-to-right pass, throwing ArgumentException
 * for input it can't place, so a parsed result has a content folder.
 */
namespace ArtGen;

/// <summary>The generator's arguments: the content folder to write, and optionally where to put previews.</summary>
public sealed record CommandLine(string ContentDirectory, string? PreviewDirectory)
{
    public const string Usage = "usage: ArtGen <content-dir> [--preview <dir>]";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string? content = null;
        string? preview = null;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--preview")
            {
                // The pre-increment consumes the folder so the loop doesn't read it again;
                // whatever follows the flag is taken, and a repeated flag overwrites the earlier
                // folder.
                preview = i + 1 < args.Count ? args[++i] : throw new ArgumentException("--preview needs a folder.");
            }
            else if (content is null && !args[i].StartsWith("--", StringComparison.Ordinal))
            {
                content = args[i];
            }
            else
            {
                throw new ArgumentException($"Unexpected argument '{args[i]}'.");
            }
        }
        return new CommandLine(content ?? throw new ArgumentException("Missing the content folder."), preview);
    }
}
