/*
 * Turns a Pose into one finished frame by layering shapes on a Figure. Draw states its coordinates
 * in the unscaled design space; the local At rotates, moves and scales points, while S scales
 * lengths alone. Order matters because later solid shapes cover earlier ones, so the sting goes in
 * before the abdomen and the eye after the head. An instance holds just the body ramp, the scale
 * and the crown flag, none of which Draw changes, so WaspSheet can draw a whole sheet from one
 * object.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Enemies;

/// <summary>
/// A jungle wasp seen from the side, facing right, hovering a hand above the ground line at the
/// bottom of its frame: striped abdomen with its sting, dark thorax, round head with a big eye,
/// see-through wings. Drawn in a 40x36 design space and scaled for the boss.
/// </summary>
public sealed class WaspArt
{
    public const int BaseWidth = 40;
    public const int BaseHeight = 36;
    private const double PivotX = 20;
    private const double PivotY = 15;

    private readonly Ramp _body;
    private readonly double _scale;
    private readonly bool _crowned;

    public WaspArt(Ramp body, double scale = 1, bool crowned = false)
    {
        _body = body;
        _scale = scale;
        _crowned = crowned;
    }

    /// <summary>
    /// Both sizes are rounded to whole pixels from the design size, so a scale of 1.5 gives a 60x54
    /// frame.
    /// </summary>
    public int Width => (int)Math.Round(BaseWidth * _scale);
    public int Height => (int)Math.Round(BaseHeight * _scale);

    /// <summary>How one frame holds the wasp.</summary>
    public sealed record Pose
    {
        /// <summary>
        /// Bob, Shift, Fall and Legs are in design units, with positive Bob and Fall moving down;
        /// Wing, Tail and Spin are in degrees. The non-zero defaults let a caller leave a value
        /// out, as the flying frames do with Tail.
        /// </summary>
        public double Bob { get; init; }
        public double Shift { get; init; }
        public double Wing { get; init; } = -25;
        public double Tail { get; init; } = 25;
        public double Spin { get; init; }
        public double Fall { get; init; }
        public bool Dizzy { get; init; }
        public bool Flash { get; init; }
        public double Squint { get; init; }
        public bool Spit { get; init; }
        public double Legs { get; init; }
    }

    public Canvas Draw(Pose pose)
    {
        var figure = new Figure(Width, Height);
        var spin = pose.Spin * Math.PI / 180;
        (double X, double Y) At(double x, double y)
        {
            // Positive Spin turns clockwise on screen because y grows downwards. The turned point
            // is then measured from the canvas centre and bottom edge, not from the top-left: at
            // scale 1.5 the pivot (20, 15) lands on (30, 22.5).
            var dx = x - PivotX;
            var dy = y - PivotY;
            var rx = dx * Math.Cos(spin) - dy * Math.Sin(spin) + PivotX + pose.Shift;
            var ry = dx * Math.Sin(spin) + dy * Math.Cos(spin) + PivotY + pose.Bob + pose.Fall;
            return (Width / 2.0 + (rx - PivotX) * _scale, Height - (BaseHeight - ry) * _scale);
        }
        double S(double v) => v * _scale;

        // Wings first: the membrane only shows where nothing else is drawn.
        var back = At(16, 7);
        var front = At(20, 6);
        figure.Glass(back.X, back.Y, S(7.5), S(3), pose.Wing - 10 + pose.Spin, Materials.WingFill, Materials.WingEdge);
        figure.Glass(front.X, front.Y, S(8.5), S(3.4), pose.Wing + pose.Spin, Materials.WingFill, Materials.WingEdge);

        // Legs dangle under the thorax.
        for (var i = 0; i < 3; i++)
        {
            var hip = At(18 + i * 2.5, 18);
            var foot = At(16 + i * 3 + pose.Legs, 24 - i * 0.5);
            figure.Limb(hip.X, hip.Y, foot.X, foot.Y, S(0.9), S(0.6), Materials.Chitin, line: false);
        }

        // The abdomen hangs from the back of the thorax; Tail is its angle below the horizontal, backwards.
        var tail = pose.Tail * Math.PI / 180;
        // Tail 0 points straight back, 90 straight down, and 135 down and forward, which is how
        // the shot aims ahead. The abdomen and sting are both measured along this direction from
        // the fixed attach point.
        var dirX = -Math.Cos(tail);
        var dirY = Math.Sin(tail);
        var attach = (X: 15.5, Y: 15.5);
        var centre = At(attach.X + dirX * 7, attach.Y + dirY * 7);
        var axis = Math.Atan2(dirY, dirX) * 180 / Math.PI + pose.Spin;
        var tip = At(attach.X + dirX * 14.5, attach.Y + dirY * 14.5);
        var stingEnd = At(attach.X + dirX * 18, attach.Y + dirY * 18);
        // At right angles to the tail and 1.6 long, so the base of the sting is 3.2 wide. That
        // base lies 13.5 along the tail, under the abdomen drawn afterwards, which hides the join.
        var side = (X: -dirY * 1.6, Y: dirX * 1.6);
        var baseA = At(attach.X + dirX * 13.5 + side.X, attach.Y + dirY * 13.5 + side.Y);
        var baseB = At(attach.X + dirX * 13.5 - side.X, attach.Y + dirY * 13.5 - side.Y);
        figure.Polygon([baseA, (stingEnd.X, stingEnd.Y), baseB], Materials.Chitin);
        figure.Ellipse(centre.X, centre.Y, S(7.8), S(5.2), axis, _body, (u, _) => Stripe(u));

        var thorax = At(20, 14.5);
        figure.Ellipse(thorax.X, thorax.Y, S(5.2), S(4.6), pose.Spin, Materials.Chitin);
        var mark = At(19, 12.5);
        figure.Ellipse(mark.X, mark.Y, S(2.2), S(1.3), pose.Spin - 15, _body, line: false);

        var head = At(26.5, 12.5);
        figure.Ellipse(head.X, head.Y, S(4.8), S(4.6), pose.Spin, _body);
        var eye = At(28, 11.5);
        // Squint shortens the eye's height alone, so it has to stay below 2.9; the strike uses 1,
        // leaving 1.9.
        figure.Ellipse(eye.X, eye.Y, S(2.3), S(2.9 - pose.Squint), pose.Spin + 10, Materials.Eye);

        if (pose.Dizzy)
        {
            Cross(figure, eye.X, eye.Y);
        }
        else
        {
            var glint = At(27.4, 10.3);
            figure.Dot((int)glint.X, (int)glint.Y, White);
            var brow0 = At(25.5, 8.2);
            var brow1 = At(30, 9.6);
            figure.Stroke((int)brow0.X, (int)brow0.Y, (int)brow1.X, (int)brow1.Y, Black);
        }
        var jaw0 = At(30, 15);
        var jaw1 = At(31.5, 16.5);
        figure.Stroke((int)jaw0.X, (int)jaw0.Y, (int)jaw1.X, (int)jaw1.Y, Black);

        // Antennae curl forward from the top of the head.
        var root = At(27, 8);
        var bend = At(30, 4.5);
        var end = At(33, 5.5);
        figure.Stroke((int)root.X, (int)root.Y, (int)bend.X, (int)bend.Y, Black);
        figure.Stroke((int)bend.X, (int)bend.Y, (int)end.X, (int)end.Y, Black);

        if (_crowned)
        {
            // Just this anchor passes through At. The corner offsets are added in canvas pixels,
            // hence the S calls, and the crown stays upright while the head turns.
            var crown = At(25.5, 7.2);
            figure.Polygon(
            [
                (crown.X - S(3.5), crown.Y + S(1.5)), (crown.X - S(3.5), crown.Y - S(2)), (crown.X - S(1.7), crown.Y - S(0.3)),
                (crown.X, crown.Y - S(3)), (crown.X + S(1.7), crown.Y - S(0.3)), (crown.X + S(3.5), crown.Y - S(2)),
                (crown.X + S(3.5), crown.Y + S(1.5)),
            ], Materials.Crown);
            figure.Dot((int)crown.X, (int)(crown.Y - S(0.2)), Red);
        }

        if (pose.Spit)
        {
            // With Spin at 0 the drop is centred 17 units along the tail, just short of the
            // sting's point at 18.
            figure.Ellipse(tip.X + S(dirX * 2.5), tip.Y + S(dirY * 2.5), S(2.4), S(2.4), 0, Materials.Venom);
        }
        if (pose.Flash)
        {
            figure.Flash(White, LightGrey);
        }
        return figure.Canvas;
    }

    /// <summary>Yellow and black bands along the abdomen, darker towards the sting.</summary>
    private Ramp Stripe(double u)
    {
        // For u from -1 to 1 the bands run from 0 to 6. Bands 5 and 6 are both dark, so from about
        // u = 0.56 onwards the end is solid Chitin.
        var band = (int)Math.Floor((u + 1) * 3.2);
        return band is 1 or 3 or 5 or 6 ? Materials.Chitin : _body;
    }

    private static void Cross(Figure figure, double x, double y)
    {
        var cx = (int)Math.Round(x);
        var cy = (int)Math.Round(y);
        for (var d = -1; d <= 1; d++)
        {
            figure.Dot(cx + d, cy + d, White);
            figure.Dot(cx + d, cy - d, White);
        }
    }
}
