/*
 * Checks what a rewarded ad reports, in which order and when. The overlay changes at once on Show,
 * on Dismiss and on the tick that ends the countdown, while events and the reward are queued and
 * reach the RewardedJournal at the next Pump. The tests can therefore read ads.Overlay directly
 * but must pump before they expect new entries. The reward comes only from a countdown that ran
 * out, and before the closed event; a Show that is refused reports a failure instead.
 */
using Microsoft.Xna.Framework;

namespace Cocinero.Desktop.Tests.Ads;

public sealed class HouseRewardedAdTests
{
    [Fact]
    public void Watched_to_the_end_it_pays_300_coins_then_closes()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);

        ad.Show(journal.Reward);
        Assert.Empty(journal.Entries);
        ads.Pump();
        Assert.Equal(["opened", "impression"], journal.Entries);

        ads.Tick(HouseAdOverlay.RewardedCountdown - 0.25);
        ads.Pump();
        Assert.True(ads.Overlay!.IsOpen);
        // The remaining 0.25 seconds round up to 1.
        Assert.Equal(1, ads.Overlay.SecondsLeft);

        // This tick ends the countdown and takes the overlay away without a Dismiss, but the
        // reward and the closed event still wait for the pump.
        ads.Tick(0.25);
        Assert.Null(ads.Overlay);
        Assert.Equal(["opened", "impression"], journal.Entries);
        ads.Pump();
        Assert.Equal(["opened", "impression", "reward 300 Monedas", "closed"], journal.Entries);
    }

    [Fact]
    public void Closed_early_it_pays_nothing_even_when_the_countdown_would_have_run_out()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);
        ad.Show(journal.Reward);
        ads.Pump();

        ads.Tick(HouseAdOverlay.RewardedCountdown - 0.5);
        ads.Overlay!.Dismiss();
        // Only half a second was left at the dismissal, so a countdown that kept running would
        // finish here and pay. The second pump would bring out an event queued late.
        ads.Tick(HouseAdOverlay.RewardedCountdown);
        ads.Pump();
        ads.Pump();

        Assert.Null(ads.Overlay);
        Assert.Equal(["opened", "impression", "closed"], journal.Entries);
    }

    [Fact]
    public void It_can_be_skipped_at_once()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);
        ad.Show(journal.Reward);

        // Unlike an interstitial, a rewarded ad can be closed from the first moment; skipping it
        // costs the reward.
        Assert.True(ads.Overlay!.CanClose);
        ads.Overlay.Click(HouseAdLayout.CloseButton.Center);
        ads.Pump();

        Assert.Null(ads.Overlay);
        Assert.Equal(["opened", "impression", "closed"], journal.Entries);
    }

    [Fact]
    public void A_click_on_the_promotion_reports_a_click_and_keeps_it_on_screen()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);
        ad.Show(journal.Reward);
        ads.Pump();

        // The point (200, 100) lies on the panel, away from the close button.
        ads.Overlay!.Click(new Point(200, 100));
        Assert.Equal(["opened", "impression"], journal.Entries);
        ads.Pump();

        Assert.Equal(["opened", "impression", "clicked"], journal.Entries);
        Assert.True(ads.Overlay.IsOpen);
    }

    [Fact]
    public void Shown_twice_it_fails_the_second_time_through_the_pump()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);
        ad.Show(journal.Reward);
        ads.Overlay!.Dismiss();
        ads.Pump();
        // Drops the events of the first showing, so the journal holds only what the second Show
        // reports.
        journal.Entries.Clear();

        Assert.False(ad.CanShowAd());
        ad.Show(journal.Reward);
        Assert.Empty(journal.Entries);
        ads.Pump();

        Assert.Equal(["failed: This ad has already been shown."], journal.Entries);
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void Shown_while_another_ad_is_on_screen_it_fails_and_can_still_be_shown_later()
    {
        var ads = AdLoads.Provider();
        var other = AdLoads.Interstitial(ads);
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);
        other.Show();
        var showing = ads.Overlay;

        ad.Show(journal.Reward);
        ads.Pump();
        Assert.Equal(["failed: Another ad is on screen."], journal.Entries);
        Assert.Same(showing, ads.Overlay);

        // Without this tick the interstitial would ignore the Dismiss and stay on screen.
        ads.Tick(HouseAdOverlay.InterstitialCloseDelay);
        showing!.Dismiss();
        // A failure caused by another ad does not use this one up, unlike a completed Show.
        Assert.True(ad.CanShowAd());
        ad.Show(journal.Reward);
        ads.Pump();
        Assert.Equal(["failed: Another ad is on screen.", "opened", "impression"], journal.Entries);
    }

    [Fact]
    public void A_destroyed_ad_never_shows()
    {
        var ads = AdLoads.Provider();
        var ad = AdLoads.Rewarded(ads);
        var journal = new RewardedJournal(ad);

        ad.Destroy();
        ad.Show(journal.Reward);
        ads.Pump();

        Assert.False(ad.CanShowAd());
        Assert.Null(ads.Overlay);
        // A destroyed ad fails with the same message as one already shown, so the text does not
        // tell the two apart.
        Assert.Equal(["failed: This ad has already been shown."], journal.Entries);
    }
}
