/*
 * Checks how the provider splits its work between two calls: Tick moves time on for waiting loads
 * and for the overlay, while Pump runs the callbacks that are due. A load needs both, first its
 * delay and then a pump, whereas Initialize needs only the pump. Showing an ad fills the
 * provider's Overlay, from which the last tests read the promotion and the elapsed time. The
 * random draw is fixed, so each test decides whether a load finds an ad.
 */
using Motor.Platform;


namespace Cocinero.Desktop.Tests.Ads;

public sealed class HouseAdProviderTests
{
    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void A_load_answers_once_the_load_delay_has_passed_and_only_from_the_pump(string kind)
    {
        var ads = AdLoads.Provider();
        var answers = new List<(object? Ad, AdError? Error)>();
        if (kind == "interstitial") ads.LoadInterstitial("unit", new AdRequest(), (ad, error) => answers.Add((ad, error)));
        else ads.LoadRewarded("unit", new AdRequest(), (ad, error) => answers.Add((ad, error)));

        ads.Pump();
        ads.Tick(HouseAdProvider.LoadDelaySeconds - 0.25);
        ads.Pump();
        Assert.Empty(answers);

        // The delay is now complete, but the answer still waits for Pump; the callback must not
        // run inside Tick.
        ads.Tick(0.25);
        Assert.Empty(answers);
        ads.Pump();
        var (loaded, failure) = Assert.Single(answers);
        Assert.Null(failure);
        Assert.IsType(kind == "interstitial" ? typeof(HouseInterstitialAd) : typeof(HouseRewardedAd), loaded);

        // More time and another pump must not answer the same load twice.
        ads.Tick(10);
        ads.Pump();
        Assert.Single(answers);
    }

    [Fact]
    public void Without_ticks_no_time_passes_however_often_it_is_pumped()
    {
        var ads = AdLoads.Provider();
        var answered = false;
        ads.LoadInterstitial("unit", new AdRequest(), (_, _) => answered = true);

        for (var i = 0; i < 1_000; i++) ads.Pump();

        Assert.False(answered);
    }

    [Fact]
    public void Each_load_keeps_its_own_delay()
    {
        var ads = AdLoads.Provider();
        var answered = new List<string>();
        ads.LoadInterstitial("first", new AdRequest(), (_, _) => answered.Add("first"));
        ads.Tick(1.0);
        ads.LoadRewarded("second", new AdRequest(), (_, _) => answered.Add("second"));

        // The first load has now waited its full delay, the second one second less, so only the
        // first may answer. The next tick of 1.0 supplies the missing second.
        ads.Tick(HouseAdProvider.LoadDelaySeconds - 1.0);
        ads.Pump();
        Assert.Equal(["first"], answered);

        ads.Tick(1.0);
        ads.Pump();
        Assert.Equal(["first", "second"], answered);
    }

    /// <summary>
    /// A load comes back empty when the draw is below NoFillChance: 0.049 fails, while a draw equal
    /// to the chance already fills.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.049, false)]
    [InlineData(HouseAdProvider.NoFillChance, true)]
    [InlineData(0.99, true)]
    public void Now_and_then_a_load_finds_nothing_and_says_so(double draw, bool fills)
    {
        var log = new RingLog();
        var ads = AdLoads.Provider(log, draw);
        IRewardedAd? loaded = null;
        AdError? failure = null;
        var answers = 0;
        // Counting the calls along with their arguments would reveal a load that answers twice.
        ads.LoadRewarded("unit", new AdRequest(), (ad, error) => (loaded, failure, answers) = (ad, error, answers + 1));

        ads.Tick(HouseAdProvider.LoadDelaySeconds);
        ads.Pump();

        Assert.Equal(1, answers);
        Assert.Equal(fills, loaded != null);
        Assert.Equal(fills, failure == null);
        Assert.Equal(!fills, log.Contains("House ad rewarded 'unit': no fill this time."));
    }

    [Fact]
    public void Initialize_completes_at_the_next_pump()
    {
        var ads = AdLoads.Provider();
        var completed = 0;

        ads.Initialize(() => completed++);
        Assert.Equal(0, completed);
        ads.Pump();
        ads.Pump();

        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_callback_queued_by_a_callback_waits_for_the_next_pump()
    {
        var ads = AdLoads.Provider();
        var order = new List<string>();
        ads.Initialize(() =>
        {
            order.Add("first");
            // This one is queued while the pump is running. A pump runs only what was waiting when
            // it began, so a callback that queues another cannot keep a single pump going.
            ads.Initialize(() => order.Add("second"));
        });

        ads.Pump();
        Assert.Equal(["first"], order);
        ads.Pump();
        Assert.Equal(["first", "second"], order);
    }

    [Fact]
    public void Each_ad_shown_promotes_the_next_feature_and_the_list_starts_over()
    {
        var ads = AdLoads.Provider();
        var shown = new List<HousePromotion>();

        // One round more than there are promotions, so the last one must wrap to the first. Each
        // overlay is dismissed before the next round because a second ad cannot show while one is
        // on screen.
        for (var i = 0; i < HousePromotion.All.Count + 1; i++)
        {
            AdLoads.Rewarded(ads).Show(_ => { });
            shown.Add(ads.Overlay!.Promotion);
            ads.Overlay.Dismiss();
            ads.Pump();
        }

        Assert.Equal([.. HousePromotion.All, HousePromotion.All[0]], shown);
    }

    [Fact]
    public void The_overlay_counts_down_by_the_providers_ticks()
    {
        var ads = AdLoads.Provider();
        AdLoads.Interstitial(ads).Show();

        // The ticks spent on loading came before Show and do not count. 1.25 + 0.5 is exact in
        // binary, so the sum can be compared without a tolerance.
        ads.Tick(1.25);
        ads.Tick(0.5);

        Assert.Equal(1.75f, ads.Overlay!.Elapsed);
    }
}
