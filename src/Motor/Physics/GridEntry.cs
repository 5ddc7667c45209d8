namespace Motor;

/// <summary>
/// One volume filed in one grid cell, carrying everything the pair search tests, so the volumes
/// of a cell are read side by side instead of through their proxies.
/// </summary>
internal struct GridEntry
{
    public WorldShape Shape;
    public int Slot;
    public int Id;
    public int Epoch;
    public int Layer;

    /// <summary>The id of the volume's body, 0 for none.</summary>
    public int Owner;

    /// <summary>The lowest cell the volume covers: a pair is reported only from the first cell both cover.</summary>
    public int CellX;
    public int CellY;
    public bool IsTrigger;
}
