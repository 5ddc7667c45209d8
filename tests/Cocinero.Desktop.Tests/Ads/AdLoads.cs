/*
 * Drives a house ad provider through one whole load: request, tick by the load delay, then pump,
 * because the answer only arrives from the pump. Time and callbacks belong to the provider passed
 * in, so whatever else waits on it moves along too.
 */
using Motor.Platform;


namespace Cocinero.Desktop.Tests.Ads;

/// <summary>A provider that always fills, with the ads it loaded after the load delay has passed.</summary>
public static class AdLoads
{
    /// <summary>
    /// The default draw of 1.0 lies above the no-fill chance, so a load finds an ad unless a test
    /// passes a lower draw.
    /// </summary>
    public static HouseAdProvider Provider(RingLog? log = null, double draw = 1.0) => new(log ?? new RingLog(), new FixedRandom(draw));

    public static IInterstitialAd Interstitial(HouseAdProvider ads)
    {
        IInterstitialAd? loaded = null;
        ads.LoadInterstitial("interstitial-test", new AdRequest(), (ad, _) => loaded = ad);
        ads.Tick(HouseAdProvider.LoadDelaySeconds);
        ads.Pump();
        return Assert.IsType<HouseInterstitialAd>(loaded);
    }

    public static IRewardedAd Rewarded(HouseAdProvider ads)
    {
        IRewardedAd? loaded = null;
        ads.LoadRewarded("rewarded-test", new AdRequest(), (ad, _) => loaded = ad);
        ads.Tick(HouseAdProvider.LoadDelaySeconds);
        ads.Pump();
        return Assert.IsType<HouseRewardedAd>(loaded);
    }
}
