/*
 * Builds a side-view figure by painting shapes from back to front on a fresh canvas, so a later
 * call covers an earlier one and the call order in Draw is the depth order. Draw works upward from
 * the ground row to find the hip, torso and head rows, then passes them to the part methods. The
 * look supplies sizes and colours, the pose supplies offsets, and nothing is kept between frames.
 */
using ArtGen.Appliances;
using ArtGen.Core;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Customers;

/// <summary>
/// Draws one frame of a customer seen from the side, facing right: back arm and leg, front leg,
/// body, head with its face and hair, front arm, then the outline round the whole figure.
/// </summary>
public static class CustomerPainter
{
    public const int Width = 28;
    public const int Height = 50;
    private const int Ground = Height - 1;
    private const int ShoeHeight = 2;
    private const int HeadSize = 12;
    private const int BodyLeft = 8;
    private const int BodyWidth = 12;
    private const int BackHip = 10;
    private const int FrontHip = 14;

    public static Canvas Draw(CustomerLook look, Pose pose)
    {
        var canvas = new Canvas(Width, Height);
        // Legs fill the LegLength rows that end just above the shoes: a length of 12 gives hip 36,
        // leg rows 36 to 47 and shoe rows 48 and 49.
        var hip = Ground - ShoeHeight - look.LegLength + 1;
        // Bob is added to the torso, and through it to the head and arms, but not to the legs'
        // hip, so the body sinks while the feet stay planted.
        var torsoTop = hip - look.TorsoLength + pose.Bob;
        // The extra row makes the chin overlap the top row of the torso, leaving no gap at the
        // neck.
        var headTop = torsoTop - HeadSize + 1;

        // The arms take opposite signs of Swing, so one goes forward as the other goes back.
        Arm(canvas, look, torsoTop, hip + pose.Bob, BackHip - 1, -pose.Swing, back: true);
        Leg(canvas, look, hip, BackHip, pose.BackFoot, pose.BackLift, back: true);
        Leg(canvas, look, hip, FrontHip, pose.FrontFoot, pose.FrontLift, back: false);
        Body(canvas, look, torsoTop, hip + pose.Bob);
        Head(canvas, look, headTop);
        Arm(canvas, look, torsoTop, hip + pose.Bob, FrontHip - 1, pose.Swing, back: false);
        Outline(canvas, Black);
        return canvas;
    }

    /// <summary>
    /// Only the lower end moves with foot, so the leg slants from a fixed hip. Lift raises the
    /// lower end and the shoe together, which shortens the leg.
    /// </summary>
    private static void Leg(Canvas canvas, CustomerLook look, int hip, int hipX, int foot, int lift, bool back)
    {
        var bottom = Ground - ShoeHeight - lift;
        var colour = back ? Darken(look.Bottom) : look.Bottom;
        Fill(canvas, Trapezoid(hip, bottom, hipX, hipX + 3, hipX + foot, hipX + foot + 3), colour);
        var shoe = back ? Shading.Darker(look.Shoes) : look.Shoes;
        Fill(canvas, RoundRect(hipX + foot - 0.5, bottom + 1, 6, ShoeHeight, 0.8), new Ramp(shoe, shoe, Shading.Darker(shoe)));
    }

    private static void Body(Canvas canvas, CustomerLook look, int top, int hip)
    {
        // Reaches two rows past the torso length to cover the tops of the legs.
        Fill(canvas, RoundRect(BodyLeft, top, BodyWidth, hip - top + 2, 2.5), look.Top);
        if (look.Dress)
        {
            // The skirt flares two pixels on each side, from columns 8-19 down to 6-21.
            Fill(canvas, Trapezoid(hip - 3, hip + 6, BodyLeft, BodyLeft + BodyWidth - 1, BodyLeft - 2, BodyLeft + BodyWidth + 1), look.Top);
            canvas.Fill(BodyLeft - 1, hip + 5, BodyWidth + 2, 1, look.Top.Dark);
        }
        else
        {
            // A belt where the top meets the trousers.
            canvas.Fill(BodyLeft + 1, hip, BodyWidth - 2, 1, look.Bottom.Dark);
        }
        if (look.Accent is { } accent)
        {
            // Starts one row down because the head, drawn later, covers the torso's top row.
            canvas.Fill(BodyLeft + 4, top + 1, 3, 2, accent.Mid);
        }
    }

    /// <summary>
    /// Rows are relative to top, but many columns are absolute and assume BodyLeft is 8. Hair goes
    /// on before the beard, moustache and glasses so that it can't hide them.
    /// </summary>
    private static void Head(Canvas canvas, CustomerLook look, int top)
    {
        Fill(canvas, RoundRect(BodyLeft, top, HeadSize, HeadSize, 4), look.Skin);
        canvas[BodyLeft + HeadSize, top + 6] = look.Skin.Mid;
        canvas[BodyLeft + HeadSize, top + 7] = look.Skin.Dark;
        canvas[11, top + 6] = look.Skin.Dark;
        canvas[11, top + 7] = look.Skin.Dark;
        canvas[16, top + 5] = Black;
        canvas[16, top + 6] = Black;
        canvas[17, top + 9] = Crimson;
        canvas[18, top + 9] = Crimson;
        canvas[18, top + 8] = Salmon;
        HairOn(canvas, look, top);
        if (look.Beard)
        {
            Fill(canvas, Union(Rect(12, top + 5, 2, 5), Rect(12, top + 10, 8, 2), Rect(14, top + 9, 2, 1), Rect(19, top + 9, 1, 1)), look.HairColour);
        }
        if (look.Mustache)
        {
            canvas.Fill(17, top + 8, 4, 1, look.HairColour.Mid);
            canvas[20, top + 8] = look.HairColour.Dark;
        }
        if (look.Glasses)
        {
            foreach (var (x, y) in new[] { (15, 4), (16, 4), (17, 4), (15, 5), (15, 6), (17, 5), (17, 6), (15, 7), (16, 7), (17, 7), (18, 5), (19, 5) })
            {
                canvas[x, top + y] = Black;
            }
            // The lens tint replaces the upper eye pixel; the lower one stays black as the pupil.
            canvas[16, top + 5] = Cyan;
            canvas[16, top + 6] = Black;
        }
    }

    private static void HairOn(Canvas canvas, CustomerLook look, int top)
    {
        var hair = look.HairColour;
        // Cut out of the larger hair shapes so they leave the eye, nose and mouth visible.
        var face = Rect(15, top + 4, 8, 10);
        // There is no default case, so a new Hair value without a branch here draws a bare head
        // and raises no error.
        switch (look.Hair)
        {
            case Hair.Fedora:
                Fill(canvas, Rect(BodyLeft, top + 2, 3, 5), hair);
                Fill(canvas, RoundRect(BodyLeft, top - 4, HeadSize, 6, 1.5), Ramp.Of(Clay, Brown));
                // The hat band shares the accent colour with the collar patch, and falls back to
                // crimson for a look with no accent.
                canvas.Fill(BodyLeft + 1, top, HeadSize - 2, 1, look.Accent?.Mid ?? Crimson);
                Fill(canvas, RoundRect(BodyLeft - 3, top + 1, HeadSize + 6, 2, 1), Ramp.Of(Brown, DarkBrown));
                break;
            case Hair.Bun:
                Fill(canvas, Ellipse(BodyLeft + 0.5, top + 0.5, 3.2, 3.2), hair);
                Fill(canvas, Minus(Union(RoundRect(BodyLeft - 1, top - 1, HeadSize + 1, 7, 3), Rect(BodyLeft - 1, top + 2, 5, 8)), face), hair);
                break;
            case Hair.Cap:
                Fill(canvas, Rect(BodyLeft, top + 3, 2, 5), hair);
                Fill(canvas, RoundRect(BodyLeft, top - 2, HeadSize, 6, 3), Ramp.Of(Cyan, Blue));
                Fill(canvas, RoundRect(BodyLeft + HeadSize - 3, top + 2, 7, 2, 0.8), Ramp.Of(Blue, Navy));
                canvas[BodyLeft + 5, top - 1] = White;
                break;
            case Hair.Spiky:
                Fill(canvas, Minus(Union(RoundRect(BodyLeft - 1, top - 1, HeadSize + 1, 6, 2),
                    Trapezoid(top - 4, top, 9, 10, 8, 12), Trapezoid(top - 5, top, 13, 14, 12, 16),
                    Trapezoid(top - 4, top, 17, 18, 16, 20), Rect(BodyLeft - 1, top + 2, 4, 6)), face), hair);
                break;
            case Hair.Curls:
                Fill(canvas, Minus(Union(Ellipse(11, top + 1, 4.5, 4), Ellipse(15.5, top - 0.5, 4.5, 3.5),
                    Ellipse(8.5, top + 5.5, 3, 4), Ellipse(19.5, top + 1.5, 2.5, 2.5)), face), hair);
                break;
            case Hair.Long:
                // The back strip runs to row top + 15, four rows below the chin, so it falls over
                // the torso.
                Fill(canvas, Minus(Union(RoundRect(BodyLeft - 1, top - 1, HeadSize + 2, 7, 3), Rect(BodyLeft - 1, top + 2, 5, 14)), face), hair);
                break;
        }
    }

    private static void Arm(Canvas canvas, CustomerLook look, int torsoTop, int hip, int x, int swing, bool back)
    {
        // The front sleeve is one step darker than the top so it shows against the torso; the back
        // one is two steps darker, to recede.
        var sleeve = back ? Darken(Darken(look.Top)) : Darken(look.Top);
        var skin = back ? Darken(look.Skin) : look.Skin;
        Fill(canvas, Trapezoid(torsoTop + 2, hip - 2, x, x + 2, x + swing, x + swing + 2), sleeve);
        Fill(canvas, Ellipse(x + swing + 1.5, hip - 0.5, 1.8, 1.8), skin);
    }

    /// <summary>
    /// Shifts the ramp one tone down: the middle becomes the first, the dark becomes the middle,
    /// and a new darker tone fills the end.
    /// </summary>
    private static Ramp Darken(Ramp ramp) => new(ramp.Mid, ramp.Dark, Shading.Darker(ramp.Dark));
}
