namespace ArtGen.Maps;

/// <summary>An image layer (the parallax background).</summary>
public sealed record ImageLayer(string Name, string Image, int ImageWidth, int ImageHeight, double ParallaxX, double ParallaxY);
