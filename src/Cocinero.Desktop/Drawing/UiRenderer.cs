using Microsoft.Xna.Framework;
using Motor;

namespace Cocinero.Desktop;

/// <summary>
/// Draws the interface canvases over the world in reference pixels: panels, images, labels, buttons with
/// their key hints, and the joystick.
/// </summary>
public sealed class UiRenderer(Painter painter, HostArt art)
{
    private const int HintScale = 1;
    private const int HintPadding = 2;
    private const int HintInset = 2;
    private static readonly Color HintText = new(255, 255, 255);

    private readonly UiDrawOrder _drawOrder = new();
    private readonly List<UiQuad> _quads = new();
    private readonly TextDrawer _text = new(painter, art.Font);

    public void Draw(Scene scene)
    {
        var elements = _drawOrder.Collect(scene);
        if (elements.Count == 0) return;
        painter.Begin();
        for (var i = 0; i < elements.Count; i++) DrawElement(elements[i]);
        painter.End();
    }

    private void DrawElement(UiElement element)
    {
        switch (element)
        {
            case UiPanel panel when panel.Sheet != null:
                painter.DrawQuads(panel.Sheet, panel.Quads(), Painter.ColorOf(panel.Color));
                break;
            case UiImage image when image.Sheet != null:
                painter.DrawQuads(image.Sheet, image.Quads(), Painter.ColorOf(image.DrawColor));
                break;
            case UiImage image:
                painter.Fill(Painter.Snap(image.ScreenRect), Painter.ColorOf(image.DrawColor));
                break;
            case UiLabel label:
                DrawLabel(label);
                break;
            case UiButton button:
                if (button.Sheet != null) painter.DrawQuads(button.Sheet, button.Quads(), Painter.ColorOf(button.Color));
                if (!string.IsNullOrWhiteSpace(button.KeyHint)) DrawKeyHint(button);
                break;
            case UiJoystick joystick when joystick.Sheet != null:
                DrawJoystick(joystick, joystick.Sheet);
                break;
        }
    }

    private void DrawLabel(UiLabel label)
    {
        var colour = Painter.ColorOf(label.Color);
        var glyphs = label.Layout();
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i].Glyph;
            if (painter.Textures.Get(label.Font!.Pages[g.Page]) is not { } page) continue;
            painter.Batch.Draw(page.Texture, Painter.Snap(glyphs[i].Dest), page.Source(g.X, g.Y, g.Width, g.Height), colour);
        }
    }

    /// <summary>A small dark tag with the key in the button's bottom-right corner.</summary>
    private void DrawKeyHint(UiButton button)
    {
        var hint = button.KeyHint!.Trim();
        var size = _text.Measure(hint, HintScale);
        var rect = Painter.Snap(button.ScreenRect);
        var tag = new Rectangle(rect.Right - size.X - 2 * HintPadding - HintInset, rect.Bottom - size.Y - 2 * HintPadding - HintInset,
            size.X + 2 * HintPadding, size.Y + 2 * HintPadding);
        _quads.Clear();
        NineSlice.Quads(art.Interface, art.Frame(HostArt.DarkPanelTag), new System.Drawing.RectangleF(tag.X, tag.Y, tag.Width, tag.Height), _quads);
        painter.DrawQuads(art.Interface, _quads, Color.White);
        _text.Draw(hint, new Point(tag.X + HintPadding, tag.Y + HintPadding), HintScale, HintText);
    }

    private void DrawJoystick(UiJoystick joystick, SpriteSheet sheet)
    {
        _quads.Clear();
        NineSlice.Quads(sheet, joystick.BaseFrame, joystick.ScreenRect, _quads);
        var knob = joystick.KnobCenter;
        var knobSize = joystick.KnobSize;
        NineSlice.Quads(sheet, joystick.KnobFrame,
            new System.Drawing.RectangleF(knob.X - knobSize.X / 2f, knob.Y - knobSize.Y / 2f, knobSize.X, knobSize.Y), _quads);
        painter.DrawQuads(sheet, _quads, Color.White);
    }
}
