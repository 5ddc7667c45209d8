using System.Globalization;
using Motor.Core;
using Motor.Platform;

namespace Cocinero;

/// <summary>
/// Loads a rewarded advertisement when its scene starts, shows it from the reward button, and
/// pays the reward a moment after the player earns it. A new one loads after each close.
/// </summary>
public sealed class RewardedAdUnit : Component
{
    private const float EsperaDeLaRecompensa = 0.1f;

    private readonly string _adUnitId = AjustesDelJuego.Actuales.IdAnuncioBonificado;
    private IRewardedAd? rewardedAd;

    /// <summary>The advertisement loaded and not yet released, if any.</summary>
    public IRewardedAd? AnuncioCargado => rewardedAd;

    protected override void OnStart()
    {
        Services.Ads.Initialize(() => { });
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        if (rewardedAd != null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }
        var log = Log;
        log.Info("Loading the rewarded ad.");
        Services.Ads.LoadRewarded(_adUnitId, PeticionDeAnuncio.Nueva(), (ad, error) =>
        {
            if (error != null || ad == null)
            {
                log.Error("Rewarded ad failed to load an ad with error : " + error?.Message);
                return;
            }
            log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
            rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd == null || !rewardedAd.CanShowAd()) return;
        rewardedAd.Show(RecompensaGanada);
    }

    public void RegisterEventHandlers(IRewardedAd ad)
    {
        var log = Log;
        ad.Paid += (valor, moneda) => log.Info(string.Format(CultureInfo.InvariantCulture, "Rewarded ad paid {0} {1}.", valor, moneda));
        ad.ImpressionRecorded += () => log.Info("Rewarded ad recorded an impression.");
        ad.Clicked += () => log.Info("Rewarded ad was clicked.");
        ad.FullScreenContentOpened += () => log.Info("Rewarded ad full screen content opened.");
        ad.FullScreenContentClosed += () =>
        {
            log.Info("Rewarded ad full screen content closed.");
            LoadRewardedAd();
        };
        ad.FullScreenContentFailed += error =>
        {
            log.Error("Rewarded ad failed to open full screen content with error : " + error.Message);
            LoadRewardedAd();
        };
    }

    /// <summary>Waits in scaled time, then pays: the same reward whatever the advertisement reports.</summary>
    public IEnumerator<float> TiempoParaRecibirRecompensa()
    {
        yield return EsperaDeLaRecompensa;
        SoundManager.soundManager?.SonidoRecompensaInstaciar();
        GameManager.gameManager?.RecompensaAnuncio();
        CanvasScript.canvasScript?.PanelRecompensa?.SetActive(true);
    }

    /// <summary>The reward button sits on a screen that pauses the game, so time runs again first.</summary>
    private void RecompensaGanada(AdReward recompensa)
    {
        Time.TimeScale = 1f;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Rewarded ad rewarded the user. Type: {0}, amount: {1}.", recompensa.Type, recompensa.Amount));
        StartRoutine(TiempoParaRecibirRecompensa());
    }
}
