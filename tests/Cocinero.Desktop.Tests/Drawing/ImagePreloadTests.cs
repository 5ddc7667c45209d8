/*
 * Tests the decoding of PNG files and the read-ahead store that hands the pictures out by content
 * path. Each test writes its own small pictures to a temporary folder, which Dispose deletes. Png
 * builds a file from raw RGBA bytes by compressing its rows, and Chunk frames each part with a
 * length, a type and the checksum from Crc32. ReadAhead keeps a picture until the first Get takes
 * it; otherwise Get reads the file.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Microsoft.Xna.Framework;

namespace Cocinero.Desktop.Tests.Drawing;

/// <summary>Pictures read off the graphics device, premultiplied as the batch blends them, and asked for by content path.</summary>
public sealed class ImagePreloadTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("cocinero-pictures-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Pixels_come_premultiplied_and_opaque_or_clear_ones_keep_their_values()
    {
        var path = Path.Combine(_root, "four.png");
        File.WriteAllBytes(path, Png(4, 1, [200, 100, 50, 255, 200, 100, 50, 128, 255, 255, 255, 1, 90, 80, 70, 0]));

        var image = DecodedImage.Read(path);

        Assert.Equal((4, 1), (image.Width, image.Height));
        Assert.Equal(new Color(200, 100, 50, 255), image.Pixels[0]);
        // Each colour channel is multiplied by alpha / 255: 200 * 128 / 255 is about 100.4 and is
        // stored as 100.
        Assert.Equal(new Color(100, 50, 25, 128), image.Pixels[1]);
        Assert.Equal(new Color(1, 1, 1, 1), image.Pixels[2]);
        Assert.Equal(new Color(0, 0, 0, 0), image.Pixels[3]);
        // A silhouette is premultiplied white in the same shape, so all four channels equal the
        // alpha of the source pixel.
        Assert.Equal([new Color(255, 255, 255, 255), new Color(128, 128, 128, 128), new Color(1, 1, 1, 1), new Color(0, 0, 0, 0)], image.Silhouette().Pixels);
    }

    [Fact]
    public void The_pictures_named_are_read_ahead_once_and_any_other_is_read_when_asked_for()
    {
        Directory.CreateDirectory(Path.Combine(_root, "sprites"));
        File.WriteAllBytes(Path.Combine(_root, "sprites", "a.png"), Png(1, 1, [10, 20, 30, 255]));
        var preload = new ImagePreload(_root);
        preload.ReadAhead(["sprites/a.png"]);
        // Written after the read-ahead and not named in it, so Get has to fetch it from the disk.
        File.WriteAllBytes(Path.Combine(_root, "sprites", "b.png"), Png(2, 1, [1, 2, 3, 255, 4, 5, 6, 255]));

        // Read ahead with a forward slash and asked for with a backslash; both must name the same
        // picture.
        Assert.Equal(new Color(10, 20, 30, 255), preload.Get("sprites\\a.png").Pixels[0]);
        Assert.Equal(2, preload.Get("sprites/b.png").Width);

        // Handed out once: asked for again, it is read from the file as it is now.
        File.WriteAllBytes(Path.Combine(_root, "sprites", "a.png"), Png(1, 1, [40, 50, 60, 255]));
        Assert.Equal(new Color(40, 50, 60, 255), preload.Get("sprites/a.png").Pixels[0]);
    }

    [Fact]
    public void A_missing_or_broken_picture_fails_when_asked_for_not_when_read_ahead()
    {
        File.WriteAllBytes(Path.Combine(_root, "broken.png"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var preload = new ImagePreload(_root);
        // This call must return normally for both files; their errors belong to the Get that asks
        // for them.
        preload.ReadAhead(["broken.png", "missing.png"]);

        Assert.ThrowsAny<Exception>(() => preload.Get("broken.png"));
        Assert.Throws<FileNotFoundException>(() => preload.Get("missing.png"));
    }

    /// <summary>A plain 8-bit RGBA PNG of the given pixels.</summary>
    private static byte[] Png(int width, int height, byte[] rgba)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Each PNG row begins with a filter byte; 0 means unfiltered, so the pixel bytes
            // follow as they are.
            raw.WriteByte(0);
            raw.Write(rgba, y * width * 4, width * 4);
        }
        var packed = new MemoryStream();
        // The zlib stream must be closed before packed is read, because closing writes out the
        // last data and the checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(zlib);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, and below it colour type 6, which is RGBA. The last three header
        // bytes stay 0: standard compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The length counts only the data, while the checksum covers the type and the data together.
    /// Both numbers are big-endian, as PNG requires.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        file.Write(crc);
    }

    /// <summary>
    /// The standard CRC-32, worked out bit by bit: it starts from all ones, uses the reflected
    /// polynomial and inverts the result at the end.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
