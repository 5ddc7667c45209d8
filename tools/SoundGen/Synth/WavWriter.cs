/*
 * Packs 16-bit samples into an in-memory WAVE image and can save it to disk. Encode sizes one
 * buffer for header and samples, then fills it at fixed offsets, with numbers little-endian
 * whatever the machine. Write encodes first, so a refused sample rate throws before the file is
 * touched.
 */
using System.Buffers.Binary;
using System.Text;

namespace SoundGen.Synth;

/// <summary>Mono 16-bit PCM as a RIFF WAVE file: the canonical 44-byte header, then the samples.</summary>
public static class WavWriter
{
    private const int HeaderSize = 44;
    private const short Channels = 1;
    private const short BitsPerSample = 16;
    private const short PcmFormat = 1;

    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        // One mono sample takes 1 * 16 / 8 = 2 bytes. As a constant it also converts implicitly to
        // the short written at offset 32.
        const int blockAlign = Channels * BitsPerSample / 8;
        var dataSize = samples.Length * blockAlign;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span[0..4]);
        // The RIFF size leaves out its own 8-byte chunk start: three samples give 36 + 6 = 42.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        Encoding.ASCII.GetBytes("WAVE", span[8..12]);
        Encoding.ASCII.GetBytes("fmt ", span[12..16]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], PcmFormat);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        Encoding.ASCII.GetBytes("data", span[36..40]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // The step of 2 equals blockAlign, so changing Channels or BitsPerSample means
            // changing this loop too.
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], samples[i]);
        }
        return bytes;
    }

    public static void Write(string path, ReadOnlySpan<short> samples, int sampleRate) =>
        File.WriteAllBytes(path, Encode(samples, sampleRate));
}
