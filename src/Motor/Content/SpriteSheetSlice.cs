using System.Drawing;

namespace Motor.Content;

/// <summary>A 9-slice: the slice's outer rectangle on the sprite canvas and its stretchable centre.</summary>
/// <param name="Name">The slice name (the frame tag it belongs to).</param>
/// <param name="Bounds">Outer rectangle on the sprite canvas, px.</param>
/// <param name="Center">Stretchable centre, px relative to <paramref name="Bounds"/>.</param>
public sealed record SpriteSheetSlice(string Name, Rectangle Bounds, Rectangle Center);
