/*
 * Feeds TiledMapLoader fixture maps with one number, or one pair of numbers, pushed out of range.
 * Each row of Cases pairs a label with the start of the expected message; the label picks the
 * change that Break makes to the parsed JSON, and ContentFixtures saves the result under a temp
 * folder. The loader must then throw a ContentException whose message begins with that path and
 * the expected text.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Motor.Content;

namespace Motor.Tests.Content;

/// <summary>Maps whose sizes or positions make no sense are refused with an error naming the file and the property.</summary>
public class AbsurdMapTests
{
    /// <summary>
    /// Positions in the "layers" array of the fixture map, which must follow its order: an image
    /// layer comes first, at 0.
    /// </summary>
    private const int Suelo = 1;
    private const int Deco = 2;

    private static JsonNode Layer(JsonNode map, int index) => map["layers"]![index]!;

    /// <summary>A zlib stream that expands to many times the tiles the layer holds.</summary>
    private static string Bomb(int bytes)
    {
        using var memory = new MemoryStream();
        // The stream must be disposed before the memory is read, because only then is the last
        // compressed data written; leaveOpen keeps the memory usable after that. Zeros compress
        // very well, so the text stays short.
        using (var zlib = new ZLibStream(memory, CompressionLevel.SmallestSize, leaveOpen: true)) zlib.Write(new byte[bytes]);
        return Convert.ToBase64String(memory.ToArray());
    }

    /// <summary>
    /// The labels must match the cases in Break exactly. Break ignores a label it does not know,
    /// which would leave the map sound and make the test fail for want of an exception. The 96
    /// bytes are 6 × 4 tiles of 4 bytes, and 4 rows of 2000000000 px make 8000000000, past the
    /// range of an int.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "map width negative", "property 'width': must be above 0, got -6" },
        { "map height zero", "property 'height': must be above 0, got 0" },
        { "map too big", "property 'width': 100000 × 100000 tiles is more than" },
        { "tile width negative", "property 'tilewidth': must be above 0, got -32" },
        { "tiles too tall", "property 'tileheight': 4 tiles of 2000000000 px make 8000000000 px, more than" },
        { "layer width × height overflows", "property 'width': layer 'Suelo': 65536 × 65536 tiles is more than" },
        { "layer height negative", "property 'height': layer 'Suelo': must be above 0, got -4" },
        { "compressed layer expands past its size", "property 'data': layer 'Deco': expands past the 96 bytes of its 24 tiles" },
        { "object x overflows a float", "object 'Avispa 3' property 'x': expected a finite number, got 1e39" },
        { "object width negative", "object 'Avispa 3' property 'width': must not be negative, got -64" },
        { "layer offset overflows a float", "property 'offsetx': layer 'Suelo': expected a finite number, got -1e40" },
    };

    private static void Break(JsonNode map, string what)
    {
        switch (what)
        {
            case "map width negative": map["width"] = -6; break;
            case "map height zero": map["height"] = 0; break;
            case "map too big": map["width"] = 100_000; map["height"] = 100_000; break;
            case "tile width negative": map["tilewidth"] = -32; break;
            case "tiles too tall": map["tileheight"] = 2_000_000_000; break;
            // 65536 × 65536 is 2^32, which wraps to 0 in 32-bit arithmetic, so a size check done
            // in int would let it through.
            case "layer width × height overflows": Layer(map, Suelo)["width"] = 65536; Layer(map, Suelo)["height"] = 65536; break;
            case "layer height negative": Layer(map, Suelo)["height"] = -4; break;
            // 64 << 20 is 67108864 bytes, against the 96 the layer has room for.
            case "compressed layer expands past its size": Layer(map, Deco)["data"] = Bomb(64 << 20); break;
            // The largest float is about 3.4e38, so 1e39 is valid JSON but becomes infinite as a
            // float. Parsing it from text puts the number in the tree as written.
            case "object x overflows a float": ContentFixtures.Object(map, 1)["x"] = JsonNode.Parse("1e39"); break;
            case "object width negative": ContentFixtures.Object(map, 1)["width"] = -64; break;
            case "layer offset overflows a float": Layer(map, Suelo)["offsetx"] = JsonNode.Parse("-1e40"); break;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_absurd_size_or_position_is_refused_naming_file_and_property(string what, string expected)
    {
        var path = ContentFixtures.AlteredMap(map => Break(map, what));

        var error = Assert.Throws<ContentException>(() => TiledMapLoader.Load(path));

        // Only the start is compared, since some messages go on to state the limit that was
        // passed.
        Assert.StartsWith($"{path}: {expected}", error.Message);
    }
}
