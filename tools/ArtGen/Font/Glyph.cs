using ArtGen.Core;

namespace ArtGen.Font;

/// <summary>
/// One character of the pixel font: its trimmed ink, where that ink sits in the line cell,
/// and how far the pen moves after it.
/// </summary>
public sealed record Glyph(int CodePoint, Canvas? Ink, int XOffset, int YOffset, int Advance);
