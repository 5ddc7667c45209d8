using Motor.Core;

namespace Motor.Content;

/// <summary>The game's templates by class name: each builds the scene object for a map object of that class.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<MapObject, SceneObject>> _builders = new(StringComparer.Ordinal);

    /// <summary>The registered class names.</summary>
    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Registers the builder of a class; a class registered twice is a programming error.</summary>
    public TemplateRegistry Register(string className, Func<MapObject, SceneObject> builder)
    {
        if (string.IsNullOrEmpty(className)) throw new ArgumentException("a template needs a class name", nameof(className));
        if (!_builders.TryAdd(className, builder)) throw new ArgumentException($"template '{className}' is registered twice", nameof(className));
        return this;
    }

    /// <summary>Whether a class has a builder.</summary>
    public bool Contains(string className) => _builders.ContainsKey(className);

    /// <summary>
    /// Builds the object for a map object: by its class's builder, or, for an object with no class, a plain
    /// marker object (a point other objects can refer to). An unknown class is a content error.
    /// </summary>
    public SceneObject Build(MapObject mapObject)
    {
        if (mapObject.Class.Length == 0) return new SceneObject(mapObject.Label);
        if (!_builders.TryGetValue(mapObject.Class, out var builder)) throw Unknown(mapObject);
        return builder(mapObject);
    }

    /// <summary>The content error for an object whose class has no template.</summary>
    internal static ContentException Unknown(MapObject mapObject) =>
        new(mapObject.Map.File, mapObject.Label, "class", $"no template named '{mapObject.Class}'");
}
