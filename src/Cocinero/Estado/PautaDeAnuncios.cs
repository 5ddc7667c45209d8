using Motor.Core;
using Motor.Platform;


namespace Cocinero;

/// <summary>
/// Paces the interstitials of a launch by play time: the first after 80 s, then 180, 360 and
/// 480 s more, and none after the fourth. At most one is requested per call.
/// </summary>
internal static class PautaDeAnuncios
{
    private const float SegundosPrimero = 80f;
    private const float SegundosSegundo = 180f;
    private const float SegundosTercero = 360f;
    private const float SegundosCuarto = 480f;

    public static void Avanzar(ILog log, GameClock reloj)
    {
        if (GameManager.TiempoDeJuego >= SegundosPrimero && !GameManager.PrimerAnuncioVisto)
        {
            log.Info("Primer Anuncio Visto");
            GameManager.TiempoDeJuego = 0f;
            GameManager.PrimerAnuncioVisto = true;
            PedirIntersticial();
        }
        else if (GameManager.TiempoDeJuego >= SegundosSegundo && !GameManager.SegundoAnuncioVisto && GameManager.PrimerAnuncioVisto)
        {
            log.Info("segundo Anuncio Visto");
            GameManager.TiempoDeJuego = 0f;
            GameManager.SegundoAnuncioVisto = true;
            PedirIntersticial();
        }
        else if (GameManager.TiempoDeJuego >= SegundosTercero && !GameManager.TercerAnuncioVisto
                 && GameManager.PrimerAnuncioVisto && GameManager.SegundoAnuncioVisto)
        {
            log.Info("tercer Anuncio Visto");
            GameManager.TercerAnuncioVisto = true;
            GameManager.TiempoDeJuego = 0f;
            PedirIntersticial();
        }
        else if (GameManager.TiempoDeJuego >= SegundosCuarto && !GameManager.CuartoAnuncioVisto
                 && GameManager.PrimerAnuncioVisto && GameManager.SegundoAnuncioVisto && GameManager.TercerAnuncioVisto)
        {
            log.Info("Cuarto Anuncio Visto");
            GameManager.CuartoAnuncioVisto = true;
            GameManager.TiempoDeJuego = 0f;
            PedirIntersticial();
        }
        reloj.TimeScale = 1f;
    }

    /// <summary>Shows the interstitial only if the scene's unit has one loaded.</summary>
    private static void PedirIntersticial() => InterstitialAdUnit.interstitialAdUnit?.ShowAd();
}
