namespace Motor.Platform;

/// <summary>
/// The advertising SDK as the game sees it. Providers deliver every callback on the main thread,
/// from inside a frame.
/// </summary>
public interface IAdvertising
{
    void Initialize(Action onComplete);
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded);
    void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded);

    /// <summary>Called by the runtime once per frame so queued callbacks run on the main thread.</summary>
    void Pump();
}
