namespace Cocinero.Desktop;

/// <summary>What settings change in the running host: the sound levels, the window, the controls.</summary>
public interface ISettingsTarget
{
    void Apply(DesktopSettings settings);

    /// <summary>The window's whole-number scale of the canvas now.</summary>
    int CurrentScale { get; }
}
