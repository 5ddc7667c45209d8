namespace ArtGen.Cook;

/// <summary>How far a teleport has turned the cook into light.</summary>
public enum Glow
{
    None,
    Shimmer,
    Light,
}
