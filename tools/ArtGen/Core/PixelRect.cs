namespace ArtGen.Core;

/// <summary>An integer rectangle in pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int W, int H)
{
    public int Right => X + W;

    public int Bottom => Y + H;
}
