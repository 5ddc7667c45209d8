/*
 * Paints both button states in layers on a fresh base, later fills covering earlier ones. The
 * faces share radius 12, but the raised one sits 1.5 pixels higher, baring more crimson beneath
 * it. The edge colours swap sides between the states, so the pressed face reads as sunken.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Ui;

/// <summary>The round action button: a red cap on a crimson base; pressing sinks the cap into the base.</summary>
public static class RoundButtonArt
{
    public const int Size = 28;
    private const double Centre = Size / 2.0;
    private const double FaceRadius = 12;
    private const double RaisedFaceY = 12.5;

    public static Canvas Raised()
    {
        var canvas = Base();
        bool InFace(int x, int y) => Sdf.Circle(x, y, Centre, RaisedFaceY, FaceRadius) < 0;
        UiShapes.Fill(canvas, InFace, Red);
        UiShapes.Edge(canvas, InFace, 1, 1, Crimson);
        UiShapes.Edge(canvas, InFace, -1, -1, Salmon);
        UiShapes.Edge(canvas, InFace, -2, -2, Salmon);
        bool InShine(int x, int y) => Sdf.Circle(x, y, 9, 7.5, 2.6) < 0;
        UiShapes.Fill(canvas, InShine, Salmon);
        // The white disc's reach, 0.71 + 1.5 from the salmon centre, is under 2.6, so a salmon rim
        // remains.
        UiShapes.Fill(canvas, (x, y) => Sdf.Circle(x, y, 8.5, 7, 1.5) < 0, White);
        return canvas;
    }

    public static Canvas Pressed()
    {
        var canvas = Base();
        bool InFace(int x, int y) => Sdf.Circle(x, y, Centre, Centre, FaceRadius) < 0;
        UiShapes.Fill(canvas, InFace, Red);
        UiShapes.Edge(canvas, InFace, -1, -1, Crimson);
        UiShapes.Edge(canvas, InFace, 1, 1, Salmon);
        return canvas;
    }

    private static Canvas Base()
    {
        var canvas = new Canvas(Size, Size);
        UiShapes.FillDisc(canvas, Centre, Centre, Centre, Black);
        UiShapes.FillDisc(canvas, Centre, Centre, Centre - 1, Crimson);
        // Darkens the ring from radius 12 to 13 in the lower half; the pressed face stops short of
        // 12 and leaves it uncovered.
        UiShapes.Fill(canvas, (x, y) => y > Centre && Sdf.Circle(x, y, Centre, Centre, Centre - 1) < 0
            && Sdf.Circle(x, y, Centre, Centre, Centre - 2) >= 0, DarkBrown);
        return canvas;
    }
}
