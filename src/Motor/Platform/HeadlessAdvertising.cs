namespace Motor.Platform;

/// <summary>
/// A scriptable advertising provider for tests: loads complete on the next frame (or fail while
/// <see cref="FailLoads"/> is set), and a shown rewarded ad waits for <see cref="FinishRewarded"/>.
/// </summary>
public sealed class HeadlessAdvertising : IAdvertising
{
    private readonly Queue<Action> _pending = new();

    public bool FailLoads { get; set; }
    public int Initializations { get; private set; }
    public List<string> Requests { get; } = new();
    public int InterstitialsShown { get; private set; }
    public HeadlessRewardedAd? ShowingRewarded { get; internal set; }

    public void Initialize(Action onComplete)
    {
        Initializations++;
        _pending.Enqueue(onComplete);
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        Load("interstitial", adUnitId, request, () => new HeadlessInterstitialAd(this), onLoaded);

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        Load("rewarded", adUnitId, request, () => new HeadlessRewardedAd(this), onLoaded);

    /// <summary>Ends the rewarded ad on screen: the reward (when earned) and the close arrive on the next frame.</summary>
    public void FinishRewarded(bool earned)
    {
        var ad = ShowingRewarded ?? throw new InvalidOperationException("no rewarded ad is showing");
        ShowingRewarded = null;
        _pending.Enqueue(() => ad.Finish(earned));
    }

    public void Pump()
    {
        var count = _pending.Count;
        for (var i = 0; i < count; i++) _pending.Dequeue()();
    }

    internal void CountInterstitial() => InterstitialsShown++;

    /// <summary>Records the request; whether it fails is decided now, the answer comes on the next pump.</summary>
    private void Load<TAd>(string kind, string adUnitId, AdRequest request, Func<TAd> create, Action<TAd?, AdError?> onLoaded) where TAd : class
    {
        Requests.Add($"{kind} {adUnitId} [{string.Join(",", request.Keywords)}]");
        var fail = FailLoads;
        _pending.Enqueue(() =>
        {
            if (fail) onLoaded(null, new AdError("No fill."));
            else onLoaded(create(), null);
        });
    }
}
