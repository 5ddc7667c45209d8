namespace Motor.Interface;

/// <summary>Horizontal placement of text lines inside a label.</summary>
public enum UiAlignment
{
    /// <summary>Lines start at the left edge.</summary>
    Left,

    /// <summary>Lines are centred.</summary>
    Center,

    /// <summary>Lines end at the right edge.</summary>
    Right,
}
