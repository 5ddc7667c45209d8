/*
 * Tests the step from a loaded map to a live scene. A TestWorld runs MapSceneBuilder.Build with a
 * TemplateRegistry, whose templates turn map objects into scene objects by class name; the tests
 * then look at the placed objects, renderers, ground and bounds. Faulty maps and templates must
 * end in a ContentException that names the map, the object and the property. One test also lets
 * the physics run, to show that the merged ground really carries a body.
 */
using System.Drawing;
using System.Numerics;
using System.Text.Json.Nodes;
using Motor.Content;
using Motor.Core;
using Motor.Physics;
using Motor.Rendering;
using Motor.Scenes;

namespace Motor.Tests.Content;

public class MapSceneBuilderTests
{
    /// <summary>
    /// Holds what the wasp template reads from the map, so that a test can see both a plain value
    /// and a reference to another object arrive.
    /// </summary>
    private sealed class Avispa : Component
    {
        public int Vida;
        public SceneObject? Destino;
    }

    /// <summary>
    /// Passing a wasp function replaces only the "Avispa" template.
    /// </summary>
    private static TemplateRegistry Templates(Func<MapObject, SceneObject>? wasp = null) => new TemplateRegistry()
        .Register("Avispa", wasp ?? (m =>
        {
            var obj = new SceneObject("avispa");
            var avispa = obj.AddComponent(new Avispa { Vida = m.GetInt("Vida") });
            // The reference is handed over through a callback because its target may be built
            // later: "Punto" comes after "Avispa 3" in the map.
            m.LinkObjectRef("Destino", target => avispa.Destino = target);
            return obj;
        }))
        .Register("Moneda", _ => new SceneObject("moneda"));

    [Fact]
    public void Building_a_map_places_named_templates_renderers_ground_and_the_bounds()
    {
        var map = TiledMapLoader.Load(ContentFixtures.File("nivel.tmj"));
        using var world = new TestWorld(scene => MapSceneBuilder.Build(scene, map, Templates()));
        var scene = world.Scene;

        // The template called its object "avispa", yet it is found as "Avispa 3": the builder
        // gives it the name from the map.
        var wasp = scene.Find("Avispa 3")!;
        Assert.Equal(new Vector2(2.5f, 2.5f), wasp.Position);
        Assert.Equal(3, wasp.GetComponent<Avispa>()!.Vida);
        Assert.Same(scene.Find("Punto"), wasp.GetComponent<Avispa>()!.Destino);
        Assert.Equal(new Vector2(5f, 1f), scene.Find("Punto")!.Position);
        // A tile object stands on the middle of its bottom edge, whereas the rectangle above is
        // placed by its centre.
        Assert.Equal(new Vector2(3.5f, 0f), scene.Find("Moneda 1")!.Position);
        // An object hidden in the map is still built, but inactive.
        Assert.False(scene.Find("Escondida")!.ActiveSelf);
        Assert.Same(scene.Find("Moneda 1"), map.FindObject(3)!.Built);

        // Layers come first in draw order, then the objects in map order, then the ground. The
        // object layer "Objetos" gets no root of its own.
        Assert.Equal(new[] { "Fondo", "Suelo", "Deco", "Avispa 3", "Punto", "Moneda 1", "Escondida", "Ground" }, scene.Roots.Select(r => r.Name));
        Assert.Equal(3, scene.Find("Ground")!.Children.Count);
        Assert.Equal(new RectangleF(0f, 0f, 6f, 4f), scene.Bounds);
    }

    [Fact]
    public void Tile_layer_renderers_hold_each_tile_with_its_source_rectangle_world_corner_and_flips()
    {
        var map = TiledMapLoader.Load(ContentFixtures.File("nivel.tmj"), Path.GetDirectoryName(ContentFixtures.Folder()));
        using var world = new TestWorld(scene => MapSceneBuilder.Build(scene, map, Templates()));

        var suelo = world.Scene.Find("Suelo")!.GetComponent<TileLayerRenderer>()!;
        // The order within a sorting layer is the layer's index in the map. Only the 9 filled
        // cells of the 24 become sprites.
        Assert.Equal((SortingLayers.Tiles, 1, 9), (suelo.SortingLayer, suelo.Order, suelo.Tiles.Count));
        // Tile id 2 is the second in its sheet, so with margin 1 and spacing 2 its left edge is 1
        // + 1 * (32 + 2) = 35. Its cell is column 4, row 1, whose top-left corner in a map 4 units
        // high is (4, 4 - 1) = (4, 3).
        Assert.Equal(new TileSprite("tiles/prueba.png", new Rectangle(35, 1, 32, 32), new Vector2(4f, 3f), Vector2.One, true, false, false), suelo.Tiles[0]);
        Assert.Equal(new TileSprite("tiles/prueba.png", new Rectangle(69, 1, 32, 32), new Vector2(5f, 1f), Vector2.One, false, true, false), suelo.Tiles[8]);

        var deco = world.Scene.Find("Deco")!.GetComponent<TileLayerRenderer>()!;
        // The sorting layer 40 comes from a property of the map layer, and its opacity of 0.5
        // becomes alpha 128.
        Assert.Equal((40, 2, (byte)128), (deco.SortingLayer, deco.Order, deco.Tint.A));
        Assert.Equal(new Rectangle(35, 35, 32, 32), deco.Tiles[0].Source);

        var fondo = world.Scene.Find("Fondo")!.GetComponent<ImageLayerRenderer>()!;
        Assert.Equal(("backgrounds/cielo.png", SortingLayers.Background, 0), (fondo.ImagePath, fondo.SortingLayer, fondo.Order));
        // The layer offset of (8, -4) px is (0.25, -0.125) units in Tiled, where y points down, so
        // the top edge rises from 4 to 4.125.
        Assert.Equal(new Vector2(0.25f, 4.125f), fondo.TopLeftFor(fondo.ParallaxOrigin));
        // With a horizontal parallax of 0.5 the layer follows half of the view's movement: 10
        // units shift it by 5.
        Assert.Equal(new Vector2(0.25f + 5f, 4.125f), fondo.TopLeftFor(fondo.ParallaxOrigin + new Vector2(10f, 0f)));
    }

    /// <summary>
    /// Label, change to the map, optional replacement for the wasp template, expected message.
    /// "ill-typed read" leaves the map alone: there the template asks for a string where the map
    /// holds an int. In the fixture's object 1, property 0 is "Vida" and property 6 is "Destino".
    /// An object without a name is reported by its id, as '#3'.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, Func<MapObject, SceneObject>?, string> Errors => new()
    {
        { "unknown template", m => ContentFixtures.Object(m, 3)["class"] = "Dragon", null, "object 'Moneda 1' property 'class': no template named 'Dragon'" },
        { "missing property", m => ContentFixtures.Object(m, 1)["properties"]!.AsArray().RemoveAt(0), null, "object 'Avispa 3' property 'Vida': missing (expected int)" },
        { "ill-typed property", m => ContentFixtures.Object(m, 1)["properties"]![0] = JsonNode.Parse("{\"name\":\"Vida\",\"type\":\"string\",\"value\":\"tres\"}"), null, "object 'Avispa 3' property 'Vida': expected int, got \"tres\"" },
        { "ill-typed read", _ => { }, m => new SceneObject(m.GetString("Vida")), "object 'Avispa 3' property 'Vida': expected string, got int 3" },
        { "dangling reference", m => ContentFixtures.Object(m, 1)["properties"]![6]!["value"] = 99, null, "object 'Avispa 3' property 'Destino': refers to object #99, which is not in the map" },
        { "unset reference", m => ContentFixtures.Object(m, 1)["properties"]![6]!["value"] = 0, null, "object 'Avispa 3' property 'Destino': missing (expected object, the reference is unset)" },
        { "unnamed object", m => { ContentFixtures.Object(m, 3)["name"] = ""; ContentFixtures.Object(m, 3)["class"] = "Dragon"; }, null, "object '#3' property 'class': no template named 'Dragon'" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Map_faults_fail_the_build_with_a_message_naming_map_object_and_property(string fault, Action<JsonNode> change, Func<MapObject, SceneObject>? wasp, string expected)
    {
        var path = ContentFixtures.AlteredMap(change);
        var map = TiledMapLoader.Load(path);

        // TestWorld runs the build while it is being constructed, so the exception comes out of
        // the constructor.
        var error = Assert.Throws<ContentException>(() => new TestWorld(s => MapSceneBuilder.Build(s, map, Templates(wasp))));

        // A plain comparison with its own text makes a failure show which fault it was.
        Assert.True(error.Message == $"{path}: {expected}", $"{fault}: {error.Message}");
        Assert.Equal(path, error.File);
    }

    [Fact]
    public void An_unknown_template_fails_before_any_object_is_built()
    {
        // Object 4 comes last in the map, so a check that ran templates as it went would have
        // built the earlier objects and left their names in the list.
        var path = ContentFixtures.AlteredMap(m => ContentFixtures.Object(m, 4)["class"] = "Dragon");
        var built = new List<string>();
        var registry = new TemplateRegistry()
            .Register("Avispa", m => { built.Add(m.Name); return new SceneObject("a"); })
            .Register("Moneda", m => { built.Add(m.Name); return new SceneObject("m"); });

        Assert.Throws<ContentException>(() => MapSceneBuilder.Check(TiledMapLoader.Load(path), registry));
        Assert.Empty(built);
    }

    [Fact]
    public void A_body_dropped_over_the_merged_ground_comes_to_rest_on_it()
    {
        var map = TiledMapLoader.Load(ContentFixtures.File("nivel.tmj"));
        var registry = Templates(m =>
        {
            var box = new SceneObject("caja");
            box.AddComponent(new Body { Type = BodyType.Dynamic });
            box.AddComponent(new BoxVolume { Size = Vector2.One });
            return box;
        });
        using var world = new TestWorld(scene => MapSceneBuilder.Build(scene, map, registry));

        world.Advance(2f);

        var box = world.Scene.Find("Avispa 3")!;
        // The box starts centred at y 2.5 and falls on the bottom row of tiles, whose top is at y
        // 1, so a box 1 unit high rests at 1.5. The height is compared to one decimal, which
        // leaves room for contact tolerance; x must hardly move.
        Assert.Equal(1.5f, box.Position.Y, 1);
        Assert.Equal(2.5f, box.Position.X, 2);
    }

    [Fact]
    public void A_template_is_registered_once()
    {
        var registry = new TemplateRegistry().Register("Moneda", _ => new SceneObject("m"));
        // A second template under the same name is refused at registration instead of replacing
        // the first.
        Assert.Throws<ArgumentException>(() => registry.Register("Moneda", _ => new SceneObject("otra")));
    }
}
