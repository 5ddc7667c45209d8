namespace Cocinero.Desktop;

/// <summary>When the touch controls are drawn: with the device in use, always, or never.</summary>
public enum OnScreenControls
{
    Automatic,
    Always,
    Never,
}
