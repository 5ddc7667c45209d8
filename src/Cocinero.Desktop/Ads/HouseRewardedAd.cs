/*
 * Carries one rewarded showing from Show to its close, turning the provider's callbacks into the
 * reward and the events. Everything the caller hears goes through provider.Deliver, and _used
 * makes the object good for one showing.
 */
using Motor.Platform;


namespace Cocinero.Desktop;

/// <summary>A promotion with a countdown: watched to the end it pays coins, closed early it pays nothing.</summary>
public sealed class HouseRewardedAd(HouseAdProvider provider, string adUnitId) : IRewardedAd
{
    public const string RewardType = "Monedas";
    public const double RewardAmount = 300;

    private bool _used;

    public string? ResponseInfo => $"house ad for {adUnitId}";

    public bool CanShowAd() => !_used && !provider.IsShowing;

    /// <summary>A house ad brings in no money, so it never reports a payment.</summary>
    public event Action<long, string>? Paid { add { } remove { } }
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public void Show(Action<AdReward> onReward)
    {
        // A refusal reports only a failure and leaves _used alone, so an ad blocked by another on
        // screen can still be shown later.
        if (!CanShowAd())
        {
            var why = _used ? "This ad has already been shown." : "Another ad is on screen.";
            provider.Deliver(() => FullScreenContentFailed?.Invoke(new AdError(why)));
            return;
        }
        _used = true;
        provider.Open(rewarded: true, onClosed: earned =>
        {
            // The reward is handed over before the close event; closing without earning it
            // delivers the close alone.
            if (earned) provider.Deliver(() => onReward(new AdReward(RewardType, RewardAmount)));
            provider.Deliver(() => FullScreenContentClosed?.Invoke());
        }, onClicked: () => provider.Deliver(() => Clicked?.Invoke()));
        provider.Deliver(() => FullScreenContentOpened?.Invoke());
        provider.Deliver(() => ImpressionRecorded?.Invoke());
    }

    /// <summary>
    /// Blocks later showings, but does not close an ad already open.
    /// </summary>
    public void Destroy() => _used = true;
}
