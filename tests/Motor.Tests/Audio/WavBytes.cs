/*
 * Composes WAVE files in memory for the audio tests. The format and sample builders make a chunk
 * body and hand it to Chunk, which adds the id, the size and the padding; Riff then joins finished
 * chunks, in the order given, behind the file header. Nothing checks that the parts agree, so a
 * caller can leave out, reorder or misdeclare chunks to get a broken file.
 */
using System.Buffers.Binary;
using System.Text;

namespace Motor.Tests;

/// <summary>Builds WAVE files byte by byte, so tests can shape good and broken ones.</summary>
public static class WavBytes
{
    public static byte[] Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        // An odd body gets one zero byte of padding, because RIFF chunks start on even offsets: 3
        // bytes of body make an array of 12.
        var chunk = new byte[8 + body.Length + body.Length % 2];
        Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        // The size field leaves out the padding, and declaredSize can make it disagree with the
        // body to imitate a truncated file.
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), declaredSize ?? (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    public static byte[] Format(int channels, int rate, int bits, ushort tag = 1)
    {
        var body = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(body, tag);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(4), rate);
        // Bytes per second, then bytes per frame: 44100 Hz stereo at 16 bits gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(14), (ushort)bits);
        return Chunk("fmt ", body);
    }

    /// <summary>WAVE_FORMAT_EXTENSIBLE with the PCM sub-format.</summary>
    public static byte[] ExtensibleFormat(int channels, int rate, int bits)
    {
        var plain = Format(channels, rate, bits, 0xFFFE);
        var body = new byte[40];
        // Skips the 8 header bytes of the finished chunk, so that only its 16-byte body is carried
        // over.
        plain.AsSpan(8, 16).CopyTo(body);
        // The extension is 22 bytes long, which with the 16 plain bytes and this 2-byte field
        // makes the 40 of the body.
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(18), (ushort)bits);
        // The sub-format begins at offset 24, and its first two bytes hold the real format tag, 1
        // for PCM, since the main tag only says extensible.
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(24), 1);
        return Chunk("fmt ", body);
    }

    public static byte[] Samples16(params short[] samples)
    {
        var body = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(i * 2), samples[i]);
        return Chunk("data", body);
    }

    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        // The RIFF size counts the four bytes of "WAVE" and the chunks, but not the 8 bytes before
        // them.
        return Encoding.ASCII.GetBytes("RIFF").Concat(BitConverter.GetBytes((uint)(body.Length + 4)))
            .Concat(Encoding.ASCII.GetBytes("WAVE")).Concat(body).ToArray();
    }
}
