/*
 * Parses the detail maps on the first lookup and keeps them, so later lookups only search the
 * dictionary.
 */
using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>The hand-drawn details in tools/art/cocinero/detalles.txt, by block name.</summary>
public static class CookDetails
{
    private static readonly Lazy<IReadOnlyDictionary<string, Canvas>> Maps = new(() =>
        PixelMapParser.ForPalette().ParseFile(ArtSource.PathOf("cocinero", "detalles.txt")).ToDictionary(m => m.Name, m => m.Canvas));

    /// <summary>
    /// The canvas returned is the cached one, so drawing on it would change what later lookups get.
    /// </summary>
    public static Canvas Get(string name) =>
        Maps.Value.TryGetValue(name, out var canvas)
            ? canvas
            : throw new KeyNotFoundException($"tools/art/cocinero/detalles.txt has no block '{name}'.");
}
