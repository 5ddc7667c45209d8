namespace Motor;

/// <summary>Two overlapping volumes, the lower id first, with the epochs they had when the overlap was seen.</summary>
internal readonly struct ContactPair
{
    public ContactPair(VolumeProxy a, VolumeProxy b)
    {
        A = a;
        B = b;
        EpochA = a.Epoch;
        EpochB = b.Epoch;
    }

    public VolumeProxy A { get; }
    public VolumeProxy B { get; }
    public int EpochA { get; }
    public int EpochB { get; }

    /// <summary>Orders pairs by the lower id, then the higher.</summary>
    public long Key => ((long)A.Id << 32) | (uint)B.Id;

    /// <summary>False once either volume has left the world since the pair was recorded.</summary>
    public bool IsCurrent => A.Epoch == EpochA && B.Epoch == EpochB;
}
