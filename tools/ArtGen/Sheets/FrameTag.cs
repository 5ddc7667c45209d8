namespace ArtGen.Sheets;

/// <summary>A named run of frames (an animation), as Aseprite's frameTags.</summary>
public sealed record FrameTag(string Name, int From, int To, string Direction);
