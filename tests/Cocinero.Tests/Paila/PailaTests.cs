/*
 * Follows a thrown pan through its life: it flies without a solid volume, stops and becomes a
 * platform, then bursts by time or by a blow from below. Lanzar throws it through the HUD button,
 * as a player would, and the tests advance the PistaDelCocinero and read the pan, its volume, its
 * effect and the button. The button stays hidden from the throw to the burst, so a second throw
 * has to wait for the first pan to end.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class PailaTests
{
    private static PailaScript Lanzar(PistaDelCocinero pista)
    {
        pista.Pulsar(nameof(CanvasScript.BotonUsarPaila));
        return pista.Escena.FindFirst<PailaScript>()!;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void La_paila_vuela_cuatro_decimas_y_media_se_para_y_estalla_dos_segundos_despues(bool alaIzquierda, bool trasOtraGastada)
    {
        using var pista = new PistaDelCocinero();
        if (alaIzquierda) pista.Cocinero.Flip();
        var boton = pista.Canvas.BotonUsarPaila!;
        // A pan thrown after a spent one is that same pan again, and must fly and burst as a new one does.
        var gastada = trasOtraGastada ? Lanzar(pista) : null;
        // Four seconds outlast the flight and the two-second wait, so the button is back before
        // the second throw.
        if (gastada != null) pista.Avanzar(4f);
        // Read after the cook has turned, so that it is the fire point for the side he now faces.
        var salida = pista.Cocinero.FirePointPaila.Position;

        var paila = Lanzar(pista);
        if (gastada != null) Assert.Same(gastada, paila);
        var caja = paila.GetComponent<BoxVolume>()!;
        var lado = alaIzquierda ? -1f : 1f;
        // Spawned at the fire point, it has had the spawn frame's own step of flight.
        Assert.Equal(salida.X + lado * 4f / 60f, paila.Position.X, 3);
        Assert.False(boton.ActiveSelf);
        Assert.Contains("mazo", pista.Sonidos);

        pista.Avanzar(0.3f);
        Assert.Equal(lado, paila.Object.LocalScale.X);
        Assert.False(caja.Enabled);
        pista.Avanzar(0.3f);
        // At 4 units per second for 0.45 seconds the pan covers 1.8 units; the upper limit leaves
        // room for about one more frame of 0.067. Multiplying by lado makes the distance positive
        // on either side.
        Assert.InRange(lado * (paila.Position.X - salida.X), 1.8f, 1.9f);
        Assert.Equal(salida.Y, paila.Position.Y, 3);
        Assert.True(caja.Enabled);
        Assert.Equal(0f, paila.Velocidad);
        Assert.True(paila.GetComponent<AnimationMachine>()!.IsInState("Quieta"));

        // The burst must fall within the tenth of a second between this check and the next.
        pista.Avanzar(1.95f);
        Assert.False(boton.ActiveSelf);
        Assert.False(paila.EfectoExplo.ActiveSelf);
        pista.Avanzar(0.1f);
        Assert.True(boton.ActiveSelf);
        Assert.True(paila.EfectoExplo.ActiveInHierarchy);
        // Without a parent, the effect can go on after the pan that launched it is destroyed.
        Assert.Null(paila.EfectoExplo.Parent);
        Assert.False(paila.GetComponent<SpriteRenderer>()!.Visible);
        Assert.False(caja.Enabled);
        // The spent pan lingers briefly, hidden and without a volume, before it is removed in the
        // next tenth of a second.
        Assert.False(paila.Object.IsDestroyed);
        pista.Avanzar(0.1f);
        Assert.True(paila.Object.IsDestroyed);
        Assert.Contains(PlantillaPaila.Sonido, pista.Sonidos);
    }

    [Fact]
    public void La_paila_quieta_sostiene_al_cocinero()
    {
        using var pista = new PistaDelCocinero();
        var paila = Lanzar(pista);
        // Longer than the flight, so the volume is already solid when the cook is set down above
        // it.
        pista.Avanzar(0.5f);

        pista.Poner(paila.Position + new Vector2(0f, 0.3f));
        pista.Avanzar(0.5f);

        Assert.InRange(pista.Cocinero.Position.Y, paila.Position.Y, paila.Position.Y + 0.2f);
        Assert.False(pista.Cocinero.Saltando);
        Assert.False(paila.Object.IsDestroyed);
    }

    [Fact]
    public void Saltar_contra_la_paila_desde_abajo_la_revienta_en_el_acto()
    {
        using var pista = new PistaDelCocinero();
        var paila = Lanzar(pista);
        pista.Avanzar(0.6f);
        // Kept now, while the pan still exists, to check afterwards that the effect outlives it.
        var efecto = paila.EfectoExplo;

        pista.Poner(new Vector2(paila.Position.X, 0f));
        pista.Espacio();
        // Only about a second has passed since the throw, well short of the timed burst, so the
        // blow must be what destroyed the pan.
        pista.Avanzar(0.4f);

        Assert.True(paila.Object.IsDestroyed);
        Assert.True(efecto.ActiveInHierarchy);
        Assert.False(efecto.IsDestroyed);
        Assert.True(pista.Canvas.BotonUsarPaila!.ActiveSelf);
    }

    [Fact]
    public void La_paila_no_toca_al_cocinero_que_la_lanza()
    {
        using var pista = new PistaDelCocinero();
        var paila = Lanzar(pista);
        pista.Cuadro();

        Assert.False(paila.Object.IsDestroyed);
        // The throwing animation still plays, so the new pan did not interrupt the cook who threw
        // it.
        Assert.Equal(AnimacionesDelCocinero.Paila, pista.Animacion.CurrentStateName);
    }
}
