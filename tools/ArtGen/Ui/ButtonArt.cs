/*
 * Draws the button by stacking rounded boxes that share a top edge and get shorter, so each lower
 * layer shows only as a strip beneath the one above. The raised version takes its colours from the
 * caller, while the pressed one always uses the Up set. Both end on the same black bottom row,
 * which keeps the button's foot still when the images are swapped.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Ui;

/// <summary>
/// The rectangular 9-slice button. Up, it stands on a two-pixel lip; pressed, the face drops two
/// pixels onto the lip and the top rim turns to shadow. All states share one size and centre.
/// </summary>
public static class ButtonArt
{
    public const int Width = 32;
    public const int Height = 16;
    private const int PressDepth = 2;
    private const double OutlineRadius = 3.5;
    private const double FaceRadius = 2.5;

    public static readonly ButtonColours Up = new(Yellow, Gold, Orange, RustRed, Brown, Shine: true);
    public static readonly ButtonColours Inactive = new(LightGrey, Grey, Slate, DarkSlate, Midnight, Shine: false);

    /// <summary>
    /// Columns 4 to 27 and rows 5 to 10. These rows lie inside the face and clear of its rims in
    /// both the raised and pressed images, so one centre serves both.
    /// </summary>
    public static PixelRect Center => new(4, 5, Width - 8, 6);

    public static Canvas Raised(ButtonColours colours)
    {
        var canvas = new Canvas(Width, Height);
        UiShapes.FillBox(canvas, new PixelRect(0, 0, Width, Height), OutlineRadius, Black);
        UiShapes.FillBox(canvas, new PixelRect(1, 1, Width - 2, Height - 2), FaceRadius, colours.LipDark);
        UiShapes.FillBox(canvas, new PixelRect(1, 1, Width - 2, Height - 3), FaceRadius, colours.Lip);
        // The face fills rows 1 to 12, leaving the lip on 13, the dark lip on 14 and the outline
        // on 15.
        var face = new PixelRect(1, 1, Width - 2, Height - 2 - PressDepth);
        bool InFace(int x, int y) => UiShapes.InBox(x, y, face, FaceRadius);
        UiShapes.Fill(canvas, InFace, colours.Face);
        UiShapes.Edge(canvas, InFace, 0, 1, colours.Shade);
        UiShapes.Edge(canvas, InFace, 1, 0, colours.Shade);
        // Highlights follow the shades, so a corner pixel that belongs to both rims ends up lit.
        UiShapes.Edge(canvas, InFace, 0, -1, colours.Highlight);
        UiShapes.Edge(canvas, InFace, -1, 0, colours.Highlight);
        if (colours.Shine)
        {
            canvas[3, 2] = White;
            canvas[4, 2] = White;
            canvas[2, 3] = White;
        }
        return canvas;
    }

    public static Canvas Pressed()
    {
        var colours = Up;
        var canvas = new Canvas(Width, Height);
        UiShapes.FillBox(canvas, new PixelRect(0, PressDepth, Width, Height - PressDepth), OutlineRadius, Black);
        UiShapes.FillBox(canvas, new PixelRect(1, PressDepth + 1, Width - 2, Height - PressDepth - 2), FaceRadius, colours.LipDark);
        // The top drops from row 1 to 3 but the bottom only from 12 to 13, so one row of dark lip
        // remains visible.
        var face = new PixelRect(1, PressDepth + 1, Width - 2, Height - PressDepth - 3);
        bool InFace(int x, int y) => UiShapes.InBox(x, y, face, FaceRadius);
        UiShapes.Fill(canvas, InFace, colours.Face);
        UiShapes.Edge(canvas, InFace, 0, -1, colours.Shade);
        UiShapes.Edge(canvas, InFace, -1, 0, colours.Shade);
        UiShapes.Edge(canvas, InFace, 0, 1, colours.Lip);
        return canvas;
    }
}
