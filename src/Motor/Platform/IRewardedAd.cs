/*
 * What LoadRewarded hands its callback on success: the reward comes through the callback given to
 * Show, the rest through events.
 */
namespace Motor.Platform;

public interface IRewardedAd
{
    bool CanShowAd();
    void Show(Action<AdReward> onReward);
    void Destroy();
    string? ResponseInfo { get; }

    event Action<long, string>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenContentOpened;
    event Action? FullScreenContentClosed;
    event Action<AdError>? FullScreenContentFailed;
}
