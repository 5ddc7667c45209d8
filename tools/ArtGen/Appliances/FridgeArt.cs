/*
 * Draws the fridge's four animations from one Draw method, driven by how far the door has swung
 * and whether the light is on. Draw paints back to front: body and feet, freezer door, the
 * interior if the door is ajar, then the door itself, and last the outline. The layout constants
 * are shared by the helpers, so shelves, food and door move together when Left or DoorTop changes.
 * The animations join up: opening ends on the pose that the open loop starts with, and closing
 * ends on the closed picture.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>
/// The fridge: closed, its big door swinging open on the right-hand hinge (the door's inner face
/// shows once past the side), open with its light flickering over the shelves, and closing again.
/// </summary>
public static class FridgeArt
{
    /// <summary>
    /// The body fills columns 4 to 45; the space to its right is for the open door, which reaches
    /// column 59, with its outline at 60. The feet end on row 86, leaving row 87 for the outline.
    /// </summary>
    public const int Width = 62;
    public const int Height = 88;
    private const int Left = 4;
    private const int BodyWidth = 42;
    private const int Top = 4;
    private const int DoorTop = 28;
    private const int Bottom = 84;
    private const int SwingMs = 80;
    private const int FlickerMs = 160;

    private static readonly Ramp Enamel = new(White, LightGrey, Grey);
    private static readonly Ramp Chrome = new(White, Grey, Slate);

    public static void AddTo(SpriteSheet sheet)
    {
        sheet.AddAnimation("refri_cerrado", [Draw(0, glow: false)]);
        sheet.AddAnimation("refri_abre", [Draw(1, glow: false), Draw(2, glow: true), Draw(3, glow: true)], SwingMs);
        // Both frames hold the door wide open and differ only in the light, which makes the
        // flicker.
        sheet.AddAnimation("refri_abierto", [Draw(3, glow: true), Draw(3, glow: false)], FlickerMs);
        sheet.AddAnimation("refri_cierra", [Draw(2, glow: true), Draw(1, glow: false), Draw(0, glow: false)], SwingMs);
    }

    /// <param name="swing">0 closed, 1 and 2 on the way, 3 wide open.</param>
    private static Canvas Draw(int swing, bool glow)
    {
        var c = new Canvas(Width, Height);
        Fill(c, RoundRect(Left, Top, BodyWidth, Bottom - Top, 5), Enamel);
        Fill(c, Rect(Left + 4, Bottom, 5, 3), new Ramp(Slate, DarkSlate, Midnight));
        Fill(c, Rect(Left + BodyWidth - 9, Bottom, 5, 3), new Ramp(Slate, DarkSlate, Midnight));
        FreezerDoor(c);
        // A closed door hides the whole compartment, so the interior is painted only once it has
        // swung. It must come before Door, which covers part of it at swings 1 and 2.
        if (swing > 0)
        {
            Interior(c, glow);
        }
        Door(c, swing);
        Outline(c, Black);
        return c;
    }

    private static void FreezerDoor(Canvas c)
    {
        Fill(c, RoundRect(Left + 2, Top + 2, BodyWidth - 4, DoorTop - Top - 3, 3), Enamel);
        Fill(c, RoundRect(Left + 5, Top + 8, 3, 12, 1), Chrome);
        // A grey seam on row 27, just under the freezer door, parts it from the big door below.
        c.Fill(Left + 2, DoorTop - 1, BodyWidth - 4, 1, Grey);
        Fill(c, Rect(Left + 27, Top + 6, 8, 3), new Ramp(Yellow, Gold, Orange));
    }

    private static void Interior(Canvas c, bool glow)
    {
        var inside = RoundRect(Left + 3, DoorTop + 1, BodyWidth - 6, Bottom - DoorTop - 4, 2);
        Fill(c, inside, new Ramp(Midnight, DarkSlate, Midnight));
        if (glow)
        {
            for (var y = DoorTop + 2; y < DoorTop + 14; y++)
            {
                for (var x = Left + 4; x < Left + BodyWidth - 4; x++)
                {
                    // The light fades downwards: the amount given to Dither.Pick falls from about
                    // 0.86 on row 30 to 0.07 on row 41. The loops stay one pixel inside the
                    // compartment's edges, and run before the shelves and food so as not to
                    // speckle them.
                    if (Dither.Pick(x, y, 1 - (y - DoorTop) / 14.0)) c[x, y] = Slate;
                }
            }
        }
        c.Fill(Left + 14, DoorTop + 2, 14, 2, glow ? Yellow : Cream);
        // Shelf tops lie on rows 46, 62 and 76. The food below is placed to stand on them: the
        // milk starts at DoorTop + 8 and is 10 high, so its last row is 45. Move a shelf and its
        // food has to move too.
        foreach (var shelf in new[] { DoorTop + 18, DoorTop + 34, DoorTop + 48 })
        {
            c.Fill(Left + 4, shelf, BodyWidth - 8, 2, LightGrey);
            c.Fill(Left + 4, shelf + 2, BodyWidth - 8, 1, Grey);
        }
        // Milk, cheese, an apple, a bottle, eggs, a carrot.
        Fill(c, Rect(Left + 7, DoorTop + 8, 6, 10), new Ramp(White, LightGrey, Grey));
        c.Fill(Left + 7, DoorTop + 12, 6, 2, Blue);
        // Trapezoid takes its top and bottom rows first, unlike Rect, and includes the bottom row:
        // the cheese covers rows 41 to 45 and widens downwards to stand on the first shelf.
        Fill(c, Trapezoid(DoorTop + 13, DoorTop + 17, Left + 18, Left + 19, Left + 16, Left + 25), new Ramp(Yellow, Gold, Orange));
        Fill(c, Ellipse(Left + 31, DoorTop + 14.5, 3.5, 3.5), new Ramp(Salmon, Red, Crimson));
        c[Left + 31, DoorTop + 10] = Green;
        // Neck and body are joined before filling, so the shading sees one bottle and draws no rim
        // where they meet.
        Fill(c, Union(Rect(Left + 8, DoorTop + 24, 4, 10), Rect(Left + 9, DoorTop + 21, 2, 3)), new Ramp(LightGreen, Green, DarkGreen));
        for (var i = 0; i < 3; i++)
        {
            Fill(c, Ellipse(Left + 18.5 + i * 4, DoorTop + 31.5, 1.8, 2.3), new Ramp(White, Cream, Tan));
        }
        Fill(c, Trapezoid(DoorTop + 30, DoorTop + 33, Left + 28, Left + 36, Left + 30, Left + 31), new Ramp(Gold, Orange, Copper));
        c[Left + 36, DoorTop + 29] = LightGreen;
        c[Left + 37, DoorTop + 30] = LightGreen;
        Fill(c, RoundRect(Left + 9, DoorTop + 41, 10, 7, 2), new Ramp(Salmon, Magenta, Plum));
        Fill(c, RoundRect(Left + 23, DoorTop + 43, 12, 5, 2), new Ramp(LightGreen, Green, DarkGreen));
    }

    private static void Door(Canvas c, int swing)
    {
        // The hinge side, column 44. Doors at swings 0 and 1 end just short of it, and the
        // narrowing door uncovers the compartment from the left.
        var right = Left + BodyWidth - 2;
        var height = Bottom - DoorTop - 2;
        switch (swing)
        {
            case 0:
                Fill(c, RoundRect(Left + 2, DoorTop + 1, BodyWidth - 4, height, 3), Enamel);
                Fill(c, RoundRect(Left + 5, DoorTop + 6, 3, 22, 1), Chrome);
                Magnets(c);
                break;
            // Half open, the door is 24 columns wide instead of 38, leaving columns 7 to 19 of the
            // interior in view.
            case 1:
                Fill(c, RoundRect(right - 24, DoorTop, 24, height + 1, 2), Enamel);
                Fill(c, RoundRect(right - 22, DoorTop + 6, 3, 22, 1), Chrome);
                break;
            // Nearly edge-on, the door is a strip 10 wide, in a darker ramp and slightly taller
            // than when closed.
            case 2:
                Fill(c, RoundRect(right - 8, DoorTop - 1, 10, height + 3, 2), new Ramp(LightGrey, Grey, Slate));
                break;
            default:
                // Wide open: the door's inner face, with its racks of jars, stands out past the side.
                Fill(c, Trapezoid(DoorTop - 2, Bottom - 1, right + 1, right + 15, right + 1, right + 15), new Ramp(White, LightGrey, Grey));
                for (var rack = 0; rack < 3; rack++)
                {
                    // Racks fall on rows 40, 55 and 70. The jars are measured up from y, so they
                    // stand on their rack whatever its height.
                    var y = DoorTop + 12 + rack * 15;
                    c.Fill(right + 3, y, 11, 2, Slate);
                    Fill(c, Rect(right + 4, y - 6, 3, 6), new Ramp(Salmon, Red, Crimson));
                    Fill(c, Rect(right + 9, y - 5, 3, 5), new Ramp(Yellow, Gold, Orange));
                }
                break;
        }
    }

    private static void Magnets(Canvas c)
    {
        Fill(c, Rect(Left + 24, DoorTop + 8, 9, 11), new Ramp(White, Cream, Tan));
        c.Fill(Left + 26, DoorTop + 11, 5, 1, Slate);
        c.Fill(Left + 26, DoorTop + 13, 4, 1, Slate);
        c.Fill(Left + 26, DoorTop + 15, 5, 1, Slate);
        // This magnet is centred on the note's top edge and painted after it, so it appears to pin
        // the paper.
        Fill(c, Ellipse(Left + 28.5, DoorTop + 8, 1.6, 1.6), new Ramp(Salmon, Red, Crimson));
        Fill(c, Ellipse(Left + 15, DoorTop + 30, 2, 2), new Ramp(Yellow, Gold, Orange));
        Fill(c, Ellipse(Left + 32, DoorTop + 38, 2, 2), new Ramp(LightGreen, Green, DarkGreen));
    }
}
