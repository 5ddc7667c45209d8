/*
 * Checks how parallax layers follow the camera, first on a small level built in code and then in
 * the real Nivel8. Escena builds a camera and one layer, and the first two tests move that camera
 * directly, advance a little and compare the layer or its strips with the view. The last test
 * moves the cook instead and lets the camera follow him, measuring the layer's top through
 * CimaDeLasTiras before and after.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Rendering;

namespace Cocinero.Tests.Nivel;

public class ParallaxTests
{
    private const float AnchoDelMapa = 140f;
    private static readonly Vector2 Inicio = new(3f, 5f);

    /// <summary>
    /// The camera enters the scene before the layer, which is given its name to follow. The level
    /// is returned undisposed, so the caller owns it and must dispose of it.
    /// </summary>
    private static (NivelDePrueba Nivel, SceneObject Camara, SceneObject Capa) Escena(float relativeMove, float relativeMoveY, bool lockY)
    {
        var nivel = new NivelDePrueba();
        var camara = new SceneObject(MontajeDeEscena.NombreCamara);
        camara.AddComponent(new Camera());
        var hoja = NivelDePrueba.Recursos.Hoja("selva_fondo");
        var capa = PlantillaCapaParallax.Crear(hoja, "montanas", 1, AnchoDelMapa,
            new ParallaxScript { relativeMove = relativeMove, relativeMoveY = relativeMoveY, lockY = lockY }, MontajeDeEscena.NombreCamara);
        nivel.Agregar(camara, new Vector2(10f, 6f));
        nivel.Agregar(capa, Inicio);
        return (nivel, camara, capa);
    }

    [Theory]
    [InlineData(0.5f, 0.25f, false)]
    [InlineData(0.85f, 1f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(0f, 0f, true)]
    public void The_layer_sits_at_the_cameras_position_times_its_factors_or_keeps_its_height_when_locked(float relativeMove, float relativeMoveY, bool lockY)
    {
        var (nivel, camara, capa) = Escena(relativeMove, relativeMoveY, lockY);
        using var _ = nivel;
        // The camera goes right and then back left, so a layer that piled up movement instead of
        // computing its place would drift. With factors 0.5 and 0.25, a camera at (37, 8) gives
        // (18.5, 2); a locked layer keeps height 5.
        foreach (var donde in new[] { new Vector2(37f, 8f), new Vector2(112f, 5.5f), new Vector2(64f, 12f) })
        {
            camara.Position = donde;
            nivel.Avanzar(0.1f);
            Assert.Equal(donde.X * relativeMove, capa.Position.X, 3);
            Assert.Equal(lockY ? Inicio.Y : donde.Y * relativeMoveY, capa.Position.Y, 3);
        }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.85f)]
    [InlineData(1f)]
    public void The_strips_fill_the_view_wherever_the_camera_goes_in_the_map(float relativeMove)
    {
        var (nivel, camara, capa) = Escena(relativeMove, 0f, lockY: true);
        using var _ = nivel;
        // Runs from the view touching the map's left edge to the view touching its right edge,
        // since the strips need not reach beyond that.
        for (var x = Camera.ViewWidth / 2f; x <= AnchoDelMapa - Camera.ViewWidth / 2f; x += 3.5f)
        {
            camara.Position = new Vector2(x, 6f);
            nivel.Avanzar(0.05f);
            // Dividing by 64 gives half a frame's width at 32 pixels per unit, measured to both
            // sides of the pivot: a 320-pixel frame reaches 5 units each way.
            var tiras = capa.Children.Select(t => t.GetComponent<SpriteRenderer>()!)
                .Select(s => (Desde: s.WorldPivotPosition.X - s.CurrentFrame!.Value.W / 64f, Hasta: s.WorldPivotPosition.X + s.CurrentFrame!.Value.W / 64f))
                .OrderBy(t => t.Desde).ToList();
            // Coverage starts at the view's left edge and grows strip by strip in order of left
            // edge. From 5, strips 0 to 10 and 10 to 20 carry it to 10 and then 20; a gap stops it
            // for good, because later strips start even further right.
            var cubierto = x - Camera.ViewWidth / 2f;
            foreach (var (desde, hasta) in tiras)
                if (desde <= cubierto + 0.01f) cubierto = Math.Max(cubierto, hasta);
            Assert.True(cubierto >= x + Camera.ViewWidth / 2f, $"camera at {x}: the strips stop at {cubierto}");
        }
    }

    // Nivel8's ridge is six rows above its meadow: the far layers must rise with the camera, not stay behind at the map's foot.
    [Theory]
    [InlineData("montanas")]
    [InlineData("arboles")]
    public void A_far_layer_stays_in_view_when_the_cook_climbs(string nombre)
    {
        using var partida = new PartidaDePrueba(Escenas.Nivel(8));
        partida.Cuadro();
        // Layers are told apart by the name of their first strip. Single also fails if two layers
        // match.
        var capa = partida.Escena.FindAll<ParallaxScript>().Select(p => p.Object).Single(o => o.Children[0].Name.StartsWith(nombre, StringComparison.Ordinal));
        var camara = partida.Objeto(MontajeDeEscena.NombreCamara).GetComponent<Camera>()!;
        // Measured before the cook moves, as the base for the final check that the layer rose.
        var enElMapa = CimaDeLasTiras(capa);
        Assert.Equal(Camera.ViewHeight / 2f, camara.Position.Y, 2);

        var cocinero = partida.Componente<PlayerController>();
        cocinero.Position = new Vector2(88.5f, 9.2f);
        partida.Avanzar(1.5f);

        var subida = camara.Position.Y - Camera.ViewHeight / 2f;
        Assert.True(subida > 4f, $"the camera only rose {subida}");
        // Subtracting the view's lower edge turns the strips' top from a world height into the
        // height showing on screen. A top at 9 with the lower edge at 5 leaves 4 units visible.
        var visible = CimaDeLasTiras(capa) - (camara.Position.Y - Camera.ViewHeight / 2f);
        Assert.True(visible > Camera.ViewHeight * 0.4f, $"{nombre} shows only {visible} units above the bottom of the view");
        Assert.True(CimaDeLasTiras(capa) > enElMapa, $"{nombre} did not rise with the camera");
    }

    /// <summary>
    /// Adds the full frame height to the pivot, which therefore counts as the bottom of the
    /// picture: 160 pixels are 5 units. The first strip speaks for the whole layer.
    /// </summary>
    private static float CimaDeLasTiras(SceneObject capa)
    {
        var tira = capa.Children[0].GetComponent<SpriteRenderer>()!;
        return tira.WorldPivotPosition.Y + tira.CurrentFrame!.Value.H / 32f;
    }
}
