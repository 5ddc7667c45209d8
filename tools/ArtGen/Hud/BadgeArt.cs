/*
 * Draws two round HUD pieces, each on a new canvas, by stacking ever smaller discs from the
 * outside in. Local predicates such as InFace define a disc once, so that its fill and its edge
 * tones use the same boundary.
 */
using ArtGen.Core;
using ArtGen.Ui;
using static ArtGen.Core.Palette;

namespace ArtGen.Hud;

/// <summary>Small round pieces: the "worn" check badge of the shop and the plate that frames the dish picture of an order.</summary>
public static class BadgeArt
{
    public const int CheckSize = 14;
    public const int PlateSize = 44;

    public static Canvas Check()
    {
        var canvas = new Canvas(CheckSize, CheckSize);
        const double c = CheckSize / 2.0;
        // The black disc has radius 7 and the face 6, so a one-pixel black ring remains as the
        // outline.
        UiShapes.FillDisc(canvas, c, c, c, Black);
        bool InFace(int x, int y) => Sdf.Circle(x, y, c, c, c - 1) < 0;
        UiShapes.Fill(canvas, InFace, LightGreen);
        UiShapes.Edge(canvas, InFace, 1, 1, Green);
        var p = new Painter(canvas);
        p.Line(3, 7, 5, 9, White);
        // Repeating each stroke one pixel higher makes the tick two pixels thick.
        p.Line(3, 6, 5, 8, White);
        p.Line(6, 9, 10, 4, White);
        p.Line(6, 8, 10, 3, White);
        return canvas;
    }

    public static Canvas Plate()
    {
        var canvas = new Canvas(PlateSize, PlateSize);
        const double c = PlateSize / 2.0;
        UiShapes.FillDisc(canvas, c, c + 1, c - 1, Black.WithAlpha(120));
        UiShapes.FillDisc(canvas, c, c, c, Black);
        bool InRim(int x, int y) => Sdf.Circle(x, y, c, c, c - 1) < 0;
        UiShapes.Fill(canvas, InRim, LightGrey);
        UiShapes.Edge(canvas, InRim, -1, -1, White);
        UiShapes.Edge(canvas, InRim, 1, 1, Grey);
        bool InWell(int x, int y) => Sdf.Circle(x, y, c, c, c - 6) < 0;
        UiShapes.Fill(canvas, InWell, White);
        // The rim has its light tone at −1, −1, but the well has its dark one there, so the well
        // looks sunken.
        UiShapes.Edge(canvas, InWell, -1, -1, Grey);
        UiShapes.Edge(canvas, InWell, 1, 1, LightGrey);
        return canvas;
    }
}
