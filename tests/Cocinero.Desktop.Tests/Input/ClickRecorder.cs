using Motor.Core;


namespace Cocinero.Desktop.Tests.Input;

/// <summary>Receives the clicks of the rig's buttons, each button sending its own number.</summary>
public sealed class ClickRecorder : Component
{
    public List<int> Clicks { get; } = new();

    public void Clicked(int button) => Clicks.Add(button);
}
