/*
 * Checks how the router's record of the device last used decides whether the touch controls show,
 * and how key hints are worded for that device. The first two tests drive a rig frame by frame,
 * since the device changes only as routed input arrives. The hint tests need no rig and ask
 * InputNames directly with a set of bindings.
 */
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cocinero.Desktop.Tests.Input;

public sealed class DeviceInUseTests
{
    [Fact]
    public void The_touch_controls_show_from_a_touch_or_click_until_a_key_or_the_pad_is_used_and_come_back_with_the_next_touch()
    {
        using var rig = new HostRig();
        var device = rig.Router.Device;
        rig.Frame();
        Assert.False(device.ShowsTouchControls(OnScreenControls.Automatic));

        rig.Hands.Touch(1, TouchLocationState.Pressed, new XnaVector2(200, 200));
        rig.Frame();
        Assert.True(device.ShowsTouchControls(OnScreenControls.Automatic));

        rig.Tap(Keys.J);
        Assert.False(device.ShowsTouchControls(OnScreenControls.Automatic));
        Assert.Equal(InputDevice.Keyboard, device.Current);

        // The mouse counts as a pointer like a finger, so a click brings the controls back after
        // the key hid them.
        rig.Hands.MouseDown = true;
        rig.Frame();
        rig.Hands.MouseDown = false;
        rig.Frame();
        Assert.True(device.ShowsTouchControls(OnScreenControls.Automatic));

        rig.Hands.StickX = 0.9f;
        rig.Frame();
        Assert.Equal(InputDevice.Gamepad, device.Current);
        Assert.False(device.ShowsTouchControls(OnScreenControls.Automatic));
    }

    /// <summary>
    /// Each row gives the setting, then whether the controls show after a touch and after a later
    /// key; only Automatic changes between the two.
    /// </summary>
    [Theory]
    [InlineData(OnScreenControls.Always, true, true)]
    [InlineData(OnScreenControls.Never, false, false)]
    [InlineData(OnScreenControls.Automatic, true, false)]
    public void The_setting_can_force_the_touch_controls_on_or_off(OnScreenControls setting, bool afterTouch, bool afterKey)
    {
        using var rig = new HostRig();
        rig.Hands.Touch(1, TouchLocationState.Pressed, new XnaVector2(200, 200));
        rig.Frame();
        Assert.Equal(afterTouch, rig.Router.Device.ShowsTouchControls(setting));
        rig.Tap(Keys.Q);
        Assert.Equal(afterKey, rig.Router.Device.ShowsTouchControls(setting));
    }

    /// <summary>
    /// The hint is the label of an action's key. A pointer keeps that label, and "?", which belongs
    /// to no action, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("E", InputDevice.Keyboard, "E")]
    [InlineData("E", InputDevice.Gamepad, "Y")]
    [InlineData("Q", InputDevice.Gamepad, "LB")]
    [InlineData("Esc", InputDevice.Pointer, "Esc")]
    [InlineData("Esc", InputDevice.Gamepad, "Start")]
    [InlineData("Espacio", InputDevice.Gamepad, "A")]
    [InlineData("?", InputDevice.Gamepad, "?")]
    public void A_key_hint_names_the_key_or_pad_button_of_its_action_for_the_device_in_use(string hint, InputDevice device, string shown)
    {
        Assert.Equal(shown, InputNames.HintLabel(hint, Bindings.Default(), device));
    }

    [Fact]
    public void A_hint_follows_a_rebinding()
    {
        var bindings = Bindings.Default();
        // An action holds a key and a pad button side by side, so the second binding leaves the
        // first in place. "E" still finds the action afterwards, though its key is now F.
        Assert.True(bindings.TryBind(ActionKeys.Use, Keys.F, out _));
        Assert.True(bindings.TryBind(ActionKeys.Use, Buttons.RightTrigger, out _));

        Assert.Equal("F", InputNames.HintLabel("E", bindings, InputDevice.Keyboard));
        Assert.Equal("RT", InputNames.HintLabel("E", bindings, InputDevice.Gamepad));
    }
}
