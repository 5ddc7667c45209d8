/*
 * Plays a one-use rewarded ad with no screen. Show keeps the reward callback, registers the ad as
 * the provider's ShowingRewarded and raises the opened and impression events at once. The
 * provider's FinishRewarded then queues Finish, which a later Pump runs.
 */
namespace Motor.Platform;

public sealed class HeadlessRewardedAd : IRewardedAd
{
    private readonly HeadlessAdvertising _owner;
    private Action<AdReward>? _onReward;
    private bool _used;

    internal HeadlessRewardedAd(HeadlessAdvertising owner) => _owner = owner;

    public string? ResponseInfo => "headless";
    public bool CanShowAd() => !_used;

    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public void Show(Action<AdReward> onReward)
    {
        if (_used) return;
        _used = true;
        _onReward = onReward;
        // Set before the events go out, so a handler can already call FinishRewarded, which throws
        // while this is null.
        _owner.ShowingRewarded = this;
        FullScreenContentOpened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    public void Destroy() => _used = true;

    internal void Finish(bool earned)
    {
        // The reward goes out before the close, so a close handler can already tell whether it was
        // earned; unearned, only the close is raised.
        if (earned)
        {
            Paid?.Invoke(0, "USD");
            _onReward?.Invoke(new AdReward("coins", 300));
        }
        FullScreenContentClosed?.Invoke();
    }

    /// <summary>Lets a test exercise the click and failure handlers.</summary>
    public void RaiseClicked() => Clicked?.Invoke();
    public void RaiseFailedToOpen(string message) => FullScreenContentFailed?.Invoke(new AdError(message));
}
