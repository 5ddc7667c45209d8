namespace Motor.Generators;

/// <summary>One instance field a copier copies, by the name its code uses for it, and how.</summary>
internal sealed record CopiedField(string Name, string Type, FieldAccess Access);
