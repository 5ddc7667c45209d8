namespace Motor.Generators;

/// <summary>How a copier's code reaches a field.</summary>
internal enum FieldAccess
{
    /// <summary>Assigned by name: a field, or a plain auto-property standing for its hidden backing field.</summary>
    Name,

    /// <summary>A readonly field, written through a reference to it.</summary>
    ReadOnly,

    /// <summary>
    /// Through an accessor the runtime binds to the field by its metadata name: a field the copier's code
    /// may not name (private to a class it is not written in, a property's hidden backing field).
    /// </summary>
    Accessor,
}
