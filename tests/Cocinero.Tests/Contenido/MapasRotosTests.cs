/*
 * Damages a copy of the content in one way per test and checks that Scenes.CheckBuild refuses it
 * with a SceneLoadException naming the scene and the cause. ContenidoAlterado holds the copied
 * maps, so edits and deletions leave the real ones alone, and Juego builds a headless runtime over
 * that copy. xUnit creates a new instance for each test case, so each has its own copy and data
 * folder, removed in Dispose. The last two tests turn to the real content and expect it to pass.
 */
using System.Text.Json.Nodes;
using Cocinero;
using Motor.Core;
using Motor.Platform;
using Motor.Scenes;

namespace Cocinero.Tests.Contenido;

public sealed class MapasRotosTests : IDisposable
{
    private readonly ContenidoAlterado _contenido = new();
    /// <summary>
    /// Just a path: the folder is not created here, so Dispose has to check that it exists before
    /// deleting it.
    /// </summary>
    private readonly string _datos = Path.Combine(Path.GetTempPath(), "cocinero-datos-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        _contenido.Dispose();
        if (Directory.Exists(_datos)) Directory.Delete(_datos, recursive: true);
    }

    /// <summary>
    /// Written as Cocinero.Juego because the plain name would mean this method. The change to the
    /// content must come before CheckBuild runs.
    /// </summary>
    private Runtime Juego() => Cocinero.Juego.Crear(Services.Headless(_datos), _contenido.Raiz, semilla: 1);

    private static void SinCocinero(JsonNode mapa)
    {
        // ToList takes a snapshot first, since removing from the array while enumerating it would
        // throw.
        foreach (var objetos in ContenidoAlterado.CapasDeObjetos(mapa))
            foreach (var cocinero in objetos.Where(o => ContenidoAlterado.Clase(o!) == PlantillaCocinero.Clase).ToList()) objetos.Remove(cocinero);
    }

    private static void DosCocineros(JsonNode mapa)
    {
        var objetos = ContenidoAlterado.CapasDeObjetos(mapa).First(o => o.Any(x => ContenidoAlterado.Clase(x!) == PlantillaCocinero.Clase));
        // A JsonNode can have just one parent, so the cook has to be cloned before being added to
        // the same layer again.
        var otro = objetos.First(o => ContenidoAlterado.Clase(o!) == PlantillaCocinero.Clase)!.DeepClone();
        // Gives the copy an id and a name of its own, so that the two objects differ and share
        // just the class being counted.
        otro["id"] = 90_000;
        otro["name"] = "Otro cocinero";
        objetos.Add(otro);
    }

    [Theory]
    [InlineData("ninguno", "found none")]
    [InlineData("dos", "found 2")]
    public void Un_nivel_sin_cocinero_o_con_dos_se_rechaza_nombrando_el_mapa(string caso, string encontrados)
    {
        _contenido.Cambiar(Escenas.Nivel(1), caso == "ninguno" ? SinCocinero : DosCocineros);

        var error = Assert.Throws<SceneLoadException>(() => Juego().Scenes.CheckBuild());

        Assert.Equal(Escenas.Nivel(1), error.Scene);
        // The whole message is compared, including the full path of the altered map.
        Assert.Equal($"{_contenido.Mapa(Escenas.Nivel(1))}: property 'class': a level needs exactly one '{PlantillaCocinero.Clase}' object, {encontrados}", error.Message);
    }

    [Fact]
    public void Un_mapa_roto_de_un_nivel_lejano_se_encuentra_al_arrancar_en_la_cocina()
    {
        // Adds a layer with one object whose class has no template; the rest of the map stays as
        // it was.
        _contenido.Cambiar(Escenas.Nivel(1), mapa => mapa["layers"]!.AsArray().Add(new JsonObject { ["type"] = "objectgroup", ["name"] = "Extra",
            ["objects"] = new JsonArray(new JsonObject { ["id"] = 90_001, ["name"] = "Rara", ["type"] = "NoExiste", ["x"] = 0, ["y"] = 0 }) }));
        // Created outside Assert.Throws, which shows that the error comes from CheckBuild and lets
        // the test see afterwards that no scene was set.
        var juego = Juego();

        var error = Assert.Throws<SceneLoadException>(() => juego.Scenes.CheckBuild());

        Assert.Equal(Escenas.Nivel(1), error.Scene);
        Assert.Contains("object 'Rara' property 'class': no template named 'NoExiste'", error.Message);
        Assert.Null(juego.Scene);
    }

    [Fact]
    public void Una_escena_de_la_lista_sin_su_mapa_se_rechaza_al_arrancar()
    {
        // The scene stays in the build list while its map is gone from the copy.
        File.Delete(_contenido.Mapa(Escenas.Nivel(14)));

        var error = Assert.Throws<SceneLoadException>(() => Juego().Scenes.CheckBuild());

        Assert.Equal(Escenas.Nivel(14), error.Scene);
        Assert.Equal("maps/Nivel14.tmj: the build list names this scene but its map is missing", error.Message);
    }

    [Fact]
    public void Cada_escena_de_la_lista_tiene_su_mapa()
    {
        var faltan = Escenas.OrdenDeConstruccion.Where(e => !File.Exists(Path.Combine(RaizDeContenido.Ruta, "maps", e + ".tmj")));
        Assert.Empty(faltan);
    }

    [Fact]
    public void El_contenido_del_juego_pasa_la_comprobacion()
    {
        // Static state outlives a test within the same process, so without the reset the null
        // checks below could see objects left by an earlier game.
        LaunchState.ResetAll();
        var juego = Cocinero.Juego.Crear(Services.Headless(_datos), RaizDeContenido.Ruta, semilla: 1);
        juego.Scenes.CheckBuild();

        // Built, not created: no scene, no instance slot filled, no save file read or written.
        Assert.Null(juego.Scene);
        Assert.Null(GameManager.gameManager);
        Assert.Null(CanvasScript.canvasScript);
        Assert.True(CargarYGuardar.primeraVez);
        // Passes both when the data folder was not created and when it exists but is empty.
        Assert.False(Directory.Exists(_datos) && Directory.EnumerateFiles(_datos).Any());
    }
}
