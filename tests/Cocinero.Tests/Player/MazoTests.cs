/*
 * Checks the cook's mallet: how long it holds him still, when its volume can strike, and whom it
 * damages. The strike volume is a child of the cook that is enabled only for part of the attack
 * animation, so the tests step the loop to moments before, inside and after that window. A
 * recording enemy placed in front of the cook counts the blows.
 */
using System.Numerics;
using Cocinero;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class MazoTests
{
    /// <summary>
    /// With the 0.4 by 0.6 volume used below, the target covers x from 10.6 to 11 and y from 0.1 to
    /// 0.7.
    /// </summary>
    private static readonly Vector2 DelanteDelCocinero = PistaDelCocinero.Salida + new Vector2(0.8f, 0.4f);

    [Fact]
    public void El_mazo_detiene_al_cocinero_hasta_que_su_animacion_termina()
    {
        using var pista = new PistaDelCocinero();
        pista.Pulsar(nameof(CanvasScript.BotonUsarMazo));
        Assert.True(pista.Cocinero.EstaAtacando);
        Assert.Contains("mazo", pista.Sonidos);

        pista.Joystick.SetExternal(1f);
        pista.Avanzar(0.3f);
        Assert.Equal(0f, pista.Cuerpo.Velocity.X, 3);
        // Pressed again mid-attack: the single sound shows that the attack is not started over.
        pista.Pulsar(nameof(CanvasScript.BotonUsarMazo));
        Assert.Single(pista.Sonidos, s => s == "mazo");

        pista.Avanzar(0.3f);
        Assert.False(pista.Cocinero.EstaAtacando);
        Assert.Equal(PlayerController.VelocidadNormal, pista.Cocinero.speed);
        // The stick has been held all along, so full speed returns without a new push once the
        // attack ends.
        Assert.Equal(PlayerController.VelocidadNormal, pista.Cuerpo.Velocity.X, 3);
    }

    [Fact]
    public void El_mazo_golpea_una_vez_por_entrada_solo_durante_el_golpe()
    {
        using var pista = new PistaDelCocinero();
        var enemigo = pista.Enemigo(DelanteDelCocinero, new Vector2(0.4f, 0.6f));
        var golpe = pista.Cocinero.Object.FindChild(PlantillaCocinero.NombreMazo)!.GetComponent<BoxVolume>()!;
        pista.Avanzar(0.5f);
        Assert.Empty(enemigo.Danos);

        pista.Cocinero.Atacar();
        // Into the attack, the volume is off at 0.1 s, on at 0.25 s and off again at 0.55 s. The
        // enemy stays inside throughout, yet takes one blow for the whole window.
        pista.Avanzar(0.1f);
        Assert.False(golpe.Enabled);
        Assert.Empty(enemigo.Danos);
        pista.Avanzar(0.15f);
        Assert.True(golpe.Enabled);
        Assert.Equal(new[] { 1 }, enemigo.Danos);
        pista.Avanzar(0.3f);
        Assert.False(golpe.Enabled);
        Assert.Equal(new[] { 1 }, enemigo.Danos);

        pista.Cocinero.Atacar();
        pista.Avanzar(0.5f);
        Assert.Equal(new[] { 1, 1 }, enemigo.Danos);
    }

    [Fact]
    public void Un_golpe_recibido_apaga_el_mazo_aunque_el_golpe_no_haya_terminado()
    {
        using var pista = new PistaDelCocinero();
        var golpe = pista.Cocinero.Object.FindChild(PlantillaCocinero.NombreMazo)!.GetComponent<BoxVolume>()!;
        pista.Cocinero.Atacar();
        // A moment inside the strike window, so only the blow received can explain the volume
        // going off a frame later.
        pista.Avanzar(0.25f);
        Assert.True(golpe.Enabled);

        pista.Cocinero.RestaCorazones(1);
        pista.Cuadro();

        Assert.False(golpe.Enabled);
        Assert.Equal(AnimacionesDelCocinero.Dano, pista.Animacion.CurrentStateName);
    }

    [Fact]
    public void Un_volumen_que_no_es_enemigo_no_recibe_nada()
    {
        using var pista = new PistaDelCocinero();
        var otro = pista.Enemigo(DelanteDelCocinero, new Vector2(0.4f, 0.6f));
        // Only the tag differs from a target that is hit; the component could still record a blow,
        // so an empty list means none was sent.
        otro.Object.Tag = "CajaCliente";

        pista.Cocinero.Atacar();
        pista.Avanzar(0.5f);

        Assert.Empty(otro.Danos);
        Assert.False(pista.Juego.Log.ContainsError("DanoParaEnemy"));
    }
}
