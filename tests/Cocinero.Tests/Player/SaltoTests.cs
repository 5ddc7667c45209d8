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
        else pista.Pulsar(PanelControlesBuilder.NombreBotonSaltar);
    }

    [Theory]
    [InlineData(Espacio)]
    [InlineData(Boton)]
    public void UnSaltoDesdeElSueloSuperaTresBaldosasYDaUnSaltoEnElAire(string con)
    {
        using var pista = new PistaDelCocinero();
        Assert.False(pista.Cocinero.Saltando);

        Saltar(pista, con);
        var altura = pista.AlturaMaxima(0.8f);

        Assert.InRange(altura, 3.1f, 3.6f);
        Assert.True(pista.Cocinero.HabilitaDobleSalto);
        Assert.Contains("salto", pista.Sonidos);
        Assert.DoesNotContain("salto2", pista.Sonidos);
    }

    [Theory]
    [InlineData(Espacio, Boton)]
    [InlineData(Boton, Espacio)]
    public void ElSaltoEnElAireFrenaLaCaidaYSubeOtroSaltoUnaSolaVez(string primero, string segundo)
    {
        using var pista = new PistaDelCocinero();
        Saltar(pista, primero);
        pista.Avanzar(0.7f);
        Assert.True(pista.Cuerpo.Velocity.Y < 0f);
        var desde = pista.Cocinero.Position.Y;

        Saltar(pista, segundo);
        // The fall is cut: the frame's own step of gravity is all that is taken off the fresh impulse.
        Assert.InRange(pista.Cuerpo.Velocity.Y, PlantillaCocinero.JumpForcePorDefecto - 1f, PlantillaCocinero.JumpForcePorDefecto);
        Assert.Equal(AnimacionesDelCocinero.DobleSalto, pista.Animacion.CurrentStateName);
        var altura = pista.AlturaMaxima(0.6f);
        Assert.InRange(altura - desde, 2.9f, 3.6f);
        Assert.False(pista.Cocinero.HabilitaDobleSalto);
        Assert.Single(pista.Sonidos, s => s == "salto2");

        Saltar(pista, primero);
        Saltar(pista, segundo);
        Assert.True(pista.Cuerpo.Velocity.Y < 0f);
        Assert.Single(pista.Sonidos, s => s == "salto2");
    }

    [Fact]
    public void EnElCuadroDelSaltoNoHaySaltoEnElAire()
    {
        using var pista = new PistaDelCocinero();
        pista.Espacio();

        Assert.True(pista.Cocinero.HabilitaDobleSalto);
        Assert.DoesNotContain("salto2", pista.Sonidos);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AlCaerDeUnaRepisaSoloHaySaltoEnElAireSiQuedabaUnoSinUsar(bool saltoAntes)
    {
        using var pista = new PistaDelCocinero();
        pista.Poner(new Vector2(PistaDelCocinero.RepisaHasta - 1.5f, PistaDelCocinero.AlturaDeRepisa));
        if (saltoAntes)
        {
            pista.Espacio();
            pista.Avanzar(1.2f);
            Assert.False(pista.Cocinero.Saltando);
        }

        pista.Joystick.SetExternal(1f);
        pista.Avanzar(0.6f);
        pista.Joystick.SetExternal(0f);
        Assert.True(pista.Cocinero.Saltando);
        Assert.True(pista.Cuerpo.Velocity.Y < 0f);

        pista.Espacio();
        Assert.Equal(saltoAntes, pista.Cuerpo.Velocity.Y > 0f);
        Assert.Equal(saltoAntes, pista.Sonidos.Contains("salto2"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(-0.5f)]
    [InlineData(-1f)]
    public void CualquierInclinacionDelMandoDaLaVelocidadEnteraYSoltarloParaEnSeco(float mando)
    {
        using var pista = new PistaDelCocinero();
        pista.Joystick.SetExternal(mando);
        pista.Avanzar(0.1f);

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
    public void EnElAireConElMandoLosPasosCallanPeroSigueCaminando()
    {
        using var pista = new PistaDelCocinero();
        pista.Joystick.SetExternal(1f);
        pista.Espacio();
        pista.Avanzar(0.3f);

        Assert.True(pista.Cocinero.Saltando);
        Assert.True(pista.Animacion.GetBool(ParametrosAnimacion.Walk));
        Assert.True(pista.Animacion.GetBool(ParametrosAnimacion.Jump));
        Assert.False(pista.Cocinero.SonidoCaminar.ActiveSelf);
    }
}
