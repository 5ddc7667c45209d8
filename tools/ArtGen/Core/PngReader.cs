/*
 * Decodes PNG bytes into a canvas. Read checks the signature, then walks the chunks, taking size
 * and channel count from IHDR and gathering IDAT data until IEND; other chunk types are stepped
 * over once their CRC matches. The gathered data is inflated in one go, and Unfilter then rebuilds
 * the rows from top to bottom, each needing the one above.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace ArtGen.Core;

/// <summary>
/// Reads 8-bit RGB or RGBA PNGs, not interlaced: what <see cref="PngWriter"/> writes and what the game's
/// screenshots are. Every chunk's CRC is checked; anything else is refused with the reason.
/// </summary>
public static class PngReader
{
    private const byte ColourTypeRgb = 2;

    public static Canvas Read(string path) => Read(File.ReadAllBytes(path));

    public static Canvas Read(byte[] png)
    {
        // The length is tested first because slicing a shorter array would throw a different
        // exception.
        if (png.Length < PngWriter.Signature.Length || !png.AsSpan(0, PngWriter.Signature.Length).SequenceEqual(PngWriter.Signature))
            throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // Length, type and CRC take four bytes each, so a chunk occupies 12 bytes plus its data.
        for (var at = PngWriter.Signature.Length; at + 12 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            // The CRC covers the type and the data but not the length field.
            if (BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)) != Crc32.Compute(png.AsSpan(at + 4, length + 4)))
                throw new InvalidDataException($"chunk {type} fails its CRC");
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // These bytes are bit depth, compression method, filter method and interlace
                // method.
                if (data[8] != 8 || data[10] != 0 || data[11] != 0 || data[12] != 0)
                    throw new InvalidDataException("only 8-bit, non-interlaced PNGs are read");
                channels = data[9] switch
                {
                    ColourTypeRgb => 3,
                    PngWriter.ColourTypeRgba => 4,
                    _ => throw new InvalidDataException($"colour type {data[9]} is not read"),
                };
            }
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            at += 12 + length;
        }
        // Still zero only if no IHDR was accepted.
        if (channels == 0) throw new InvalidDataException("no IHDR chunk");

        // The IDAT chunks are pieces of a single zlib stream, so they are joined before inflating;
        // writing left the position at the end.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        // Each row has a filter byte before its pixels: 2x2 in RGBA needs (2 * 4 + 1) * 2 = 18
        // bytes.
        var raw = new byte[(width * channels + 1) * height];
        // Throws if the data runs short; the next check catches a surplus.
        inflater.ReadExactly(raw);
        if (inflater.ReadByte() != -1) throw new InvalidDataException("more image data than the header says");
        return Unfilter(raw, width, height, channels);
    }

    private static Canvas Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // Starts as zeros, which is what PNG prescribes for the row above the first.
        var previous = new byte[stride];
        var line = new byte[stride];
        var canvas = new Canvas(width, height);
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, line, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Left means the same channel one pixel back, already decoded because i runs
                // upwards. Outside the image it counts as zero.
                int left = i >= channels ? line[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                // The sum wraps at 256, undoing the encoder's wrapped subtraction: 250 + 16 gives
                // 10.
                line[i] += filter switch
                {
                    0 => 0,
                    1 => (byte)left,
                    2 => (byte)up,
                    3 => (byte)((left + up) / 2),
                    4 => (byte)Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown filter {filter} on row {y}"),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var p = x * channels;
                canvas[x, y] = new Rgba(line[p], line[p + 1], line[p + 2], channels == 4 ? line[p + 3] : (byte)255);
            }
            (previous, line) = (line, previous);
        }
        return canvas;
    }

    /// <summary>
    /// Chooses the neighbour closest to a + b - c, with ties going to a, then b, as the format
    /// requires. For 10, 20 and 12 the estimate is 18, the distances are 8, 2 and 6, and the result
    /// is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
