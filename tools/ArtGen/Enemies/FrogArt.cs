/*
 * Draws one frog frame from a Pose, building it from Figure shapes from back to front: hind leg,
 * body, belly, throat, front leg, then the eye and mouth. The local function At places the joints,
 * so tilt, lift and squash move the whole frog together. Spots colours the back through Ellipse's
 * pattern argument. A flash, if asked for, is applied at the very end.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Enemies;

/// <summary>
/// A red-eyed tree frog seen from the side, facing right: green back with darker spots, cream
/// belly, bright orange toes. Sitting, it rests on the bottom of its 34x30 frame.
/// </summary>
public static class FrogArt
{
    /// <summary>
    /// The coordinates in Draw are fixed pixels for this size, so changing it crops or pads the
    /// frog instead of scaling it.
    /// </summary>
    public const int Width = 34;
    public const int Height = 30;

    public sealed record Pose
    {
        /// <summary>
        /// Degrees; a negative value raises the nose, as the frog faces right and y grows
        /// downwards.
        /// </summary>
        public double Tilt { get; init; }
        public double Lift { get; init; }
        /// <summary>
        /// Lowers every joint by this many pixels and makes the body wider and flatter: 1.5 turns
        /// the radii 10 x 7.4 into 10.9 x 6.5.
        /// </summary>
        public double Squash { get; init; }
        public double Throat { get; init; }
        public int Legs { get; init; }
        public bool Flash { get; init; }
        public bool Dizzy { get; init; }
        /// <summary>
        /// Pixels added to the radii of thigh and body, and in part to the belly, so the frog
        /// swells.
        /// </summary>
        public double Puff { get; init; }
    }

    /// <summary>Legs: 0 sitting, 1 pushing off (stretched back), 2 tucked in the air, 3 reaching for the ground.</summary>
    public static Canvas Draw(Pose pose)
    {
        var figure = new Figure(Width, Height);
        var tilt = pose.Tilt * Math.PI / 180;
        (double X, double Y) At(double x, double y)
        {
            var dx = x - 17;
            var dy = y - 21;
            // Rotates about (17, 21), then shifts vertically; with Lift 8 and no squash the pivot
            // itself lands at (17, 13).
            return (17 + dx * Math.Cos(tilt) - dy * Math.Sin(tilt), 21 + dx * Math.Sin(tilt) + dy * Math.Cos(tilt) - pose.Lift + pose.Squash);
        }
        var squash = pose.Squash;
        var puff = pose.Puff;

        // Hind leg: thigh, shin and the long foot, drawn behind the body.
        var hip = At(11, 22);
        // Any value other than 1, 2 or 3 falls back to the sitting leg, here and for the hand.
        var (knee, heel, toe) = pose.Legs switch
        {
            1 => (At(6, 25), At(2, 27), At(0, 29)),
            2 => (At(8, 25), At(12, 25), At(15, 26)),
            3 => (At(8, 26), At(6, 28), At(9, 29)),
            _ => (At(13, 27), At(8, 28), At(15, 29)),
        };
        // Ellipse wants degrees and converts them itself, so it gets pose.Tilt and not the radians
        // in tilt.
        figure.Ellipse(hip.X, hip.Y, 6 + puff, 4.5 + puff - squash * 0.3, pose.Tilt - 15, Materials.FrogSkin);
        figure.Limb(knee.X, knee.Y, heel.X, heel.Y, 1.8, 1.4, Materials.FrogSkin);
        figure.Limb(heel.X, heel.Y, toe.X, toe.Y, 1.3, 1.1, Materials.FrogFoot);

        var body = At(17, 20);
        figure.Ellipse(body.X, body.Y, 10 + squash * 0.6 + puff, 7.4 - squash * 0.6 + puff, pose.Tilt - 8, Materials.FrogSkin, Spots);
        var belly = At(19, 23.5);
        figure.Ellipse(belly.X, belly.Y, 7 + puff, 3 + puff * 0.6, pose.Tilt - 6, Materials.FrogBelly, line: false);
        if (pose.Throat > 0)
        {
            var throat = At(24.5, 22.5);
            figure.Ellipse(throat.X, throat.Y, 2 + pose.Throat, 1.6 + pose.Throat * 0.8, 0, Materials.FrogThroat);
        }

        // Front leg under the chin.
        var shoulder = At(22, 23);
        var hand = pose.Legs switch
        {
            1 => At(21, 27),
            2 => At(25, 25),
            3 => At(27, 27),
            _ => At(24, 28),
        };
        figure.Limb(shoulder.X, shoulder.Y, hand.X, hand.Y, 1.5, 1.2, Materials.FrogSkin);
        figure.Ellipse(hand.X + 0.5, hand.Y + 0.6, 1.8, 1, 0, Materials.FrogFoot);

        // The big red eye on top of the head.
        var eyeBump = At(22.5, 13.5);
        figure.Ellipse(eyeBump.X, eyeBump.Y, 4.4, 4, 0, Materials.FrogSkin);
        var eye = At(23, 13);
        figure.Ellipse(eye.X, eye.Y, 3, 3, 0, Materials.FrogEye);
        // Rounded once, so the dots keep their pattern around one pixel and do not turn with the
        // tilt.
        var ex = (int)Math.Round(eye.X);
        var ey = (int)Math.Round(eye.Y);
        if (pose.Dizzy)
        {
            for (var d = -1; d <= 1; d++)
            {
                figure.Dot(ex + d, ey + d, Black);
                figure.Dot(ex + d, ey - d, Black);
            }
        }
        else
        {
            for (var d = -1; d <= 1; d++)
            {
                figure.Dot(ex, ey + d, Black);
                figure.Dot(ex + 1, ey + d, Black);
            }
            figure.Dot(ex - 1, ey - 2, White);
        }
        var mouth0 = At(21, 18.5);
        var mouth1 = At(27, 17.5);
        figure.Stroke((int)mouth0.X, (int)mouth0.Y, (int)mouth1.X, (int)mouth1.Y, DeepTeal);
        var nostril = At(26.5, 15);
        figure.Dot((int)nostril.X, (int)nostril.Y, DeepTeal);

        // Has to follow every other part, since anything drawn later would keep its own colours.
        if (pose.Flash)
        {
            figure.Flash(White, LightGrey);
        }
        return figure.Canvas;
    }

    private static Ramp Spots(double u, double v)
    {
        // Splits the ellipse into 7 columns and 5 rows and numbers the cells. Every third cell may
        // hold a spot: u = -0.286 and v = -0.5 fall in column 2, row 1, so the cell is 2 * 7 + 1 =
        // 15 and is spotted.
        var cell = Math.Floor((u + 1) * 3.5) * 7 + Math.Floor((v + 1) * 2.5);
        var near = Math.Abs((u + 1) * 3.5 % 1 - 0.5) < 0.28 && Math.Abs((v + 1) * 2.5 % 1 - 0.5) < 0.3;
        // The limit on v keeps spots off the lower flank, and near keeps them to the middle of a
        // cell.
        return v < 0.2 && near && cell % 3 == 0 ? Materials.FrogSpot : Materials.FrogSkin;
    }
}
