namespace Motor.Platform;

/// <summary>The player's settings screen (sound levels, window, controls), which the host owns and shows over the scene.</summary>
public interface ISettingsMenu
{
    void Open();
}
