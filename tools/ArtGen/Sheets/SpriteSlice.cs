using ArtGen.Core;

namespace ArtGen.Sheets;

/// <summary>
/// An Aseprite slice key on one frame. <see cref="Center"/> marks the stretchable middle of a
/// 9-slice, relative to <see cref="Bounds"/>, which is relative to the frame.
/// </summary>
public sealed record SpriteSlice(string Name, int Frame, PixelRect Bounds, PixelRect Center);
