/*
 * Checks that each of five input sources, pressed once, gives the game a single "any" press, which
 * a probe component in the rig's scene counts frame by frame.
 */
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Motor.Core;

namespace Cocinero.Desktop.Tests.Input;

public sealed class AnyPressTests
{
    public static TheoryData<string> Presses => ["key", "unbound key", "pad button", "click", "touch"];

    [Theory]
    [MemberData(nameof(Presses))]
    public void Every_device_gives_one_any_press_when_it_goes_down_and_none_while_held(string how)
    {
        using var rig = new HostRig();
        var probe = rig.Scene.Add(new SceneObject("Probe")).AddComponent(new AnyPressProbe());
        rig.Frame();

        switch (how)
        {
            case "key": rig.Hands.Hold(Keys.E); break;
            case "unbound key": rig.Hands.Hold(Keys.F7); break;
            case "pad button": rig.Hands.Hold(Buttons.Back); break;
            case "click": rig.Hands.MouseDown = true; break;
            case "touch": rig.Hands.Touch(1, TouchLocationState.Pressed, new Microsoft.Xna.Framework.Vector2(300, 300)); break;
        }
        // The touch is reported in the first of these five frames only, while the others stay held
        // throughout, so a count of 1 rules out repeats.
        rig.Frames(5);

        Assert.Equal(1, probe.Presses);
    }
}
