using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Enemies;

/// <summary>
/// A jungle monkey clinging to a vine, seen from the front: brown fur, a pale heart-shaped face,
/// round ears, long arms reaching up and a curled tail. Its feet rest on the bottom of the frame.
/// </summary>
public static class MonkeyArt
{
    public const int Width = 36;
    public const int Height = 44;

    public sealed record Pose
    {
        public double Bob { get; init; }
        public double LeftHand { get; init; } = 4;
        public double RightHand { get; init; } = 4;
        public double LeftFoot { get; init; }
        public double RightFoot { get; init; }
        public double Tail { get; init; }
        public double Fall { get; init; }
        public bool Flinch { get; init; }
        public bool Flash { get; init; }
        public bool Flail { get; init; }
        public double Breath { get; init; }
    }

    public static Canvas Draw(Pose pose)
    {
        var figure = new Figure(Width, Height);
        var dy = pose.Bob + pose.Fall;

        // The tail curls out to one side behind the body.
        var sway = pose.Tail;
        var tail = new (double X, double Y)[] { (22, 30), (27, 31), (30, 27 + sway), (29, 22 + sway), (26, 21 + sway) };
        for (var i = 0; i < tail.Length - 1; i++)
        {
            figure.Limb(tail[i].X, tail[i].Y + dy, tail[i + 1].X, tail[i + 1].Y + dy, 1.5, 1.3, Materials.MonkeyFur);
        }

        // Legs grip below the body; a raised foot is higher.
        figure.Limb(14, 31 + dy, 11, 37 + dy - pose.LeftFoot, 2.6, 2.2, Materials.MonkeyFur);
        figure.Limb(22, 31 + dy, 25, 37 + dy - pose.RightFoot, 2.6, 2.2, Materials.MonkeyFur);
        figure.Ellipse(10.5, 40 + dy - pose.LeftFoot, 2.6, 1.8, 0, Materials.MonkeyFace);
        figure.Ellipse(25.5, 40 + dy - pose.RightFoot, 2.6, 1.8, 0, Materials.MonkeyFace);

        figure.Ellipse(18, 27 + dy, 7.5 + pose.Breath * 0.5, 8 + pose.Breath * 0.3, 0, Materials.MonkeyFur);
        figure.Ellipse(18, 28.5 + dy, 4.2 + pose.Breath * 0.5, 5.2, 0, Materials.MonkeyFace, line: false);

        // Arms reach up from the shoulders; a flailing monkey throws them wide.
        var leftHand = pose.Flail ? (X: 4.0, Y: 14 + dy) : (X: 8.0, Y: 5 + pose.LeftHand + dy);
        var rightHand = pose.Flail ? (X: 32.0, Y: 12 + dy) : (X: 28.0, Y: 5 + pose.RightHand + dy);
        figure.Limb(13, 22 + dy, leftHand.X, leftHand.Y, 2.4, 2, Materials.MonkeyFur);
        figure.Limb(23, 22 + dy, rightHand.X, rightHand.Y, 2.4, 2, Materials.MonkeyFur);
        figure.Ellipse(leftHand.X, leftHand.Y - 1, 2.4, 2.2, 0, Materials.MonkeyFace);
        figure.Ellipse(rightHand.X, rightHand.Y - 1, 2.4, 2.2, 0, Materials.MonkeyFace);

        // Head: ears, fur, the pale face with two eye patches and a muzzle.
        var head = 14 + dy;
        figure.Ellipse(10.5, head, 3, 3, 0, Materials.MonkeyFur);
        figure.Ellipse(25.5, head, 3, 3, 0, Materials.MonkeyFur);
        figure.Ellipse(10.5, head, 1.5, 1.5, 0, Materials.MonkeyFace, line: false);
        figure.Ellipse(25.5, head, 1.5, 1.5, 0, Materials.MonkeyFace, line: false);
        figure.Ellipse(18, head - 1, 7.5, 7, 0, Materials.MonkeyFur);
        figure.Ellipse(15.5, head - 0.5, 3.2, 3.4, 0, Materials.MonkeyFace, line: false);
        figure.Ellipse(20.5, head - 0.5, 3.2, 3.4, 0, Materials.MonkeyFace, line: false);
        figure.Ellipse(18, head + 3.2, 4.4, 2.8, 0, Materials.MonkeyFace, line: false);

        var eyeY = (int)Math.Round(head - 1);
        if (pose.Flinch)
        {
            figure.Stroke(14, eyeY - 1, 16, eyeY, Black);
            figure.Stroke(14, eyeY + 1, 16, eyeY, Black);
            figure.Stroke(22, eyeY - 1, 20, eyeY, Black);
            figure.Stroke(22, eyeY + 1, 20, eyeY, Black);
            figure.Stroke(16, eyeY + 5, 20, eyeY + 5, DarkBrown);
        }
        else
        {
            foreach (var x in new[] { 15, 20 })
            {
                figure.Dot(x, eyeY, Black);
                figure.Dot(x + 1, eyeY, Black);
                figure.Dot(x, eyeY + 1, Black);
                figure.Dot(x + 1, eyeY + 1, Black);
                figure.Dot(x, eyeY, White);
            }
            figure.Dot(17, eyeY + 3, DarkBrown);
            figure.Dot(19, eyeY + 3, DarkBrown);
            figure.Stroke(16, eyeY + 5, 17, eyeY + 6, DarkBrown);
            figure.Stroke(18, eyeY + 6, 20, eyeY + 5, DarkBrown);
        }
        if (pose.Flash)
        {
            figure.Flash(White, LightGrey);
        }
        return figure.Canvas;
    }

    /// <summary>A tileable 32x32 length of liana for the monkey to climb.</summary>
    public static Canvas Vine()
    {
        var figure = new Figure(32, 32);
        figure.Limb(16, -2, 17, 11, 2, 2, Materials.VineStem);
        figure.Limb(17, 11, 15, 22, 2, 2, Materials.VineStem);
        figure.Limb(15, 22, 16, 34, 2, 2, Materials.VineStem);
        figure.Ellipse(10.5, 8, 4.5, 2.2, -25, Materials.FrogSkin);
        figure.Ellipse(21.5, 25, 4.5, 2.2, 25, Materials.FrogSkin);
        return figure.Canvas;
    }
}
