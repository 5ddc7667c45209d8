namespace ArtGen.Cook;

/// <summary>An arm's two segments, in degrees from hanging straight down; positive swings toward the front.</summary>
public readonly record struct Arm(float Upper, float Fore);
