namespace Motor.Generators;

/// <summary>
/// A component class and the fields it declares itself. <paramref name="Host"/> is the type whose
/// code may name it: empty for a class any code of its assembly can see (the copier goes into a
/// generated class of its own), else the partial top-level class a private nested one sits in.
/// </summary>
internal sealed record CopiedClass(string Type, string MetadataName, CopierHost Host, EquatableArray<CopiedField> Fields);
