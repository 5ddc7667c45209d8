using System.Numerics;
using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>A single pixel painted at a figure point after the parts: an eye, a button, a fold.</summary>
public sealed record FigureMark(Vector2 At, Rgba Colour);
