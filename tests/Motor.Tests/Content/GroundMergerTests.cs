/*
 * Tests how GroundMerger turns solid tiles into few rectangles and then into physics boxes. Merge
 * is tried on small layers drawn as text, both against exact lists and by counting how often each
 * cell is covered. Build is tried on the fixture map and on copies whose "solid" property is
 * changed, covering the ground object, the case with no ground and the error for a wrong type.
 */
using System.Numerics;
using Motor.Content;
using Motor.Physics;

namespace Motor.Tests.Content;

public class GroundMergerTests
{
    /// <summary>
    /// Rectangles are (column, row, width, height), with rows counted from the top. A run grows
    /// downwards only while the next row repeats it with the same start and width: in "#.#", "#.#",
    /// "###" the two columns stop at height 2, because the last row is one run of 3. An interrupted
    /// run starts anew, as in the last shape.
    /// </summary>
    public static TheoryData<string[], (int, int, int, int)[]> Shapes => new()
    {
        { new[] { "....", "...." }, Array.Empty<(int, int, int, int)>() },
        { new[] { ".###" }, new[] { (1, 0, 3, 1) } },
        { new[] { "##.##" }, new[] { (0, 0, 2, 1), (3, 0, 2, 1) } },
        { new[] { "###", "###", "###" }, new[] { (0, 0, 3, 3) } },
        { new[] { "#.", "##" }, new[] { (0, 0, 1, 1), (0, 1, 2, 1) } },
        { new[] { "#.#", "#.#", "###" }, new[] { (0, 0, 1, 2), (2, 0, 1, 2), (0, 2, 3, 1) } },
        { new[] { "##", "#.", "##" }, new[] { (0, 0, 2, 1), (0, 1, 1, 1), (0, 2, 2, 1) } },
        { new[] { "..##", "..##", "####", "####" }, new[] { (2, 0, 2, 2), (0, 2, 4, 2) } },
        { new[] { "##..", "....", "##.." }, new[] { (0, 0, 2, 1), (0, 2, 2, 1) } },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Solid_tiles_merge_into_row_runs_stacked_while_the_run_repeats(string[] rows, (int, int, int, int)[] expected)
    {
        var merged = GroundMerger.Merge(ContentFixtures.Layer(rows));
        // The sequences are compared in order, so the rectangles must also come out by top row and
        // then by column.
        Assert.Equal(expected.Select(e => new TiledMapTileRect(e.Item1, e.Item2, e.Item3, e.Item4)), merged);
    }

    [Fact]
    public void The_merged_rectangles_cover_every_solid_tile_exactly_once()
    {
        var rows = new[] { "#..##.#", "##.####", ".#..#.#", "#######" };
        var covered = new int[rows.Length, rows[0].Length];
        // Counts how many rectangles cover each cell: 0 where a tile was missed and 2 where
        // rectangles overlap, so the check below catches both.
        foreach (var r in GroundMerger.Merge(ContentFixtures.Layer(rows)))
            for (var y = r.Row; y < r.Row + r.Height; y++)
            for (var x = r.Column; x < r.Column + r.Width; x++) covered[y, x]++;
        for (var y = 0; y < rows.Length; y++)
        for (var x = 0; x < rows[0].Length; x++) Assert.Equal(rows[y][x] == '#' ? 1 : 0, covered[y, x]);
    }

    [Fact]
    public void A_solid_layer_becomes_one_static_Ground_object_of_solid_boxes_in_world_units()
    {
        var map = TiledMapLoader.Load(ContentFixtures.File("nivel.tmj"));

        var ground = GroundMerger.Build(map)!;

        Assert.Equal(("Ground", "Ground", BodyType.Static), (ground.Name, ground.Tag, ground.GetComponent<Body>()!.Type));
        var boxes = ground.Children.Select(c => (c.Tag, c.Layer, c.Position, c.GetComponent<BoxVolume>()!.Size, c.GetComponent<BoxVolume>()!.IsTrigger)).ToList();
        // Tile rows count down and world y counts up, with one unit per tile. The first box covers
        // columns 4 and 5 of row 1 in a map 4 tiles high, so its centre is (4 + 1, 4 - 1 - 0.5) =
        // (5, 2.5).
        Assert.Equal(new[]
        {
            ("Ground", 6, new Vector2(5f, 2.5f), new Vector2(2f, 1f), false),
            ("Ground", 6, new Vector2(0.5f, 1.5f), new Vector2(1f, 1f), false),
            ("Ground", 6, new Vector2(3f, 0.5f), new Vector2(6f, 1f), false),
        }, boxes);
    }

    [Fact]
    public void A_map_without_solid_layers_has_no_ground()
    {
        // Layer 1 is "Suelo", the solid layer of the fixture. With it switched off, Build returns
        // null rather than an empty ground object.
        var path = ContentFixtures.AlteredMap(m => m["layers"]![1]!["properties"] = System.Text.Json.Nodes.JsonNode.Parse("[{\"name\":\"solid\",\"type\":\"bool\",\"value\":false}]"));
        Assert.Null(GroundMerger.Build(TiledMapLoader.Load(path)));
    }

    [Fact]
    public void A_solid_property_that_is_not_a_bool_is_an_error_naming_the_layer()
    {
        var path = ContentFixtures.AlteredMap(m => m["layers"]![1]!["properties"] = System.Text.Json.Nodes.JsonNode.Parse("[{\"name\":\"solid\",\"type\":\"string\",\"value\":\"si\"}]"));
        // Loading and building both run inside the assertion, so the test does not depend on which
        // of them reads the property.
        var error = Assert.Throws<ContentException>(() => GroundMerger.Build(TiledMapLoader.Load(path)));
        Assert.Equal($"{path}: property 'solid': layer 'Suelo': expected bool, got \"si\"", error.Message);
    }
}
