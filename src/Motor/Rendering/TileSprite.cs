using System.Drawing;
using System.Numerics;

namespace Motor.Rendering;

/// <summary>One tile for the host to draw: the tileset image, the tile's rectangle in it, and where it goes.</summary>
/// <param name="ImagePath">The tileset image.</param>
/// <param name="Source">The tile's rectangle in the image, px.</param>
/// <param name="TopLeft">World position of the tile's top-left corner (y up).</param>
/// <param name="Size">Size in world units.</param>
/// <param name="FlipX">Mirrored left to right.</param>
/// <param name="FlipY">Mirrored top to bottom.</param>
/// <param name="FlipDiagonal">Mirrored across the top-left/bottom-right diagonal, before the other flips.</param>
public readonly record struct TileSprite(string ImagePath, Rectangle Source, Vector2 TopLeft, Vector2 Size, bool FlipX, bool FlipY, bool FlipDiagonal);
