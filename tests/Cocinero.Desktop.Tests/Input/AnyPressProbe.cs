using Motor.Core;
using Motor.Platform;


namespace Cocinero.Desktop.Tests.Input;

/// <summary>Counts the frames on which the game saw "any key" go down, as the intro waits for it.</summary>
public sealed class AnyPressProbe : Component
{
    public int Presses { get; private set; }

    protected override void OnUpdate()
    {
        if (Services.Input.WasPressed(InputSnapshot.Any)) Presses++;
    }
}
