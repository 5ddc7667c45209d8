/*
 * Checks the schedule by which the game manager shows interstitial ads, driven by the static
 * play-time clock. The tests set GameManager.TiempoDeJuego by hand, ask for an ad directly or
 * through a level restart, then read how many the fake ad service showed. The limits checked are
 * 80, 180, 360 and 480 seconds, each measured from the previous ad because showing one sets the
 * clock back to zero. The first frame of a game matters, since that is when the ad gets loaded.
 */
using Cocinero;

namespace Cocinero.Tests;

public sealed class PautaDeAnunciosTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    /// <summary>
    /// Read from the static slot at each use, so that it follows whichever manager the slot holds
    /// after a restart.
    /// </summary>
    private static GameManager Manager => GameManager.gameManager!;

    public void Dispose() => _juego.Dispose();

    /// <summary>Lets the scene's interstitial load, then restarts the level with that much play time gathered.</summary>
    private void Reiniciar(float tiempoDeJuego)
    {
        // Without this frame no ad would be loaded, and the restart would count an ad as seen
        // without showing one.
        _juego.Cuadro();
        GameManager.TiempoDeJuego = tiempoDeJuego;
        Manager.ReiniciarNivel();
        _juego.CuadroConCarga();
    }

    private int Mostrados => _juego.Anuncios.InterstitialsShown;

    [Theory]
    [InlineData(79.9f, 0, 79.9f)]
    [InlineData(80f, 1, 0f)]
    public void El_primero_llega_a_los_ochenta_segundos(float tiempo, int mostrados, float reloj)
    {
        _juego.Cuadro();
        // Stopped on purpose: the last assertion expects 1, so MostrarAnuncio must set the scale
        // whether or not an ad is due.
        _juego.Runtime.Clock.TimeScale = 0f;
        GameManager.TiempoDeJuego = tiempo;

        Manager.MostrarAnuncio();

        Assert.Equal(mostrados, Mostrados);
        // Exact equality holds because no frame runs between setting the clock and reading it.
        Assert.Equal(reloj, GameManager.TiempoDeJuego);
        Assert.Equal(mostrados == 1, GameManager.PrimerAnuncioVisto);
        Assert.Equal(mostrados == 1, _juego.Log.Contains("Primer Anuncio Visto"));
        Assert.Equal(mostrados == 1, _juego.Log.Contains("Showing interstitial ad."));
        Assert.Equal(1f, _juego.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void Quinientos_segundos_solo_dan_el_primero_y_el_segundo_pide_otros_180()
    {
        // 500 exceeds the first two limits added together (80 + 180), yet a single ad comes out:
        // the surplus is dropped, not carried over to the next limit.
        Reiniciar(500f);
        Assert.Equal(1, Mostrados);
        Assert.True(GameManager.TiempoDeJuego < 0.1f, "the clock restarts with the first interstitial");
        Assert.False(GameManager.SegundoAnuncioVisto);

        Reiniciar(179.9f);
        Assert.Equal(1, Mostrados);

        Reiniciar(180f);
        Assert.Equal(2, Mostrados);
        Assert.True(_juego.Log.Contains("segundo Anuncio Visto"));
    }

    [Fact]
    public void Despues_del_cuarto_no_se_pide_ninguno_mas()
    {
        Reiniciar(80f);
        Reiniciar(180f);
        // Just under the third limit, so the count stays at 2; 360 then brings the third, and 479
        // and 480 test the fourth the same way.
        Reiniciar(359f);
        Assert.Equal(2, Mostrados);
        Reiniciar(360f);
        Assert.True(_juego.Log.Contains("tercer Anuncio Visto"));
        Reiniciar(479f);
        Assert.Equal(3, Mostrados);
        Reiniciar(480f);
        Assert.Equal(4, Mostrados);
        Assert.True(GameManager.CuartoAnuncioVisto);
        Assert.True(_juego.Log.Contains("Cuarto Anuncio Visto"));

        Reiniciar(100000f);
        Reiniciar(100000f);

        Assert.Equal(4, Mostrados);
        // With the four ads used up nothing resets the clock any more, so it keeps the large
        // value.
        Assert.True(GameManager.TiempoDeJuego >= 100000f);
    }

    [Fact]
    public void Sin_anuncio_cargado_la_pauta_avanza_igual()
    {
        // No frame has run yet, so no ad is loaded; the flag and the clock still move on as if one
        // had been shown.
        GameManager.TiempoDeJuego = 90f;
        Manager.MostrarAnuncio();

        Assert.Equal(0, Mostrados);
        Assert.True(GameManager.PrimerAnuncioVisto);
        Assert.Equal(0f, GameManager.TiempoDeJuego);
    }

    [Fact]
    public void El_reloj_cuenta_el_tiempo_escalado_y_nada_sin_anuncios()
    {
        _juego.Avanzar(10f);
        // The range allows for whole frames not adding up to exactly ten seconds.
        Assert.InRange(GameManager.TiempoDeJuego, 9.98f, 10.04f);
        Assert.Contains(_juego.Log.Lines, l => l.Text == GameManager.TiempoDeJuego.ToString(System.Globalization.CultureInfo.InvariantCulture));

        _juego.Runtime.Clock.TimeScale = 0f;
        var pausado = GameManager.TiempoDeJuego;
        _juego.Avanzar(5f);
        Assert.Equal(pausado, GameManager.TiempoDeJuego);

        _juego.Runtime.Clock.TimeScale = 1f;
        GameManager.AnunciosEliminadosComprado = true;
        _juego.Avanzar(5f);
        Assert.Equal(pausado, GameManager.TiempoDeJuego);
    }

    [Fact]
    public void Con_los_anuncios_quitados_el_comprobador_no_pide_nada()
    {
        _juego.Cuadro();
        GameManager.AnunciosEliminadosComprado = true;
        GameManager.TiempoDeJuego = 100f;
        // MostrarAnuncio would put the scale back to 1, so finding it still at 0 shows that the
        // check stopped before reaching it.
        _juego.Runtime.Clock.TimeScale = 0f;

        Manager.ComprobadorMostarAnuncio();

        Assert.Equal(0, Mostrados);
        Assert.False(GameManager.PrimerAnuncioVisto);
        Assert.Equal(0f, _juego.Runtime.Clock.TimeScale);

        // Only the flag changes and the clock still reads 100, so the ad that now appears proves
        // the flag held back the earlier one.
        GameManager.AnunciosEliminadosComprado = false;
        Manager.ComprobadorMostarAnuncio();
        Assert.Equal(1, Mostrados);
    }

    [Fact]
    public void El_reloj_no_se_reinicia_con_la_escena()
    {
        GameManager.TiempoDeJuego = 50f;
        _juego.Runtime.Scenes.Load(Escenas.Nivel(5));
        _juego.CuadroConCarga();
        Assert.True(GameManager.TiempoDeJuego >= 50f);
    }
}
