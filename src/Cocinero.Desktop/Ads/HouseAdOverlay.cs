using Microsoft.Xna.Framework;

namespace Cocinero.Desktop;

/// <summary>
/// A house ad on screen, timed in real seconds. An interstitial can be closed after a few seconds;
/// a rewarded one pays when its countdown runs out and can be closed early without pay.
/// </summary>
public sealed class HouseAdOverlay
{
    public const float InterstitialCloseDelay = 3f;
    public const float RewardedCountdown = 5f;

    private readonly Action<bool> _onClosed;
    private readonly Action _onClicked;

    /// <param name="onClosed">Receives whether the reward was earned.</param>
    public HouseAdOverlay(bool rewarded, HousePromotion promotion, Action<bool> onClosed, Action onClicked)
    {
        Rewarded = rewarded;
        Promotion = promotion;
        _onClosed = onClosed;
        _onClicked = onClicked;
    }

    public bool Rewarded { get; }
    public HousePromotion Promotion { get; }
    public float Elapsed { get; private set; }
    public bool IsOpen { get; private set; } = true;

    public bool CanClose => Rewarded || Elapsed >= InterstitialCloseDelay;

    /// <summary>Whole seconds until the close button wakes (interstitial) or the reward pays (rewarded).</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0f, (Rewarded ? RewardedCountdown : InterstitialCloseDelay) - Elapsed));

    public void Advance(float realSeconds)
    {
        if (!IsOpen) return;
        Elapsed += realSeconds;
        if (Rewarded && Elapsed >= RewardedCountdown) End(earned: true);
    }

    /// <summary>A click in reference pixels: the close button closes, the rest of the panel counts as a click on the ad.</summary>
    public void Click(Point point)
    {
        if (!IsOpen) return;
        if (HouseAdLayout.CloseButton.Contains(point)) Dismiss();
        else if (HouseAdLayout.Panel.Contains(point)) _onClicked();
    }

    /// <summary>The close button, by pointer or key; ignored while it is still asleep.</summary>
    public void Dismiss()
    {
        if (IsOpen && CanClose) End(earned: false);
    }

    private void End(bool earned)
    {
        IsOpen = false;
        _onClosed(earned);
    }
}
