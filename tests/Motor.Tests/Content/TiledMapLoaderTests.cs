/*
 * Tests what TiledMapLoader reads from a Tiled JSON map and what it refuses. The first tests load
 * the fixture as it is and check layers, tiles, objects, typed properties and the change from
 * pixels with y down to units with y up. The others alter a copy through ContentFixtures, which
 * saves it in a "maps" folder inside a new temp folder; where paths matter, that outer folder is
 * passed as the content root. Errors are compared by message, which begins with the path of the
 * map.
 */
using System.Numerics;
using Motor.Content;
using Motor.Core;

namespace Motor.Tests.Content;

public class TiledMapLoaderTests
{
    /// <summary>
    /// The second argument is the content root that image paths are made relative to, here the
    /// folder above Fixtures.
    /// </summary>
    private static TiledMap Fixture() => TiledMapLoader.Load(ContentFixtures.File("nivel.tmj"), Path.GetDirectoryName(ContentFixtures.Folder()));

    [Fact]
    public void The_fixture_map_loads_its_size_tileset_and_layers_in_draw_order()
    {
        var map = Fixture();

        Assert.Equal((6, 4, 32, 32, 192, 128), (map.Width, map.Height, map.TileWidth, map.TileHeight, map.PixelWidth, map.PixelHeight));
        var tileset = Assert.Single(map.Tilesets);
        Assert.Equal(("prueba", 1u, 3, 6, 1, 2), (tileset.Name, tileset.FirstGid, tileset.Columns, tileset.TileCount, tileset.Margin, tileset.Spacing));
        Assert.Equal("tiles/prueba.png", tileset.ImagePath);
        Assert.Equal(new[] { "Fondo", "Suelo", "Deco", "Objetos" }, map.Layers.Select(l => l.Name));
        Assert.Equal(new[] { 0, 1, 2, 3 }, map.Layers.Select(l => l.Index));
        // A path in a property stays as the map wrote it, unlike the image paths, which come out
        // relative to the content root.
        Assert.Equal("../sounds/tema.wav", map.Properties.GetString("musica"));

        var image = Assert.IsType<TiledMapImageLayer>(map.Layers[0]);
        Assert.Equal(("backgrounds/cielo.png", 8f, -4f, 0.5f, 1f, true, false), (image.ImagePath, image.OffsetX, image.OffsetY, image.ParallaxX, image.ParallaxY, image.RepeatX, image.RepeatY));
        var deco = Assert.IsType<TiledMapTileLayer>(map.Layers[2]);
        Assert.Equal((0.5f, 40, false), (deco.Opacity, deco.Properties.GetInt("sortingLayer"), deco.IsSolid));
        Assert.True(Assert.IsType<TiledMapTileLayer>(map.Layers[1]).IsSolid);
    }

    /// <summary>
    /// Tiled keeps the flips in the top bits of the tile id, so id 2 flipped horizontally is stored
    /// as 2147483650 and must come out as 2 with flipX set. Id 0 is an empty cell. "Suelo" keeps
    /// its ids as a plain array and "Deco" as compressed text, so the rows go through both ways of
    /// reading.
    /// </summary>
    [Theory]
    [InlineData("Suelo", 4, 1, 2u, true, false, false)]
    [InlineData("Suelo", 5, 3, 3u, false, true, false)]
    [InlineData("Suelo", 0, 3, 1u, false, false, true)]
    [InlineData("Suelo", 5, 1, 2u, false, false, false)]
    [InlineData("Suelo", 1, 1, 0u, false, false, false)]
    [InlineData("Deco", 0, 0, 5u, false, false, false)]
    [InlineData("Deco", 1, 1, 6u, true, true, false)]
    public void Tile_ids_come_out_with_the_flip_flags_cleared_and_kept_apart(string layer, int column, int row, uint gid, bool flipX, bool flipY, bool flipDiagonal)
    {
        var tiles = (TiledMapTileLayer)Fixture().Layers.Single(l => l.Name == layer);
        Assert.Equal(new TiledMapTile(gid, flipX, flipY, flipDiagonal), tiles.TileAt(column, row));
    }

    [Fact]
    public void Objects_carry_their_class_from_type_or_class_and_their_typed_properties()
    {
        var map = Fixture();
        var wasp = map.FindObject(1)!;

        Assert.Equal(("Avispa 3", "Avispa", "Objetos", MapObjectShape.Rectangle), (wasp.Name, wasp.Class, wasp.LayerName, wasp.Shape));
        Assert.Equal(3, wasp.GetInt("Vida"));
        Assert.Equal(1.5f, wasp.GetFloat("Velocidad"));
        // An int property can be read as a float without loss, so "Vida" answers both getters.
        Assert.Equal(3f, wasp.GetFloat("Vida"));
        Assert.True(wasp.GetBool("Activa"));
        Assert.Equal("Pepa", wasp.GetString("Nombre"));
        Assert.Equal(new Rgba(0xff, 0x20, 0x10, 0x80), wasp.GetColor("Tinte"));
        Assert.Equal("../sounds/zumbido.wav", wasp.GetString("Zumbido"));
        // The reference is stored as an id and resolves to the very object the map holds, not to a
        // copy.
        Assert.Same(map.FindObject(2), wasp.GetObjectRef("Destino"));
        // None of these names exist on the object, so each getter returns the fallback it was
        // given.
        Assert.Equal((7, 2f, false, "x", Rgba.Black), (wasp.GetIntOr("Fuerza", 7), wasp.GetFloatOr("Peso", 2f), wasp.GetBoolOr("Jefe", false), wasp.GetStringOr("Apodo", "x"), wasp.GetColorOr("Borde", Rgba.Black)));
        Assert.Null(wasp.GetObjectRefOr("Amigo"));

        // Tile objects carry the same flip bits as layer cells, and here too they are split from
        // the id.
        Assert.Equal(("Moneda", MapObjectShape.Tile, new TiledMapTile(4, true, false, false)), (map.FindObject(3)!.Class, map.FindObject(3)!.Shape, map.FindObject(3)!.Tile));
        Assert.Equal(MapObjectShape.Point, map.FindObject(2)!.Shape);
        Assert.False(map.FindObject(4)!.Visible);
    }

    /// <summary>
    /// Object 1 lies one tile below the top and is one tile high, so its bottom is 4 - 1 - 1 = 2,
    /// and its position is the centre, (2.5, 2.5). Tiled anchors tile objects at the bottom left,
    /// so their height is not subtracted again, and their position is the middle of the bottom
    /// edge: object 3 spans x from 3 to 4 and stands at (3.5, 0).
    /// </summary>
    [Theory]
    [InlineData(1, 2f, 2f, 1f, 1f, 2.5f, 2.5f)]
    [InlineData(2, 5f, 1f, 0f, 0f, 5f, 1f)]
    [InlineData(3, 3f, 0f, 1f, 1f, 3.5f, 0f)]
    [InlineData(4, 4f, 1f, 1f, 1f, 4.5f, 1f)]
    public void World_placement_is_y_up_in_units_with_tile_objects_anchored_bottom_left(int id, float left, float bottom, float width, float height, float x, float y)
    {
        var obj = Fixture().FindObject(id)!;
        Assert.Equal(new System.Drawing.RectangleF(left, bottom, width, height), obj.Bounds);
        Assert.Equal(new Vector2(x, y), obj.Position);
    }

    /// <summary>
    /// The second value is JSON text, which lets a row put a value of the wrong type in the header,
    /// such as a string for the width.
    /// </summary>
    [Theory]
    [InlineData("orientation", "\"isometric\"", "property 'orientation': \"isometric\" maps are not supported")]
    [InlineData("infinite", "true", "property 'infinite': infinite maps are not supported")]
    [InlineData("width", "\"seis\"", "property 'width': expected int, got \"seis\"")]
    public void Unsupported_or_broken_map_headers_are_errors_naming_the_map(string member, string json, string expected)
    {
        var path = ContentFixtures.AlteredMap(m => m[member] = System.Text.Json.Nodes.JsonNode.Parse(json));
        var error = Assert.Throws<ContentException>(() => TiledMapLoader.Load(path));
        Assert.StartsWith($"{path}: {expected}", error.Message);
    }

    [Fact]
    public void A_tile_id_no_tileset_holds_is_an_error_naming_the_layer_and_the_cell()
    {
        // Cells are stored row by row, so in a map 6 wide index 8 is row 1, column 2. The only
        // tileset holds ids 1 to 6, so 40 belongs to none.
        var path = ContentFixtures.AlteredMap(m => m["layers"]![1]!["data"]![8] = 40);
        var error = Assert.Throws<ContentException>(() => TiledMapLoader.Load(path));
        Assert.Equal($"{path}: property 'data': layer 'Suelo': tile (2, 1) has id 40, which no tileset holds", error.Message);
    }

    [Fact]
    public void A_missing_or_malformed_file_is_an_error_naming_it()
    {
        var missing = Path.Combine(Path.GetTempPath(), "no-such-map-" + Guid.NewGuid().ToString("N") + ".tmj");
        Assert.StartsWith($"{missing}: cannot be read", Assert.Throws<ContentException>(() => TiledMapLoader.Load(missing)).Message);

        // The unchanged copy only provides a path that may be written to; its text is then
        // replaced by JSON that breaks off after a key.
        var broken = ContentFixtures.AlteredMap(_ => { });
        File.WriteAllText(broken, "{ \"width\": ");
        Assert.StartsWith($"{broken}: is not valid JSON", Assert.Throws<ContentException>(() => TiledMapLoader.Load(broken)).Message);
    }

    [Fact]
    public void A_map_saved_with_a_byte_order_mark_reads_as_the_same_map()
    {
        var path = ContentFixtures.AlteredMap(m => m["properties"]![0]!["value"] = "canción.wav");
        File.WriteAllText(path, File.ReadAllText(path), new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Makes sure the mark was really written, since without it the test would pass and prove
        // nothing.
        Assert.Equal(0xEF, File.ReadAllBytes(path)[0]);

        var map = TiledMapLoader.Load(path);

        Assert.Equal(("canción.wav", 6), (map.Properties.GetString("musica"), map.Width));
    }

    [Fact]
    public void Tilesets_come_out_in_gid_order_whatever_order_the_file_lists_them()
    {
        var path = ContentFixtures.AlteredMap(m =>
        {
            var tilesets = m["tilesets"]!.AsArray();
            // A JSON node can have only one parent, so the tileset is cloned before it is put in
            // the list again.
            var later = tilesets[0]!.DeepClone();
            // The first tileset has 6 tiles from id 1, so 7 is the next free id. Putting the later
            // one in front means that file order and id order differ.
            later["firstgid"] = 7;
            later["name"] = "segundo";
            tilesets.Insert(0, later);
        });

        // Going up twice from the map leaves its "maps" folder and gives the content root.
        var map = TiledMapLoader.Load(path, Path.GetDirectoryName(Path.GetDirectoryName(path)));

        Assert.Equal(new[] { ("prueba", 1u), ("segundo", 7u) }, map.Tilesets.Select(t => (t.Name, t.FirstGid)));
    }

    [Theory]
    [InlineData("tileset")]
    [InlineData("image layer")]
    public void An_image_leading_out_of_the_content_folder_is_an_error_naming_it(string where)
    {
        // The map lies one folder below the root, so the first step up reaches the root and the
        // second already leaves it.
        const string outside = "../../../fuera.png";
        var path = ContentFixtures.AlteredMap(m =>
        {
            if (where == "tileset") m["tilesets"]![0]!["image"] = outside;
            else m["layers"]![0]!["image"] = outside;
        });

        var error = Assert.Throws<ContentException>(() => TiledMapLoader.Load(path, Path.GetDirectoryName(Path.GetDirectoryName(path))));

        Assert.Equal($"{path}: '{outside}' lies outside the content folder", error.Message);
    }

    [Fact]
    public void An_external_json_tileset_loads_with_its_image_relative_to_itself()
    {
        // The map keeps only the first id and the source; the rest comes from the tileset file.
        // The source is relative to the map, so from "maps" it leads to "tilesets" under the root.
        var path = ContentFixtures.AlteredMap(m => m["tilesets"] = System.Text.Json.Nodes.JsonNode.Parse("[{\"firstgid\":1,\"source\":\"../tilesets/prueba.tsj\"}]"));
        var root = Path.GetDirectoryName(Path.GetDirectoryName(path))!;
        Directory.CreateDirectory(Path.Combine(root, "tilesets"));
        File.WriteAllText(Path.Combine(root, "tilesets", "prueba.tsj"),
            "{\"name\":\"externo\",\"image\":\"img/prueba.png\",\"imagewidth\":103,\"imageheight\":69,\"tilewidth\":32,\"tileheight\":32,\"margin\":1,\"spacing\":2,\"columns\":3,\"tilecount\":6}");

        var tileset = Assert.Single(TiledMapLoader.Load(path, root).Tilesets);

        // The image is relative to the tileset file, so "img/prueba.png" gains the "tilesets"
        // folder. No image is written here, so the loader must take its size from the JSON and not
        // open it.
        Assert.Equal(("externo", "tilesets/img/prueba.png", 6), (tileset.Name, tileset.ImagePath, tileset.TileCount));
    }
}
