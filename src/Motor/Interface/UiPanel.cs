namespace Motor.Interface;

/// <summary>A container rectangle with an optional background frame (9-sliced when its tag has a slice).</summary>
public sealed class UiPanel : UiSheetElement
{
    /// <summary>Frame of the background in <see cref="UiSheetElement.Sheet"/>.</summary>
    public int Frame { get; set; }

    /// <summary>Whether pointer presses on it stop here instead of reaching the elements behind it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>It holds on-screen touch controls, which a host may leave undrawn while keys or a gamepad are in use (they still answer to keys).</summary>
    public bool TouchControls { get; set; }

    internal override int ShownFrame => Frame;

    internal override bool TakesPointer => BlocksInput;
}
