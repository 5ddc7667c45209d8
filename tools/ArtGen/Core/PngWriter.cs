/*
 * Builds the whole file in memory: the signature, then IHDR, IDAT and IEND in the order PNG
 * requires. Scanlines filters the rows, Compress packs them for a single IDAT chunk, and
 * WriteChunk frames each piece with its length, type and CRC. PngReader shares the signature and
 * colour type constants and undoes these steps.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace ArtGen.Core;

/// <summary>Encodes a canvas as an 8-bit RGBA PNG. Output depends only on the pixels, so runs are byte-identical.</summary>
public static class PngWriter
{
    public const byte ColourTypeRgba = 6;

    private const byte BitDepth = 8;
    private const byte FilterUp = 2;

    /// <summary>The eight bytes every PNG starts with.</summary>
    internal static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Canvas canvas)
    {
        using var output = new MemoryStream();
        output.Write(Signature);
        WriteChunk(output, "IHDR", Header(canvas));
        WriteChunk(output, "IDAT", Compress(Scanlines(canvas)));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>
    /// Creates missing folders and overwrites an existing file.
    /// </summary>
    public static void Save(Canvas canvas, string path)
    {
        // The path is made absolute first because a bare file name has an empty directory part,
        // which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(canvas));
    }

    private static byte[] Header(Canvas canvas)
    {
        // Bytes 10 to 12 stay zero: deflate compression, the standard filter method and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        header[8] = BitDepth;
        header[9] = ColourTypeRgba;
        return header;
    }

    // The "Up" filter suits pixel art: long vertical runs of one colour become zeros.
    private static byte[] Scanlines(Canvas canvas)
    {
        var stride = canvas.Width * 4;
        var raw = new byte[(stride + 1) * canvas.Height];
        // Zeros stand in for the row above the first, so the first row is stored unchanged.
        var previous = new byte[stride];
        var current = new byte[stride];
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                var pixel = canvas[x, y];
                current[x * 4] = pixel.R;
                current[x * 4 + 1] = pixel.G;
                current[x * 4 + 2] = pixel.B;
                current[x * 4 + 3] = pixel.A;
            }
            var row = y * (stride + 1);
            raw[row] = FilterUp;
            for (var i = 0; i < stride; i++)
            {
                // Subtracts the unfiltered row above and keeps the low byte: 10 below 250 is
                // stored as 16, which the reader adds back to get 10.
                raw[row + 1 + i] = (byte)(current[i] - previous[i]);
            }
            (previous, current) = (current, previous);
        }
        return raw;
    }

    private static byte[] Compress(byte[] data)
    {
        using var buffer = new MemoryStream();
        // The zlib stream must be disposed before the buffer is read, since closing it writes the
        // final data and checksum; leaveOpen keeps the buffer usable afterwards.
        using (var zlib = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write(data);
        }
        return buffer.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // Chains two calls so that the CRC runs over type and then data without joining the
        // arrays.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Compute(data, Crc32.Compute(typeBytes)));
        output.Write(word);
    }
}
