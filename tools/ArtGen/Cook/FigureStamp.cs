using System.Numerics;
using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>A small hand-drawn image centred on a figure point (a gem, a spark); it is never turned.</summary>
public sealed record FigureStamp(Vector2 At, Canvas Image);
