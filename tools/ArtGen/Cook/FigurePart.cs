namespace ArtGen.Cook;

/// <summary>One shape of a figure with its material; clothes parts make up the tintable clothes layer.</summary>
public sealed record FigurePart(Shape Shape, Material Material, bool Clothes);
