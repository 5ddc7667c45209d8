using Motor.Core;

namespace Motor.Interface;

/// <summary>
/// A picture: a sheet frame (9-sliced when its tag has a slice) tinted by <see cref="UiSheetElement.Color"/>
/// or, without a sheet, a rectangle filled with that colour.
/// </summary>
public sealed class UiImage : UiSheetElement
{
    /// <summary>Frame in <see cref="UiSheetElement.Sheet"/>.</summary>
    public int Frame { get; set; }

    /// <summary>Opacity 0…1, applied over the colour's own alpha.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>The colour to draw with: the colour with its alpha scaled by <see cref="Opacity"/>.</summary>
    public Rgba DrawColor => Color.WithAlpha(Color.Opacity * Math.Clamp(Opacity, 0f, 1f));

    internal override int ShownFrame => Frame;

    /// <summary>Shows the first frame of a tag of the sheet.</summary>
    public void ShowTag(string tag)
    {
        var sheet = Sheet ?? throw new InvalidOperationException($"'{Object.Name}' has no sheet to take tag '{tag}' from");
        Frame = sheet.Tag(tag).From;
    }
}
