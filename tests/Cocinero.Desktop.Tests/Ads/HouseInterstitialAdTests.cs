/*
 * Follows an interstitial from load to close. Show puts an overlay in the provider's Overlay,
 * ticks on the provider age it, and Dismiss clears it once the close delay has passed. A Show that
 * is refused leaves Overlay as it was, so the tests compare the overlay before and after.
 */
namespace Cocinero.Desktop.Tests.Ads;

public sealed class HouseInterstitialAdTests
{
    [Fact]
    public void Its_close_button_wakes_after_the_close_delay()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Interstitial(ads);
        Assert.True(ad.CanShowAd());

        ad.Show();
        var overlay = ads.Overlay;
        Assert.NotNull(overlay);
        Assert.False(overlay.Rewarded);
        Assert.False(overlay.CanClose);

        ads.Tick(HouseAdOverlay.InterstitialCloseDelay - 0.25);
        // A quarter second too early, Dismiss has no effect and the provider keeps the same
        // overlay.
        overlay.Dismiss();
        Assert.Same(overlay, ads.Overlay);

        ads.Tick(0.25);
        Assert.True(overlay.CanClose);
        Assert.Same(overlay, ads.Overlay);
        overlay.Dismiss();
        Assert.False(overlay.IsOpen);
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void It_shows_once()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Interstitial(ads);
        ad.Show();
        Assert.False(ad.CanShowAd());
        ads.Tick(HouseAdOverlay.InterstitialCloseDelay);
        ads.Overlay!.Dismiss();

        // The screen is free again here, so the refusal can only come from the ad having been
        // used.
        Assert.False(ad.CanShowAd());
        ad.Show();
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void It_waits_while_another_ad_is_on_screen()
    {
        var ads = AdLoads.Provider();
        var first = AdLoads.Interstitial(ads);
        var second = AdLoads.Interstitial(ads);
        first.Show();
        var showing = ads.Overlay;

        Assert.False(second.CanShowAd());
        second.Show();
        Assert.Same(showing, ads.Overlay);

        ads.Tick(HouseAdOverlay.InterstitialCloseDelay);
        showing!.Dismiss();
        // The refused Show did not use up the second ad, so it can still be shown once the first
        // has closed.
        Assert.True(second.CanShowAd());
        second.Show();
        Assert.NotNull(ads.Overlay);
        Assert.NotSame(showing, ads.Overlay);
    }

    [Fact]
    public void A_destroyed_ad_never_shows()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Interstitial(ads);

        ad.Destroy();
        ad.Show();

        Assert.False(ad.CanShowAd());
        Assert.Null(ads.Overlay);
    }
}
