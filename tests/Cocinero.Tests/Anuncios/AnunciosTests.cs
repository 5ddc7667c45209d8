/*
 * Follows the interstitial and the rewarded ad unit through loading, showing, paying and failing,
 * against a headless provider that records requests and lets a test decide how an ad ends. Each
 * test builds a game of its own, and a first frame is needed before the units hold their ads.
 * Outcomes are read from the provider's counters, the log and the class-wide GameManager fields.
 * Log texts are compared literally, so rewording a message in the game breaks these tests.
 */
using Cocinero;
using Motor.Core;
using Motor.Platform;

namespace Cocinero.Tests;

public sealed class AnunciosTests : IDisposable
{
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    public void Dispose() => _juego.Dispose();

    /// <summary>
    /// Looked up on each use, so after a scene reload it gives the new scene's unit and not the old
    /// one.
    /// </summary>
    private RewardedAdUnit Bonificado => _juego.Componente<RewardedAdUnit>();
    private static InterstitialAdUnit Intersticial => InterstitialAdUnit.interstitialAdUnit!;

    /// <summary>Loads the current scene again with the provider failing or not.</summary>
    private void RecargarConCargas(bool fallan)
    {
        // Has to be set before the reload, since the units ask for their ads as the scene starts.
        // The frame with the load brings the scene in and the second lets its units run.
        _juego.Anuncios.FailLoads = fallan;
        _juego.Runtime.Scenes.Load(Escenas.Cocina);
        _juego.CuadroConCarga();
        _juego.Cuadro();
    }

    [Fact]
    public void Cada_unidad_inicia_y_carga_con_su_identificador_y_la_palabra_clave()
    {
        _juego.Cuadro();

        // The exact list fixes the order, interstitial first, and rules out a second request by
        // either unit.
        Assert.Equal(new[] { "interstitial cocinero-intersticial [cocina]", "rewarded cocinero-bonificado [cocina]" }, _juego.Anuncios.Requests);
        Assert.Equal(2, _juego.Anuncios.Initializations);
        Assert.True(_juego.Log.Contains("Loading the interstitial ad."));
        Assert.True(_juego.Log.Contains("Loading the rewarded ad."));
        Assert.True(_juego.Log.Contains("Interstitial ad loaded with response : headless"));
        Assert.True(_juego.Log.Contains("Rewarded ad loaded with response : headless"));
        Assert.NotNull(Intersticial.AnuncioCargado);
        Assert.NotNull(Bonificado.AnuncioCargado);
    }

    [Fact]
    public void El_intersticial_se_muestra_una_sola_vez_por_escena()
    {
        _juego.Cuadro();
        Intersticial.ShowAd();
        Intersticial.ShowAd();

        Assert.Equal(1, _juego.Anuncios.InterstitialsShown);
        Assert.Single(_juego.Log.Lines, l => l.Text == "Showing interstitial ad.");
    }

    [Fact]
    public void Una_carga_fallida_deja_las_unidades_sin_anuncio_y_sin_reintentos()
    {
        RecargarConCargas(fallan: true);
        // Counted after the failed loads, so an unchanged count one second later shows that
        // nothing was asked for again.
        var peticiones = _juego.Anuncios.Requests.Count;

        Assert.True(_juego.Log.ContainsError("interstitial ad failed to load an ad with error : No fill."));
        Assert.True(_juego.Log.ContainsError("Rewarded ad failed to load an ad with error : No fill."));
        Intersticial.ShowAd();
        Bonificado.ShowRewardedAd();
        _juego.Avanzar(1f);

        Assert.Equal(0, _juego.Anuncios.InterstitialsShown);
        Assert.Null(_juego.Anuncios.ShowingRewarded);
        Assert.Equal(peticiones, _juego.Anuncios.Requests.Count);
    }

    [Fact]
    public void El_boton_de_recompensa_antes_de_que_cargue_no_hace_nada()
    {
        // No frame has run yet, so the unit has no ad to show.
        Bonificado.ShowRewardedAd();
        _juego.Avanzar(1f);

        Assert.Null(_juego.Anuncios.ShowingRewarded);
        Assert.Equal(0, GameManager.Monedas);
    }

    [Fact]
    public void La_recompensa_llega_un_decimo_de_segundo_despues_con_el_juego_en_marcha()
    {
        _juego.Cuadro();
        // Well above the limit checked at the end, so that the play time returning to near zero is
        // noticeable.
        GameManager.TiempoDeJuego = 70f;
        // Stops game time as a pause would, to show that finishing the ad sets it going again.
        _juego.Runtime.Clock.TimeScale = 0f;
        Bonificado.ShowRewardedAd();
        Assert.True(_juego.Log.Contains("Rewarded ad full screen content opened."));
        Assert.True(_juego.Log.Contains("Rewarded ad recorded an impression."));
        // Sounds from before the reward are dropped, so the one found later belongs to the
        // payment.
        _juego.Audio.Played.Clear();

        _juego.Anuncios.FinishRewarded(earned: true);
        _juego.Cuadro();

        Assert.Equal(1f, _juego.Runtime.Clock.TimeScale);
        Assert.True(_juego.Log.Contains("Rewarded ad paid 0 USD."));
        Assert.True(_juego.Log.Contains("Rewarded ad rewarded the user. Type: coins, amount: 300."));
        Assert.True(_juego.Log.Contains("Rewarded ad full screen content closed."));
        // One frame has run since the ad ended; five more still pay nothing, and the payment
        // arrives in the seventh.
        _juego.Cuadros(5);
        Assert.Equal(0, GameManager.Monedas);
        Assert.False(CanvasScript.canvasScript!.PanelRecompensa!.ActiveSelf);

        _juego.Cuadro();

        Assert.Equal(300, GameManager.Monedas);
        Assert.Contains(PlantillasDeSonido.Recompensa, _juego.Audio.Played);
        Assert.True(CanvasScript.canvasScript.PanelRecompensa.ActiveSelf);
        Assert.True(GameManager.PrimerAnuncioVisto);
        Assert.True(GameManager.TiempoDeJuego < 1f);
        // The coins are on disk in the same frame as the payment, with ads still marked as not
        // removed.
        Assert.Equal(DisposicionEsperada.Juego(AjustesDelJuego.Actuales.IdentidadDeEnsamblado, 300, false), File.ReadAllBytes(_juego.RutaJuego));
    }

    [Fact]
    public void Cerrar_sin_ganar_no_paga_pero_carga_otro()
    {
        _juego.Cuadro();
        var primero = Bonificado.AnuncioCargado;
        Bonificado.ShowRewardedAd();

        _juego.Anuncios.FinishRewarded(earned: false);
        _juego.Avanzar(1f);

        Assert.Equal(0, GameManager.Monedas);
        Assert.False(_juego.Log.Contains("Rewarded ad rewarded the user."));
        Assert.NotNull(Bonificado.AnuncioCargado);
        // A shown ad is spent, so the unit must hold a different one, ready for the next press.
        Assert.NotSame(primero, Bonificado.AnuncioCargado);
        Bonificado.ShowRewardedAd();
        Assert.NotNull(_juego.Anuncios.ShowingRewarded);
    }

    [Fact]
    public void Un_fallo_al_abrir_se_registra_y_carga_otro()
    {
        _juego.Cuadro();
        // Cast to the headless type to raise by hand the events that an ad network would send.
        var anuncio = (Motor.Platform.HeadlessRewardedAd)Bonificado.AnuncioCargado!;
        var peticiones = _juego.Anuncios.Requests.Count;

        anuncio.RaiseClicked();
        anuncio.RaiseFailedToOpen("sin pantalla");

        Assert.True(_juego.Log.Contains("Rewarded ad was clicked."));
        Assert.True(_juego.Log.ContainsError("Rewarded ad failed to open full screen content with error : sin pantalla"));
        Assert.Equal(peticiones + 1, _juego.Anuncios.Requests.Count);
    }

    [Fact]
    public void Quitar_los_anuncios_no_impide_cargar_ni_el_boton_de_recompensa()
    {
        // Exactly enough for the purchase: the balance of 300 at the end is the reward alone, so
        // all 2500 were spent.
        GameManager.gameManager!.SumarMonedas(2500);
        GameManager.gameManager.ComprarQuitarAnuncios();
        RecargarConCargas(fallan: false);

        Bonificado.ShowRewardedAd();
        _juego.Anuncios.FinishRewarded(earned: true);
        _juego.Avanzar(0.5f);

        Assert.NotNull(Intersticial.AnuncioCargado);
        Assert.Equal(300, GameManager.Monedas);
    }
}
