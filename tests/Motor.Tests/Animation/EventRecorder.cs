using Motor.Animation;
using Motor.Core;

namespace Motor.Tests;

/// <summary>Receives clip events by name and remembers them.</summary>
public sealed class EventRecorder : Component
{
    public List<string> Calls { get; } = new();

    public void Golpe(int fuerza) => Calls.Add($"Golpe({fuerza})");

    public void Paso() => Calls.Add("Paso");

    /// <summary>An event that moves the machine itself, as a game method may do.</summary>
    public void SaltaAlFinal()
    {
        Calls.Add("SaltaAlFinal");
        Object.GetComponent<AnimationMachine>()!.Play("end");
    }
}
