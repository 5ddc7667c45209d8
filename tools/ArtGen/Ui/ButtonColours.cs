using ArtGen.Core;

namespace ArtGen.Ui;

/// <summary>The colour ramp of one button state, from the lit rim down to the darkest lip row.</summary>
public sealed record ButtonColours(Rgba Highlight, Rgba Face, Rgba Shade, Rgba Lip, Rgba LipDark, bool Shine);
