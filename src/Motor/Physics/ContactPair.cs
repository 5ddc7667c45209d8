namespace Motor.Physics;

/// <summary>
/// Two overlapping volumes, the lower id first, with the epochs they had when the overlap was seen
/// and whether their objects had anything listening for contacts then.
/// </summary>
internal readonly struct ContactPair
{
    public ContactPair(VolumeProxy a, int idA, int epochA, bool listensA, VolumeProxy b, int idB, int epochB, bool listensB)
    {
        A = a;
        B = b;
        EpochA = epochA;
        EpochB = epochB;
        ListensA = listensA;
        ListensB = listensB;
        Key = ((long)idA << 32) | (uint)idB;
    }

    public VolumeProxy A { get; }
    public VolumeProxy B { get; }
    public int EpochA { get; }
    public int EpochB { get; }
    public bool ListensA { get; }
    public bool ListensB { get; }

    /// <summary>Neither object has a component that handles contacts: its events would reach nobody.</summary>
    public bool Unheard => !ListensA && !ListensB;

    /// <summary>Orders pairs by the lower id, then the higher.</summary>
    public long Key { get; }

    /// <summary>False once either volume has left the world since the pair was recorded.</summary>
    public bool IsCurrent => A.Epoch == EpochA && B.Epoch == EpochB;

    /// <summary>Both volumes are the very ones the other pair saw, none having left the world in between.</summary>
    public bool SameStayAs(in ContactPair other) => EpochA == other.EpochA && EpochB == other.EpochB;
}
