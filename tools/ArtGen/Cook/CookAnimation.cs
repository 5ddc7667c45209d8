namespace ArtGen.Cook;

/// <summary>A tag of the cook's sheet: its frames (null is an empty frame) and how long each shows.</summary>
public sealed record CookAnimation(string Name, int DurationMs, IReadOnlyList<CookPose?> Frames);
