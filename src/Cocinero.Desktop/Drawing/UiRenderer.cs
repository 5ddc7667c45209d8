/*
 * Paints a scene's interface in one pass over the elements that UiDrawOrder collects, inside a
 * single Begin and End of the painter's batch, so later elements cover earlier ones. With the
 * touch controls hidden, elements under a touch-control panel are skipped, and those that are
 * prompt buttons are gathered in _prompted for KeyPrompts, which draws its row at that point in
 * the order. The remaining elements go to DrawElement, which picks the drawing by type, and the
 * focus frame comes last, on top. Draw stores the view in _view first, because the key hints read
 * their bindings and device from it.
 */
using Microsoft.Xna.Framework;
using Motor.Content;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Desktop;

/// <summary>
/// Draws the interface canvases over the world in reference pixels: panels, images, labels, buttons with
/// their key hints, and the joystick; the touch controls only when the view shows them (key prompts stand in
/// for them otherwise), and a frame round the focused menu button.
/// </summary>
public sealed class UiRenderer
{
    private const int HintScale = 1;
    private const int HintPadding = 2;
    private const int HintInset = 2;
    private static readonly Color HintText = new(255, 255, 255);

    private static readonly Color FocusColour = new(255, 255, 255);
    private static readonly Color FocusShadow = new(24, 20, 37);

    private readonly Painter painter;
    private readonly HostArt art;
    private readonly UiDrawOrder _drawOrder = new();
    private readonly List<UiQuad> _quads = new();
    private readonly List<UiButton> _prompted = new();
    private readonly TextDrawer _text;
    private readonly KeyPrompts _prompts;
    private HudView _view = HudView.Touch;

    public UiRenderer(Painter painter, HostArt art)
    {
        this.painter = painter;
        this.art = art;
        _text = new TextDrawer(painter, art.Font);
        _prompts = new KeyPrompts(painter, art, _text);
    }

    public void Draw(Scene scene) => Draw(scene, HudView.Touch);

    public void Draw(Scene scene, HudView view)
    {
        _view = view;
        var elements = _drawOrder.Collect(scene);
        // Leaving before Begin keeps the batch's Begin and End paired.
        if (elements.Count == 0) return;
        _prompted.Clear();
        painter.Begin();
        var promptsDrawn = false;
        for (var i = 0; i < elements.Count; i++)
        {
            // Skipping happens here rather than in the collected list, so the controls' place in
            // the order is still known when the prompts are due.
            if (!view.ShowTouchControls && InTouchControls(elements[i]))
            {
                if (elements[i] is UiButton { Prompt: true } prompt) _prompted.Add(prompt);
                continue;
            }
            // The prompts stand where the controls would be drawn, so menus, fades and the intro cover them as they would the controls.
            if (_prompted.Count > 0 && !promptsDrawn)
            {
                _prompts.Draw(_prompted, view);
                promptsDrawn = true;
            }
            DrawElement(elements[i]);
        }
        // Reached when no element outside the controls followed the prompt buttons, so the loop
        // had no turn to draw them; an empty list returns at once.
        if (!promptsDrawn) _prompts.Draw(_prompted, view);
        // ShowsFocus is true only with a focused button, which is why Focused can be read without
        // a null check.
        if (view.ShowsFocus && view.Focused!.IsVisible) DrawFocus(view.Focused);
        painter.End();
    }

    private static bool InTouchControls(UiElement element)
    {
        // The walk starts at the element's own object, so the panel carrying the flag is hidden
        // along with what hangs below it.
        for (var node = element.Object; node != null; node = node.Parent)
            if (node.GetComponent<UiPanel>() is { TouchControls: true }) return true;
        return false;
    }

    /// <summary>A white two-pixel frame just outside the button, with a dark rim so it reads on any panel.</summary>
    private void DrawFocus(UiButton button)
    {
        var r = Painter.Snap(button.ScreenRect);
        // Three nested one-pixel rings, dark outermost. For a button whose left edge is at 100
        // they fall on columns 96, 97 and 98, leaving column 99 as a gap.
        Outline(new Rectangle(r.X - 4, r.Y - 4, r.Width + 8, r.Height + 8), FocusShadow);
        Outline(new Rectangle(r.X - 3, r.Y - 3, r.Width + 6, r.Height + 6), FocusColour);
        Outline(new Rectangle(r.X - 2, r.Y - 2, r.Width + 4, r.Height + 4), FocusColour);
    }

    private void Outline(Rectangle r, Color colour)
    {
        // The four strips stop one pixel short of the corners, which rounds the ring: a 10×6
        // outline gets 8 px rows and 4 px columns.
        painter.Fill(new Rectangle(r.X + 1, r.Y, r.Width - 2, 1), colour);
        painter.Fill(new Rectangle(r.X + 1, r.Bottom - 1, r.Width - 2, 1), colour);
        painter.Fill(new Rectangle(r.X, r.Y + 1, 1, r.Height - 2), colour);
        painter.Fill(new Rectangle(r.Right - 1, r.Y + 1, 1, r.Height - 2), colour);
    }

    private void DrawElement(UiElement element)
    {
        // Order matters for images: the case with a sheet must come before the bare one, which
        // fills the rectangle with flat colour. A panel or joystick without a sheet matches no
        // case and draws nothing.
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
                // The face and the hint are independent, so a button without a sheet still shows
                // its key.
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
            // A glyph whose font page could not be loaded is skipped and the rest of the label
            // still draws.
            if (painter.Textures.Get(label.Font!.Pages[g.Page]) is not { } page) continue;
            painter.Batch.Draw(page.Texture, Painter.Snap(glyphs[i].Dest), page.Source(g.X, g.Y, g.Width, g.Height), colour);
        }
    }

    /// <summary>A small dark tag with the key in the button's bottom-right corner.</summary>
    private void DrawKeyHint(UiButton button)
    {
        var hint = InputNames.HintLabel(button.KeyHint!, _view.Bindings, _view.Device);
        var size = _text.Measure(hint, HintScale);
        var rect = Painter.Snap(button.ScreenRect);
        // For 6×8 text on a button ending at (200, 100), the tag starts at 200 − 6 − 4 − 2 = 188
        // and 100 − 8 − 4 − 2 = 86 and measures 10×12, so it ends 2 px inside both edges.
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
        // The knob's quads are added after the base's in the same list, so it is drawn over the
        // base; its centre less half its size gives the top-left corner.
        NineSlice.Quads(sheet, joystick.KnobFrame,
            new System.Drawing.RectangleF(knob.X - knobSize.X / 2f, knob.Y - knobSize.Y / 2f, knobSize.X, knobSize.Y), _quads);
        painter.DrawQuads(sheet, _quads, Color.White);
    }
}
