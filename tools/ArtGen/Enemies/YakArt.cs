/*
 * Draws one yak frame in fixed 64x48 pixel coordinates from the values in a Pose. Draw paints from
 * far to near: dust, far legs, tail, near legs, body, hair and finally the head, so each layer
 * hides the joins of the one before. Body parts take a shared vertical offset, while Leg keeps the
 * feet tied to the ground. The head has its own local transform, H, through which its anchor
 * points pass.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Enemies;

/// <summary>
/// A shaggy yak seen from the side, facing right: a heavy humped body with a fringe of long hair,
/// a lowered head with pale curved horns, short legs with dark hooves. It stands on the bottom of
/// its 64x48 frame.
/// </summary>
public static class YakArt
{
    public const int Width = 64;
    public const int Height = 48;

    public sealed record Pose
    {
        /// <summary>
        /// Positive Bob and Sink move the body down. Head is in degrees and positive values dip the
        /// muzzle; the A legs are the near pair and the B legs the far pair.
        /// </summary>
        public double Bob { get; init; }
        public double Head { get; init; }
        public double FrontA { get; init; }
        public double FrontB { get; init; }
        public double BackA { get; init; }
        public double BackB { get; init; }
        public double Lift { get; init; }
        public double Tail { get; init; }
        public double Sway { get; init; }
        public double Sink { get; init; }
        public bool Snort { get; init; }
        public bool Angry { get; init; }
        public bool Flash { get; init; }
        public bool Dizzy { get; init; }
        public bool Dust { get; init; }
    }

    /// <summary>Leg values swing a leg forward (positive) or back (negative); Lift raises the first front leg.</summary>
    public static Canvas Draw(Pose pose)
    {
        var figure = new Figure(Width, Height);
        // Moves the hips, body, tail and head but not the feet, so a positive value shortens the
        // legs and the yak sinks without leaving the ground.
        var dy = pose.Bob + pose.Sink;

        if (pose.Dust)
        {
            figure.Ellipse(5, 44, 4, 2.8, 0, Materials.Dust, line: false);
            figure.Ellipse(10, 45.5, 3, 2.2, 0, Materials.Dust, line: false);
        }

        // Far legs first, darker in the body's shadow.
        Leg(figure, 18, pose.BackB, 0, dy, far: true);
        Leg(figure, 42, pose.FrontB, 0, dy, far: true);

        // Tail with its tuft.
        var tailEnd = (X: 5 - pose.Tail, Y: 30 + dy + pose.Tail * 0.5);
        figure.Limb(10, 21 + dy, tailEnd.X, tailEnd.Y, 1.6, 1.2, Materials.YakFur);
        figure.Ellipse(tailEnd.X, tailEnd.Y + 2, 2, 3, pose.Tail * 4, Materials.YakFur);

        // Near legs, then the body, its hump and the long skirt of hair over the tops of the legs.
        Leg(figure, 22, pose.BackA, 0, dy, far: false);
        Leg(figure, 46, pose.FrontA, pose.Lift, dy, far: false);
        figure.Ellipse(29, 25 + dy, 20, 11.5, 0, Materials.YakFur);
        figure.Ellipse(25, 18 + dy, 11, 6.5, -8, Materials.YakFur, line: false);
        for (var i = 0; i < 12; i++)
        {
            var x = 10.5 + i * 3.3;
            // The remainder gives an uneven but repeatable pattern, 0, 2, 4, 1, 3, so locks look
            // ragged without flickering between frames. Lock 2 gets 6 + 4 * 0.9 = 9.6. The two end
            // locks are 3 shorter and start 2 higher to follow the curve of the body.
            var length = 6 + (i * 7 % 5) * 0.9 - (i is 0 or 11 ? 3 : 0);
            // Odd locks move 0.6 as far as even ones, which keeps the skirt from swaying as one
            // stiff piece.
            var swing = pose.Sway * (i % 2 == 0 ? 1 : 0.6);
            var top = 27 + dy - (i is 0 or 11 ? 2 : 0);
            figure.Polygon([(x - 3.6, top), (x + 3.6, top), (x + 1.8 + swing, top + length * 0.75), (x + 0.6 + swing, top + length + 2)], Materials.YakFur, line: i % 3 == 0);
        }

        // Head: lowered, with the muzzle forward and the horns curving up.
        var head = pose.Head;
        // Dipping the head also carries it slightly forward and down: 10 degrees adds 0.5 to x and
        // 1.2 to y.
        var hx = 50 + head * 0.05;
        var hy = 26 + dy + head * 0.12;
        var rad = head * Math.PI / 180;
        (double X, double Y) H(double x, double y)
        {
            // Turns points about (47, 22) and places that pivot at (hx, hy). With Head at 0 this
            // is a plain move by (3, 4 + dy), so H(49, 25) gives (52, 29 + dy); head coordinates
            // are therefore not frame coordinates.
            var px = x - 47;
            var py = y - 22;
            return (hx - 3 + px * Math.Cos(rad) - py * Math.Sin(rad) + 3, hy - 4 + px * Math.Sin(rad) + py * Math.Cos(rad) + 4);
        }
        var backHornRoot = H(45, 19);
        var backHornTip = H(41, 10);
        figure.Polygon([(backHornRoot.X - 1.5, backHornRoot.Y + 1), (backHornRoot.X + 1.5, backHornRoot.Y), (backHornTip.X, backHornTip.Y)], Materials.HornShade);
        var skull = H(49, 25);
        figure.Ellipse(skull.X, skull.Y, 7, 6.2, 25 + head, Materials.YakFur);
        var muzzle = H(53.5, 29);
        figure.Ellipse(muzzle.X, muzzle.Y, 4.3, 3.6, 20 + head, Materials.YakMuzzle);
        var nose = H(56, 29.5);
        figure.Dot((int)nose.X, (int)nose.Y, Black);
        var hornRoot = H(49, 19.5);
        var hornMid = H(55, 16.5);
        var hornTip = H(55, 9.5);
        // Drawn after the skull, unlike the far horn, so it stands in front; the fringe that
        // follows covers part of its root. The small offsets that give the horn its thickness are
        // not rotated with the head.
        figure.Polygon([(hornRoot.X - 2.5, hornRoot.Y + 2), (hornRoot.X + 1.5, hornRoot.Y - 1.5), (hornMid.X + 2, hornMid.Y - 1), (hornTip.X, hornTip.Y), (hornMid.X - 1, hornMid.Y + 1.5)], Materials.Horn);
        var fringe = H(47, 21);
        figure.Polygon([(fringe.X - 4, fringe.Y - 1), (fringe.X + 3, fringe.Y - 2), (fringe.X + 1, fringe.Y + 4)], Materials.YakFur);

        var eye = H(50.5, 24);
        var ex = (int)Math.Round(eye.X);
        var ey = (int)Math.Round(eye.Y);
        if (pose.Dizzy)
        {
            figure.Dot(ex - 1, ey - 1, White);
            figure.Dot(ex + 1, ey + 1, White);
            figure.Dot(ex - 1, ey + 1, White);
            figure.Dot(ex + 1, ey - 1, White);
            figure.Dot(ex, ey, White);
        }
        else
        {
            figure.Dot(ex, ey, pose.Angry ? Red : White);
            figure.Dot(ex + 1, ey, Black);
            // Anger lowers the front end of the brow by one pixel, to the row of the eye, for a
            // steeper slant.
            figure.Stroke(ex - 2, ey - 2, ex + 2, ey - (pose.Angry ? 0 : 1), Black);
        }
        if (pose.Snort)
        {
            figure.Ellipse(nose.X + 4, nose.Y + 1, 2.2, 1.6, 0, Materials.Smoke);
            figure.Ellipse(nose.X + 7.5, nose.Y - 0.5, 1.6, 1.3, 0, Materials.Smoke);
        }
        if (pose.Flash)
        {
            figure.Flash(White, LightGrey);
        }
        return figure.Canvas;
    }

    /// <summary>
    /// Feet rest at y 44 whatever dy is, and only lift raises them. The hoof is centred 1.5 lower,
    /// so with its half-height of 1.8 it ends at 47.3, just inside the 48-pixel frame.
    /// </summary>
    private static void Leg(Figure figure, double x, double swing, double lift, double dy, bool far)
    {
        var fur = far ? Materials.YakFurShade : Materials.YakFur;
        var foot = (X: x + swing, Y: 44 - lift);
        figure.Limb(x, 31 + dy, foot.X, foot.Y, 3.2, 2.6, fur);
        figure.Ellipse(foot.X + 0.5, foot.Y + 1.5, 3, 1.8, 0, Materials.Hoof);
    }
}
