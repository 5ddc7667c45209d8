namespace ArtGen.Core;

/// <summary>One named block of a text pixel map file.</summary>
public sealed record PixelMap(string Name, Canvas Canvas);
