using Motor.Platform;


namespace Cocinero.Desktop;

/// <summary>
/// The advertising SDK of the desktop game: it serves only our own promotions, drawn by the host.
/// Loads take a moment of real time and now and then find nothing; every callback runs from <see cref="Pump"/>.
/// </summary>
public sealed class HouseAdProvider(ILog log, Random random) : IAdvertising
{
    public const double LoadDelaySeconds = 1.5;
    public const double NoFillChance = 0.05;

    private readonly List<(double ReadyAt, Action Complete)> _loads = new();
    private readonly Queue<Action> _callbacks = new();
    private double _clock;
    private int _nextPromotion;

    /// <summary>The ad on screen, if any; while it shows the game gets no input.</summary>
    public HouseAdOverlay? Overlay { get; private set; }

    public void Initialize(Action onComplete) => _callbacks.Enqueue(onComplete);

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        Load("interstitial", adUnitId, error => onLoaded(error == null ? new HouseInterstitialAd(this, adUnitId) : null, error));

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        Load("rewarded", adUnitId, error => onLoaded(error == null ? new HouseRewardedAd(this, adUnitId) : null, error));

    /// <summary>Moves the provider's own clock on by real seconds: loads finish, the overlay counts down.</summary>
    public void Tick(double realSeconds)
    {
        _clock += realSeconds;
        for (var i = 0; i < _loads.Count; i++)
        {
            if (_loads[i].ReadyAt > _clock) continue;
            _callbacks.Enqueue(_loads[i].Complete);
            _loads.RemoveAt(i--);
        }
        Overlay?.Advance((float)realSeconds);
    }

    /// <summary>Runs the callbacks that were ready before this call; those they queue wait for the next frame.</summary>
    public void Pump()
    {
        for (var count = _callbacks.Count; count > 0; count--) _callbacks.Dequeue()();
    }

    internal void Deliver(Action callback) => _callbacks.Enqueue(callback);

    internal bool IsShowing => Overlay != null;

    internal void Open(bool rewarded, Action<bool> onClosed, Action onClicked)
    {
        var promotion = HousePromotion.All[_nextPromotion];
        _nextPromotion = (_nextPromotion + 1) % HousePromotion.All.Count;
        HouseAdOverlay? overlay = null;
        overlay = new HouseAdOverlay(rewarded, promotion, earned =>
        {
            if (Overlay == overlay) Overlay = null;
            onClosed(earned);
        }, onClicked);
        Overlay = overlay;
        log.Info($"House ad shown: {promotion.Headline}");
    }

    private void Load(string kind, string adUnitId, Action<AdError?> complete)
    {
        var noFill = random.NextDouble() < NoFillChance;
        _loads.Add((_clock + LoadDelaySeconds, () =>
        {
            if (noFill) log.Info($"House ad {kind} '{adUnitId}': no fill this time.");
            complete(noFill ? new AdError("No house ad to show right now.") : null);
        }));
    }
}
