/*
 * Decodes PNG bytes into a Canvas for comparison in tests. Decode walks the chunks, gathers the
 * compressed image data and inflates it, then Unfilter undoes the row filters and sets the pixels.
 * A wrong signature, header, checksum or size fails an assertion.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using ArtGen.Core;

namespace ArtGen.Tests;

/// <summary>Reads back 8-bit RGBA PNGs (filters None/Sub/Up), checking every chunk's CRC on the way.</summary>
public static class PngDecoder
{
    public static Canvas Decode(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        int width = 0, height = 0;
        using var idat = new MemoryStream();
        var offset = 8;
        while (offset < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            var type = Encoding.ASCII.GetString(png, offset + 4, 4);
            var data = png.AsSpan(offset + 8, length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset + 8 + length));
            // The checksum covers the type and the data but not the length field.
            Assert.Equal(crc, Crc32.Compute(png.AsSpan(offset + 4, length + 4)));
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bit depth 8, colour type 6 (RGBA), standard compression and filter methods, no
                // interlacing; Unfilter relies on this layout.
                Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, data[8..13].ToArray());
            }
            else if (type == "IDAT")
            {
                // Image data may be split over several chunks that form one zlib stream, so they
                // are joined before inflating.
                idat.Write(data);
            }
            offset += 12 + length;
        }
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(idat.ToArray()), CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }
        return Unfilter(inflated.ToArray(), width, height);
    }

    private static Canvas Unfilter(byte[] raw, int width, int height)
    {
        var stride = width * 4;
        // Each row has one filter byte before its pixels: 2 by 3 pixels need (8 + 1) * 3 = 27
        // bytes.
        Assert.Equal((stride + 1) * height, raw.Length);
        var canvas = new Canvas(width, height);
        var previous = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var line = raw.AsSpan(y * (stride + 1) + 1, stride).ToArray();
            for (var i = 0; i < stride; i++)
            {
                // Sums wrap at 256, so 250 + 10 gives 4. Sub needs line[i - 4] already decoded,
                // hence left to right; above the first row Up sees zeros.
                line[i] += filter switch
                {
                    0 => 0,
                    1 => i >= 4 ? line[i - 4] : (byte)0,
                    2 => previous[i],
                    _ => throw new InvalidDataException($"Unexpected PNG filter {filter}."),
                };
            }
            for (var x = 0; x < width; x++)
            {
                canvas[x, y] = new Rgba(line[x * 4], line[x * 4 + 1], line[x * 4 + 2], line[x * 4 + 3]);
            }
            previous = line;
        }
        return canvas;
    }
}
