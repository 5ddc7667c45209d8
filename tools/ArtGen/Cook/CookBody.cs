/*
 * Turns a CookPose into a Figure by adding shapes, marks and stamps from back to front. Build
 * finds the hip first, hangs a torso frame on it and a head frame on the torso, then hands these
 * to the Add methods, so lean and breath carry through to shoulders and face. Limb angles become
 * directions through Toward. NearHand repeats the hip, shoulder and hand steps without drawing,
 * which lets callers place effects where Build puts the hand.
 */
using System.Numerics;
using ArtGen.Core;
using static ArtGen.Core.Palette;
using M = ArtGen.Cook.CookMaterials;

namespace ArtGen.Cook;

/// <summary>
/// Builds the cook's figure for a pose: a round chef in a white jacket and toque, dark trousers,
/// a red neckerchief and a big moustache. Sizes are pixels; the figure stands about 50 px tall.
/// </summary>
public static class CookBody
{
    private const float AnkleHeight = 4f;
    private const float Thigh = 5.5f;
    private const float Shin = 5.5f;
    private const float UpperArm = 5f;
    private const float Forearm = 5.2f;
    private const float ShoulderHeight = 15f;
    private const float HeadHeight = 21.5f;
    private const float HeadRadius = 6.5f;
    private const float Handle = 10.5f;
    /// <summary>
    /// Measured from the grip to the head's centre; CookAnimations.Impact uses the same 12.5 as a
    /// literal, so change both.
    /// </summary>
    private const float MalletReach = 12.5f;
    /// <summary>
    /// The test against this is strictly greater: an upper arm at 125 goes behind the head, one at
    /// 105 stays in front.
    /// </summary>
    private const float RaisedArm = 120f;

    public static Figure Build(CookPose pose)
    {
        var figure = new Figure();
        // A hidden body still gets its marks and stamps, which is how a frame can show sparkles
        // alone.
        if (pose.BodyHidden)
        {
            return AddExtras(figure, pose);
        }
        var hip = HipOf(pose);
        var torso = new LocalFrame(hip, -pose.Lean);
        // The head takes half the torso's turn plus its own tilt: a lean of 20 with no tilt turns
        // the torso by -20 and the head by -10. AddHead repeats this expression for the hat's
        // boxes, so keep them equal.
        var head = new LocalFrame(torso.ToFigure(1.5f, HeadHeight + pose.Breath), -pose.Lean * 0.5f + pose.HeadTilt);
        var nearShoulder = torso.ToFigure(2.5f, ShoulderHeight + pose.Breath);
        var nearHand = HandOf(nearShoulder, pose.NearArm);
        AddArm(figure, torso.ToFigure(-2.5f, ShoulderHeight + pose.Breath), pose.FarArm, M.FarJacket, M.FarSkin);
        AddLeg(figure, torso.ToFigure(-1.8f, 0), pose.FarLeg, M.FarTrousers);
        AddLeg(figure, torso.ToFigure(1.8f, 0), pose.NearLeg, M.Trousers);
        AddTorso(figure, torso, pose);
        // Drawn over the torso but before the head; AddNearArm skips the mallet for this value, so
        // it isn't added twice.
        if (pose.Held == Held.MalletBehind)
        {
            AddMallet(figure, nearHand, pose.ToolAngle);
        }
        // A near arm raised past the shoulder would hide the face, so it goes behind the head.
        var armBehindHead = pose.NearArm.Upper > RaisedArm;
        if (armBehindHead)
        {
            AddNearArm(figure, nearShoulder, nearHand, pose);
        }
        AddHead(figure, head, pose);
        AddScarf(figure, torso, pose.Breath, pose.Lean);
        if (!armBehindHead)
        {
            AddNearArm(figure, nearShoulder, nearHand, pose);
        }
        if (pose.Held == Held.Gem)
        {
            figure.Stamp(nearHand + new Vector2(2.5f, 3.5f), CookDetails.Get("gema"));
        }
        return AddExtras(figure, pose);
    }

    private static void AddNearArm(Figure figure, Vector2 shoulder, Vector2 hand, CookPose pose)
    {
        // The null skin leaves the hand out here, so it can go on last and close over the mallet's
        // handle.
        AddArm(figure, shoulder, pose.NearArm, M.Jacket, null);
        if (pose.Held == Held.Mallet)
        {
            AddMallet(figure, hand, pose.ToolAngle);
        }
        figure.Add(Shape.Circle(hand, 2.1f), M.Skin);
    }

    /// <summary>Straight down is 0°, the front is +90°: the unit step of a limb at that angle.</summary>
    public static Vector2 Toward(float degrees)
    {
        // Sine gives x and minus cosine gives y because the angle starts at straight down, not at
        // the x axis; 180 gives (0, 1), straight up.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(sin, -cos);
    }

    /// <summary>Where the near hand is in a pose: tools and effects are placed from it.</summary>
    public static Vector2 NearHand(CookPose pose)
    {
        // Must match the near shoulder in Build, or effects drift off the hand. Placement isn't
        // applied to the result.
        var torso = new LocalFrame(HipOf(pose), -pose.Lean);
        return HandOf(torso.ToFigure(2.5f, ShoulderHeight + pose.Breath), pose.NearArm);
    }

    private static Figure AddExtras(Figure figure, CookPose pose)
    {
        foreach (var mark in pose.Marks)
        {
            figure.Mark(mark.At, mark.Colour);
        }
        foreach (var stamp in pose.Stamps)
        {
            figure.Stamp(stamp.At, stamp.Image);
        }
        return figure;
    }

    private static Vector2 HipOf(CookPose pose)
    {
        if (!pose.Planted)
        {
            return pose.Hip;
        }
        // The leg that reaches lower sets the hip height, so its ankle rests at AnkleHeight and
        // the other hangs above. For legs (26, 6) and (-24, 14) the drops are about 10.1 and 9.4,
        // which puts the hip at 14.1 before Bob.
        var drop = MathF.Max(LegDrop(pose.NearLeg), LegDrop(pose.FarLeg));
        return new Vector2(pose.Hip.X, AnkleHeight + drop + pose.Bob);
    }

    /// <summary>
    /// The knee bend is subtracted from the thigh angle, as in AddLeg, and the sign flips because
    /// down is negative y. A straight, hanging leg drops 11.
    /// </summary>
    private static float LegDrop(Leg leg) => -(Toward(leg.Thigh).Y * Thigh + Toward(leg.Thigh - leg.Knee).Y * Shin);

    /// <summary>
    /// Fore is measured from straight down like Upper, not from the upper arm, so changing Upper
    /// alone moves the elbow but keeps the forearm's direction.
    /// </summary>
    private static Vector2 HandOf(Vector2 shoulder, Arm arm) =>
        shoulder + Toward(arm.Upper) * UpperArm + Toward(arm.Fore) * Forearm;

    /// <summary>The sleeve, and the hand too when a skin is given (the near hand goes on after what it holds).</summary>
    private static void AddArm(Figure figure, Vector2 shoulder, Arm arm, Material sleeve, Material? skin)
    {
        var elbow = shoulder + Toward(arm.Upper) * UpperArm;
        var hand = HandOf(shoulder, arm);
        var cuff = hand - Toward(arm.Fore) * 1.4f;
        figure.Add(Shape.Capsule(shoulder, elbow, 2.5f).Union(Shape.Capsule(elbow, cuff, 2.4f)), sleeve, clothes: true);
        if (skin != null)
        {
            figure.Add(Shape.Circle(hand, 2f), skin);
        }
    }

    private static void AddLeg(Figure figure, Vector2 joint, Leg leg, Material trousers)
    {
        var knee = joint + Toward(leg.Thigh) * Thigh;
        var shinAngle = leg.Thigh - leg.Knee;
        var ankle = knee + Toward(shinAngle) * Shin;
        figure.Add(Shape.Capsule(joint, knee, 2.9f).Union(Shape.Capsule(knee, ankle, 2.6f)), trousers);
        // The shoe takes six tenths of the shin's turn, so it stays flatter than the leg: a shin
        // at -38 gives a shoe at -22.8.
        var shoe = new LocalFrame(ankle, shinAngle * 0.6f);
        figure.Add(Shape.Box(shoe.ToFigure(1.7f, -1.9f), new Vector2(3.7f, 2f), shinAngle * 0.6f, 1.7f), M.Shoe);
        figure.Mark(shoe.ToFigure(3.6f, -0.8f), Slate);
    }

    private static void AddTorso(Figure figure, LocalFrame torso, CookPose pose)
    {
        var breath = pose.Breath;
        var jacket = Shape.Ellipse(torso.ToFigure(1f, 7f + breath * 0.3f), new Vector2(9f, 7.6f + breath * 0.3f), -pose.Lean)
            .Union(Shape.Ellipse(torso.ToFigure(0f, 11.6f + breath * 0.6f), new Vector2(7.2f, 6f + breath * 0.4f), -pose.Lean))
            .Union(Shape.Box(torso.ToFigure(0.5f, 3f), new Vector2(8.3f, 4f), -pose.Lean, 3f));
        figure.Add(jacket, M.Jacket, clothes: true);
        for (var row = 0; row < 3; row++)
        {
            var y = 12.5f + breath * 0.7f - row * 3.6f;
            figure.Mark(torso.ToFigure(3.1f, y), Slate);
            figure.Mark(torso.ToFigure(6.3f, y), Slate);
        }
        // The jacket's front line grows with the chest: 14 marks at breath 0, 15 at breath 1. Its
        // x drifts 0.08 px per step.
        for (var y = 1f; y < 14.5f + breath; y += 1f)
        {
            figure.Mark(torso.ToFigure(1.6f + y * 0.08f, y), LightGrey);
        }
    }

    private static void AddScarf(Figure figure, LocalFrame torso, float breath, float lean)
    {
        var scarf = Shape.Ellipse(torso.ToFigure(3.8f, 16f + breath), new Vector2(3.8f, 1.8f), -lean)
            .Union(Shape.Circle(torso.ToFigure(6.4f, 14.2f + breath), 1.6f));
        figure.Add(scarf, M.Scarf);
    }

    private static void AddHead(Figure figure, LocalFrame head, CookPose pose)
    {
        var skull = Shape.Circle(head.ToFigure(0, 0), HeadRadius);
        var face = skull
            .Union(Shape.Circle(head.ToFigure(6.4f, -0.7f), 2.5f))
            .Union(Shape.Ellipse(head.ToFigure(1.2f, -2.4f), new Vector2(4.8f, 2.8f)));
        figure.Add(face, M.Skin);
        // Hair is the part of the skull left by two cuts. Subtracting the frame's origin cancels
        // its position and leaves a turned direction, so the cuts follow the head's tilt.
        var hair = skull
            .Intersect(Shape.HalfPlane(head.ToFigure(-2.4f, 0), head.ToFigure(-1, 0) - head.ToFigure(0, 0)))
            .Intersect(Shape.HalfPlane(head.ToFigure(0, -2.4f), head.ToFigure(0, 1) - head.ToFigure(0, 0)));
        figure.Add(hair, M.Hair);
        figure.Add(Shape.Ellipse(head.ToFigure(-1.6f, -0.4f), new Vector2(1.5f, 2f)), M.Ear);
        figure.Mark(head.ToFigure(-1.5f, -0.4f), DarkSkin);
        var moustache = Shape.Circle(head.ToFigure(4.4f, -3.5f), 1.7f)
            .Union(Shape.Circle(head.ToFigure(7.3f, -3.8f), 1.6f))
            .Union(Shape.Capsule(head.ToFigure(3.4f, -3f), head.ToFigure(8.6f, -3.4f), 1.1f));
        figure.Add(moustache, M.Moustache);
        figure.Mark(head.ToFigure(2.2f, -1.6f), Salmon);
        AddEyes(figure, head, pose.Eyes);
        var hat = Shape.Box(head.ToFigure(0.4f, 7f), new Vector2(6.9f, 2f), -pose.Lean * 0.5f + pose.HeadTilt, 1f)
            .Union(Shape.Circle(head.ToFigure(-3.3f, 10.8f), 4.2f))
            .Union(Shape.Circle(head.ToFigure(1f, 12.4f), 4.6f))
            .Union(Shape.Circle(head.ToFigure(4.9f, 10.4f), 3.6f))
            .Union(Shape.Box(head.ToFigure(0.5f, 9.5f), new Vector2(6.3f, 2.6f), -pose.Lean * 0.5f + pose.HeadTilt));
        figure.Add(hat, M.Hat);
        foreach (var x in new[] { -3.6f, -0.6f, 2.4f, 5.2f })
        {
            figure.Mark(head.ToFigure(x, 7.3f), LightGrey);
            figure.Mark(head.ToFigure(x, 6.3f), LightGrey);
        }
        figure.Mark(head.ToFigure(-1f, 11.3f), LightGrey);
        figure.Mark(head.ToFigure(3.1f, 11.8f), LightGrey);
        figure.Mark(head.ToFigure(3.1f, 10.8f), LightGrey);
    }

    private static void AddEyes(Figure figure, LocalFrame head, Eyes eyes)
    {
        if (eyes == Eyes.Hurt)
        {
            figure.Mark(head.ToFigure(2.6f, 3.2f), DarkBrown);
            figure.Mark(head.ToFigure(3.6f, 3.7f), DarkBrown);
        }
        // Dots in head coordinates. Dead's five form an X around (3.2, 1.4), its corners 0.9 away
        // on each axis; a value without its own case gets the open eye, two dots one above the
        // other.
        var points = eyes switch
        {
            Eyes.Closed => new[] { (2.6f, 1.1f), (3.6f, 1.1f) },
            Eyes.Hurt => new[] { (2.6f, 2.1f), (3.6f, 1.3f), (2.6f, 0.5f) },
            Eyes.Dead => new[] { (2.3f, 2.3f), (4.1f, 2.3f), (3.2f, 1.4f), (2.3f, 0.5f), (4.1f, 0.5f) },
            _ => new[] { (3.6f, 0.7f), (3.6f, 1.7f) },
        };
        foreach (var (x, y) in points)
        {
            figure.Mark(head.ToFigure(x, y), Black);
        }
    }

    private static void AddMallet(Figure figure, Vector2 grip, float angle)
    {
        var along = Toward(angle);
        var across = new Vector2(-along.Y, along.X);
        figure.Add(Shape.Capsule(grip - along * 2.5f, grip + along * Handle, 1.2f), M.Wood);
        var centre = grip + along * MalletReach;
        // The tool angle starts at straight down but Atan2 measures from the x axis, so this comes
        // out 90 less: 28 gives -62 and 215 gives 125.
        var turn = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        figure.Add(Shape.Box(centre, new Vector2(3.4f, 5.3f), turn, 1.4f), M.MalletHead);
        figure.Add(Shape.Box(centre + across * 3.7f, new Vector2(3.6f, 0.9f), turn), M.Steel);
        figure.Add(Shape.Box(centre - across * 3.7f, new Vector2(3.6f, 0.9f), turn), M.Steel);
    }
}
