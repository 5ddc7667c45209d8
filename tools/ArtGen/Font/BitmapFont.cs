using ArtGen.Core;

namespace ArtGen.Font;

/// <summary>A packed bitmap font: one page image and where every glyph lies on it.</summary>
public sealed record BitmapFont(
    string Face,
    int LineHeight,
    int Base,
    Canvas Page,
    IReadOnlyList<Glyph> Glyphs,
    IReadOnlyList<PixelRect> Rects);
