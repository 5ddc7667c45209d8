/*
 * What LoadInterstitial hands its callback on success, to check, show and destroy.
 */
namespace Motor.Platform;

public interface IInterstitialAd
{
    bool CanShowAd();
    void Show();
    void Destroy();
    string? ResponseInfo { get; }
}
