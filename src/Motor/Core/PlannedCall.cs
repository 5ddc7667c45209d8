namespace Motor.Core;

/// <summary>
/// What a timed call calls: a delegate of the game's, or a static lambda handed the component that
/// asked for it. The second needs no delegate bound to the component, so a part that first runs in
/// play (the food a crate lets out) makes none when it starts.
/// </summary>
internal readonly struct PlannedCall
{
    private readonly Action? _then;
    private readonly Delegate? _onOwner;
    private readonly Action<Delegate, Component>? _invoke;

    public PlannedCall(Action then) => _then = then;

    private PlannedCall(Delegate onOwner, Action<Delegate, Component> invoke)
    {
        _onOwner = onOwner;
        _invoke = invoke;
    }

    public static PlannedCall OnOwner<T>(Action<T> then) where T : Component => new(then, Invoker<T>.Invoke);

    public void Run(Component owner)
    {
        if (_then != null) _then();
        else _invoke!(_onOwner!, owner);
    }

    // One per component class, made the first time that class plans such a call.
    private static class Invoker<T> where T : Component
    {
        public static readonly Action<Delegate, Component> Invoke = static (call, owner) => ((Action<T>)call)((T)owner);
    }
}
