/*
 * Turns one generated content set into PNG files and returns their paths in the order written. The
 * local Save in Write stores a canvas and records its path, while LevelPreview writes its own
 * files and adds its paths to the same list. Sheets pass through OnBackdrop before scaling, and
 * FontSample and HudMock compose their pictures with TextRenderer, where a character without a
 * glyph stops the run with an exception.
 */
using ArtGen.Core;
using ArtGen.Font;
using ArtGen.Levels;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Preview;

/// <summary>
/// Renders what a player would see, for checking the art by eye: the kitchen through a 640x360
/// window at the left, middle and right of the room, the whole room at 2x, every sheet at 3x,
/// and a mock HUD that exercises the 9-slices and the font.
/// </summary>
public static class PreviewRenderer
{
    public const int ScreenWidth = 640;
    public const int ScreenHeight = 360;
    private const int SheetScale = 3;
    private const int MapScale = 2;
    /// <summary>
    /// Each character except the line breaks needs a glyph, because FontSample measures and draws
    /// this text and both steps throw without one.
    /// </summary>
    private const string Pangram = "¡Hola, cocinero! ¿Qué tal el día?\nÑandú, pingüino, acción: 1234567890\nÁÉÍÓÚ Ü Ñ áéíóú ü ñ\n!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~\nABCDEFGHIJKLMNOPQRSTUVWXYZ\nabcdefghijklmnopqrstuvwxyz";

    public static IReadOnlyList<string> Write(GeneratedContent content, string directory)
    {
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        void Save(Canvas canvas, string name)
        {
            var path = Path.Combine(directory, name);
            PngWriter.Save(canvas, path);
            written.Add(path);
        }

        var renderer = new MapRenderer(content);
        var mapWidth = content.Map.Width * content.Map.TileSize;
        // Sets the window's bottom edge on the map's bottom edge, so a map taller than 360 pixels
        // loses its upper rows here.
        var cameraY = content.Map.Height * content.Map.TileSize - ScreenHeight;
        // The largest offset is the map width minus 640, which brings the right edges together,
        // and half of it centres the window: a map 1000 pixels wide gives 0, 180 and 360.
        var cameras = new[] { ("izquierda", 0), ("centro", (mapWidth - ScreenWidth) / 2), ("derecha", mapWidth - ScreenWidth) };
        foreach (var (name, cameraX) in cameras)
        {
            Save(renderer.View(cameraX, cameraY, ScreenWidth, ScreenHeight), $"vista_{name}.png");
        }
        Save(renderer.Whole(ScreenWidth).Scaled(MapScale), "mapa_completo_2x.png");
        foreach (var (sheet, packed) in content.Sheets)
        {
            Save(OnBackdrop(packed.Image).Scaled(SheetScale), $"{sheet.Name}_3x.png");
        }
        Save(OnBackdrop(content.Atlas.Image).Scaled(SheetScale), "cocina_tiles_3x.png");
        Save(OnBackdrop(content.Font.Page).Scaled(SheetScale), "fuente_3x.png");
        Save(FontSample(content).Scaled(SheetScale), "fuente_muestra_3x.png");
        Save(content.Background, "fondo.png");
        foreach (var level in content.Levels)
        {
            written.AddRange(LevelPreview.Write(level, directory));
        }
        // The middle view is rendered again because HudMock draws straight onto the canvas it is
        // given.
        Save(HudMock(content, renderer.View((mapWidth - ScreenWidth) / 2, cameraY, ScreenWidth, ScreenHeight)).Scaled(MapScale),
            "hud_muestra_2x.png");
        return written;
    }

    // A neutral mid-grey checker behind transparent art, so both light and dark pixels show.
    private static Canvas OnBackdrop(Canvas image)
    {
        var canvas = new Canvas(image.Width, image.Height);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Integer division makes 4x4 cells and the parity of the sum alternates them:
                // (0,0) gives 0, Slate; (4,0) gives 1, DarkSlate; (4,4) gives 2, Slate.
                canvas[x, y] = (x / 4 + y / 4) % 2 == 0 ? Slate : DarkSlate;
            }
        }
        canvas.Blend(image, 0, 0);
        return canvas;
    }

    private static Canvas FontSample(GeneratedContent content)
    {
        var lines = Pangram.Split('\n');
        // Lines are measured one by one because Measure would look for a glyph for the line break;
        // the extra 8 leaves 4 pixels either side.
        var width = lines.Max(l => TextRenderer.Measure(content.Font, l)) + 8;
        var canvas = new Canvas(width, lines.Length * content.Font.LineHeight * 2 + 8);
        canvas.Fill(Midnight);
        TextRenderer.Draw(canvas, content.Font, Pangram, 4, 4, White);
        // The first copy starts at row 4 and takes one LineHeight per line, so the cream half
        // begins where it ends.
        var below = 4 + lines.Length * content.Font.LineHeight;
        canvas.Fill(0, below, width, canvas.Height - below, Cream);
        TextRenderer.Draw(canvas, content.Font, Pangram, 4, below + 2, DarkBrown);
        return canvas;
    }

    private static Canvas HudMock(GeneratedContent content, Canvas view)
    {
        var (ui, _) = content.Sheets.Single(s => s.Sheet.Name == "ui");
        var font = content.Font;
        NineSlice.Draw(view, ui, "panel_oscuro", 6, 6, 92, 22);
        Icon(view, ui, "moneda_icono", 12, 11);
        TextRenderer.Draw(view, font, "1.250", 28, 11, Yellow);
        for (var i = 0; i < 3; i++)
        {
            Icon(view, ui, i < 2 ? "corazon_lleno" : "corazon_vacio", 62 + i * 11, 11);
        }
        NineSlice.Draw(view, ui, "panel", 200, 70, 240, 150);
        TextRenderer.Draw(view, font, "¡Pedido nuevo!", 320 - TextRenderer.Measure(font, "¡Pedido nuevo!") / 2, 82, DarkBrown);
        TextRenderer.Draw(view, font, "Una tortilla española con\nmucha cebolla, por favor.\n¿Aceptas el pedido?", 216, 104, Brown);
        Icon(view, ui, "cerrar", 420, 76);
        // The panel spans x 200 to 440; three 64-pixel buttons with gaps of 8 run from 216 to 424,
        // leaving 16 at each end.
        Button(view, ui, font, "boton", "Aceptar", 216, 186, 64, Brown);
        Button(view, ui, font, "boton_pulsado", "Pulsado", 288, 186, 64, Brown);
        Button(view, ui, font, "boton_inactivo", "Más tarde", 360, 186, 64, Midnight);
        NineSlice.Draw(view, ui, "panel_oscuro", 460, 250, 170, 40);
        TextRenderer.Draw(view, font, "Cliente: \"¡Qué rico!\"", 470, 258, White);
        TextRenderer.Draw(view, font, "+25 monedas", 470, 272, Yellow);
        Icon(view, ui, "joystick_base", 24, 290);
        Icon(view, ui, "joystick_palanca", 36 + 6, 302 - 4);
        Icon(view, ui, "boton_redondo", 560, 306);
        Icon(view, ui, "boton_redondo_pulsado", 596, 306);
        return view;
    }

    private static void Button(Canvas view, SpriteSheet ui, BitmapFont font, string tag, string label, int x, int y, int width, Rgba ink)
    {
        NineSlice.Draw(view, ui, tag, x, y, width, 18);
        // The label drops 2 pixels for the pressed tag, to follow the pushed-in face.
        var pressed = tag == "boton_pulsado" ? 2 : 0;
        TextRenderer.Draw(view, font, label, x + (width - TextRenderer.Measure(font, label)) / 2, y + 2 + pressed, ink);
    }

    /// <summary>
    /// Draws the first frame of the tag's range; Single throws if the tag is missing or appears
    /// twice.
    /// </summary>
    private static void Icon(Canvas view, SpriteSheet ui, string tag, int x, int y) =>
        view.Blend(ui.Frames[ui.Tags.Single(t => t.Name == tag).From].Image, x, y);
}
