namespace Motor.Generators;

/// <summary>
/// Where a copier's code is written: <see cref="Assembly"/> is a generated class of its own; otherwise
/// the partial declaration of a top-level class (its namespace, empty for the global one, and its keyword).
/// </summary>
internal sealed record CopierHost(string Namespace, string Name, string Keyword)
{
    public static readonly CopierHost Assembly = new("", "", "");

    public bool IsAssembly => Name.Length == 0;
}
