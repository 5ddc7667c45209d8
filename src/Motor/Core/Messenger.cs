using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Motor.Core;

/// <summary>Delivers messages by method name to every component of an object.</summary>
internal static class Messenger
{
    /// <summary>A receiving method and whether it takes the int.</summary>
    internal readonly record struct Receiver(MethodInfo Method, bool TakesInt);

    // Test runners drive several runtimes at once, so the cache must take concurrent writers.
    private static readonly ConcurrentDictionary<(Type, string), Receiver[]> Cache = new();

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
                foreach (var receiver in Receivers(component.GetType(), message))
                {
                    delivered = true;
                    object?[]? args = receiver.TakesInt ? [argument ?? 0] : null;
                    try
                    {
                        receiver.Method.Invoke(component, args);
                    }
                    catch (TargetInvocationException e) when (e.InnerException != null)
                    {
                        ExceptionDispatchInfo.Capture(e.InnerException).Throw();
                    }
                }
            }
        }
        if (!delivered) runtime.Services.Log.Error($"SendMessage {message} has no receiver! (target '{target.Name}')");
    }

    /// <summary>Public instance methods of that name taking nothing or one int.</summary>
    internal static Receiver[] Receivers(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
        key.Item1.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == key.Item2 && m.ReturnType == typeof(void))
            .Select(m => (Method: m, Parameters: m.GetParameters()))
            .Where(m => m.Parameters.Length == 0 || m.Parameters.Length == 1 && m.Parameters[0].ParameterType == typeof(int))
            .Select(m => new Receiver(m.Method, m.Parameters.Length == 1))
            .ToArray());
}
