using System.Drawing;

namespace Motor.Interface;

/// <summary>One textured quad for the host: a rectangle of a sheet image drawn into a rectangle of the canvas.</summary>
/// <param name="Source">Rectangle in the sheet image, px.</param>
/// <param name="Dest">Rectangle on the canvas, reference px (y down).</param>
public readonly record struct UiQuad(Rectangle Source, RectangleF Dest);
