using Motor.Platform;


namespace Cocinero.Desktop;

/// <summary>A full-screen promotion shown once; the player closes it after a few seconds.</summary>
public sealed class HouseInterstitialAd(HouseAdProvider provider, string adUnitId) : IInterstitialAd
{
    private bool _used;

    public string? ResponseInfo => $"house ad for {adUnitId}";

    public bool CanShowAd() => !_used && !provider.IsShowing;

    public void Show()
    {
        if (!CanShowAd()) return;
        _used = true;
        provider.Open(rewarded: false, onClosed: _ => { }, onClicked: () => { });
    }

    public void Destroy() => _used = true;
}
