/*
 * Formats a BitmapFont as descriptor text: the font-wide lines first, then one char line per
 * glyph. Newlines are written as \n, so the text has the same line endings on each platform.
 */
using System.Text;

namespace ArtGen.Font;

/// <summary>Writes a bitmap font as an AngelCode BMFont text descriptor.</summary>
public static class BmFontWriter
{
    public static string Write(BitmapFont font, string pageFile)
    {
        var text = new StringBuilder();
        text.Append($"info face=\"{font.Face}\" size={font.LineHeight} bold=0 italic=0 charset=\"\" unicode=1 ")
            .Append("stretchH=100 smooth=0 aa=1 padding=0,0,0,0 spacing=1,1 outline=0\n");
        text.Append($"common lineHeight={font.LineHeight} base={font.Base} scaleW={font.Page.Width} ")
            .Append($"scaleH={font.Page.Height} pages=1 packed=0 alphaChnl=0 redChnl=4 greenChnl=4 blueChnl=4\n");
        text.Append($"page id=0 file=\"{pageFile}\"\n");
        text.Append($"chars count={font.Glyphs.Count}\n");
        for (var i = 0; i < font.Glyphs.Count; i++)
        {
            // Glyphs and Rects are parallel lists, so index i must mean the same character in
            // both. A glyph without ink, such as the space, has an all-zero rectangle here but
            // still carries its advance.
            var glyph = font.Glyphs[i];
            var rect = font.Rects[i];
            text.Append($"char id={glyph.CodePoint,-5} x={rect.X,-4} y={rect.Y,-4} width={rect.W,-3} height={rect.H,-3} ")
                .Append($"xoffset={glyph.XOffset,-3} yoffset={glyph.YOffset,-3} xadvance={glyph.Advance,-3} page=0 chnl=15\n");
        }
        return text.ToString();
    }
}
