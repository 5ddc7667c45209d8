using Motor.Core;
using Motor.Platform;


namespace Cocinero.Desktop.Tests.Input;

/// <summary>Reads the jump key every frame as the cook does: how many frames saw it go down, how many saw it held.</summary>
public sealed class JumpProbe : Component
{
    public int Presses { get; private set; }
    public int HeldFrames { get; private set; }

    protected override void OnUpdate()
    {
        if (Services.Input.WasPressed(InputSnapshot.Space)) Presses++;
        if (Services.Input.IsHeld(InputSnapshot.Space)) HeldFrames++;
    }
}
