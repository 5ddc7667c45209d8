using Motor.Core;

/// <summary>A part declared outside any namespace, partial and not.</summary>
public sealed partial class Unplaced : Component
{
    private int _count;

    public int Count() => ++_count;
}

public sealed class UnplacedToo : Component
{
    private int _count;
    public int Auto { get; private set; }

    public int Count() => Auto = ++_count;
}
