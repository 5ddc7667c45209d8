using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Motor.Core;

/// <summary>
/// Copies every instance field of a component onto another of the same type, as a shallow copy
/// does, but into an object that already exists: a kept copy of a template is refilled this way.
/// Fields marked <see cref="KeptByCopyAttribute"/> stay the target's own.
/// The copy is compiled once per type, so it neither boxes nor goes through reflection.
/// </summary>
internal static class FieldCopier
{
    // Test runners drive several runtimes at once, so the cache must take concurrent writers.
    private static readonly ConcurrentDictionary<Type, Action<Component, Component>> Copiers = new();

    public static void Copy(Component from, Component to)
    {
        var type = from.GetType();
        if (to.GetType() != type) throw new ArgumentException($"cannot copy a {type.Name} onto a {to.GetType().Name}", nameof(to));
        Copiers.GetOrAdd(type, static t => Build(t))(from, to);
    }

    private static Action<Component, Component> Build(Type type)
    {
        var method = new DynamicMethod("Copy" + type.Name, null, [typeof(Component), typeof(Component)], typeof(FieldCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var source = il.DeclareLocal(type);
        var target = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        for (var declaring = type; declaring != null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(KeptByCopyAttribute))) continue;
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Component, Component>>();
    }
}
