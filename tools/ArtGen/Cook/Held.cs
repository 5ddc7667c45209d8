namespace ArtGen.Cook;

/// <summary>What the cook's near hand holds; a mallet raised behind the head is drawn behind it.</summary>
public enum Held
{
    Nothing,
    Mallet,
    MalletBehind,
    Gem,
}
