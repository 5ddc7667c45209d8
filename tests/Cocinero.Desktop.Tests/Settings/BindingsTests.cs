/*
 * Checks the rules of rebinding on a fresh default set: a free key or button is taken, one that
 * belongs to another action is refused and its owner named, and a few are refused with no owner at
 * all. A last test checks that the defaults themselves obey the same rule.
 */
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop.Tests.Settings;

public sealed class BindingsTests
{
    [Theory]
    [InlineData(ActionKeys.Jump, Keys.W, true, null)]
    [InlineData(ActionKeys.Jump, Keys.J, false, ActionKeys.Hammer)]
    [InlineData(ActionKeys.Hammer, Keys.E, false, ActionKeys.Use)]
    [InlineData(ActionKeys.Use, Keys.L, true, null)]
    [InlineData(ActionKeys.Pause, Keys.F11, false, null)]
    [InlineData(ActionKeys.Pause, Keys.Enter, false, null)]
    public void Rebinding_a_key_refuses_one_another_action_or_the_window_has(string action, Keys key, bool bound, string? takenBy)
    {
        var bindings = Bindings.Default();
        // Copied to a list so that a later change to the bindings cannot alter what is compared.
        var before = bindings.KeysOf(action).ToList();

        Assert.Equal(bound, bindings.TryBind(action, key, out var owner));

        Assert.Equal(takenBy, owner);
        // A successful bind replaces the whole list: Use starts with E and L, and binding L,
        // already its own and so no conflict, leaves only L. A refused bind leaves the list as it
        // was.
        Assert.Equal(bound ? [key] : before, bindings.KeysOf(action));
    }

    [Theory]
    [InlineData(ActionKeys.Gem, Buttons.RightTrigger, true, null)]
    [InlineData(ActionKeys.Gem, Buttons.A, false, ActionKeys.Jump)]
    [InlineData(ActionKeys.Pan, Buttons.LeftThumbstickLeft, false, null)]
    public void Rebinding_a_pad_button_refuses_one_another_action_has(string action, Buttons button, bool bound, string? takenBy)
    {
        var bindings = Bindings.Default();

        Assert.Equal(bound, bindings.TryBind(action, button, out var owner));
        Assert.Equal(takenBy, owner);
    }

    [Fact]
    public void Out_of_the_box_no_key_or_button_does_two_things()
    {
        var bindings = Bindings.Default();
        var keys = ActionKeys.All.SelectMany(bindings.KeysOf).ToList();
        var buttons = ActionKeys.All.SelectMany(bindings.ButtonsOf).ToList();

        // A key shared by two actions would appear twice in the joined list and make it longer
        // than its distinct version.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(buttons.Count, buttons.Distinct().Count());
        Assert.All(ActionKeys.All, action => Assert.NotEmpty(bindings.KeysOf(action)));
    }
}
