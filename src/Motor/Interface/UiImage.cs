namespace Motor;

/// <summary>A picture: a sheet frame (9-sliced when its tag has a slice) or, without a sheet, a plain colour fill.</summary>
public sealed class UiImage : UiElement, ITintable
{
    private List<UiQuad> _quads = new();

    /// <summary>Sheet of the picture; none → a rectangle filled with <see cref="Color"/>.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Frame in <see cref="Sheet"/>.</summary>
    public int Frame { get; set; }

    /// <summary>Tint of the frame, or the fill colour.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Animation tint and opacity keys drive the element's colour.</summary>
    Rgba ITintable.Tint { get => Color; set => Color = value; }

    /// <summary>Opacity 0…1, applied over the colour's own alpha.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>The colour to draw with: <see cref="Color"/> with its alpha scaled by <see cref="Opacity"/>.</summary>
    public Rgba DrawColor => Color.WithAlpha(Color.Opacity * Math.Clamp(Opacity, 0f, 1f));

    /// <summary>Shows the first frame of a tag of the sheet.</summary>
    public void ShowTag(string tag)
    {
        var sheet = Sheet ?? throw new InvalidOperationException($"'{Object.Name}' has no sheet to take tag '{tag}' from");
        Frame = sheet.Tag(tag).From;
    }

    /// <summary>The quads over its rectangle (empty for a colour fill); valid until the next call.</summary>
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
