/*
 * Runs the kitchen's fixed appliances in a real scene: cannons, washbasin, shop, sign and cash
 * register. CocineroEn places the cook and lets physics run briefly, which makes the matching
 * button appear; Pulsar then presses it, and Avanzar moves game time past cooldowns and hints.
 * Some tests call the canvas methods directly, because there the cook's position does not matter.
 * Since results depend on elapsed time, the order and length of the waits are part of each check.
 */
using Motor.Animation;


namespace Cocinero.Tests.Cocina;

public class AparatosTests
{
    /// <summary>
    /// Leaves out bullets already destroyed, so counts cover live ones only.
    /// </summary>
    private static List<PlayerBullet> Balas(CocinaDePrueba cocina) => cocina.Escena.FindAll<PlayerBullet>().Where(b => !b.Object.IsDestroyed).ToList();

    [Theory]
    [InlineData(PlantillaCanon.Clase, nameof(CanvasScript.BotonUsarCanon), 1f)]
    [InlineData(PlantillaCanon.Clase2, nameof(CanvasScript.BotonUsarCanon2), -1f)]
    public void A_cannon_fires_to_the_side_it_faces_and_then_cools_down_for_a_second(string canon, string boton, float lado)
    {
        using var cocina = new CocinaDePrueba();
        cocina.CocineroEn(canon);
        // ActiveInHierarchy also requires every parent to be active, so the button is truly on
        // screen; ActiveSelf looks at its own switch alone.
        Assert.True(cocina.Objeto(boton).ActiveInHierarchy);
        Assert.False(cocina.Canvas.BotonUsarMazo!.ActiveSelf);

        cocina.Pulsar(boton);
        var bala = Assert.Single(Balas(cocina));
        Assert.Equal(lado, MathF.Sign(bala.direction.X));
        // Taking the absolute X folds a shot to the left onto the right side, so both cannons
        // share one range. A direction of (-0.985, 0.174) gives about 10 degrees upward instead of
        // 170.
        Assert.InRange(MathF.Atan2(bala.direction.Y, MathF.Abs(bala.direction.X)) * 180f / MathF.PI, 9f, 11f);
        Assert.Contains("canon", cocina.Audio.Played);
        Assert.Contains("proyectil", cocina.Audio.Played);

        cocina.Avanzar(0.5f);
        cocina.Pulsar(boton);
        // The press at half a second is refused and must not restart the cooldown, otherwise the
        // press at one second would fail too.
        Assert.Single(Balas(cocina));
        cocina.Avanzar(0.5f);
        cocina.Pulsar(boton);
        Assert.Equal(2, Balas(cocina).Count);
        Assert.Equal(2, cocina.Audio.Played.Count(s => s == "canon"));

        // At x = 28 the cook is clear of the cannon, so its button goes and the mallet button
        // returns.
        cocina.CocineroEn(28f);
        Assert.False(cocina.Objeto(boton).ActiveSelf);
        Assert.True(cocina.Canvas.BotonUsarMazo.ActiveSelf);
    }

    [Fact]
    public void Firing_one_cannon_does_not_cool_the_other()
    {
        using var cocina = new CocinaDePrueba();
        // Both cannons fire before any time passes. If they shared a cooldown, the second call
        // would be refused and only one bullet would exist.
        cocina.Canvas.InteractuaConCanon();
        cocina.Canvas.InteractuaConCanon2();
        cocina.Cuadro();
        // Enfriado is true while the cannon is cooling down and cannot fire, and false once it is
        // ready again.
        Assert.True(CanonScript.canonScript!.Enfriado);
        Assert.True(CanonScript2.canonScript2!.Enfriado);
        Assert.Equal(2, Balas(cocina).Count);
        cocina.Avanzar(1.05f);
        Assert.False(CanonScript.canonScript.Enfriado);
        Assert.False(CanonScript2.canonScript2.Enfriado);
    }

    [Fact]
    public void A_cannon_without_a_projectile_still_animates_sounds_and_cools_down_but_fires_nothing()
    {
        using var cocina = new CocinaDePrueba();
        var canon = CanonScript.canonScript!;
        // The projectile is removed from the trigger object, not from the cannon. Animation, the
        // "canon" sound and the cooldown belong to the shot itself, while the "proyectil" sound
        // comes only with a bullet.
        canon.CanonDisparador!.GetComponent<CanonDisparadorScript>()!.projectile = null;
        cocina.Canvas.InteractuaConCanon();
        cocina.Cuadro();
        Assert.Empty(Balas(cocina));
        Assert.True(canon.Enfriado);
        Assert.Contains("canon", cocina.Audio.Played);
        Assert.DoesNotContain("proyectil", cocina.Audio.Played);
        Assert.Equal(AnimacionCanon.Dispara, canon.Object.GetComponent<AnimationMachine>()!.CurrentStateName);
    }

    [Fact]
    public void The_washbasin_draws_one_water_a_second_and_its_hint_goes_after_ten_seconds_or_when_the_cook_comes()
    {
        using var cocina = new CocinaDePrueba();
        var lavamanos = LavamanosScript.lavamanosScript!;
        Assert.True(lavamanos.PadreBoxAgua!.ActiveSelf);
        // Waits to 9.5 and then 10.1 seconds, either side of the ten-second limit, with the cook
        // kept away so that only time can hide the hint.
        cocina.Avanzar(9.5f);
        Assert.True(lavamanos.PadreBoxAgua.ActiveSelf);
        cocina.Avanzar(0.6f);
        Assert.False(lavamanos.PadreBoxAgua.ActiveSelf);

        cocina.CocineroEn(PlantillaLavamanos.Clase);
        Assert.True(cocina.Canvas.BotonUsarLavamanos!.ActiveInHierarchy);
        // Presses fall at about 0, 0.2 and 0.4 seconds, and only the first draws water. After the
        // wait below, about 1.1 seconds have passed since that first press but only 0.7 since the
        // last, so the next success shows that refused presses do not extend the cooldown.
        for (var i = 0; i < 3; i++)
        {
            cocina.Pulsar(nameof(CanvasScript.BotonUsarLavamanos));
            cocina.Avanzar(0.2f);
        }
        var agua = Assert.Single(cocina.Escena.FindAll<ComidaObjetoScript>(), c => c.NombreDelObtejo == Ingredientes.Agua);
        Assert.Contains("agua", cocina.Audio.Played);
        cocina.Avanzar(0.5f);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarLavamanos));
        Assert.Equal(2, cocina.Escena.FindAll<ComidaObjetoScript>().Count(c => c.NombreDelObtejo == Ingredientes.Agua && !c.Object.IsDestroyed));
        // Drawing a second water leaves the first in place.
        Assert.False(agua.Object.IsDestroyed);

        cocina.CocineroEn(28f);
        Assert.False(cocina.Canvas.BotonUsarLavamanos.ActiveSelf);
    }

    [Fact]
    public void Standing_at_the_washbasin_early_hides_the_water_hint_at_once()
    {
        using var cocina = new CocinaDePrueba();
        // Two seconds is far short of the ten after which the hint goes by itself, so its
        // disappearance must come from the cook's arrival.
        cocina.Avanzar(2f);
        cocina.CocineroEn(PlantillaLavamanos.Clase);
        Assert.False(LavamanosScript.lavamanosScript!.PadreBoxAgua!.ActiveSelf);
    }

    [Theory]
    [InlineData(PlantillaTiendaObjeto.Clase, nameof(CanvasScript.BotonUsarTienda), false)]
    [InlineData(PlantillaLetrero.Clase, nameof(CanvasScript.BotonUsarLetrero), true)]
    [InlineData(PlantillaCajaRegistradora.Clase, nameof(CanvasScript.BotonUsarCajaRegistradora), false)]
    public void A_use_point_offers_its_button_only_while_the_cook_stands_at_it(string puntoDeUso, string boton, bool ocultaElMazo)
    {
        using var cocina = new CocinaDePrueba();
        // The register offers its button only with a customer waiting, so the cook is sent there
        // once one has arrived, within 6 seconds at most.
        if (puntoDeUso == PlantillaCajaRegistradora.Clase)
            Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, 6f));
        cocina.CocineroEn(puntoDeUso);
        Assert.True(cocina.Objeto(boton).ActiveInHierarchy);
        // Only the sign takes the mallet button away; at the shop and the register both buttons
        // stay available.
        Assert.Equal(ocultaElMazo, !cocina.Canvas.BotonUsarMazo!.ActiveSelf);
        cocina.CocineroEn(27f);
        Assert.False(cocina.Objeto(boton).ActiveSelf);
        Assert.True(cocina.Canvas.BotonUsarMazo.ActiveSelf);
    }

    [Fact]
    public void The_shop_button_opens_the_skin_shop_and_the_register_button_the_order_panel()
    {
        using var cocina = new CocinaDePrueba();
        cocina.CocineroEn(PlantillaTiendaObjeto.Clase);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarTienda));
        Assert.True(cocina.Canvas.PanelTienda!.ActiveSelf);

        Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, 6f));
        cocina.CocineroEn(PlantillaCajaRegistradora.Clase);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarCajaRegistradora));
        Assert.True(cocina.Canvas.SubPanelClientes!.ActiveSelf);
        // Walking away is enough to close the order panel; no close button is pressed.
        cocina.CocineroEn(27f);
        Assert.False(cocina.Canvas.SubPanelClientes.ActiveSelf);
    }
}
