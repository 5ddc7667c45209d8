using ArtGen.Core;

namespace ArtGen.Desierto;

/// <summary>The colours of one range of mesas: sunlit, face, shade and the haze gathering at their feet.</summary>
public sealed record MesaColours(Rgba Light, Rgba Face, Rgba Shade, Rgba Mist, double MistAtFoot);
