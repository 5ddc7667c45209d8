using Motor.Core;

namespace Motor.Tests.Core;

/// <summary>
/// A generic script: the build writes no field copier for a generic component class, so a template
/// holding one is always cloned.
/// </summary>
public sealed class Tally<T> : Component
{
    public T? Last;
    public int Count;

    public void Note(T value)
    {
        Last = value;
        Count++;
    }
}
