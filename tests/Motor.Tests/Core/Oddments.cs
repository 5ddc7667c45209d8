using Motor.Core;

namespace Motor.Tests.Core;

/// <summary>
/// A part with the fields a copier is most easily wrong about: a field of a type private to the class,
/// an event's, a get-only, an init-only and a logic-holding property's backing fields, readonly fields.
/// Partial, so its copier is written inside it.
/// </summary>
public sealed partial class Oddments : Component
{
    private enum Mood { Calm, Cross }

    private Mood _mood;
    private readonly List<int> _seen = new();
    internal readonly int Limit = 3;

    public event Action? Rang;

    public int Plain { get; set; }
    public int Fixed { get; }
    public string Named { get; init; } = "";
    public float Clamped { get => field; set => field = Math.Max(0f, value); }

    public void Ring()
    {
        _mood = _mood == Mood.Calm ? Mood.Cross : Mood.Calm;
        _seen.Add(Limit);
        Rang?.Invoke();
    }
}

/// <summary>A base class with a virtual auto-property, whose subclass keeps a backing field of its own for it.</summary>
public class Layered : Component
{
    private int _depth;
    protected int Guarded;

    public virtual int Level { get; set; }

    public int Deepen() => Guarded = ++_depth;
}

/// <summary>Not partial: its copier reaches its private fields, its event's among them, through accessors.</summary>
public sealed class Overlaid : Layered
{
    private readonly string _note = "";

    public event Action<string>? Noted;

    public override int Level { get; set; }

    public void Note() => Noted?.Invoke(_note);
}
