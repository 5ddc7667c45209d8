/*
 * Reads the generated Cocina.tmj back as plain JSON and checks that it is a well-formed Tiled map
 * whose kitchen can be walked in. The constructor parses the file into _map, and the helpers below
 * it find a layer by name and turn its tile data into an array for the tests. The first tests pin
 * the format: map header, layer order, tileset arithmetic and the solid flag. The last two treat
 * non-zero cells of Suelo as solid and check the room's outline and the free space on its right.
 */
using System.Text.Json;

namespace ArtGen.Tests;

public class KitchenMapTests : IClassFixture<GeneratedContentFixture>
{
    private readonly JsonElement _map;

    public KitchenMapTests(GeneratedContentFixture fixture)
    {
        _map = JsonDocument.Parse(File.ReadAllText(fixture.PathOf("maps", "Cocina.tmj"))).RootElement;
    }

    private int Width => _map.GetProperty("width").GetInt32();

    private int Height => _map.GetProperty("height").GetInt32();

    /// <summary>
    /// Single throws when the name is missing or appears twice, so a lookup also demands that the
    /// layer exists exactly once.
    /// </summary>
    private JsonElement Layer(string name) =>
        _map.GetProperty("layers").EnumerateArray().Single(l => l.GetProperty("name").GetString() == name);

    /// <summary>
    /// Cells come row by row from the top left, so column x of row y is at index y * Width + x. A 0
    /// is an empty cell.
    /// </summary>
    private int[] Data(string name) => Layer(name).GetProperty("data").EnumerateArray().Select(e => e.GetInt32()).ToArray();

    [Fact]
    public void Has_the_Tiled_shape_and_the_layers_in_draw_order()
    {
        Assert.Equal("orthogonal", _map.GetProperty("orientation").GetString());
        Assert.Equal("right-down", _map.GetProperty("renderorder").GetString());
        Assert.False(_map.GetProperty("infinite").GetBoolean());
        Assert.Equal((32, 32), (_map.GetProperty("tilewidth").GetInt32(), _map.GetProperty("tileheight").GetInt32()));
        Assert.Equal(12, Height);
        Assert.InRange(Width, 40, 48);
        var layers = _map.GetProperty("layers").EnumerateArray().ToList();
        Assert.Equal(["Fondo", "Pared", "Suelo", "Decoracion", "Objetos"], layers.Select(l => l.GetProperty("name").GetString()));
        Assert.Equal(["imagelayer", "tilelayer", "tilelayer", "tilelayer", "objectgroup"], layers.Select(l => l.GetProperty("type").GetString()));
        var ids = layers.Select(l => l.GetProperty("id").GetInt32()).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // New layers take their id from nextlayerid, so it has to lie above every id in use or an
        // added layer would collide.
        Assert.True(_map.GetProperty("nextlayerid").GetInt32() > ids.Max());
        var fondo = Layer("Fondo");
        Assert.Equal("../backgrounds/cocina_fondo.png", fondo.GetProperty("image").GetString());
        Assert.Equal(0.5, fondo.GetProperty("parallaxx").GetDouble());
        Assert.Equal(1, fondo.GetProperty("parallaxy").GetDouble());
    }

    [Fact]
    public void Tileset_is_embedded_and_every_gid_points_into_it()
    {
        var tileset = _map.GetProperty("tilesets").EnumerateArray().Single();
        Assert.Equal(1, tileset.GetProperty("firstgid").GetInt32());
        Assert.Equal("../tiles/cocina.png", tileset.GetProperty("image").GetString());
        var (margin, spacing, columns) = (tileset.GetProperty("margin").GetInt32(), tileset.GetProperty("spacing").GetInt32(),
            tileset.GetProperty("columns").GetInt32());
        Assert.Equal((1, 2), (margin, spacing));
        // The image is two outer margins, the tiles, and a gap between neighbours. Eight columns,
        // for example, give 1 * 2 + 8 * 32 + 7 * 2 = 272 pixels.
        Assert.Equal(margin * 2 + columns * 32 + (columns - 1) * spacing, tileset.GetProperty("imagewidth").GetInt32());
        var count = tileset.GetProperty("tilecount").GetInt32();
        foreach (var name in new[] { "Pared", "Suelo", "Decoracion" })
        {
            var layer = Layer(name);
            Assert.Equal(Width * Height, Data(name).Length);
            Assert.Equal((Width, Height), (layer.GetProperty("width").GetInt32(), layer.GetProperty("height").GetInt32()));
            // With firstgid 1 the tiles are numbered 1 to count, and 0 is also allowed because it
            // marks an empty cell. InRange includes both ends.
            Assert.All(Data(name), gid => Assert.InRange(gid, 0, count));
        }
    }

    [Fact]
    public void Only_Suelo_is_solid_and_on_the_grounds_physics_layer()
    {
        // JsonElement.ToString writes a JSON true as "True" with a capital, which is why the
        // expected value below is spelled that way.
        var properties = Layer("Suelo").GetProperty("properties").EnumerateArray()
            .Select(p => (p.GetProperty("name").ToString(), p.GetProperty("type").ToString(), p.GetProperty("value").ToString()))
            .ToArray();
        // The comparison is by position, so an extra property or a changed order fails as well as
        // a wrong value.
        Assert.Equal(new[] { ("solid", "bool", "True"), ("layer", "int", "6") }, properties);
        // The whole properties key has to be absent here, so giving either layer any property at
        // all fails the test.
        Assert.False(Layer("Pared").TryGetProperty("properties", out _));
        Assert.False(Layer("Decoracion").TryGetProperty("properties", out _));
    }

    [Fact]
    public void The_room_is_closed_with_a_two_tile_floor_and_something_to_stand_on()
    {
        var ground = Data("Suelo");
        bool Solid(int x, int y) => ground[y * Width + x] != 0;
        for (var x = 0; x < Width; x++)
        {
            Assert.True(Solid(x, Height - 1) && Solid(x, Height - 2), $"floor gap at column {x}");
            Assert.True(Solid(x, 0), $"ceiling gap at column {x}");
        }
        for (var y = 0; y < Height; y++)
        {
            Assert.True(Solid(0, y) && Solid(Width - 1, y), $"wall gap at row {y}");
        }
        // Only cells strictly inside the room are looked at: columns 1 to Width - 2 and rows 2 to
        // Height - 3, which is 2 to 9 at height 12. That leaves out the floor rows 10 and 11, and
        // keeps the row above each candidate below the ceiling. The count is of solid tiles with
        // air above them, so one platform two tiles wide is enough.
        var platforms = Enumerable.Range(1, Width - 2)
            .SelectMany(x => Enumerable.Range(2, Height - 4).Select(y => (x, y)))
            .Count(c => Solid(c.x, c.y) && !Solid(c.x, c.y - 1));
        Assert.True(platforms >= 2, "no raised platform to stand on");
    }

    [Fact]
    public void The_right_third_stays_open_for_the_queue()
    {
        var ground = Data("Suelo");
        // Integer division picks the first column: at width 40 it is 80 / 3 = 26, and the loop
        // ends at 38, just before the wall. The rows run from under the ceiling to just above the
        // two floor rows.
        for (var x = Width * 2 / 3; x < Width - 1; x++)
        {
            for (var y = 1; y < Height - 2; y++)
            {
                Assert.True(ground[y * Width + x] == 0, $"solid tile at ({x},{y}) in the queue area");
            }
        }
    }
}
