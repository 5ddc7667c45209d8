/*
 * Launches the game twice in one test and compares each launch's coin file, byte for byte, with
 * the layout expected for its assembly identity, which is how the settings in force become
 * visible.
 */
using Cocinero;

namespace Cocinero.Tests;

/// <summary>Every launch starts from the launch values, whatever the launch before it changed.</summary>
public sealed class LanzamientoTests
{
    private static readonly AjustesDelJuego OtraBiblioteca = new() { IdentidadDeEnsamblado = "OtroJuego, Version=2.0.0.0, Culture=neutral, PublicKeyToken=null" };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Los_ajustes_de_un_lanzamiento_no_llegan_al_siguiente(bool dadosAlLanzar)
    {
        using (var primero = new PartidaDePrueba(Escenas.Cocina, ajustes: dadosAlLanzar ? OtraBiblioteca : null))
        {
            // The settings arrive either through the constructor or by replacing the static
            // Actuales after launch; neither may reach the second launch.
            if (!dadosAlLanzar) AjustesDelJuego.Actuales = OtraBiblioteca;
            Assert.Equal(DisposicionEsperada.Juego(OtraBiblioteca.IdentidadDeEnsamblado, 5, false), MonedasGuardadas(primero, 5));
        }

        using var siguiente = new PartidaDePrueba(Escenas.Cocina);
        Assert.Equal(DisposicionEsperada.Juego(new AjustesDelJuego().IdentidadDeEnsamblado, 5, false), MonedasGuardadas(siguiente, 5));
    }

    /// <summary>
    /// The file is read straight after SumarMonedas with no further frame, so adding coins must
    /// save at once.
    /// </summary>
    private static byte[] MonedasGuardadas(PartidaDePrueba partida, int monedas)
    {
        partida.Cuadro();
        GameManager.gameManager!.SumarMonedas(monedas);
        return File.ReadAllBytes(partida.RutaJuego);
    }
}
