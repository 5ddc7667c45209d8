using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Motor.Core;

/// <summary>
/// Which of the per-step hooks a component type overrides, found once per type: the runtime
/// and the trigger pass call only those, so the many components that keep the empty defaults
/// (bodies, volumes, sprites) cost nothing per step.
/// </summary>
internal static class ComponentHooks
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentHook> Known = new();

    public static ComponentHook Of([DynamicallyAccessedMembers(Component.Reflected)] Type type) =>
        Known.TryGetValue(type, out var hooks) ? hooks : Known.GetOrAdd(type, Find(type));

    private static ComponentHook Find([DynamicallyAccessedMembers(Component.Reflected)] Type type)
    {
        var hooks = ComponentHook.None;
        if (Overrides(type, nameof(Component.OnUpdate))) hooks |= ComponentHook.Update;
        if (Overrides(type, nameof(Component.OnPhysicsStep))) hooks |= ComponentHook.PhysicsStep;
        if (Overrides(type, nameof(Component.OnVolumeEnter))) hooks |= ComponentHook.VolumeEnter;
        if (Overrides(type, nameof(Component.OnVolumeStay))) hooks |= ComponentHook.VolumeStay;
        if (Overrides(type, nameof(Component.OnVolumeLeave))) hooks |= ComponentHook.VolumeLeave;
        if (Overrides(type, nameof(Component.OnTransformChanged))) hooks |= ComponentHook.TransformChanged;
        return hooks;
    }

    private static bool Overrides([DynamicallyAccessedMembers(Component.Reflected)] Type type, string hook) => type.GetMethod(hook, Instance)!.DeclaringType != typeof(Component);
}
