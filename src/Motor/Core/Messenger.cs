using System.Reflection;

namespace Motor;

/// <summary>Delivers messages by method name to every component of an object.</summary>
internal static class Messenger
{
    private static readonly Dictionary<(Type, string), MethodInfo[]> Cache = new();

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
                foreach (var method in Receivers(component.GetType(), message))
                {
                    delivered = true;
                    var parameters = method.GetParameters();
                    object?[]? args = parameters.Length == 0 ? null : new object?[] { argument ?? 0 };
                    try
                    {
                        method.Invoke(component, args);
                    }
                    catch (TargetInvocationException e) when (e.InnerException != null)
                    {
                        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
                    }
                }
            }
        }
        if (!delivered) runtime.Services.Log.Error($"SendMessage {message} has no receiver! (target '{target.Name}')");
    }

    /// <summary>Public instance methods of that name taking nothing or one int.</summary>
    internal static MethodInfo[] Receivers(Type type, string name)
    {
        if (Cache.TryGetValue((type, name), out var cached)) return cached;
        var found = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == name && m.ReturnType == typeof(void))
            .Where(m => m.GetParameters() is var ps && (ps.Length == 0 || ps.Length == 1 && ps[0].ParameterType == typeof(int)))
            .ToArray();
        Cache[(type, name)] = found;
        return found;
    }
}
