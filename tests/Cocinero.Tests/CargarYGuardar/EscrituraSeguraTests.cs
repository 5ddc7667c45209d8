/*
 * Checks what survives when a save is interrupted or cannot be written. Saves go through a
 * temporary file beside the real one, so a folder placed at that path blocks them while the
 * previous file stays whole. Changes made in memory are kept after a failure, but effects that
 * depend on the save, such as health, a scene reload or a skin, are withheld. Each test must let
 * its setup saves finish before calling RomperEscritura.
 */
using Cocinero;

namespace Cocinero.Tests;

public sealed class EscrituraSeguraTests : IDisposable
{
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    private static string Biblioteca => AjustesDelJuego.Actuales.IdentidadDeEnsamblado;

    public void Dispose() => _juego.Dispose();

    /// <summary>A folder where the temporary file should go makes every write of that file fail.</summary>
    private void RomperEscritura(string ruta) => Directory.CreateDirectory(ruta + ".tmp");

    [Fact]
    public void Un_temporal_que_quedo_de_un_corte_no_estorba_ni_se_lee()
    {
        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Juego(Biblioteca, 70, false));
        // Leaves 30 bytes of a 9999-coin file, as a write cut short would; seeing 70 after the
        // relaunch shows the temporary file was not read.
        File.WriteAllBytes(_juego.RutaJuego + ".tmp", DisposicionEsperada.Juego(Biblioteca, 9999, true)[..30]);

        _juego.Relanzar();
        Assert.Equal(70, GameManager.Monedas);

        GameManager.gameManager!.SumarMonedas(5);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 75, false), File.ReadAllBytes(_juego.RutaJuego));
        Assert.False(File.Exists(_juego.RutaJuego + ".tmp"));
        Assert.DoesNotContain(_juego.Log.Lines, l => l.IsError);
    }

    [Fact]
    public void Una_escritura_fallida_deja_el_archivo_anterior_y_la_memoria_con_el_cambio()
    {
        GameManager.gameManager!.SumarMonedas(20);
        var anterior = File.ReadAllBytes(_juego.RutaJuego);
        RomperEscritura(_juego.RutaJuego);

        GameManager.gameManager.SumarMonedas(5);

        Assert.Equal(anterior, File.ReadAllBytes(_juego.RutaJuego));
        Assert.Equal(25, GameManager.Monedas);
        Assert.Equal("Monedas: 25", CanvasScript.canvasScript!.CoinText!.Text);
        Assert.True(GameManager.gameManager.GuardadoFallido);
        Assert.Contains(_juego.Log.Lines, l => l.IsError && l.Text.StartsWith("No se pudo guardar") && l.Text.Contains("datos.dat"));

        // Directory.Delete without the recursive flag works only on an empty folder. With the path
        // free again, the next save writes the whole total, 20 + 5 + 1 = 26, so the change from
        // the failed save is not lost.
        Directory.Delete(_juego.RutaJuego + ".tmp");
        GameManager.gameManager.SumarMonedas(1);
        Assert.False(GameManager.gameManager.GuardadoFallido);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 26, false), File.ReadAllBytes(_juego.RutaJuego));
    }

    [Fact]
    public void Si_el_guardado_falla_la_salud_no_se_da()
    {
        GameManager.gameManager!.SumarMonedas(10);
        RomperEscritura(_juego.RutaJuego);

        GameManager.gameManager.ComprarSalud();

        // The price of 5 is still taken from the 10 coins in memory; only the healing is held
        // back.
        Assert.Equal(5, GameManager.Monedas);
        Assert.Empty(_juego.Componente<CorazonesDePrueba>().Recuperados);
    }

    [Fact]
    public void Si_el_guardado_falla_el_truco_no_recarga_la_escena()
    {
        RomperEscritura(_juego.RutaJuego);
        var cargas = _juego.Runtime.Scenes.LoadCount;

        for (var i = 0; i < 5; i++) GameManager.gameManager!.TrucoPoliticas();
        // A scene load takes effect in a later frame, so frames must run before the load count can
        // prove that none was requested.
        _juego.Cuadros(2);

        Assert.Equal(10000, GameManager.Monedas);
        Assert.Equal(cargas, _juego.Runtime.Scenes.LoadCount);
    }

    [Fact]
    public void Si_el_archivo_del_juego_no_se_guarda_la_skin_no_queda_comprada()
    {
        GameManager.gameManager!.SumarMonedas(200);
        var tiendaAntes = File.ReadAllBytes(_juego.RutaTienda);
        RomperEscritura(_juego.RutaJuego);

        TiendaScript.tiendaScript!.ComprarSkin(2);

        // The 150 coins are gone from memory, yet the skin is not granted. Only the game file is
        // blocked here, so the unchanged shop file shows that its save was not attempted or
        // changed nothing.
        Assert.Equal(50, GameManager.Monedas);
        Assert.False(TiendaScript.Skin2Comprada);
        Assert.Equal(1, TiendaScript.UltimaSkinSeleccionada);
        Assert.Equal(tiendaAntes, File.ReadAllBytes(_juego.RutaTienda));
    }
}
