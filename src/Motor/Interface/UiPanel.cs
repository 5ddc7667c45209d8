namespace Motor;

/// <summary>A container rectangle with an optional background frame (9-sliced when its tag has a slice).</summary>
public sealed class UiPanel : UiElement, ITintable
{
    private List<UiQuad> _quads = new();

    /// <summary>Sheet of the background; none → the panel draws nothing itself.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Frame of the background in <see cref="Sheet"/>.</summary>
    public int Frame { get; set; }

    /// <summary>Tint of the background.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Animation tint and opacity keys drive the element's colour.</summary>
    Rgba ITintable.Tint { get => Color; set => Color = value; }

    /// <summary>Whether pointer presses on it stop here instead of reaching the elements behind it.</summary>
    public bool BlocksInput { get; set; }

    internal override bool TakesPointer => BlocksInput;

    /// <summary>The quads of the background over its rectangle (empty without a sheet); valid until the next call.</summary>
    public IReadOnlyList<UiQuad> Quads()
    {
        _quads.Clear();
        if (Sheet != null) NineSlice.Quads(Sheet, Frame, ScreenRect, _quads);
        return _quads;
    }

    /// <summary>A copy lays itself out anew instead of sharing the original's cache.</summary>
    internal override void ResetAfterCopy()
    {
        _quads = new List<UiQuad>();
    }
}
