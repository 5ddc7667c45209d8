using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Physics;

/// <summary>Records the volume hooks its object receives as "enter B", "stay B", "leave B".</summary>
public sealed class ContactLog : Component
{
    public List<string> Lines = new();

    /// <summary>When set, lines start with it ("A: enter B"), so several logs can share one list.</summary>
    public string? Label;

    /// <summary>Runs on every enter, after the line is written.</summary>
    public Action<Volume>? OnEnter;

    protected internal override void OnVolumeEnter(Volume other)
    {
        Write("enter", other);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnVolumeStay(Volume other) => Write("stay", other);
    protected internal override void OnVolumeLeave(Volume other) => Write("leave", other);

    private void Write(string hook, Volume other) =>
        Lines.Add(Label == null ? $"{hook} {other.Object.Name}" : $"{Label}: {hook} {other.Object.Name}");

    /// <summary>The lines since the last call, joined by ", ".</summary>
    public string Take()
    {
        var text = string.Join(", ", Lines);
        Lines.Clear();
        return text;
    }
}
