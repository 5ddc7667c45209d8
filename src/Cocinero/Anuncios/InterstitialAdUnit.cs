using Motor.Core;
using Motor.Platform;


namespace Cocinero;

/// <summary>
/// Loads one interstitial when its scene starts and shows it when the game manager's pacing
/// asks; the next one is loaded only by the next scene's unit.
/// </summary>
public sealed class InterstitialAdUnit : Component
{
    public static InterstitialAdUnit? interstitialAdUnit;

    private readonly string _adUnitId = AjustesDelJuego.Actuales.IdAnuncioIntersticial;
    private IInterstitialAd? interstitialAd;

    static InterstitialAdUnit()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => interstitialAdUnit = null;

    /// <summary>The advertisement loaded and not yet released, if any.</summary>
    public IInterstitialAd? AnuncioCargado => interstitialAd;

    protected override void OnCreate() => interstitialAdUnit = this;

    protected override void OnStart()
    {
        // Loading starts at once; it does not wait for the initialisation to complete.
        Services.Ads.Initialize(() => { });
        LoadInterstitialAd();
    }

    public void LoadInterstitialAd()
    {
        if (interstitialAd != null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }
        var log = Log;
        log.Info("Loading the interstitial ad.");
        Services.Ads.LoadInterstitial(_adUnitId, PeticionDeAnuncio.Nueva(), (ad, error) =>
        {
            if (error != null || ad == null)
            {
                log.Error("interstitial ad failed to load an ad with error : " + error?.Message);
                return;
            }
            log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
            interstitialAd = ad;
        });
    }

    public void ShowAd()
    {
        if (interstitialAd == null || !interstitialAd.CanShowAd()) return;
        Log.Info("Showing interstitial ad.");
        interstitialAd.Show();
    }
}
