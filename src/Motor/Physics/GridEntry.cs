using System.Numerics;

namespace Motor;

/// <summary>
/// One volume filed in one grid cell, with just what the pair search tests, packed small: the
/// search streams through every entry each step, so their size is its cost.
/// </summary>
internal readonly struct GridEntry
{
    private const int LayerMask = 31;
    private const int TriggerBit = 1 << 5;
    private const int CircleBit = 1 << 6;

    private readonly int _traits;

    public GridEntry(in WorldShape shape, int owner, int layer, bool isTrigger)
    {
        Center = shape.Center;
        Half = shape.Half;
        Owner = owner;
        _traits = layer | (isTrigger ? TriggerBit : 0) | (shape.IsCircle ? CircleBit : 0);
    }

    public Vector2 Center { get; }
    public Vector2 Half { get; }

    /// <summary>The id of the volume's body, 0 for none.</summary>
    public int Owner { get; }

    public int Layer => _traits & LayerMask;
    public bool IsTrigger => (_traits & TriggerBit) != 0;
    public bool IsCircle => (_traits & CircleBit) != 0;

    public WorldShape Shape => IsCircle ? WorldShape.Circle(Center, Half.X) : WorldShape.Box(Center, Half);
    public Aabb Bounds => new(Center - Half, Center + Half);
}
