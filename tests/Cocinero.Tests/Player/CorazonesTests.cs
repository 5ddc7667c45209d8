/*
 * Follows the cook's hearts through blows, cures, a purchase, death and scene changes. The tests
 * set Vida, call the cook or the HUD, and then compare three views of the same number: the cook's
 * Vida, the static VidaEstatica that outlives a scene, and the pieces shown in the bar. Death is
 * followed further, into the coins it costs, the parts of the cook it shuts down and the timed
 * game-over panel.
 */
using Cocinero;
using Motor.Animation;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class CorazonesTests
{
    /// <summary>
    /// The bar shows one piece more than the hearts left, but none at zero: 4 - 1 leaves 3 hearts
    /// and 4 pieces, while 2 - 3 stops at 0 with 0 pieces. The cook is disabled only in the rows
    /// that end at zero.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 3, 4)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 3, 0, 0)]
    public void Un_golpe_quita_corazones_sin_bajar_de_cero(int vida, int golpe, int queda, int piezas)
    {
        using var pista = new PistaDelCocinero();
        pista.Cocinero.Vida = vida;

        pista.Cocinero.RestaCorazones(golpe);

        Assert.Equal(queda, pista.Cocinero.Vida);
        Assert.Equal(queda, PlayerController.VidaEstatica);
        Assert.Equal(piezas, pista.PiezasDeCorazon());
        Assert.Equal(queda == 0, !pista.Cocinero.Enabled);
    }

    /// <summary>
    /// The sum is capped: 1 + 4 would be 5 and gives 4, a full cook stays at 4, and 2 + 1 gives 3
    /// untouched by the cap.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4)]
    [InlineData(4, 1, 4)]
    [InlineData(2, 1, 3)]
    public void Curar_no_pasa_de_cuatro(int vida, int cura, int queda)
    {
        using var pista = new PistaDelCocinero();
        pista.Cocinero.Vida = vida;

        pista.Cocinero.RecuperaCorazon(cura);

        Assert.Equal(queda, pista.Cocinero.Vida);
        Assert.Equal(queda, PlayerController.VidaEstatica);
        Assert.Equal(queda + 1, pista.PiezasDeCorazon());
    }

    [Fact]
    public void Comprar_salud_llena_los_corazones_del_cocinero()
    {
        using var pista = new PistaDelCocinero();
        // Exactly these five coins pay for the cure, as none are left afterwards.
        GameManager.gameManager!.SumarMonedas(5);
        pista.Cocinero.Vida = 1;

        pista.Canvas.GMComprarSalud();

        Assert.Equal(PlayerController.VidaMaxima, pista.Cocinero.Vida);
        Assert.Equal(0, GameManager.Monedas);
    }

    [Fact]
    public void Un_golpe_para_la_caida_levanta_medio_salto_y_corta_el_ataque()
    {
        using var pista = new PistaDelCocinero();
        pista.Espacio();
        // Long enough for the jump to be past its top, so the blow has a real fall to cancel.
        pista.Avanzar(0.8f);
        Assert.True(pista.Cuerpo.Velocity.Y < -3f);
        pista.Cocinero.Atacar();
        Assert.Equal(0f, pista.Cocinero.speed);

        pista.Cocinero.RestaCorazones(1);

        // No frame runs between the blow and this check, so gravity has taken nothing off; the
        // exact half also shows that the fall speed was replaced, not added to.
        Assert.Equal(PlantillaCocinero.JumpForcePorDefecto * 0.5f, pista.Cuerpo.Velocity.Y, 3);
        Assert.Equal(0f, pista.Cuerpo.Velocity.X, 3);
        Assert.Equal(PlayerController.VelocidadNormal, pista.Cocinero.speed);
        Assert.False(pista.Cocinero.EstaAtacando);
        Assert.Contains("dano_jugador", pista.Sonidos);
    }

    /// <summary>
    /// The price is limited by what the cook owns: 12 and 30 both end at 0, and 100 ends at 70.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(30, 0)]
    [InlineData(100, 70)]
    public void Morir_cuesta_treinta_monedas_hasta_cero(int monedas, int quedan)
    {
        using var pista = new PistaDelCocinero();
        GameManager.gameManager!.SumarMonedas(monedas);

        pista.Cocinero.RestaCorazones(pista.Cocinero.Vida);

        Assert.Equal(quedan, GameManager.Monedas);
        Assert.Equal("Monedas: " + quedan, pista.Canvas.CoinText!.Text);
        Assert.False(GameManager.gameManager.GuardadoFallido);
    }

    [Fact]
    public void Al_morir_el_cocinero_se_apaga_y_cae_con_la_pantalla_de_muerte_detras()
    {
        using var pista = new PistaDelCocinero();
        var cocinero = pista.Cocinero;
        // Taken while the cook lives, because his death destroys this object and the test asks
        // about it afterwards.
        var ropa = cocinero.RopaColor!;
        var mando = pista.Joystick;

        cocinero.RestaCorazones(4);
        pista.Cuadro();

        Assert.False(cocinero.Enabled);
        Assert.Equal(Etiquetas.Untagged, cocinero.Tag);
        Assert.False(cocinero.HurtPlayer.ActiveSelf);
        Assert.False(cocinero.DeteccionBox.ActiveSelf);
        Assert.True(ropa.IsDestroyed);
        Assert.Equal(0f, cocinero.speed);
        Assert.Equal(0f, cocinero.JumpForce);
        Assert.Null(cocinero.GetComponent<Body>()!.Material);
        Assert.Equal(AnimacionesDelCocinero.Muerte, pista.Animacion.CurrentStateName);
        Assert.False(cocinero.ExploDeath.ActiveSelf);

        // The explosion is still hidden one frame after the death and shows by one second; the
        // panel follows within the next quarter of a second.
        pista.Avanzar(1f);
        Assert.True(cocinero.ExploDeath.ActiveSelf);
        Assert.False(cocinero.GetComponent<SpriteRenderer>()!.Visible);
        Assert.False(pista.Canvas.PanelGameOver!.ActiveSelf);
        pista.Avanzar(0.25f);
        Assert.True(pista.Canvas.PanelGameOver.ActiveSelf);

        // Stick and space are both tried on the dead cook: he must neither move sideways nor make
        // the jump sound.
        mando.SetExternal(1f);
        pista.Espacio();
        pista.Avanzar(0.5f);
        Assert.Equal(0f, pista.Cuerpo.Velocity.X, 2);
        Assert.DoesNotContain("salto", pista.Sonidos);
    }

    [Fact]
    public void Los_corazones_viajan_entre_escenas_hasta_que_el_cocinero_muere()
    {
        using var pista = new PistaDelCocinero();
        pista.Cocinero.RestaCorazones(1);
        pista.Juego.Runtime.Scenes.Load(Escenas.Nivel(1));
        pista.Juego.CuadroConCarga();
        // Cocinero is looked up on each use, so this is the new scene's cook, who starts with the
        // 3 hearts left in VidaEstatica.
        Assert.Equal(3, pista.Cocinero.Vida);
        Assert.Equal(4, pista.PiezasDeCorazon());

        pista.Cocinero.RestaCorazones(3);
        pista.Juego.Runtime.Scenes.Load(Escenas.Cocina);
        pista.Juego.CuadroConCarga();
        // A stored zero is not carried over: the new cook starts with the default life, though
        // VidaEstatica itself still reads 0.
        Assert.Equal(PlantillaCocinero.VidaPorDefecto, pista.Cocinero.Vida);
        Assert.Equal(0, PlayerController.VidaEstatica);
    }
}
