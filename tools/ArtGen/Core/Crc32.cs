/*
 * Computes the checksum with one table lookup per byte, the table being built once when the type
 * initialises; PngWriter stores the result and PngReader compares against it.
 */
namespace ArtGen.Core;

/// <summary>The CRC-32 (IEEE, reflected) that PNG chunks carry.</summary>
public static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = BuildTable();

    /// <summary>
    /// Complementing on entry and exit lets an earlier result be passed as crc to continue over
    /// more data.
    /// </summary>
    public static uint Compute(ReadOnlySpan<byte> data, uint crc = 0)
    {
        crc = ~crc;
        foreach (var b in data)
        {
            crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? Polynomial ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
