/*
 * Exercises the ad overlay on its own, without a provider, by moving its clock with Advance and
 * sending it clicks and Dismiss calls. The overlays report into two shared fields: the close
 * callback adds true to _closes when a rewarded countdown ran out and false when the user closed
 * the ad, and a click on the promotion raises _clicks. xUnit makes a new instance of the class for
 * each case, so both start empty.
 */
using Microsoft.Xna.Framework;

namespace Cocinero.Desktop.Tests.Ads;

public sealed class HouseAdOverlayTests
{
    private readonly List<bool> _closes = new();
    private int _clicks;

    private HouseAdOverlay Overlay(bool rewarded) =>
        new(rewarded, HousePromotion.All[0], _closes.Add, () => _clicks++);

    /// <summary>
    /// The result is the total minus the elapsed time, rounded up and held at zero: an interstitial
    /// after 0.25 seconds has 2.75 left and shows 3, and after 60 seconds it still shows 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 3)]
    [InlineData(false, 0.25f, 3)]
    [InlineData(false, 1f, 2)]
    [InlineData(false, 2.75f, 1)]
    [InlineData(false, 3f, 0)]
    [InlineData(false, 60f, 0)]
    [InlineData(true, 0f, 5)]
    [InlineData(true, 0.5f, 5)]
    [InlineData(true, 4f, 1)]
    [InlineData(true, 4.75f, 1)]
    [InlineData(true, 5f, 0)]
    public void It_counts_the_whole_seconds_left_rounding_up(bool rewarded, float elapsed, int secondsLeft)
    {
        var overlay = Overlay(rewarded);

        overlay.Advance(elapsed);

        Assert.Equal(secondsLeft, overlay.SecondsLeft);
    }

    /// <summary>
    /// The cases sit on the edges: the panel runs from (80, 40) to (559, 319) inclusive, and the
    /// close button starts at (440, 272) and takes x = 543 but not 544. A rewarded overlay is used
    /// because its button works before any time has passed.
    /// </summary>
    [Theory]
    [InlineData(440, 272, "closed")]
    [InlineData(543, 303, "closed")]
    [InlineData(544, 303, "clicked")]
    [InlineData(439, 280, "clicked")]
    [InlineData(80, 40, "clicked")]
    [InlineData(559, 319, "clicked")]
    [InlineData(320, 180, "clicked")]
    [InlineData(79, 180, "nothing")]
    [InlineData(560, 180, "nothing")]
    [InlineData(320, 320, "nothing")]
    [InlineData(-1, -1, "nothing")]
    public void A_click_closes_on_the_close_button_and_counts_as_an_ad_click_on_the_rest_of_the_panel(int x, int y, string outcome)
    {
        var overlay = Overlay(rewarded: true);

        overlay.Click(new Point(x, y));

        Assert.Equal(outcome == "closed", !overlay.IsOpen);
        Assert.Equal(outcome == "closed" ? [false] : new List<bool>(), _closes);
        Assert.Equal(outcome == "clicked" ? 1 : 0, _clicks);
    }

    [Fact]
    public void The_close_button_of_an_interstitial_sleeps_through_its_delay_whether_clicked_or_keyed()
    {
        var overlay = Overlay(rewarded: false);
        // Quarter seconds are exact in binary, so this step and the 0.25 below reach the delay
        // without a rounding gap.
        overlay.Advance(HouseAdOverlay.InterstitialCloseDelay - 0.25f);

        overlay.Click(HouseAdLayout.CloseButton.Center);
        overlay.Dismiss();
        Assert.True(overlay.IsOpen);

        overlay.Advance(0.25f);
        overlay.Click(HouseAdLayout.CloseButton.Center);
        Assert.False(overlay.IsOpen);
        Assert.Equal([false], _closes);
    }

    [Fact]
    public void An_interstitial_never_closes_by_itself()
    {
        var overlay = Overlay(rewarded: false);

        overlay.Advance(600f);

        Assert.True(overlay.IsOpen);
        Assert.Empty(_closes);
    }

    [Fact]
    public void Once_closed_it_ignores_time_clicks_and_keys_and_reports_its_end_once()
    {
        var overlay = Overlay(rewarded: true);
        overlay.Advance(HouseAdOverlay.RewardedCountdown);
        var elapsed = overlay.Elapsed;

        overlay.Advance(HouseAdOverlay.RewardedCountdown);
        overlay.Click(HouseAdLayout.CloseButton.Center);
        overlay.Click(new Point(200, 100));
        overlay.Dismiss();

        Assert.Equal([true], _closes);
        Assert.Equal(0, _clicks);
        Assert.Equal(elapsed, overlay.Elapsed);
    }
}
