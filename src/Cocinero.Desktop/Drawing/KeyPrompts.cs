/*
 * Lays out and draws a row of prompt tags in two passes. Draw first measures each button into
 * _row, adding up the row's width and finding the tallest tag, because the row cannot be centred
 * before its full width is known; it then walks _row and has DrawOne paint each tag. Painting goes
 * through the painter's open batch, so the call belongs between Begin and End, where UiRenderer
 * makes it. _row and _quads are scratch lists reused from call to call.
 */
using Microsoft.Xna.Framework;
using Motor.Interface;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// With the touch controls hidden, the buttons that come and go (use, deliver, bell, gem, pan) show as small
/// dark tags over the cook's head: the button's icon and the key or pad button that presses it.
/// </summary>
public sealed class KeyPrompts(Painter painter, HostArt art, TextDrawer text)
{
    private const int Padding = 3;
    private const int Gap = 4;
    private const int Spacing = 3;
    private const int ScreenMargin = 4;
    private static readonly Color KeyColour = new(254, 231, 97);

    private readonly List<UiQuad> _quads = new();
    private readonly List<(UiButton Button, UiImage? Icon, string Label, Point Size)> _row = new();

    public void Draw(IReadOnlyList<UiButton> buttons, HudView view)
    {
        if (buttons.Count == 0) return;
        _row.Clear();
        var width = 0;
        var height = 0;
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var icon = Icon(button);
            var label = InputNames.HintLabel(button.KeyHint ?? "", view.Bindings, view.Device);
            var labelSize = text.Measure(label, 1);
            var iconSize = icon == null ? Point.Zero : new Point((int)icon.Size.X, (int)icon.Size.Y);
            // A 16×16 icon with a 6×8 label gives 2·3 + 16 + 4 + 6 = 32 wide and 2·3 + 16 = 22
            // high; without an icon the gap goes too.
            var size = new Point(2 * Padding + iconSize.X + (icon == null ? 0 : Gap) + labelSize.X, 2 * Padding + Math.Max(iconSize.Y, labelSize.Y));
            _row.Add((button, icon, label, size));
            // Padding makes any tag wider than zero, so a zero width here means the first tag,
            // which gets no spacing.
            width += size.X + (width > 0 ? Spacing : 0);
            height = Math.Max(height, size.Y);
        }
        // Without an anchor the row ends 4 px from the right edge, its bottom 40 px above the
        // canvas's.
        var anchor = view.PromptAnchor ?? new System.Numerics.Vector2(ReferenceCanvas.Width - width / 2f - ScreenMargin, ReferenceCanvas.Height - 40f);
        var left = Math.Clamp((int)MathF.Round(anchor.X - width / 2f), ScreenMargin, (int)ReferenceCanvas.Width - width - ScreenMargin);
        var top = Math.Clamp((int)MathF.Round(anchor.Y - height), ScreenMargin, (int)ReferenceCanvas.Height - height - ScreenMargin);
        foreach (var (_, icon, label, size) in _row)
        {
            // Tags share a bottom line: beside a 22 px tag, an 18 px one starts 4 px lower.
            DrawOne(new Rectangle(left, top + height - size.Y, size.X, size.Y), icon, label);
            left += size.X + Spacing;
        }
    }

    private void DrawOne(Rectangle tag, UiImage? icon, string label)
    {
        _quads.Clear();
        NineSlice.Quads(art.Interface, art.Frame(HostArt.DarkPanelTag), new System.Drawing.RectangleF(tag.X, tag.Y, tag.Width, tag.Height), _quads);
        painter.DrawQuads(art.Interface, _quads, Color.White);
        var x = tag.X + Padding;
        if (icon is { Sheet: { } sheet })
        {
            var frame = sheet.Frames[icon.Frame];
            var dest = new System.Drawing.RectangleF(x, tag.Y + (tag.Height - frame.H) / 2f, frame.W, frame.H);
            // The panel's quads are already handed to the batch, so the list can be refilled for
            // the icon.
            _quads.Clear();
            _quads.Add(new UiQuad(new System.Drawing.Rectangle(frame.X, frame.Y, frame.W, frame.H), dest));
            painter.DrawQuads(sheet, _quads, Color.White);
            x += frame.W + Gap;
        }
        var size = text.Measure(label, 1);
        text.Draw(label, new Point(x, tag.Y + (tag.Height - size.Y) / 2), 1, KeyColour);
    }

    /// <summary>The picture on the button's face.</summary>
    private static UiImage? Icon(UiButton button)
    {
        var children = button.Object.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].GetComponent<UiImage>() is { Sheet: not null } image) return image;
        return null;
    }
}
