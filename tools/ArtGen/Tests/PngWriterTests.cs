/*
 * Checks the PNG writer through its checksum, a round trip and repeated encoding, and checks that
 * the reader rejects corrupt data. The round trip compares size and pixels after PngWriter.Encode
 * and PngReader.Read, so a failure there can come from either side.
 */
using System.Text;
using ArtGen.Core;

namespace ArtGen.Tests;

public class PngWriterTests
{
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339u)]
    public void Crc32_matches_the_standard_check_values(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 40)]
    public void Encoded_images_decode_to_the_same_pixels(int width, int height)
    {
        var canvas = new Canvas(width, height);
        var colours = Palette.Keys.Values.ToArray();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var hash = Noise.Hash(x, y, width);
                // Mixes fully transparent pixels with palette colours whose alpha comes from other
                // hash bits, so partial transparency is covered too. The hash depends only on
                // position and width, which keeps failures reproducible.
                canvas[x, y] = hash % 5 == 0 ? Rgba.Transparent : colours[hash % colours.Length].WithAlpha((byte)(hash >> 8));
            }
        }

        var decoded = PngReader.Read(PngWriter.Encode(canvas));

        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        Assert.Equal(canvas.Pixels(), decoded.Pixels());
    }

    [Fact]
    public void Encoding_is_byte_for_byte_repeatable()
    {
        var canvas = new Canvas(9, 9);
        canvas.Fill(2, 2, 5, 5, Palette.Gold);
        Assert.Equal(PngWriter.Encode(canvas), PngWriter.Encode(canvas));
    }

    [Fact]
    public void A_damaged_chunk_is_refused_by_name()
    {
        var canvas = new Canvas(4, 4);
        canvas.Fill(0, 0, 2, 2, Palette.Gold);
        var png = PngWriter.Encode(canvas);
        // The IDAT chunk's data starts after the signature, the 25-byte IHDR chunk and its own length and type.
        png[8 + 25 + 8] ^= 1;

        // One flipped data bit leaves the stored CRC stale; the error must name the chunk type.
        var error = Assert.Throws<InvalidDataException>(() => PngReader.Read(png));
        Assert.Contains("IDAT", error.Message);
    }
}
