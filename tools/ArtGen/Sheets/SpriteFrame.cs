using ArtGen.Core;

namespace ArtGen.Sheets;

/// <summary>One animation frame: its pixels and how long it shows, in milliseconds.</summary>
public sealed record SpriteFrame(Canvas Image, int DurationMs);
