/*
 * Covers the cook's movement: the ground jump, the one jump allowed in the air, walking off a
 * ledge, and running with the stick. Saltar sends a jump through either the space key or the HUD
 * button, so the theories can show that both behave alike and can be mixed. The tests read the
 * result from the body's velocity, the animation, the sounds and HabilitaDobleSalto, which tells
 * whether an air jump is still available.
 */
using System.Numerics;
using Cocinero;

namespace Cocinero.Tests;

public sealed class SaltoTests
{
    private const string Espacio = "espacio";
    private const string Boton = "boton";

    private static void Saltar(PistaDelCocinero pista, string con)
    {
        if (con == Espacio) pista.Espacio();
        else pista.Pulsar(PlantillaPanelControles.NombreBotonSaltar);
    }

    [Theory]
    [InlineData(Espacio)]
    [InlineData(Boton)]
    public void Un_salto_desde_el_suelo_supera_tres_baldosas_y_da_un_salto_en_el_aire(string con)
    {
        using var pista = new PistaDelCocinero();
        Assert.False(pista.Cocinero.Saltando);

        Saltar(pista, con);
        // The floor's top is at y = 0, so the highest position of the feet is also the height of
        // the jump.
        var altura = pista.AlturaMaxima(0.8f);

        Assert.InRange(altura, 3.1f, 3.6f);
        Assert.True(pista.Cocinero.HabilitaDobleSalto);
        Assert.Contains("salto", pista.Sonidos);
        Assert.DoesNotContain("salto2", pista.Sonidos);
    }

    [Theory]
    [InlineData(Espacio, Boton)]
    [InlineData(Boton, Espacio)]
    public void El_salto_en_el_aire_frena_la_caida_y_sube_otro_salto_una_sola_vez(string primero, string segundo)
    {
        using var pista = new PistaDelCocinero();
        Saltar(pista, primero);
        // By 0.7 s the cook is past the top and falling, which is the case where an uncut fall
        // would weaken the second impulse.
        pista.Avanzar(0.7f);
        Assert.True(pista.Cuerpo.Velocity.Y < 0f);
        var desde = pista.Cocinero.Position.Y;

        Saltar(pista, segundo);
        // The fall is cut: the frame's own step of gravity is all that is taken off the fresh impulse.
        Assert.InRange(pista.Cuerpo.Velocity.Y, PlantillaCocinero.JumpForcePorDefecto - 1f, PlantillaCocinero.JumpForcePorDefecto);
        Assert.Equal(AnimacionesDelCocinero.DobleSalto, pista.Animacion.CurrentStateName);
        var altura = pista.AlturaMaxima(0.6f);
        // The rise is counted from where the air jump began, not from the floor, so it can be
        // compared with a single jump.
        Assert.InRange(altura - desde, 2.9f, 3.6f);
        Assert.False(pista.Cocinero.HabilitaDobleSalto);
        Assert.Single(pista.Sonidos, s => s == "salto2");

        // Both inputs are tried once the air jump is spent; he keeps falling and the sound count
        // stays at one.
        Saltar(pista, primero);
        Saltar(pista, segundo);
        Assert.True(pista.Cuerpo.Velocity.Y < 0f);
        Assert.Single(pista.Sonidos, s => s == "salto2");
    }

    [Fact]
    public void En_el_cuadro_del_salto_no_hay_salto_en_el_aire()
    {
        using var pista = new PistaDelCocinero();
        // One press lasting one frame must count only once: it makes the ground jump and leaves
        // the air jump unused.
        pista.Espacio();

        Assert.True(pista.Cocinero.HabilitaDobleSalto);
        Assert.DoesNotContain("salto2", pista.Sonidos);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Al_caer_de_una_repisa_solo_hay_salto_en_el_aire_si_quedaba_uno_sin_usar(bool saltoAntes)
    {
        using var pista = new PistaDelCocinero();
        // Puts the feet on top of the ledge at x = 24.5, 1.5 short of its right edge at 26.
        pista.Poner(new Vector2(PistaDelCocinero.RepisaHasta - 1.5f, PistaDelCocinero.AlturaDeRepisa));
        if (saltoAntes)
        {
            // Jumps and lands back on the ledge without using the air jump, which stays available
            // after landing.
            pista.Espacio();
            pista.Avanzar(1.2f);
            Assert.False(pista.Cocinero.Saltando);
        }

        // Walks off the edge and lets go of the stick while he is still falling.
        pista.Joystick.SetExternal(1f);
        pista.Avanzar(0.6f);
        pista.Joystick.SetExternal(0f);
        Assert.True(pista.Cocinero.Saltando);
        Assert.True(pista.Cuerpo.Velocity.Y < 0f);

        pista.Espacio();
        // Stepping off does not grant an air jump by itself: he rises only if the earlier ground
        // jump left one over.
        Assert.Equal(saltoAntes, pista.Cuerpo.Velocity.Y > 0f);
        Assert.Equal(saltoAntes, pista.Sonidos.Contains("salto2"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(-0.5f)]
    [InlineData(-1f)]
    public void Cualquier_inclinacion_del_mando_da_la_velocidad_entera_y_soltarlo_para_en_seco(float mando)
    {
        using var pista = new PistaDelCocinero();
        pista.Joystick.SetExternal(mando);
        pista.Avanzar(0.1f);

        // Only the sign of the stick counts: 0.2 gives the full speed to the right, and -0.5 the
        // full speed to the left.
        Assert.Equal(MathF.Sign(mando) * PlayerController.VelocidadNormal, pista.Cuerpo.Velocity.X, 3);
        Assert.Equal(mando < 0f, pista.Cocinero.Object.Mirrored);
        Assert.True(pista.Animacion.GetBool(ParametrosAnimacion.Walk));
        Assert.True(pista.Cocinero.SonidoCaminar.ActiveSelf);
        Assert.Contains("pasos", pista.Sonidos);

        pista.Joystick.SetExternal(0f);
        pista.Avanzar(0.05f);
        Assert.Equal(0f, pista.Cuerpo.Velocity.X, 3);
        Assert.False(pista.Cocinero.SonidoCaminar.ActiveSelf);
    }

    [Fact]
    public void En_el_aire_con_el_mando_los_pasos_callan_pero_sigue_caminando()
    {
        using var pista = new PistaDelCocinero();
        pista.Joystick.SetExternal(1f);
        pista.Espacio();
        pista.Avanzar(0.3f);

        Assert.True(pista.Cocinero.Saltando);
        Assert.True(pista.Animacion.GetBool(ParametrosAnimacion.Walk));
        Assert.True(pista.Animacion.GetBool(ParametrosAnimacion.Jump));
        // The walk flag follows the stick even in the air, while the footsteps also need the
        // ground.
        Assert.False(pista.Cocinero.SonidoCaminar.ActiveSelf);
    }
}
