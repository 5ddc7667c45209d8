namespace Motor.Generators;

/// <summary>
/// A component class and the fields it declares itself. <paramref name="Host"/> is the type whose
/// code may name it: empty for a class any code of its assembly can see (the copier goes into a
/// generated class of its own), else a partial top-level class: the class itself, or the one a private
/// nested class sits in.
/// </summary>
internal sealed record CopiedClass(string Type, string MetadataName, CopierHost Host, EquatableArray<CopiedField> Fields);
