using System.Numerics;

namespace ArtGen.Cook;

/// <summary>
/// One frame of the cook: joint angles, lean and breath, the face, what is held, where the figure
/// sits in the frame, and extra marks (smears, sparks) drawn with it. Facing right.
/// </summary>
public sealed record CookPose
{
    /// <summary>Where the hips are when the feet do not decide it (airborne poses).</summary>
    public Vector2 Hip { get; init; } = new(0, 15);

    /// <summary>Put the hips just high enough for the lower foot to touch the ground.</summary>
    public bool Planted { get; init; } = true;

    /// <summary>Pixels the planted body sinks (negative) or rises.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees the upper body leans forward (negative leans back).</summary>
    public float Lean { get; init; }

    /// <summary>Pixels the chest and head rise with a breath.</summary>
    public float Breath { get; init; }

    public float HeadTilt { get; init; }

    public Arm NearArm { get; init; } = new(8, 18);

    public Arm FarArm { get; init; } = new(-6, 10);

    public Leg NearLeg { get; init; } = new(4, 3);

    public Leg FarLeg { get; init; } = new(-4, 3);

    public Held Held { get; init; }

    /// <summary>Direction of the held mallet's handle, degrees from straight down toward the front.</summary>
    public float ToolAngle { get; init; }

    public Eyes Eyes { get; init; }

    public FigurePlacement Placement { get; init; } = FigurePlacement.Standing;

    public Glow Glow { get; init; }

    /// <summary>Only the stamps are drawn: the cook has already gone.</summary>
    public bool BodyHidden { get; init; }

    /// <summary>Small images drawn on top at figure points: sparks, an impact, dust.</summary>
    public IReadOnlyList<FigureStamp> Stamps { get; init; } = [];

    /// <summary>Single pixels drawn on top at figure points: a swing's smear.</summary>
    public IReadOnlyList<FigureMark> Marks { get; init; } = [];
}
