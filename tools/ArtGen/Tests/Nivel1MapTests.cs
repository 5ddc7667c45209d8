/*
 * Reads the generated Nivel1.tmj as JSON and checks it as a playable level. Helpers give the Suelo
 * tiles as a solidity grid and the objects of one class, with positions converted from pixels to
 * tiles so that both can be compared directly. The tests cover layers and ids, hazards resting on
 * ground, parallax layers that match the backdrop sheet, and reset volumes under every pit. The
 * fixture is kept because two tests also look at other generated content, such as the tileset
 * image and the sheets.
 */
using System.Text.Json;
using ArtGen.Levels;

namespace ArtGen.Tests;

public class Nivel1MapTests : IClassFixture<GeneratedContentFixture>
{
    private readonly GeneratedContentFixture _fixture;
    private readonly JsonElement _map;

    public Nivel1MapTests(GeneratedContentFixture fixture)
    {
        _fixture = fixture;
        _map = JsonDocument.Parse(File.ReadAllText(fixture.PathOf("maps", "Nivel1.tmj"))).RootElement;
    }

    private int Width => _map.GetProperty("width").GetInt32();

    private int Height => _map.GetProperty("height").GetInt32();

    private JsonElement Layer(string name) =>
        _map.GetProperty("layers").EnumerateArray().Single(l => l.GetProperty("name").GetString() == name);

    /// <summary>
    /// Gids row by row from the top left, read from the JSON again at each access. Any value but 0
    /// counts as ground.
    /// </summary>
    private int[] Ground => Layer("Suelo").GetProperty("data").EnumerateArray().Select(e => e.GetInt32()).ToArray();

    /// <summary>
    /// Cells outside the map count as not solid, so callers may probe past an edge without an index
    /// error.
    /// </summary>
    private bool Solid(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height && Ground[y * Width + x] != 0;

    /// <summary>
    /// Looks only in the objects group; the parallax objects live in a group of their own and are
    /// read separately.
    /// </summary>
    private IEnumerable<JsonElement> Objects(string cls) =>
        Layer(LevelMap.ObjectsGroup).GetProperty("objects").EnumerateArray().Where(o => o.GetProperty("type").GetString() == cls);

    private static double Number(JsonElement o, string name) => o.GetProperty(name).GetDouble() / 32;

    [Fact]
    public void The_layers_come_in_draw_order_and_only_the_ground_is_solid_on_the_ground_layer()
    {
        var layers = _map.GetProperty("layers").EnumerateArray().ToList();
        Assert.Equal(["Fondo", "Suelo", "Decoracion", "Objetos"], layers.Select(l => l.GetProperty("name").GetString()));
        Assert.Equal(["objectgroup", "tilelayer", "tilelayer", "objectgroup"], layers.Select(l => l.GetProperty("type").GetString()));
        var properties = Layer("Suelo").GetProperty("properties").EnumerateArray()
            .ToDictionary(p => p.GetProperty("name").GetString()!, p => p.GetProperty("value").ToString());
        Assert.Equal("True", properties["solid"]);
        // A JSON number prints as its raw digits, so the constant is formatted with the invariant
        // culture to match.
        Assert.Equal(LevelMap.GroundPhysicsLayer.ToString(System.Globalization.CultureInfo.InvariantCulture), properties["layer"]);
        Assert.False(Layer("Decoracion").TryGetProperty("properties", out _));
        var tileset = _map.GetProperty("tilesets").EnumerateArray().Single();
        Assert.Equal("../tiles/selva.png", tileset.GetProperty("image").GetString());
        Assert.True(File.Exists(_fixture.PathOf("tiles", "selva.png")));
        var count = tileset.GetProperty("tilecount").GetInt32();
        Assert.All(Ground, gid => Assert.InRange(gid, 0, count));
        // Ids are gathered from both object groups, because they have to be unique across the map
        // and not just within a layer. Tile layers have no "objects" and are skipped.
        var ids = layers.Where(l => l.TryGetProperty("objects", out _)).SelectMany(l => l.GetProperty("objects").EnumerateArray()).Select(o => o.GetProperty("id").GetInt32()).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.True(_map.GetProperty("nextobjectid").GetInt32() > ids.Max());
    }

    [Theory]
    [InlineData(LevelPlacer.SpikesClass)]
    [InlineData(LevelPlacer.MudClass)]
    public void Ground_hazards_lie_on_open_ground_across_their_whole_width(string cls)
    {
        var hazards = Objects(cls).ToList();
        Assert.NotEmpty(hazards);
        foreach (var hazard in hazards)
        {
            var left = (int)Number(hazard, "x");
            var bottom = Number(hazard, "y") + Number(hazard, "height");
            // The hazard's lower edge must fall on a row boundary, because it is used below as the
            // index of the ground row.
            Assert.Equal(Math.Round(bottom), bottom, 6);
            for (var x = left; x < left + (int)Number(hazard, "width"); x++)
            {
                // With a bottom of 10, each column needs a solid tile at row 10 and an empty one
                // at row 9, so a hazard can neither overhang a pit nor be buried.
                Assert.True(Solid(x, (int)bottom) && !Solid(x, (int)bottom - 1), $"{hazard.GetProperty("name")} column {x} is not on open ground");
            }
        }
    }

    [Fact]
    public void The_parallax_layers_name_strips_of_the_backdrop_and_take_a_fraction_of_the_camera()
    {
        var (sheet, _) = _fixture.Content.Sheets.Single(s => s.Sheet.Name == "selva_fondo");
        var layers = Layer(LevelMap.BackgroundGroup).GetProperty("objects").EnumerateArray().ToList();
        Assert.Equal(4, layers.Count);
        foreach (var layer in layers)
        {
            Assert.Equal(LevelParallax.Class, layer.GetProperty("type").GetString());
            var properties = layer.GetProperty("properties").EnumerateArray().ToDictionary(p => p.GetProperty("name").GetString()!, p => p.GetProperty("value"));
            Assert.Contains(sheet.Tags, t => t.Name == properties["capa"].GetString());
            // 0 and 1 are both allowed: no share of the camera's movement, or all of it.
            Assert.InRange(properties["relativeMove"].GetDouble(), 0, 1);
        }
        var orders = layers.Select(l => l.GetProperty("properties").EnumerateArray().Single(p => p.GetProperty("name").GetString() == "orden").GetProperty("value").GetInt32());
        // No two layers may share an "orden", so their order is never left to a tie.
        Assert.Equal(layers.Count, orders.Distinct().Count());
    }

    [Fact]
    public void Every_fall_is_caught_by_a_reset_volume_that_names_the_cook()
    {
        var resets = Objects(LevelPlacer.ResetClass).ToList();
        for (var x = 0; x < Width; x++)
        {
            // A column with a solid tile at any height is not treated as a pit, even if that tile
            // is only a slab above a gap.
            if (Enumerable.Range(0, Height).Any(y => Solid(x, y)))
            {
                continue;
            }
            // One volume has to span the full column, from x to x + 1, and end at the map's lower
            // edge. A volume at 50 with width 2 covers column 51 because 50 <= 51 and 52 <= 52;
            // two volumes that each cover half a column would not do.
            Assert.Contains(resets, r => Number(r, "x") <= x && x + 1 <= Number(r, "x") + Number(r, "width")
                && Math.Abs(Number(r, "y") + Number(r, "height") - Height) < 1e-6);
        }
        // The volume refers to the cook by name, so the property must hold exactly the name the
        // placer gives him.
        Assert.All(resets, r => Assert.Contains(r.GetProperty("properties").EnumerateArray(),
            p => p.GetProperty("name").GetString() == "NombreDelObjecto" && p.GetProperty("value").GetString() == LevelPlacer.CookName));
    }
}
