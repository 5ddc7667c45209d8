/*
 * Checks the objects placed in the generated Cocina.tmj, which the constructor parses once per
 * test and reduces to the entries of the Objetos layer. One test covers bookkeeping for all
 * objects: ids, types, bounds and references between them. The other finds objects by name and
 * compares their horizontal positions in tiles to prove that the customer queue is laid out in
 * order.
 */
using System.Text.Json;

namespace ArtGen.Tests;

public class KitchenObjectsTests : IClassFixture<GeneratedContentFixture>
{
    private const int TileSize = 32;
    private readonly JsonElement _map;
    private readonly List<JsonElement> _objects;

    public KitchenObjectsTests(GeneratedContentFixture fixture)
    {
        _map = JsonDocument.Parse(File.ReadAllText(fixture.PathOf("maps", "Cocina.tmj"))).RootElement;
        _objects = _map.GetProperty("layers").EnumerateArray().Single(l => l.GetProperty("name").GetString() == "Objetos")
            .GetProperty("objects").EnumerateArray().ToList();
    }

    /// <summary>
    /// Objects are found by exact name, and Single fails on a missing or repeated one, so the names
    /// used below must stay unique in the map.
    /// </summary>
    private JsonElement Named(string name) => _objects.Single(o => o.GetProperty("name").GetString() == name);

    /// <summary>
    /// The map stores pixels; dividing by TileSize gives tiles, so x = 48 becomes 1.5.
    /// </summary>
    private static double Left(JsonElement o) => o.GetProperty("x").GetDouble() / TileSize;

    private static double Right(JsonElement o) => (o.GetProperty("x").GetDouble() + o.GetProperty("width").GetDouble()) / TileSize;

    [Fact]
    public void Objects_have_unique_ids_a_template_class_a_place_in_the_room_and_references_that_resolve()
    {
        Assert.NotEmpty(_objects);
        var ids = _objects.Select(o => o.GetProperty("id").GetInt32()).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.True(_map.GetProperty("nextobjectid").GetInt32() > ids.Max());
        var (width, height) = (_map.GetProperty("width").GetInt32() * TileSize, _map.GetProperty("height").GetInt32() * TileSize);
        foreach (var o in _objects)
        {
            Assert.False(string.IsNullOrEmpty(o.GetProperty("type").GetString()));
            // The upper limit is reduced by the object's own size, so its far edge has to be
            // inside the room and not only its corner.
            Assert.InRange(o.GetProperty("x").GetDouble(), 0, width - o.GetProperty("width").GetDouble());
            Assert.InRange(o.GetProperty("y").GetDouble(), 0, height - o.GetProperty("height").GetDouble());
            if (!o.TryGetProperty("properties", out var properties)) continue;
            // A property of type "object" holds the id of another object, and an id that matches
            // none would be a dangling reference.
            foreach (var reference in properties.EnumerateArray().Where(p => p.GetProperty("type").GetString() == "object"))
                Assert.Contains(reference.GetProperty("value").GetInt32(), ids);
        }
    }

    [Fact]
    public void Customers_start_in_order_between_the_door_and_the_register_with_the_bell_volumes_on_the_queue()
    {
        var door = Right(Named("DestruirCliente"));
        var register = Left(Named("TriggerCliente"));
        var starts = Enumerable.Range(1, 6).Select(n => Named($"Cliente{n}").GetProperty("x").GetDouble() / TileSize).ToList();
        // Each start keeps at least 0.3 of a tile from the door's right edge and from the
        // register's left edge.
        Assert.All(starts, x => Assert.InRange(x, door + 0.3, register - 0.3));
        // Cliente1 stands furthest right, nearest the register, and the numbers rise towards the
        // door. Equal positions would still pass, because the sort is stable.
        Assert.Equal(starts.OrderByDescending(x => x), starts);
        var bells = Enumerable.Range(1, 5).Select(n => Named($"Campana{n}")).ToList();
        // starts[^1] is Cliente6, the leftmost customer once the order above holds, so the bells'
        // left edges lie between the tail of the queue and the register.
        Assert.All(bells, b => Assert.InRange(Left(b), starts[^1], register));
        Assert.Equal(bells.Select(Left).OrderByDescending(x => x), bells.Select(Left));
    }
}
