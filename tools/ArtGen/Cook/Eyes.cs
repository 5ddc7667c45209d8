namespace ArtGen.Cook;

/// <summary>The cook's eye: open, shut, squeezed in pain, or crossed out.</summary>
public enum Eyes
{
    Open,
    Closed,
    Hurt,
    Dead,
}
