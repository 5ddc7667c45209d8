/*
 * Paints the open ad in a single painter batch, from back to front: the dimming, the panel, its
 * texts stacked downwards, then the button. Draw does nothing without an open overlay;
 * DrawCloseButton and Framed use the batch that Draw has begun, so they must run before its End.
 * The overlay supplies the state and HouseAdLayout the positions, in reference canvas pixels.
 */
using Microsoft.Xna.Framework;
using Motor.Interface;

namespace Cocinero.Desktop;

/// <summary>Draws the house ad over everything: a dimmed game, the promotion panel and its close button.</summary>
public sealed class HouseAdRenderer(Painter painter, HostArt art)
{
    private const int BackingInset = 2;
    private static readonly Color Dim = new(0, 0, 0, 190);
    private static readonly Color Backing = new(24, 20, 37);
    private static readonly Color Headline = new(255, 205, 117);
    private static readonly Color Body = new(255, 255, 255);
    private static readonly Color Note = new(192, 203, 220);
    private static readonly Color ButtonText = new(255, 255, 255);
    private static readonly Color AsleepText = new(139, 155, 180);

    private const string InterstitialNote = "Anuncio de Cocinero";
    /// <summary>
    /// The promised sum comes from the constant that the ad pays out, so the note reads "gana 300
    /// monedas" and follows any change to it.
    /// </summary>
    private static readonly string RewardedNote = $"Mira hasta el final y gana {HouseRewardedAd.RewardAmount} monedas";

    /// <summary>
    /// Scratch list shared by the Framed calls; its contents last only until the next one.
    /// </summary>
    private readonly List<UiQuad> _quads = new();
    private readonly TextDrawer _text = new(painter, art.Font);
    private readonly CountdownText _rewardIn = new(seconds => $"Recompensa en {seconds} s");
    private readonly CountdownText _closeIn = new(seconds => $"Cerrar ({seconds})");

    public void Draw(HouseAdOverlay? overlay)
    {
        if (overlay is not { IsOpen: true }) return;
        painter.Begin();
        painter.Fill(new Rectangle(0, 0, ScreenLayout.ReferenceWidth, ScreenLayout.ReferenceHeight), Dim);
        // The dark frame lets the game show through; an ad covers it.
        var backing = HouseAdLayout.Panel;
        // A negative inflate shrinks each side by 2, so the backing is 4 narrower and 4 lower than
        // the panel. Rectangle is a struct, so the layout's own panel keeps its size.
        backing.Inflate(-BackingInset, -BackingInset);
        painter.Fill(backing, Backing);
        Framed(HostArt.DarkPanelTag, HouseAdLayout.Panel);

        var inner = HouseAdLayout.Panel;
        inner.Inflate(-HouseAdLayout.Margin, -HouseAdLayout.Margin);
        var note = overlay.Rewarded ? RewardedNote : InterstitialNote;
        var top = inner.Y;
        // Each DrawCentred result is added to top, so the next text starts further down by that
        // amount plus a margin.
        top += _text.DrawCentred(note, new Rectangle(inner.X, top, inner.Width, inner.Height), HouseAdLayout.NoteScale, Note);
        top += HouseAdLayout.Margin;
        top += _text.DrawCentred(overlay.Promotion.Headline, new Rectangle(inner.X, top, inner.Width, inner.Height), HouseAdLayout.HeadlineScale, Headline);
        top += HouseAdLayout.Margin;
        _text.DrawCentred(overlay.Promotion.Text, new Rectangle(inner.X, top, inner.Width, inner.Height), HouseAdLayout.TextScale, Body);

        if (overlay.Rewarded && overlay.SecondsLeft > 0)
            _text.Draw(_rewardIn.For(overlay.SecondsLeft), new Point(inner.X, HouseAdLayout.CloseButton.Y + 10), HouseAdLayout.NoteScale, Note);
        DrawCloseButton(overlay);
        painter.End();
    }

    private void DrawCloseButton(HouseAdOverlay overlay)
    {
        var button = HouseAdLayout.CloseButton;
        Framed(overlay.CanClose ? HostArt.ButtonTag : HostArt.InactiveButtonTag, button);
        // A rewarded ad reads "Saltar" throughout, since its countdown stands beside the button.
        // Other ads count inside the label: "Cerrar (3)" with 3 seconds left, then "Cerrar" once
        // closing is allowed.
        var label = overlay.Rewarded ? "Saltar" : overlay.CanClose ? "Cerrar" : _closeIn.For(overlay.SecondsLeft);
        var size = _text.Measure(label, HouseAdLayout.TextScale);
        // Half the spare space goes on each side: a 40 wide label in a 100 wide button starts 30
        // in.
        _text.Draw(label, new Point(button.X + (button.Width - size.X) / 2, button.Y + (button.Height - size.Y) / 2),
            HouseAdLayout.TextScale, overlay.CanClose ? ButtonText : AsleepText);
    }

    private void Framed(string tag, Rectangle area)
    {
        _quads.Clear();
        NineSlice.Quads(art.Interface, art.Frame(tag), new System.Drawing.RectangleF(area.X, area.Y, area.Width, area.Height), _quads);
        painter.DrawQuads(art.Interface, _quads, Color.White);
    }
}
