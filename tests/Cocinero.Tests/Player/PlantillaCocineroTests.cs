/*
 * Checks the cook as the game's own scenes deliver him, not on the plain track. The first two
 * tests run in both the kitchen and a level: one compares his values, tags and links with the
 * template, the camera and the HUD, and the other lets him fall to the map's floor and jump. The
 * last one covers the tint shared by the chosen skin and the blink of a blow.
 */
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Rendering;

namespace Cocinero.Tests;

public sealed class PlantillaCocineroTests
{
    [Theory]
    [InlineData(Escenas.Cocina)]
    [InlineData("Nivel1")]
    public void Cada_escena_trae_un_cocinero_con_sus_valores_y_la_camara_lo_sigue(string escena)
    {
        using var partida = new PartidaDePrueba(escena);
        partida.Avanzar(0.5f);

        // Single fails on a second cook as well as on none, and the static reference must point to
        // this same one.
        var cocinero = Assert.Single(partida.Escena.FindAll<PlayerController>());
        Assert.Same(cocinero, PlayerController.playerController);
        Assert.Equal(PlantillaCocinero.SpeedPorDefecto, cocinero.speed);
        Assert.Equal(PlantillaCocinero.JumpForcePorDefecto, cocinero.JumpForce);
        Assert.Equal(PlantillaCocinero.VidaPorDefecto, cocinero.Vida);
        Assert.NotNull(cocinero.joystick);
        Assert.Same(cocinero.Object, partida.Escena.FindFirst<Camera>()!.Follow);
        Assert.Same(cocinero.RopaColor, cocinero.GetComponent<PlayerSkins>()!.RopaColor);
        Assert.Equal(Etiquetas.Player, cocinero.Tag);
        Assert.Equal(Etiquetas.Player, cocinero.HurtPlayer.Tag);
        Assert.False(partida.Log.Lines.Any(l => l.IsError), string.Join("\n", partida.Log.Lines.Where(l => l.IsError)));
    }

    [Theory]
    [InlineData(Escenas.Cocina)]
    [InlineData("Nivel1")]
    public void El_cocinero_cae_sobre_el_suelo_del_mapa_y_puede_saltar(string escena)
    {
        using var partida = new PartidaDePrueba(escena);
        partida.Avanzar(1f);
        var cocinero = partida.Escena.FindFirst<PlayerController>()!;

        Assert.True(cocinero.IsGrounded());
        // Heights differ between maps, so the rise is measured from where he landed.
        var desde = cocinero.Position.Y;
        cocinero.Saltar();
        partida.Avanzar(0.3f);
        Assert.True(cocinero.Position.Y > desde + 2f);
    }

    [Fact]
    public void La_skin_tine_solo_la_ropa_y_el_parpadeo_de_un_golpe_no_la_borra()
    {
        using var partida = new PartidaDePrueba("Nivel1");
        partida.Avanzar(0.5f);
        var cocinero = partida.Escena.FindFirst<PlayerController>()!;
        var ropa = cocinero.RopaColor!.GetComponent<SpriteRenderer>()!;
        var cuerpo = cocinero.GetComponent<SpriteRenderer>()!;

        PlayerSkins.playerSkins!.SeleccionarSkin(8);
        cocinero.RestaCorazones(1);
        partida.Avanzar(0.1f);
        // Proves that the blink really reached the clothes; without it, the final tint check could
        // pass on a sprite that was never touched.
        Assert.True(ropa.Tint.A < 255);

        partida.Avanzar(0.5f);
        // By about 0.6 s the blink is over: the clothes are back to the skin's exact tint, and the
        // body stayed white.
        Assert.Equal(CatalogoDeSkins.Tinte(8), ropa.Tint);
        Assert.Equal(Rgba.White, cuerpo.Tint);
    }
}
