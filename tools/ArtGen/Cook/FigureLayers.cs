using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>
/// One rendered frame: the whole figure, and the clothes pixels alone (drawn over it and tinted by
/// the game, so a skin colours the clothes and nothing else).
/// </summary>
public sealed record FigureLayers(Canvas Body, Canvas Clothes);
