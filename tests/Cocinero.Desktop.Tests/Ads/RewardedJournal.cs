using Motor.Platform;


namespace Cocinero.Desktop.Tests.Ads;

/// <summary>Writes down, in order, every event of a rewarded ad and the reward it pays.</summary>
public sealed class RewardedJournal
{
    public RewardedJournal(IRewardedAd ad)
    {
        ad.FullScreenContentOpened += () => Entries.Add("opened");
        ad.ImpressionRecorded += () => Entries.Add("impression");
        ad.Clicked += () => Entries.Add("clicked");
        ad.FullScreenContentClosed += () => Entries.Add("closed");
        ad.FullScreenContentFailed += error => Entries.Add($"failed: {error.Message}");
    }

    public List<string> Entries { get; } = new();

    public void Reward(AdReward reward) => Entries.Add($"reward {reward.Amount} {reward.Type}");
}
