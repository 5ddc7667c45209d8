/*
 * Draws the washbasin in full for each frame, then adds the stage of the drip on top. The drop
 * forms at the spout, falls and splashes, while the basin and tap stay the same.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>A pedestal washbasin with a chrome tap that drips now and then.</summary>
public static class SinkArt
{
    public const int Width = 36;
    public const int Height = 48;
    private const int DripMs = 160;
    private static readonly Ramp Ceramic = new(White, LightGrey, Grey);
    private static readonly Ramp Chrome = new(White, Grey, Slate);
    private static readonly Ramp Water = new(Cyan, Blue, Navy);

    /// <summary>
    /// Three of the six frames have no drop, so the tap rests for 480 ms of the 960 ms cycle.
    /// </summary>
    public static void AddTo(SpriteSheet sheet) =>
        sheet.AddAnimation("lavamanos", [Draw(-1), Draw(-1), Draw(0), Draw(1), Draw(2), Draw(-1)], DripMs);

    /// <param name="drip">-1 no drop; 0 forming at the spout; 1 falling; 2 splashing in the bowl.</param>
    private static Canvas Draw(int drip)
    {
        var c = new Canvas(Width, Height);
        Fill(c, Trapezoid(28, 45, 13, 22, 11, 24), Ceramic);
        Fill(c, RoundRect(9, 44, 18, 3, 1), Ceramic);
        // Painted after the pedestal so that the bowl covers its top; the rim and bowl are joined
        // to be shaded as one piece.
        Fill(c, Union(RoundRect(2, 18, 32, 6, 2), Trapezoid(23, 31, 3, 32, 9, 26)), Ceramic);
        c.Fill(6, 20, 24, 2, Grey);
        c.Fill(8, 22, 20, 1, Slate);
        // Tap: a post, the spout reaching over the bowl, two handles.
        Fill(c, Rect(22, 8, 3, 11), Chrome);
        Fill(c, RoundRect(12, 7, 13, 3, 1), Chrome);
        Fill(c, Rect(12, 10, 2, 2), Chrome);
        Fill(c, Ellipse(27.5, 13.5, 2.3, 1.6), new Ramp(Salmon, Red, Crimson));
        Fill(c, Ellipse(18.5, 13.5, 2.3, 1.6), new Ramp(Cyan, Blue, Navy));
        Outline(c, Black);
        // Water comes after the outline, or the falling drop would get a black ring. Stage 0
        // recolours the ink pixel just under the spout, and -1 matches no case, so nothing is
        // added.
        switch (drip)
        {
            case 0:
                c[13, 12] = Cyan;
                break;
            case 1:
                Fill(c, Ellipse(13.5, 16, 1.2, 1.8), Water);
                break;
            case 2:
                c[11, 19] = Cyan;
                c[15, 19] = Cyan;
                c[12, 20] = Blue;
                c[14, 20] = Blue;
                break;
        }
        return c;
    }
}
