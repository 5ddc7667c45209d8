/*
 * Checks the game's real content against the build list from both sides: the maps of listed scenes
 * load and run for a second without errors, and each map file belongs to a listed scene. Mapas
 * supplies the scene names to the loading test. The last test looks at the kitchen's shape,
 * comparing its ground boxes with the bounds of the scene.
 */
using Motor.Physics;
using Motor.Rendering;


namespace Cocinero.Tests.Contenido;

public class ContenidoTests
{
    /// <summary>
    /// A listed scene without a map file is left out here, so the theory covers just the maps that
    /// exist.
    /// </summary>
    public static TheoryData<string> Mapas()
    {
        var data = new TheoryData<string>();
        foreach (var escena in Escenas.OrdenDeConstruccion)
            if (File.Exists(Path.Combine(RaizDeContenido.Ruta, "maps", escena + ".tmj"))) data.Add(escena);
        return data;
    }

    [Theory]
    [MemberData(nameof(Mapas))]
    public void Every_map_loads_through_the_real_loop_with_every_template_known(string escena)
    {
        using var juego = new PartidaDePrueba(escena);
        juego.Avanzar(1f);
        Assert.Equal(escena, juego.Escena.Name);
        Assert.NotNull(juego.Escena.Bounds);
        Assert.NotEmpty(juego.Escena.FindAll<TileLayerRenderer>());
        Assert.DoesNotContain(juego.Log.Lines, l => l.IsError);
    }

    [Fact]
    public void Every_map_in_the_content_folder_is_a_scene_of_the_build()
    {
        foreach (var archivo in Directory.GetFiles(Path.Combine(RaizDeContenido.Ruta, "maps"), "*.tmj"))
            Assert.Contains(Path.GetFileNameWithoutExtension(archivo), Escenas.OrdenDeConstruccion);
    }

    [Fact]
    public void The_kitchen_is_a_closed_room_with_solid_ground()
    {
        using var juego = new PartidaDePrueba(Escenas.Cocina);
        var suelo = juego.Escena.FindAll<BoxVolume>().Where(v => v.Object.Tag == "Ground").ToList();
        Assert.NotEmpty(suelo);
        var limites = juego.Escena.Bounds!.Value;
        // Position is the centre of the box, so half the width gives its edge. Ground must come
        // within one unit of both sides, and different boxes may satisfy the two checks.
        Assert.Contains(suelo, v => v.Position.X - v.Size.X / 2 <= limites.Left + 1f);
        Assert.Contains(suelo, v => v.Position.X + v.Size.X / 2 >= limites.Right - 1f);
    }
}
