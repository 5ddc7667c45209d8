/*
 * Builds two 48-pixel frames from concentric rings, listed from the outer edge inward, and gives
 * the centre rectangle that a nine-slice stretches. Each border width equals its frame's ring
 * count, so the two must change together. Both corner radii are smaller than the border, keeping
 * the rounding out of the centre.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Ui;

/// <summary>The two 9-slice panels: a wooden frame around cream paper, and a dark see-through one.</summary>
public static class PanelArt
{
    public const int Size = 48;
    public const int WoodBorder = 7;
    public const int DarkBorder = 4;

    /// <summary>
    /// Leaves 48 - 14 = 34 pixels each way, interior colour only.
    /// </summary>
    public static PixelRect WoodCenter => new(WoodBorder, WoodBorder, Size - WoodBorder * 2, Size - WoodBorder * 2);

    public static PixelRect DarkCenter => new(DarkBorder, DarkBorder, Size - DarkBorder * 2, Size - DarkBorder * 2);

    public static Canvas Wood()
    {
        var frame = new RingFrame(4.5,
        [
            (Black, Black),
            (Tan, Brown),
            (Clay, Clay),
            (Copper, Copper),
            (Brown, Tan),
            (DarkBrown, DarkBrown),
            (Tan, Cream),
        ], Cream);
        var canvas = frame.Draw(Size, Size);
        // Each nail is two pixels wide, so starting at 44 fills 44 and 45, mirroring 2 and 3.
        foreach (var (x, y) in new[] { (2, 2), (Size - 4, 2), (2, Size - 4), (Size - 4, Size - 4) })
        {
            Nail(canvas, x, y);
        }
        return canvas;
    }

    /// <summary>Opaque, so the scene behind never shows through as smudges inside the HUD's panels.</summary>
    public static Canvas Dark()
    {
        var frame = new RingFrame(3.5,
        [
            (Black, Black),
            (Slate, DarkSlate),
            (DarkSlate, Midnight),
            (Black, Black),
        ], Black);
        return frame.Draw(Size, Size);
    }

    private static void Nail(Canvas canvas, int x, int y)
    {
        canvas[x, y] = Yellow;
        canvas[x + 1, y] = Gold;
        canvas[x, y + 1] = Gold;
        canvas[x + 1, y + 1] = Brown;
    }
}
