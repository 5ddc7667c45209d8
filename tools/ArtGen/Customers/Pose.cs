namespace ArtGen.Customers;

/// <summary>
/// One frame of a customer's motion: how far the upper body sinks, where each foot is relative to
/// its hip (and how high it is lifted), and how far the front hand swings forward.
/// </summary>
public readonly record struct Pose(int Bob, int FrontFoot, int BackFoot, int FrontLift, int BackLift, int Swing)
{
    /// <summary>A six-frame walk: contact, down, passing, then the same with the other leg.</summary>
    public static readonly Pose[] Walk =
    [
        new(0, 3, -3, 0, 0, -3),
        new(1, 2, -2, 0, 1, -2),
        new(0, 0, 0, 0, 2, 0),
        new(0, -3, 3, 0, 0, 3),
        new(1, -2, 2, 1, 0, 2),
        new(0, 0, 0, 2, 0, 0),
    ];

    /// <summary>Standing, breathing in and out.</summary>
    public static readonly Pose[] Idle = [new(0, 1, -1, 0, 0, 0), new(1, 1, -1, 0, 0, 0)];
}
