/*
 * Loads a WAVE file into a mono SoundClip. Load checks the header, then walks the chunks:
 * ReadFormat turns a format chunk into a WavFormat, whose ToMono converts the data chunk that must
 * follow it. Other chunks are skipped, and the first data chunk ends the walk.
 */
using System.Buffers.Binary;
using System.Text;
using Motor.Audio;

namespace Motor.Content;

/// <summary>Reads RIFF WAVE files of 8- or 16-bit PCM, mono or stereo (mixed down to mono).</summary>
public static class WavLoader
{
    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;
    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    /// <summary>
    /// The last field read, the bit depth, sits at bytes 14 and 15.
    /// </summary>
    private const int MinFormatBytes = 16;
    /// <summary>
    /// Enough to reach the two-byte format tag at offset 24.
    /// </summary>
    private const int ExtensibleFormatBytes = 26;

    /// <summary>Loads a clip named after the file (without extension).</summary>
    public static SoundClip Load(string path)
    {
        var bytes = ContentFile.ReadBytes(path);
        // The length test comes first so that both tags can be read within the array.
        if (bytes.Length < RiffHeaderBytes || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
            throw new ContentException(path, null, "RIFF", "is not a RIFF WAVE file");

        WavFormat? format = null;
        var offset = RiffHeaderBytes;
        // Fewer than 8 trailing bytes cannot hold a chunk header and are ignored.
        while (offset + ChunkHeaderBytes <= bytes.Length)
        {
            var id = Tag(bytes, offset);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(offset + 4));
            var body = offset + ChunkHeaderBytes;
            // The uint and int are compared as long, so a size such as 0xFFFFFFFF is refused here
            // rather than turning negative in the casts below.
            if (size > bytes.Length - body) throw new ContentException(path, null, id.Trim(), $"chunk of {size} bytes runs past the end of the file");
            var chunk = bytes.AsSpan(body, (int)size);
            if (id == "fmt ") format = ReadFormat(path, chunk);
            else if (id == "data")
            {
                if (format == null) throw new ContentException(path, null, "fmt", "the data chunk comes before any format chunk");
                var samples = format.Value.ToMono(chunk);
                // Happens when the chunk is shorter than one frame, such as 3 bytes of 16-bit
                // stereo.
                if (samples.Length == 0) throw new ContentException(path, null, "data", "chunk holds no samples");
                return new SoundClip(Path.GetFileNameWithoutExtension(path), samples, format.Value.SampleRate);
            }
            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }
        // Reached only without a data chunk; a missing format is named first.
        throw new ContentException(path, null, format == null ? "fmt" : "data", "chunk is missing");
    }

    private static WavFormat ReadFormat(string path, ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < MinFormatBytes) throw new ContentException(path, null, "fmt", $"chunk is {chunk.Length} bytes, too short");
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        // An extensible header keeps the actual format tag at offset 24. If the chunk is too short
        // for it, the tag stays 0xFFFE and is refused next.
        if (tag == ExtensibleFormat && chunk.Length >= ExtensibleFormatBytes) tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        if (tag != PcmFormat) throw new ContentException(path, null, "format", $"format {tag} is not PCM");
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        // ToMono divides by the channel count, and its sample reader handles only one- or two-byte
        // samples, so these limits must hold before a WavFormat is built.
        if (channels is not (1 or 2)) throw new ContentException(path, null, "channels", $"{channels} channels; only mono and stereo are read");
        if (bits is not (8 or 16)) throw new ContentException(path, null, "bits per sample", $"{bits}-bit samples; only 8 and 16 are read");
        if (rate <= 0) throw new ContentException(path, null, "sample rate", $"{rate} Hz is not positive");
        return new WavFormat(channels, rate, bits);
    }

    private static string Tag(byte[] bytes, int offset) => Encoding.ASCII.GetString(bytes, offset, 4);
}
