namespace Motor.Interface;

/// <summary>Vertical placement of a label's block of lines.</summary>
public enum UiVerticalAlignment
{
    /// <summary>The block starts at the top edge.</summary>
    Top,

    /// <summary>The block is centred.</summary>
    Middle,

    /// <summary>The block ends at the bottom edge.</summary>
    Bottom,
}
