/*
 * Checks WavLoader against files that WavBytes composes and Write saves to disk. xUnit makes a new
 * instance for each test case, so the constructor gives the case a folder of its own and Dispose
 * removes it afterwards. Readable files are judged by the samples, rate, name and duration of the
 * clip; unreadable ones by the file and property that the ContentException carries.
 */
using Motor.Content;

namespace Motor.Tests;

public sealed class WavLoaderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "motor-wav-" + Guid.NewGuid().ToString("N"));

    public WavLoaderTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still held open must not turn a passing test into a failure, so an IOException
        // during the cleanup is swallowed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Reusing a name within one test overwrites the earlier file. The name matters, since the clip
    /// takes its own from it without the extension.
    /// </summary>
    private string Write(byte[] bytes, string name = "campana.wav")
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void Reads_16_bit_mono_samples_as_they_are()
    {
        var clip = WavLoader.Load(Write(WavBytes.Riff(WavBytes.Format(1, 22050, 16), WavBytes.Samples16(0, 1000, -32768, 32767))));

        Assert.Equal("campana", clip.Name);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(new short[] { 0, 1000, -32768, 32767 }, clip.Samples);
        // Five bytes hold two whole samples, 0x0010 = 16 and 0x0120 = 288. The last byte is half a
        // sample and must be dropped rather than fail the load.
        var odd = WavLoader.Load(Write(WavBytes.Riff(WavBytes.Format(1, 22050, 16), WavBytes.Chunk("data", [0x10, 0x00, 0x20, 0x01, 0x7F])), "odd.wav"));
        Assert.Equal(new short[] { 16, 288 }, odd.Samples);
    }

    [Fact]
    public void Mixes_stereo_down_to_mono_and_skips_chunks_it_does_not_need()
    {
        // The odd length matters: the loader has to step over the padding byte too, or it would
        // look for the next chunk one byte early.
        var odd = WavBytes.Chunk("LIST", new byte[] { 1, 2, 3 });
        // Left and right are averaged: (1000 - 3000) / 2 = -1000. The pairs at the limits add up
        // to 65534 and -65536, which do not fit a short, so the sum must be made in a wider type.
        var clip = WavLoader.Load(Write(WavBytes.Riff(odd, WavBytes.ExtensibleFormat(2, 44100, 16), odd,
            WavBytes.Samples16(1000, -3000, 32767, 32767, -32768, -32768))));

        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(new short[] { -1000, 32767, -32768 }, clip.Samples);
    }

    /// <summary>
    /// 8-bit WAVE samples are unsigned with silence at 128, so the value is (b - 128) * 256: 0
    /// gives -32768 and 255 gives 32512. In the stereo row, 0 and 255 average to (-32768 + 32512) /
    /// 2 = -128.
    /// </summary>
    [Theory]
    [InlineData(1, new byte[] { 0, 128, 255 }, new short[] { -32768, 0, 32512 })]
    [InlineData(2, new byte[] { 0, 255, 128, 128, 255, 255 }, new short[] { -128, 0, 32512 })]
    public void Widens_8_bit_samples(int channels, byte[] data, short[] expected)
    {
        var clip = WavLoader.Load(Write(WavBytes.Riff(WavBytes.Format(channels, 8000, 8), WavBytes.Chunk("data", data))));
        Assert.Equal(expected, clip.Samples);
        // Duration counts frames, not bytes: both rows last 3 / 8000 s, although the stereo one
        // holds six bytes.
        Assert.Equal(expected.Length / 8000f, clip.Duration);
    }

    /// <summary>
    /// Label, file bytes and the property the error must name. The label also becomes the file
    /// name. In "data first" both chunks are sound but the samples come before the format that
    /// describes them, and "truncated" declares 4000 bytes while holding 4.
    /// </summary>
    public static TheoryData<string, byte[], string?> BrokenFiles => new()
    {
        { "not riff", "not a wave file at all"u8.ToArray(), "RIFF" },
        { "24-bit", WavBytes.Riff(WavBytes.Format(1, 8000, 24), WavBytes.Chunk("data", new byte[6])), "bits per sample" },
        { "3 channels", WavBytes.Riff(WavBytes.Format(3, 8000, 16), WavBytes.Samples16(1, 2, 3)), "channels" },
        { "float", WavBytes.Riff(WavBytes.Format(1, 8000, 16, tag: 3), WavBytes.Samples16(1)), "format" },
        { "no rate", WavBytes.Riff(WavBytes.Format(1, 0, 16), WavBytes.Samples16(1)), "sample rate" },
        { "short fmt", WavBytes.Riff(WavBytes.Chunk("fmt ", new byte[10]), WavBytes.Samples16(1)), "fmt" },
        { "no data", WavBytes.Riff(WavBytes.Format(1, 8000, 16)), "data" },
        { "empty data", WavBytes.Riff(WavBytes.Format(1, 8000, 16), WavBytes.Chunk("data", Array.Empty<byte>())), "data" },
        { "data first", WavBytes.Riff(WavBytes.Samples16(1), WavBytes.Format(1, 8000, 16)), "fmt" },
        { "truncated", WavBytes.Riff(WavBytes.Format(1, 8000, 16), WavBytes.Chunk("data", new byte[4], declaredSize: 4000)), "data" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_files_are_content_errors_naming_file_and_part(string why, byte[] bytes, string? property)
    {
        var path = Write(bytes, why + ".wav");
        var error = Assert.Throws<ContentException>(() => WavLoader.Load(path));
        Assert.Equal(path, error.File);
        Assert.Equal(property, error.Property);
    }

    [Fact]
    public void A_missing_file_is_a_content_error()
    {
        var path = Path.Combine(_dir, "nada.wav");
        var error = Assert.Throws<ContentException>(() => WavLoader.Load(path));
        // With no file to read, no part of it can be blamed, so the property is null.
        Assert.Equal((path, (string?)null), (error.File, error.Property));
    }
}
