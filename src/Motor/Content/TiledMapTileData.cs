/*
 * Turns the stored data of a tile layer into one TiledMapTile per cell. Decode picks FromArray or
 * FromBase64 by the encoding, and both return raw 32-bit ids with the flip flags still in their
 * top bits. Decode then checks the number of ids and splits each with FromRaw. Bad data ends in a
 * content error raised through the layer.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;

namespace Motor.Content;

/// <summary>Decodes a tile layer's <c>data</c>: a JSON array of ids, or base64 (plain, zlib or gzip).</summary>
internal static class TiledMapTileData
{
    public static TiledMapTile[] Decode(TiledMapJson layer, int count)
    {
        var raw = layer.StringOr("encoding", "csv") switch
        {
            "csv" => FromArray(layer),
            "base64" => FromBase64(layer, count),
            var other => throw layer.Error("encoding", $"unknown tile encoding \"{other}\""),
        };
        // Both encodings meet this check, so data that is too short or too long stops here.
        if (raw.Length != count) throw layer.Error("data", $"holds {raw.Length} tiles, the layer needs {count}");
        var tiles = new TiledMapTile[raw.Length];
        for (var i = 0; i < raw.Length; i++) tiles[i] = TiledMapTile.FromRaw(raw[i]);
        return tiles;
    }

    private static uint[] FromArray(TiledMapJson layer)
    {
        var ids = new List<uint>();
        // Ids are read unsigned because flags use the top bits: 2147483649 is 0x80000001, tile 1
        // flipped in X. Negative or fractional numbers are refused.
        foreach (var item in layer.Array("data"))
            ids.Add(item.ValueKind == JsonValueKind.Number && item.TryGetUInt32(out var id) ? id : throw layer.Mistyped("data", "tile id", item));
        return ids.ToArray();
    }

    private static uint[] FromBase64(TiledMapJson layer, int count)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(layer.String("data"));
        }
        catch (FormatException)
        {
            throw layer.Error("data", "is not valid base64");
        }
        bytes = layer.StringOr("compression", "") switch
        {
            "" => bytes,
            "zlib" => Inflate(layer, bytes, count, s => new ZLibStream(s, CompressionMode.Decompress)),
            "gzip" => Inflate(layer, bytes, count, s => new GZipStream(s, CompressionMode.Decompress)),
            var other => throw layer.Error("compression", $"\"{other}\" is not supported (save the map with zlib, gzip or no compression)"),
        };
        // Each id takes four little-endian bytes, so 12 bytes give 3 ids and 10 bytes are refused.
        if (bytes.Length % 4 != 0) throw layer.Error("data", "is not a whole number of 32-bit tile ids");
        var ids = new uint[bytes.Length / 4];
        for (var i = 0; i < ids.Length; i++) ids[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4));
        return ids;
    }

    /// <summary>Decompresses no more than the layer's tiles need, so a small file cannot expand into gigabytes.</summary>
    private static byte[] Inflate(TiledMapJson layer, byte[] bytes, int count, Func<Stream, Stream> open)
    {
        var limit = count * sizeof(uint);
        try
        {
            using var input = open(new MemoryStream(bytes));
            // The one spare byte reveals surplus data: for 100 tiles the limit is 400, and reading
            // a 401st byte proves the stream is too long.
            var output = new byte[limit + 1];
            var read = 0;
            // A stream may return fewer bytes than asked, so reading repeats until the buffer is
            // full or Read returns 0. Short output is left for the callers' length checks.
            int n;
            while (read < output.Length && (n = input.Read(output, read, output.Length - read)) > 0) read += n;
            if (read > limit) throw layer.Error("data", $"expands past the {limit} bytes of its {count} tiles");
            return output[..read];
        }
        catch (InvalidDataException)
        {
            throw layer.Error("data", "does not decompress");
        }
    }
}
