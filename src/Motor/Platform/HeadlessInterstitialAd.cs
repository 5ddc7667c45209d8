/*
 * Plays a full-screen ad that works once: Show counts it on the provider that made it, and either
 * Show or Destroy uses it up for good.
 */
namespace Motor.Platform;

public sealed class HeadlessInterstitialAd : IInterstitialAd
{
    private readonly HeadlessAdvertising _owner;
    private bool _used;

    internal HeadlessInterstitialAd(HeadlessAdvertising owner) => _owner = owner;

    public string? ResponseInfo => "headless";
    public bool CanShowAd() => !_used;

    public void Show()
    {
        if (_used) return;
        _used = true;
        _owner.CountInterstitial();
    }

    public void Destroy() => _used = true;
}
