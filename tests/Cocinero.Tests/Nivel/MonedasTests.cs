/*
 * Checks a coin's life from spawn to pick-up: the wait before it can be taken, the count and save,
 * and the impulse of the falling kind. The tests spawn coins from PlantillaMoneda in a
 * NivelDePrueba rig, advance time and read the total from the static GameManager.Monedas. Coins
 * made with cae false stay where they are put, while those made with cae true spring up and drop
 * to the ground.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

public class MonedasTests
{
    private static readonly Vector2 Sitio = new(2f, NivelDePrueba.AlturaDelSuelo + 0.7f);

    [Fact]
    public void A_coin_under_the_cook_waits_half_a_second_then_is_collected_once_counted_and_saved()
    {
        using var nivel = new NivelDePrueba();
        var cocinero = NivelDePrueba.Cocinero();
        // A second volume tagged Player on the cook's body layer: the coin must still count once.
        var brazo = cocinero.AddChild(new SceneObject("Brazo") { Tag = Etiquetas.Player, Layer = Capas.Jugador });
        brazo.AddComponent(new BoxVolume { Size = new Vector2(0.8f, 0.4f), IsTrigger = true });
        nivel.Agregar(cocinero, Sitio);
        var moneda = nivel.Agregar(PlantillaMoneda.Crear(NivelDePrueba.Recursos, 5, cae: false), Sitio);

        nivel.Avanzar(0.45f);
        Assert.Equal(0, GameManager.Monedas);
        Assert.False(moneda.IsDestroyed);
        // During the wait the volume is off and the layer is not yet Recogible, so a cook already
        // standing there cannot take the coin. The next test finds both switched on after 1 s.
        Assert.False(moneda.GetComponent<BoxVolume>()!.Enabled);
        Assert.NotEqual(Capas.Recogible, moneda.Layer);

        nivel.Avanzar(0.1f);
        Assert.Equal(5, GameManager.Monedas);
        Assert.True(moneda.IsDestroyed);
        Assert.Equal("Monedas: 5", nivel.Canvas.CoinText!.Text);
        Assert.Single(nivel.Audio.Played, PlantillaMoneda.Sonido);

        // The relaunch resets the launch state but keeps the data folder, so these 5 coins must
        // come from the saved file.
        nivel.Relanzar();
        Assert.Equal(5, GameManager.Monedas);
    }

    [Fact]
    public void A_collectable_coin_is_on_layer_13_and_ignores_whatever_is_not_the_cook()
    {
        using var nivel = new NivelDePrueba();
        var enemigo = new SceneObject("Avispa") { Tag = Etiquetas.Enemy };
        enemigo.AddComponent(new Body { Type = BodyType.Kinematic });
        enemigo.AddComponent(new BoxVolume { Size = Vector2.One, IsTrigger = true });
        nivel.Agregar(enemigo, Sitio);
        var moneda = nivel.Agregar(PlantillaMoneda.Crear(NivelDePrueba.Recursos, 1, cae: false), Sitio);

        nivel.Avanzar(1f);

        Assert.Equal(Capas.Recogible, moneda.Layer);
        Assert.True(moneda.GetComponent<BoxVolume>()!.Enabled);
        Assert.False(moneda.IsDestroyed);
        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal(Sitio, moneda.Position);
    }

    [Fact]
    public void Falling_coins_spring_up_to_either_side_within_their_impulse_ranges()
    {
        using var nivel = new NivelDePrueba();
        // Without gravity, the velocity after one frame is the launch impulse alone, which the
        // asserts below rely on.
        nivel.Escena.Physics.Gravity = Vector2.Zero;
        var plantilla = PlantillaMoneda.Crear(NivelDePrueba.Recursos, 1, cae: true);
        // Coins spawn 2 units apart and high above the ground, to keep them from disturbing each
        // other's velocity.
        var monedas = Enumerable.Range(0, 300).Select(i => nivel.Runtime.Spawn(plantilla, new Vector2(i * 2f, 20f), null)).ToList();

        nivel.Cuadro();

        var izquierda = 0;
        foreach (var moneda in monedas)
        {
            var script = moneda.GetComponent<CoinScript>()!;
            var velocidad = moneda.GetComponent<Body>()!.Velocity;
            Assert.InRange(script.NumeroDandom, 1, 10);
            Assert.InRange(script.FuerzaUp, 5f, 8f);
            Assert.InRange(script.FuerzaDireccion, 3f, 4f);
            Assert.Equal(script.FuerzaUp / Body.DefaultMass, velocidad.Y, 3);
            // Draws 1 to 5 go left and 6 to 10 go right: a draw of 5 with a force of 3.5 gives
            // -3.5 divided by the mass, and a draw of 6 gives the same speed to the right.
            Assert.Equal((script.NumeroDandom <= 5 ? -1f : 1f) * script.FuerzaDireccion / Body.DefaultMass, velocidad.X, 3);
            if (velocidad.X < 0f) izquierda++;
        }
        // Five draws in ten go left, so about 150 of 300 are expected; the band allows 30 either
        // way, roughly three and a half standard deviations.
        Assert.InRange(izquierda, 120, 180);
    }

    [Fact]
    public void A_falling_coin_lands_on_the_ground_and_the_cook_walking_over_it_takes_it()
    {
        using var nivel = new NivelDePrueba();
        var moneda = nivel.Runtime.Spawn(PlantillaMoneda.Crear(NivelDePrueba.Recursos, 3, cae: true), new Vector2(0f, 2f), null);

        nivel.Avanzar(3f);
        Assert.False(moneda.IsDestroyed);
        Assert.InRange(moneda.Position.Y, NivelDePrueba.AlturaDelSuelo, NivelDePrueba.AlturaDelSuelo + 0.4f);

        nivel.Agregar(NivelDePrueba.Cocinero(), moneda.Position + new Vector2(0f, 0.5f));
        // The coin has existed for 3 s, so its half-second wait is long over and 0.1 s is enough
        // to take it.
        nivel.Avanzar(0.1f);
        Assert.Equal(3, GameManager.Monedas);
        Assert.True(moneda.IsDestroyed);
    }
}
