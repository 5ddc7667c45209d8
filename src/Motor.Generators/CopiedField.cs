namespace Motor.Generators;

/// <summary>
/// One instance field a copier copies. <paramref name="Direct"/> when the copier's code may assign it
/// by name; otherwise (private, readonly, a property's hidden backing field) it goes through an
/// accessor the runtime binds to the field by its metadata name.
/// </summary>
internal sealed record CopiedField(string Name, string Type, bool Direct);
