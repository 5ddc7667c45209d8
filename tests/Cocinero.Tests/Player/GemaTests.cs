/*
 * Times the gem that takes the cook from a level back to the kitchen, and checks that he is out of
 * play while he waits. EnUnNivel brings the track to a level and UsarGema presses the gem's
 * button. From there the wait runs for two seconds, the fade for about 0.7 more, and then the
 * scene changes.
 */
using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

public sealed class GemaTests
{
    /// <summary>
    /// The track starts in the kitchen, so a level is loaded first; otherwise arriving in the
    /// kitchen would prove nothing.
    /// </summary>
    private static PistaDelCocinero EnUnNivel()
    {
        var pista = new PistaDelCocinero();
        pista.Juego.Runtime.Scenes.Load(Escenas.Nivel(1));
        pista.Juego.CuadroConCarga();
        pista.Asentar();
        return pista;
    }

    private static void UsarGema(PistaDelCocinero pista)
    {
        pista.Canvas.BotonVolverCosina!.SetActive(true);
        pista.Pulsar(nameof(CanvasScript.BotonVolverCosina));
    }

    [Fact]
    public void La_gema_lleva_a_la_cocina_en_dos_segundos_y_siete_decimas()
    {
        using var pista = EnUnNivel();
        var cocinero = pista.Cocinero;
        var fundido = FadeScript.fadeScript!.animacion!;

        UsarGema(pista);
        Assert.Equal(Etiquetas.Untagged, cocinero.Tag);
        Assert.False(cocinero.HurtPlayer.ActiveSelf);
        Assert.False(cocinero.DeteccionBox.ActiveSelf);
        Assert.False(pista.Canvas.PanelGUI!.ActiveSelf);
        Assert.False(pista.Canvas.PanelControles!.ActiveSelf);
        Assert.Equal(0f, cocinero.speed);
        Assert.Equal(0f, cocinero.JumpForce);
        pista.Cuadro();
        Assert.Equal(AnimacionesDelCocinero.UsaGema, pista.Animacion.CurrentStateName);

        // Running total after the press: no fade at 1.95 s, fade at 2.05 s, still the level at
        // 2.65 s, kitchen at 2.75 s.
        pista.Avanzar(1.95f);
        Assert.False(fundido.IsInState(PlantillaFade.EstadoEntra));
        pista.Avanzar(0.1f);
        Assert.True(fundido.IsInState(PlantillaFade.EstadoEntra));
        pista.Avanzar(0.6f);
        Assert.Equal(Escenas.Nivel(1), pista.Escena.Name);
        pista.Avanzar(0.1f);
        Assert.Equal(Escenas.Cocina, pista.Escena.Name);
    }

    [Fact]
    public void Pulsar_la_gema_otra_vez_vuelve_a_empezar_la_espera()
    {
        using var pista = EnUnNivel();
        UsarGema(pista);
        pista.Avanzar(1.5f);

        // The second use comes at 1.5 s and the check 1.9 s later, 3.4 s after the first. Had the
        // first wait kept running, the kitchen would already be loaded.
        pista.Canvas.PlayerTeletransporteGema();
        pista.Avanzar(1.9f);
        Assert.False(FadeScript.fadeScript!.animacion!.IsInState(PlantillaFade.EstadoEntra));
        pista.Avanzar(0.9f);
        Assert.Equal(Escenas.Cocina, pista.Escena.Name);
    }

    [Fact]
    public void Tras_la_gema_las_puas_ya_no_ven_al_cocinero()
    {
        using var pista = EnUnNivel();
        UsarGema(pista);
        pista.Cuadro();

        var puas = PlantillaPinchos.Crear(PistaDelCocinero.Recursos, 1);
        puas.Position = pista.Cocinero.Position + new System.Numerics.Vector2(0f, 0.3f);
        pista.Escena.Add(puas);
        // Half a second is well inside the two-second wait, so the cook is still here, standing at
        // the spikes.
        pista.Avanzar(0.5f);

        Assert.Equal(PlantillaCocinero.VidaPorDefecto, pista.Cocinero.Vida);
    }
}
