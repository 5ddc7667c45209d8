namespace Motor.Content;

/// <summary>One frame of a sprite sheet: its rectangle in the sheet image, how long it shows and its pivot.</summary>
/// <param name="X">Left edge in the sheet image, px.</param>
/// <param name="Y">Top edge in the sheet image, px.</param>
/// <param name="W">Width, px.</param>
/// <param name="H">Height, px.</param>
/// <param name="DurationSeconds">How long the frame shows when played from a tag.</param>
/// <param name="PivotX">Pivot from the frame's left edge, px.</param>
/// <param name="PivotY">Pivot from the frame's top edge, px (y down, as in the image).</param>
public readonly record struct SpriteFrame(int X, int Y, int W, int H, float DurationSeconds, float PivotX, float PivotY);
