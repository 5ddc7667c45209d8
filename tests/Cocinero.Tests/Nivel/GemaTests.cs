/*
 * Checks who can take the gem and what taking it sets off on the canvas, in the audio log and in
 * its burst effect. Each test places a gem at Sitio in a NivelDePrueba rig, brings other objects
 * onto it and advances time for the contact to be noticed.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;

namespace Cocinero.Tests.Nivel;

public class GemaTests
{
    private static readonly Vector2 Sitio = new(4f, NivelDePrueba.AlturaDelSuelo + 0.7f);

    [Fact]
    public void Taking_the_gem_announces_it_shows_the_button_and_leaves_its_burst_playing_where_it_was()
    {
        using var nivel = new NivelDePrueba();
        // The cook starts 8 units to the left, so the first half second shows the gem untouched.
        var cocinero = nivel.Agregar(NivelDePrueba.Cocinero(), new Vector2(-4f, Sitio.Y));
        var gema = nivel.Agregar(PlantillaGema.Crear(NivelDePrueba.Recursos), Sitio);
        // The burst is fetched now because it leaves the gem's tree when the gem is taken.
        var efecto = gema.FindChild(PlantillaGema.NombreEfecto)!;
        nivel.Avanzar(0.5f);
        Assert.False(nivel.Canvas.BotonVolverCosina!.ActiveSelf);
        Assert.False(efecto.ActiveSelf);

        cocinero.Position = Sitio;
        nivel.Avanzar(0.05f);

        Assert.True(gema.IsDestroyed);
        Assert.True(nivel.Canvas.BotonVolverCosina.ActiveSelf);
        Assert.Equal(GemaScript.TextoEncontrada, nivel.Canvas.NotificacionText!.Text);
        Assert.True(nivel.Canvas.Notificacion!.GetComponent<AnimationMachine>()!.IsTriggerSet(ParametrosAnimacion.ApareceAnim));
        Assert.Single(nivel.Audio.Played, PlantillaGema.Sonido);
        Assert.False(efecto.IsDestroyed);
        Assert.True(efecto.ActiveInHierarchy);
        // With no parent the burst can outlive the destroyed gem, and it must keep its world
        // position when detached.
        Assert.Null(efecto.Parent);
        Assert.Equal(Sitio, efecto.Position);

        nivel.Avanzar(1f);
        Assert.True(efecto.IsDestroyed);
        Assert.True(nivel.Canvas.BotonVolverCosina.ActiveSelf);
    }

    [Fact]
    public void Only_the_cooks_body_takes_the_gem()
    {
        using var nivel = new NivelDePrueba();
        var gema = nivel.Agregar(PlantillaGema.Crear(NivelDePrueba.Recursos), Sitio);
        // The last two cases carry the Player tag on other layers, so the tag alone must not be
        // enough to take the gem.
        foreach (var (etiqueta, capa) in new[] { (Etiquetas.Enemy, Capas.CuerpoEnemigo), (Etiquetas.Player, Capas.CajaDanoJugador), (Etiquetas.Player, Capas.DeteccionJugador) })
        {
            var otro = NivelDePrueba.Cocinero(nombre: "Otro");
            otro.Tag = etiqueta;
            otro.Layer = capa;
            nivel.Agregar(otro, Sitio);
        }

        nivel.Avanzar(0.5f);

        Assert.False(gema.IsDestroyed);
        Assert.False(nivel.Canvas.BotonVolverCosina!.ActiveSelf);
    }
}
