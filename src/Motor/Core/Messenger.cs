using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Motor.Core;

/// <summary>Delivers messages by method name to every component of an object.</summary>
internal static class Messenger
{
    // Test runners drive several runtimes at once, so the cache must take concurrent writers.
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, int>[]> Cache = new();

    public static void Send(Runtime runtime, SceneObject target, string message, int? argument)
    {
        var delivered = false;
        if (target.ActiveInHierarchy)
        {
            var components = target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.Destroyed) continue;
                var receivers = Receivers(component.GetType(), message);
                for (var r = 0; r < receivers.Length; r++)
                {
                    delivered = true;
                    receivers[r](component, argument ?? 0);
                }
            }
        }
        if (!delivered) runtime.Services.Log.Error($"SendMessage {message} has no receiver! (target '{target.Name}')");
    }

    /// <summary>
    /// Public instance methods of that name taking nothing or one int, each bound once into a call
    /// that passes the int or leaves it out: clip events send every few frames, and a call through
    /// reflection would box the argument and build an array for it each time.
    /// </summary>
    private static Action<Component, int>[] Receivers([DynamicallyAccessedMembers(Component.Reflected)] Type type, string name) =>
        Cache.TryGetValue((type, name), out var known) ? known : Cache.GetOrAdd((type, name), Find(type, name));

    // Plain loops: LINQ over tuples of references is code the runtime compiles on the spot, in the first frame.
    private static Action<Component, int>[] Find([DynamicallyAccessedMembers(Component.Reflected)] Type type, string name)
    {
        var receivers = new List<Action<Component, int>>();
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.Name != name || method.ReturnType != typeof(void) || method.ContainsGenericParameters) continue;
            var parameters = method.GetParameters();
            if (parameters.Length == 0 || parameters.Length == 1 && parameters[0].ParameterType == typeof(int))
                receivers.Add(Bind(method, parameters.Length == 1));
        }
        return receivers.ToArray();
    }

    private static readonly MethodInfo BindWithInt = typeof(Messenger).GetMethod(nameof(WithInt), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo BindWithout = typeof(Messenger).GetMethod(nameof(Without), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// A delegate straight to the method, through a generic over its class: classes share that generic's
    /// compiled code, so nothing is generated while the game runs (a compiled expression took milliseconds,
    /// the first message of each kind). A native build has that shared code too, as both generics take
    /// classes only, and nothing about the class is asked of the trimmer.
    /// </summary>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Generic over classes only: shared code, compiled ahead.")]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = "The generics ask nothing of their type argument.")]
    private static Action<Component, int> Bind(MethodInfo method, bool takesInt) =>
        (takesInt ? BindWithInt : BindWithout).MakeGenericMethod(method.DeclaringType!)
            .CreateDelegate<Func<MethodInfo, Action<Component, int>>>()(method);

    private static Action<Component, int> WithInt<T>(MethodInfo method) where T : class
    {
        var call = method.CreateDelegate<Action<T, int>>();
        return (component, argument) => call((T)(object)component, argument);
    }

    private static Action<Component, int> Without<T>(MethodInfo method) where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return (component, _) => call((T)(object)component);
    }
}
