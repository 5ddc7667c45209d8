using Motor.Animation;
using Motor.Content;
using Motor.Core;

namespace Motor.Interface;

/// <summary>An element that draws one frame of a sheet over its rectangle (9-sliced when the frame's tag has a slice), tinted.</summary>
public abstract class UiSheetElement : UiElement, ITintable
{
    private List<UiQuad> _quads = new();

    /// <summary>Sheet of the look; none → the element draws no frame.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Tint of the frame.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Animation tint and opacity keys drive the element's colour.</summary>
    Rgba ITintable.Tint { get => Color; set => Color = value; }

    /// <summary>The frame drawn now.</summary>
    internal abstract int ShownFrame { get; }

    /// <summary>The quads of the frame drawn now over its rectangle (empty without a sheet); valid until the next call.</summary>
    public IReadOnlyList<UiQuad> Quads()
    {
        _quads.Clear();
        if (Sheet != null) NineSlice.Quads(Sheet, ShownFrame, ScreenRect, _quads);
        return _quads;
    }

    /// <summary>A copy lays itself out anew instead of sharing the original's cache.</summary>
    internal override void ResetAfterCopy() => _quads = new List<UiQuad>();
}
