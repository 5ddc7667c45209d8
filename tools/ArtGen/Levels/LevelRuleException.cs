namespace ArtGen.Levels;

/// <summary>A level that breaks a rule for a fair, complete level, or places something where it cannot go: the generator writes nothing.</summary>
public sealed class LevelRuleException : Exception
{
    public LevelRuleException(string message)
        : base(message)
    {
    }

    public LevelRuleException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
