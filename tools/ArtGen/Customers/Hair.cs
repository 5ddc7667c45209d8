namespace ArtGen.Customers;

/// <summary>What a customer wears on the head, which gives each one its silhouette.</summary>
public enum Hair
{
    Fedora,
    Bun,
    Cap,
    Spiky,
    Curls,
    Long,
}
