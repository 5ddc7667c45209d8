namespace Motor.Rendering;

/// <summary>
/// The 640×360 px canvas everything is laid out on: the camera's view and the interface's layout both
/// measure against it, and the host scales it to the window.
/// </summary>
public static class ReferenceCanvas
{
    /// <summary>Canvas width, reference px.</summary>
    public const float Width = 640f;

    /// <summary>Canvas height, reference px.</summary>
    public const float Height = 360f;
}
