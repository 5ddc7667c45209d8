namespace Motor.Platform;

/// <summary>No screen to show: counts the requests, so tests can see the way in works.</summary>
public sealed class HeadlessSettingsMenu : ISettingsMenu
{
    public int Opened { get; private set; }

    public void Open() => Opened++;
}
