using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Motor.Core;

/// <summary>
/// Copies an object tree with its components' field values. References that point inside the
/// copied tree are remapped to the copy; references to anything else are kept.
/// </summary>
internal static class TemplateCloner
{
    // Test runners drive several runtimes at once, so the cache must take concurrent writers.
    private static readonly ConcurrentDictionary<Type, RemapField[]> FieldCache = new();
    private static readonly ConcurrentDictionary<Type, bool> EngineParts = new();

    // A spawn (a sound, a coin's sparkle) happens many times a level; its map is kept for the next one.
    [ThreadStatic] private static Dictionary<object, object>? _spareMap;

    private static Dictionary<object, object> TakeMap()
    {
        var map = _spareMap ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        _spareMap = null;
        return map;
    }

    private static void GiveBack(Dictionary<object, object> map)
    {
        map.Clear();
        _spareMap = map;
    }

    public static SceneObject Clone(SceneObject template)
    {
        var map = TakeMap();
        try
        {
            var copy = CloneTree(template, map);
            foreach (var pair in map)
                if (pair.Value is Component component) Remap(component, map);
            return copy;
        }
        finally
        {
            GiveBack(map);
        }
    }

    /// <summary>
    /// Whether copies of the template may be kept and refilled: those of a template marked
    /// <see cref="SceneObject.ReuseCopies"/>, and those of one object whose parts are all the engine's own,
    /// as long as every part's fields can be copied.
    /// </summary>
    public static bool CanReuse(SceneObject template)
    {
        if (template.ReuseCopies) return Copyable(template);
        if (template.Children.Count > 0) return false;
        var components = template.Components;
        for (var i = 0; i < components.Count; i++)
            if (!components[i].Destroyed && !IsEnginePart(components[i].GetType())) return false;
        return Copyable(template);
    }

    // Asked once per type: a native build makes a new assembly name each time a type is asked for its assembly.
    private static bool IsEnginePart(Type type) =>
        EngineParts.GetOrAdd(type, static t => t.Assembly == typeof(Component).Assembly);

    private static bool Copyable(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (!components[i].Destroyed && !FieldCopier.CanCopy(components[i].GetType())) return false;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].IsDestroyed && !Copyable(children[i])) return false;
        return true;
    }

    /// <summary>
    /// Makes a kept copy, every object of which has ended, what <see cref="Clone"/> would give now:
    /// each object's state, place in the tree and parts' fields taken from the template, references
    /// into the template remapped to the copy. False when the copy no longer has the template's shape.
    /// </summary>
    public static bool Refill(KeptCopy kept, SceneObject template)
    {
        var nodes = kept.Nodes;
        var index = 0;
        if (!SameShape(template, nodes, ref index) || index != nodes.Length) return false;

        var map = TakeMap();
        try
        {
            index = 0;
            RefillTree(template, nodes, ref index, null, map);
            for (var n = 0; n < nodes.Length; n++)
            {
                var parts = nodes[n].Components;
                for (var i = 0; i < parts.Count; i++) Remap(parts[i], map);
            }
            kept.BeginLife();
            return true;
        }
        finally
        {
            GiveBack(map);
        }
    }

    /// <summary>A number for the template's objects and their parts' types, depth-first: templates alike in shape share it.</summary>
    public static int Shape(SceneObject template)
    {
        var hash = new HashCode();
        AddShape(template, ref hash);
        return hash.ToHashCode();
    }

    private static void AddShape(SceneObject node, ref HashCode hash)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (!components[i].Destroyed) hash.Add(components[i].GetType());
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsDestroyed) continue;
            hash.Add(1);
            AddShape(children[i], ref hash);
            hash.Add(-1);
        }
    }

    /// <summary>Whether the copy's objects from <paramref name="index"/> on have the parts of the template's, in its order.</summary>
    private static bool SameShape(SceneObject source, SceneObject[] nodes, ref int index)
    {
        if (index >= nodes.Length) return false;
        var copy = nodes[index++];
        if (copy.Parent != null || copy.Children.Count > 0) return false;
        var parts = copy.Components;
        var originals = source.Components;
        var count = 0;
        for (var i = 0; i < originals.Count; i++)
        {
            if (originals[i].Destroyed) continue;
            if (count >= parts.Count || parts[count].GetType() != originals[i].GetType()) return false;
            count++;
        }
        if (count != parts.Count) return false;
        var children = source.Children;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].IsDestroyed && !SameShape(children[i], nodes, ref index)) return false;
        return true;
    }

    private static void RefillTree(SceneObject source, SceneObject[] nodes, ref int index, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = nodes[index++];
        copy.Revive(source);
        map[source] = copy;
        var parts = copy.Components;
        var originals = source.Components;
        var k = 0;
        for (var i = 0; i < originals.Count; i++)
        {
            var component = originals[i];
            if (component.Destroyed) continue;
            var part = parts[k++];
            FieldCopier.Copy(component, part);
            part.BeginNextLife();
            map[component] = part;
        }
        parent?.AddClonedChild(copy);
        var children = source.Children;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].IsDestroyed) RefillTree(children[i], nodes, ref index, copy, map);
    }

    private static SceneObject CloneTree(SceneObject source, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name);
        copy.CopyStateFrom(source);
        map[source] = copy;
        var components = source.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Destroyed) continue;
            var cloned = component.CloneForCopy();
            copy.AddClonedComponent(cloned);
            map[component] = cloned;
        }
        var children = source.Children;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].IsDestroyed) copy.AddClonedChild(CloneTree(children[i], map));
        return copy;
    }

    private static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var (field, listOfParts) in Fields(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value == null) continue;
            var remapped = RemapValue(value, field.FieldType, listOfParts, map);
            if (!ReferenceEquals(remapped, value)) field.SetValue(component, remapped);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "A list of parts is a List<> of classes, whose constructors the engine's own lists keep.")]
    private static object RemapValue(object value, Type declared, bool listOfParts, Dictionary<object, object> map)
    {
        if (value is SceneObject or Component)
            return map.TryGetValue(value, out var inside) ? inside : value;
        if (value is Array array && IsReferenceElement(array.GetType().GetElementType()!))
        {
            var copy = (Array)array.Clone();
            for (var i = 0; i < copy.Length; i++)
            {
                var element = copy.GetValue(i);
                if (element != null && map.TryGetValue(element, out var inside)) copy.SetValue(inside, i);
            }
            return copy;
        }
        if (value is Array plain) return plain.Clone();
        if (listOfParts && value is IList list)
        {
            var copy = (IList)Activator.CreateInstance(declared, list.Count)!;
            foreach (var element in list)
                copy.Add(element != null && map.TryGetValue(element, out var inside) ? inside : element);
            return copy;
        }
        return value;
    }

    private static bool IsReferenceElement(Type type) =>
        type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type);

    /// <summary>
    /// Fields declared by the game's classes and the engine's components, not by the base class,
    /// that can hold a reference to remap: a value or a string never points into the tree, and
    /// reading one through reflection would box it. Whether a field is a list of objects or parts
    /// is worked out here once: asking a type for its generic arguments builds a new array each time.
    /// </summary>
    private static RemapField[] Fields([DynamicallyAccessedMembers(Component.Reflected)] Type type) =>
        FieldCache.TryGetValue(type, out var known) ? known : FieldCache.GetOrAdd(type, FindFields(type));

    private static RemapField[] FindFields([DynamicallyAccessedMembers(Component.Reflected)] Type type)
    {
        var fields = new List<RemapField>();
        for (var declaring = type; declaring != null && declaring != typeof(Component); declaring = declaring.BaseType)
            foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string)) fields.Add(new RemapField(field, IsListOfParts(field.FieldType)));
        return fields.ToArray();
    }

    private static bool IsListOfParts(Type declared) =>
        declared.IsGenericType && declared.GetGenericTypeDefinition() == typeof(List<>) && IsReferenceElement(declared.GetGenericArguments()[0]);

    private readonly record struct RemapField(FieldInfo Field, bool ListOfParts);
}
