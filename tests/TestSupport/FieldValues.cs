using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TestSupport;

/// <summary>
/// Puts a value of its own into every instance field of an object, its base classes' included, and
/// tells which fields a copy onto another object got wrong: values made from two seeds always differ,
/// so a field the copy missed, or one it should have left alone, shows.
/// </summary>
public static class FieldValues
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every instance field of the type and of its base classes.</summary>
    public static IEnumerable<FieldInfo> Along(Type type)
    {
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
            foreach (var field in level.GetFields(Declared))
                yield return field;
    }

    /// <summary>
    /// Copies a source filled from one seed onto a target filled from another (neither built by its
    /// constructor) and names each field that does not hold, after it, the source's value (the target's
    /// own for a kept field).
    /// </summary>
    public static List<string> WrongAfterCopy(Type type, Action<object, object> copy, Func<FieldInfo, bool> kept)
    {
        var source = RuntimeHelpers.GetUninitializedObject(type);
        var target = RuntimeHelpers.GetUninitializedObject(type);
        Fill(source, 1);
        Fill(target, 2);
        var fields = Along(type).ToList();
        var before = fields.Select(field => field.GetValue(target)).ToList();

        copy(source, target);

        var wrong = new List<string>();
        for (var i = 0; i < fields.Count; i++)
        {
            var field = fields[i];
            var expected = kept(field) ? before[i] : field.GetValue(source);
            if (!Same(expected, field.GetValue(target), field.FieldType))
                wrong.Add($"{field.DeclaringType!.Name}.{field.Name}{(kept(field) ? " (kept)" : "")}");
        }
        return wrong;
    }

    public static void Fill(object target, int seed)
    {
        foreach (var field in Along(target.GetType())) field.SetValue(target, Sample(field.FieldType, seed));
    }

    private static bool Same(object? expected, object? actual, Type type) =>
        type.IsValueType ? Equals(expected, actual) : ReferenceEquals(expected, actual);

    /// <summary>A value of the type that differs for each seed.</summary>
    private static object Sample(Type type, int seed)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying) return Sample(underlying, seed);
        if (type == typeof(bool)) return seed % 2 == 1;
        if (type == typeof(char)) return (char)('a' + seed);
        if (type.IsEnum) return Enum.ToObject(type, seed);
        if (type.IsPrimitive || type == typeof(decimal)) return Convert.ChangeType(seed, type);
        if (type == typeof(string)) return $"valor {seed}";
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, seed);
        if (typeof(Delegate).IsAssignableFrom(type)) return Callable(type);
        if (type == typeof(object)) return new object();
        if (type.IsValueType)
        {
            var value = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in type.GetFields(Declared)) field.SetValue(value, Sample(field.FieldType, seed));
            return value;
        }
        return RuntimeHelpers.GetUninitializedObject(type.IsAbstract || type.IsInterface ? Concrete(type) : type);
    }

    private static Delegate Callable(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }

    /// <summary>A class that can stand for an interface or an abstract class: a collection for a collection's interface.</summary>
    private static Type Concrete(Type type)
    {
        if (type.IsGenericType)
        {
            var arguments = type.GetGenericArguments();
            Type[] collections = arguments.Length == 1
                ? [typeof(List<>).MakeGenericType(arguments), typeof(HashSet<>).MakeGenericType(arguments)]
                : arguments.Length == 2 ? [typeof(Dictionary<,>).MakeGenericType(arguments)] : [];
            foreach (var collection in collections)
                if (type.IsAssignableFrom(collection)) return collection;
        }
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic)
            .SelectMany(TypesOf)
            .FirstOrDefault(t => type.IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false, IsValueType: false })
            ?? throw new InvalidOperationException($"no class to stand in for a {type}");
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
