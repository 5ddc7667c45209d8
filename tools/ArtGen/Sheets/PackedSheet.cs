using ArtGen.Core;

namespace ArtGen.Sheets;

/// <summary>A packed atlas image and where each input image landed in it.</summary>
public sealed record PackedSheet(Canvas Image, IReadOnlyList<PixelRect> Rects);
