using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>
/// How a part is coloured: a lit rim on the top-left, a middle tone, a shaded band on the
/// bottom-right (its outer pixel in <paramref name="Deep"/> when given, for big round parts), and
/// the outline drawn just outside it (none for marks painted onto a part).
/// </summary>
public sealed record Material(Rgba Light, Rgba Mid, Rgba Dark, Rgba? Outline, Rgba? Deep = null);
