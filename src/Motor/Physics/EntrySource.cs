namespace Motor.Physics;

/// <summary>
/// Which volume a grid entry stands for and what the pair rules test of it, kept apart from the
/// entry: only neighbours whose bounds overlap read it.
/// </summary>
internal readonly struct EntrySource
{
    private const int LayerMask = 31;
    private const int TriggerBit = 1 << 5;
    private const int CircleBit = 1 << 6;

    private readonly int _traits;

    public EntrySource(int slot, int id, int epoch, int owner, int layer, bool isTrigger, bool isCircle)
    {
        Slot = slot;
        Id = id;
        Epoch = epoch;
        Owner = owner;
        _traits = layer | (isTrigger ? TriggerBit : 0) | (isCircle ? CircleBit : 0);
    }

    public int Slot { get; }
    public int Id { get; }
    public int Epoch { get; }

    /// <summary>The id of the volume's body, 0 for none.</summary>
    public int Owner { get; }

    public int Layer => _traits & LayerMask;
    public bool IsTrigger => (_traits & TriggerBit) != 0;
    public bool IsCircle => (_traits & CircleBit) != 0;
}
