namespace Motor.Content;

/// <summary>One cell of a tile layer (or the tile of a tile object): its global tile id and its flips.</summary>
/// <param name="Gid">Global tile id with the flip bits cleared; 0 is an empty cell.</param>
/// <param name="FlipX">Mirrored left to right.</param>
/// <param name="FlipY">Mirrored top to bottom.</param>
/// <param name="FlipDiagonal">Mirrored across the top-left/bottom-right diagonal (applied before the other two).</param>
public readonly record struct TiledMapTile(uint Gid, bool FlipX, bool FlipY, bool FlipDiagonal)
{
    private const uint FlipXBit = 0x80000000u;
    private const uint FlipYBit = 0x40000000u;
    private const uint FlipDiagonalBit = 0x20000000u;
    private const uint HexRotationBit = 0x10000000u;
    private const uint FlagBits = FlipXBit | FlipYBit | FlipDiagonalBit | HexRotationBit;

    /// <summary>Splits a raw id as stored in the map: the top bits are flags, the rest is the id.</summary>
    public static TiledMapTile FromRaw(uint raw) =>
        new(raw & ~FlagBits, (raw & FlipXBit) != 0, (raw & FlipYBit) != 0, (raw & FlipDiagonalBit) != 0);

    /// <summary>True for a cell with no tile.</summary>
    public bool IsEmpty => Gid == 0;
}
