/*
 * Decodes a PNG into an array of packed pixels in two stages. Read checks the signature, walks the
 * chunks, joins the compressed image data and inflates it; Unfilter then rebuilds each row from
 * its neighbours, with Paeth as one of the predictors, and packs the bytes. Formats it does not
 * handle end in an InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Cocinero.Tests.Smoke;

/// <summary>Reads 8-bit RGB and RGBA PNGs (what the host writes) into 0xRRGGBBAA pixels.</summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public uint[] Pixels { get; }

    /// <summary>
    /// Pixels run row by row from the top left: in an image 10 wide, (3, 2) is index 23.
    /// </summary>
    public uint this[int x, int y] => Pixels[y * Width + x];

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < Signature.Length || !bytes.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException($"{path} is not a PNG");

        int width = 0, height = 0, channels = 0;
        // The IDAT chunks form one zlib stream that may be cut at any byte, so the pieces are
        // joined before inflating.
        using var compressed = new MemoryStream();
        for (var at = Signature.Length; at + 8 <= bytes.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                // Header byte 8 is the bit depth, 9 the colour type and 12 the interlace method.
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNGs are read");
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException($"colour type {data[9]} is not read"),
                };
            }
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            // The 12 bytes are the length, type and checksum fields, 4 each, around the data.
            at += 12 + length;
        }
        if (channels == 0) throw new InvalidDataException($"{path} has no header");

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        var stride = width * channels;
        // Each row has one filter byte in front: 2×3 RGB pixels take (6 + 1) × 3 = 21 bytes.
        var raw = new byte[(stride + 1) * height];
        inflater.ReadExactly(raw);
        return new PngImage(width, height, Unfilter(raw, width, height, channels));
    }

    private static uint[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // Starts as zeros, which is what the format prescribes for the row above the first one.
        var previous = new byte[stride];
        var line = new byte[stride];
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, line, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                int left = i >= channels ? line[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                // Neighbours are bytes already decoded, and the sum wraps at 256: 200 + 100 gives
                // 44. The average is taken on ints, so the same pair gives 150.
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
                var alpha = channels == 4 ? line[p + 3] : (byte)255;
                pixels[y * width + x] = (uint)(line[p] << 24 | line[p + 1] << 16 | line[p + 2] << 8 | alpha);
            }
            (previous, line) = (line, previous);
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 50, 60, 40 the
    /// target is 70 and the distances are 20, 10, 30, so b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
