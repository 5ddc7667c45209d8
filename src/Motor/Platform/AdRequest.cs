/*
 * Collects keywords without duplicates; ordinal comparison keeps "Game" and "game" apart.
 */
namespace Motor.Platform;

public sealed class AdRequest
{
    public HashSet<string> Keywords { get; } = new(StringComparer.Ordinal);
}
