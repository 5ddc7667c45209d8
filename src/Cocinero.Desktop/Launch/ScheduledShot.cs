namespace Cocinero.Desktop;

/// <summary>A screenshot to save once <see cref="Frame"/> frames have run.</summary>
public readonly record struct ScheduledShot(string Path, int Frame);
