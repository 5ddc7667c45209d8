/*
 * Saves one GeneratedContent under a root folder: sheets first, then the font, the kitchen's
 * atlas, background and map, then level tilesets and maps. Two local functions do the writing and
 * append to a shared list, so the returned paths follow the order of writing.
 */
using System.Text;
using ArtGen.Core;
using ArtGen.Font;
using ArtGen.Levels;
using ArtGen.Maps;
using ArtGen.Sheets;

namespace ArtGen;

/// <summary>Writes generated content into the game's content folder, checking every image against the palette.</summary>
public static class ContentWriter
{
    public const string FontPage = "pixel_0.png";

    public static IReadOnlyList<string> Write(GeneratedContent content, string root)
    {
        var written = new List<string>();
        void Image(Canvas canvas, params string[] parts)
        {
            var path = Path.Combine([root, .. parts]);
            // The check comes before the save, so an image that makes it throw isn't written,
            // though files from earlier steps stay on disk.
            Palette.Check(canvas, path);
            PngWriter.Save(canvas, path);
            written.Add(path);
        }
        void Text(string text, params string[] parts)
        {
            var path = Path.Combine([root, .. parts]);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Passing false leaves out the byte order mark.
            File.WriteAllText(path, text, new UTF8Encoding(false));
            written.Add(path);
        }

        foreach (var (sheet, packed) in content.Sheets)
        {
            Image(packed.Image, "sprites", $"{sheet.Name}.png");
            Text(AsepriteJsonWriter.Write(sheet, packed), "sprites", $"{sheet.Name}.json");
        }
        Image(content.Font.Page, "font", FontPage);
        Text(BmFontWriter.Write(content.Font, FontPage), "font", "pixel.fnt");
        Image(content.Atlas.Image, "tiles", $"{content.Tiles.Name}.png");
        Image(content.Background, "backgrounds", KitchenMap.BackgroundFile);
        Text(TiledMapWriter.Write(content.Map), "maps", KitchenMap.FileName);
        // Levels that share a tileset name write its image once, taken from the first of them.
        foreach (var tileset in content.Levels.Select(l => l.Map).DistinctBy(m => m.Tiles.Name))
        {
            Image(tileset.Atlas.Image, "tiles", $"{tileset.Tiles.Name}.png");
        }
        foreach (var level in content.Levels)
        {
            Text(LevelMapWriter.Write(level.Map), "maps", level.Map.FileName);
        }
        return written;
    }
}
