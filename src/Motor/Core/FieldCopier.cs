using System.Collections.Concurrent;
using System.ComponentModel;

namespace Motor.Core;

/// <summary>
/// Copies every instance field of a component onto another of the same type, as a shallow copy
/// does, but into an object that already exists: a kept copy of a template is refilled this way.
/// Fields marked <see cref="KeptByCopyAttribute"/> stay the target's own.
/// </summary>
/// <remarks>
/// The copiers are written at build time, one per class for the fields it declares itself, and sign
/// in here when their assembly loads; a type is copied by its own class's copier, then its base's, up
/// to <see cref="Component"/>. A type with a class lacking one (from an assembly built without the
/// generator) cannot be copied, and its templates are cloned instead.
/// </remarks>
public static class FieldCopier
{
    // Test runners drive several runtimes at once, so both tables must take concurrent writers.
    private static readonly ConcurrentDictionary<Type, Action<Component, Component>> Declared = new();
    private static readonly ConcurrentDictionary<Type, Action<Component, Component>[]?> Chains = new();

    /// <summary>Signs in the copier of the fields <paramref name="type"/> declares itself; the generated code calls it.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Register(Type type, Action<Component, Component> copyDeclaredFields) => Declared[type] = copyDeclaredFields;

    /// <summary>Whether every class from <paramref name="type"/> up to <see cref="Component"/> has a copier.</summary>
    internal static bool CanCopy(Type type) => ChainOf(type) != null;

    internal static void Copy(Component from, Component to)
    {
        var type = from.GetType();
        if (to.GetType() != type) throw new ArgumentException($"cannot copy a {type.Name} onto a {to.GetType().Name}", nameof(to));
        var chain = ChainOf(type) ?? throw new InvalidOperationException($"{type.FullName} has a class without a field copier");
        for (var i = 0; i < chain.Length; i++) chain[i](from, to);
    }

    private static Action<Component, Component>[]? ChainOf(Type type) => Chains.GetOrAdd(type, static t =>
    {
        var chain = new List<Action<Component, Component>>();
        for (var level = t; level != typeof(object); level = level!.BaseType)
        {
            if (!Declared.TryGetValue(level!, out var copy)) return null;
            chain.Add(copy);
        }
        return chain.ToArray();
    });
}
