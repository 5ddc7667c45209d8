using Cocinero;

namespace Cocinero.Tests;

/// <summary>Every launch starts from the launch values, whatever the launch before it changed.</summary>
public sealed class LanzamientoTests
{
    private const string OtraBiblioteca = "OtroJuego, Version=2.0.0.0, Culture=neutral, PublicKeyToken=null";

    [Fact]
    public void LosAjustesQueCambiaUnLanzamientoNoLleganAlSiguiente()
    {
        using (new PartidaDePrueba(Escenas.Cocina))
            AjustesDelJuego.Actuales = new AjustesDelJuego { IdentidadDeEnsamblado = OtraBiblioteca };

        using var siguiente = new PartidaDePrueba(Escenas.Cocina);
        siguiente.Cuadro();
        GameManager.gameManager!.SumarMonedas(5);

        var porDefecto = new AjustesDelJuego().IdentidadDeEnsamblado;
        Assert.Equal(DisposicionEsperada.Juego(porDefecto, 5, false), File.ReadAllBytes(Path.Combine(siguiente.CarpetaDeDatos, "datos.dat")));
    }
}
