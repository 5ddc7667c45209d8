using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Motor.Content;

/// <summary>The layout of a WAVE file's PCM samples, and their conversion to mono 16-bit.</summary>
internal readonly record struct WavFormat(int Channels, int SampleRate, int BitsPerSample)
{
    private const int Unsigned8BitMiddle = 128;

    /// <summary>Mono 16-bit samples; channels are averaged and 8-bit samples widened. A partial last frame is dropped.</summary>
    public short[] ToMono(ReadOnlySpan<byte> data)
    {
        var bytesPerSample = BitsPerSample / 8;
        var frameBytes = bytesPerSample * Channels;
        // The game's own sounds are all mono 16-bit: those bytes already are the samples.
        if (Channels == 1 && BitsPerSample == 16 && BitConverter.IsLittleEndian)
            return MemoryMarshal.Cast<byte, short>(data[..(data.Length / frameBytes * frameBytes)]).ToArray();
        var samples = new short[data.Length / frameBytes];
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0;
            for (var c = 0; c < Channels; c++) sum += Sample(data.Slice(i * frameBytes + c * bytesPerSample, bytesPerSample));
            samples[i] = (short)(sum / Channels);
        }
        return samples;
    }

    private static int Sample(ReadOnlySpan<byte> bytes) =>
        bytes.Length == 1 ? (bytes[0] - Unsigned8BitMiddle) << 8 : BinaryPrimitives.ReadInt16LittleEndian(bytes);
}
