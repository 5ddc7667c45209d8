namespace Motor.Content;

/// <summary>Bad content: names the file and, where known, the object and the property at fault.</summary>
public sealed class ContentException : Exception
{
    /// <summary>Builds a message like <c>maps/Nivel1.tmj: object 'Avispa 3' property 'Vida': expected int, got "tres"</c>.</summary>
    public ContentException(string file, string? objectName, string? property, string message)
        : base(Compose(file, objectName, property, message))
    {
        File = file;
        ObjectName = objectName;
        Property = property;
        Detail = message;
    }

    /// <summary>The content file at fault, as the loader was given it.</summary>
    public string File { get; }

    /// <summary>The object (map object, frame, glyph…) at fault, if any.</summary>
    public string? ObjectName { get; }

    /// <summary>The property at fault, if any.</summary>
    public string? Property { get; }

    /// <summary>What was wrong, without the location prefix.</summary>
    public string Detail { get; }

    private static string Compose(string file, string? objectName, string? property, string message)
    {
        var where = "";
        if (objectName != null) where += $" object '{objectName}'";
        if (property != null) where += $" property '{property}'";
        return where.Length == 0 ? $"{file}: {message}" : $"{file}:{where}: {message}";
    }
}
