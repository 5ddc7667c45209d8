/*
 * Reads the encoded bytes back at fixed offsets, independently of the writer's constants, so a
 * shifted or resized header field fails. The sample data is checked separately, and nothing is
 * written to disk.
 */
using System.Buffers.Binary;
using System.Text;
using SoundGen.Synth;

namespace SoundGen.Tests;

public class WavWriterTests
{
    /// <summary>
    /// Zero samples must still give a complete header of 44 bytes.
    /// </summary>
    [Theory]
    [InlineData(0, 22050)]
    [InlineData(1, 22050)]
    [InlineData(3, 44100)]
    [InlineData(22050, 22050)]
    public void Header_describes_mono_sixteen_bit_PCM(int count, int rate)
    {
        var bytes = WavWriter.Encode(new short[count], rate);
        var span = bytes.AsSpan();

        Assert.Equal(44 + 2 * count, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size omits the first 8 bytes: three samples make 50 bytes and a size of 42.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.Equal("fmt ", Encoding.ASCII.GetString(bytes, 12, 4));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // Bytes per second: 22050 samples of 2 bytes give 44100.
        Assert.Equal(rate * 2, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(2 * count, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    [Fact]
    public void Samples_follow_the_header_little_endian_in_order()
    {
        // The extremes and the values around zero would expose a lost sign, swapped bytes or
        // clamping.
        short[] samples = [short.MinValue, -1, 0, 1, short.MaxValue];
        var bytes = WavWriter.Encode(samples, 22050);

        // Sample i starts at byte 44 + 2 * i, so the fifth is read from byte 52.
        var read = Enumerable.Range(0, samples.Length)
            .Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)))
            .ToArray();
        Assert.Equal(samples, read);
    }

    [Fact]
    public void Refuses_a_non_positive_sample_rate()
    {
        // Zero is the boundary: the smallest accepted rate is 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => WavWriter.Encode(new short[4], 0));
    }
}
