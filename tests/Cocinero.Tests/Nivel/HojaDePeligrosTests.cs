/*
 * Builds spikes and mud from a small generated map and checks which sprite sheet their tiles use.
 * The constructor prepares a temporary content folder, Mapa writes a map into it and loads it
 * through RecursosDelJuego, and Construir turns its one object into a scene object. The same
 * RecursosDelJuego must serve the whole test, since sheets are compared by reference.
 */
using Motor.Animation;
using Motor.Content;
using Motor.Core;


namespace Cocinero.Tests.Nivel;

/// <summary>Each world draws its own spikes and mud: the map names the sheet, and the jungle's is the default.</summary>
public sealed class HojaDePeligrosTests : IDisposable
{
    private const string OtraHoja = "objetos_prueba";

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case gets its own folder and
    /// Dispose removes it.
    /// </summary>
    private readonly string _raiz = Path.Combine(Path.GetTempPath(), "cocinero-hojas-" + Guid.NewGuid().ToString("N"));

    public HojaDePeligrosTests()
    {
        // Another world's sheet: the jungle's frames under another name, so only the name tells them apart.
        var sprites = Directory.CreateDirectory(Path.Combine(_raiz, "sprites")).FullName;
        var original = Path.Combine(RaizDeContenido.Ruta, "sprites", SpritesDeNivel.HojaDeObjetos);
        File.Copy(original + ".json", Path.Combine(sprites, OtraHoja + ".json"));
        File.Copy(original + ".json", Path.Combine(sprites, SpritesDeNivel.HojaDeObjetos + ".json"));
        // The image is copied only under its default name: the other sheet's JSON is an unchanged
        // copy, so any image it names is the same one.
        File.Copy(original + ".png", Path.Combine(sprites, SpritesDeNivel.HojaDeObjetos + ".png"));
        // Mapa writes its file here, and File.WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.Combine(_raiz, "maps"));
    }

    public void Dispose() => Directory.Delete(_raiz, recursive: true);

    /// <summary>
    /// Each hazard class runs once with a named sheet and once with null, where the default sheet
    /// is expected.
    /// </summary>
    public static TheoryData<string, string?, string> Casos() => new()
    {
        { PlantillaPinchos.Clase, OtraHoja, OtraHoja },
        { PlantillaPinchos.Clase, null, SpritesDeNivel.HojaDeObjetos },
        { PlantillaBarro.Clase, OtraHoja, OtraHoja },
        { PlantillaBarro.Clase, null, SpritesDeNivel.HojaDeObjetos },
    };

    [Theory]
    [MemberData(nameof(Casos))]
    public void Spikes_and_mud_draw_every_tile_from_the_sheet_their_map_object_names(string clase, string? hoja, string esperada)
    {
        var recursos = new RecursosDelJuego(_raiz);
        var objeto = Mapa(clase, hoja, recursos).Objects.Single();

        var construido = Construir(objeto, recursos);

        var sprites = construido.Children.Select(c => c.GetComponent<SpriteRenderer>()!).ToList();
        // The object is 96 pixels wide on 32-pixel tiles, which gives 3 sprites. The count also
        // matters because Assert.All passes on an empty list.
        Assert.Equal(3, sprites.Count);
        Assert.All(sprites, s => Assert.Same(recursos.Hoja(esperada), s.Sheet));
    }

    [Fact]
    public void A_hazard_naming_a_sheet_the_content_lacks_is_a_content_error_that_names_it()
    {
        var recursos = new RecursosDelJuego(_raiz);
        // The map is loaded outside Assert.Throws, so the error has to come from building the
        // hazard and not from reading the map.
        var objeto = Mapa(PlantillaPinchos.Clase, "objetos_ninguno", recursos).Objects.Single();

        var error = Assert.Throws<ContentException>(() => Construir(objeto, recursos));

        Assert.Contains("objetos_ninguno", error.Message);
    }

    private static SceneObject Construir(MapObject objeto, RecursosDelJuego recursos) =>
        objeto.Class == PlantillaPinchos.Clase ? PlantillaPinchos.Desde(objeto, recursos) : PlantillaBarro.Desde(objeto, recursos);

    // A map three tiles wide holding one hazard across it.
    private TiledMap Mapa(string clase, string? hoja, RecursosDelJuego recursos)
    {
        // A null sheet leaves the property out altogether, rather than writing it empty. With the
        // double dollar sign, single braces are plain JSON and double braces insert values.
        var propiedades = hoja == null ? "[]" : $$"""[{ "name": "{{PlantillaPinchos.PropiedadHoja}}", "type": "string", "value": "{{hoja}}" }]""";
        var json = $$"""
            { "type": "map", "orientation": "orthogonal", "renderorder": "right-down", "infinite": false,
              "width": 3, "height": 2, "tilewidth": 32, "tileheight": 32, "nextlayerid": 2, "nextobjectid": 2, "tilesets": [],
              "layers": [ { "id": 1, "name": "Objetos", "type": "objectgroup", "visible": true, "opacity": 1, "x": 0, "y": 0,
                "objects": [ { "id": 1, "name": "{{clase}}", "type": "{{clase}}", "x": 0, "y": 32, "width": 96, "height": 32,
                  "rotation": 0, "visible": true, "properties": {{propiedades}} } ] } ] }
            """;
        File.WriteAllText(Path.Combine(_raiz, "maps", "Peligros.tmj"), json);
        return recursos.Mapa("Peligros");
    }
}
