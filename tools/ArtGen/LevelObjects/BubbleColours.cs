using ArtGen.Core;

namespace ArtGen.LevelObjects;

/// <summary>The colours of a pool's bubble: its outline, its skin, the glint on it, its lit side, its foot and the hole it leaves.</summary>
public readonly record struct BubbleColours(Rgba Rim, Rgba Film, Rgba Shine, Rgba Light, Rgba Base, Rgba Hole);
