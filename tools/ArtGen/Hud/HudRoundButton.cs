/*
 * Draws the raised and pressed pictures of a round button from a size and five colours. Raised and
 * Pressed both start from Base, which paints the outline and rim, and then lay the cap on top. All
 * positions derive from Size through Centre and FaceRadius, so the presets share the same drawing
 * code.
 */
using ArtGen.Core;
using ArtGen.Ui;
using static ArtGen.Core.Palette;

namespace ArtGen.Hud;

/// <summary>A round button cap on its base in one colour ramp; pressing sinks the cap into the base.</summary>
public sealed record HudRoundButton(int Size, Rgba Face, Rgba Shade, Rgba Light, Rgba Rim, Rgba Lip)
{
    public static readonly HudRoundButton Action = new(36, Red, Crimson, Salmon, Crimson, DarkBrown);
    public static readonly HudRoundButton Use = new(32, LightGreen, Green, Yellow, Green, DarkGreen);
    public static readonly HudRoundButton Small = new(28, Grey, Slate, LightGrey, Slate, DarkSlate);

    private double Centre => Size / 2.0;
    private double FaceRadius => Centre - 2;

    public Canvas Raised()
    {
        var canvas = Base();
        // The cap sits 1.5 pixels above the centre, which exposes more of the base below it. At
        // size 36 it is centred at y = 16.5 with radius 16.
        var faceY = Centre - 1.5;
        bool InFace(int x, int y) => Sdf.Circle(x, y, Centre, faceY, FaceRadius) < 0;
        UiShapes.Fill(canvas, InFace, Face);
        UiShapes.Edge(canvas, InFace, 1, 1, Shade);
        UiShapes.Edge(canvas, InFace, 2, 2, Shade);
        // Light follows both Shade passes, so it wins wherever the edges meet.
        UiShapes.Edge(canvas, InFace, -1, -1, Light);
        Shine(canvas, faceY);
        return canvas;
    }

    public Canvas Pressed()
    {
        var canvas = Base();
        bool InFace(int x, int y) => Sdf.Circle(x, y, Centre, Centre, FaceRadius) < 0;
        UiShapes.Fill(canvas, InFace, Shade);
        // This disc is one pixel smaller and one lower than the Shade disc, so the two touch at
        // the bottom and leave a dark crescent up to 2 pixels deep at the top.
        UiShapes.Fill(canvas, (x, y) => Sdf.Circle(x, y, Centre, Centre + 1, FaceRadius - 1) < 0, Face);
        UiShapes.Edge(canvas, InFace, -1, -1, Lip);
        return canvas;
    }

    /// <summary>A small highlight up and to the left, where the light comes from.</summary>
    private void Shine(Canvas canvas, double faceY)
    {
        var x = Centre - FaceRadius * 0.45;
        var y = faceY - FaceRadius * 0.5;
        // Cutting a shifted copy out of the small disc leaves a crescent on its upper left.
        UiShapes.Fill(canvas, (px, py) => Sdf.Circle(px, py, x, y, 2.4) < 0 && Sdf.Circle(px, py, x + 1.5, y + 1.5, 2.4) >= 0, Light);
        canvas[(int)x - 1, (int)y - 1] = White;
    }

    private Canvas Base()
    {
        var canvas = new Canvas(Size, Size);
        UiShapes.FillDisc(canvas, Centre, Centre, Centre, Black);
        UiShapes.FillDisc(canvas, Centre, Centre, Centre - 1, Rim);
        // Only the lower half of the one-pixel ring inside the outline turns to Lip; the upper
        // half stays Rim.
        UiShapes.Fill(canvas, (x, y) => y > Centre && Sdf.Circle(x, y, Centre, Centre, Centre - 1) < 0
            && Sdf.Circle(x, y, Centre, Centre, Centre - 2) >= 0, Lip);
        return canvas;
    }
}
