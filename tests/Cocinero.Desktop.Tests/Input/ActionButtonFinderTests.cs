/*
 * Checks which button on screen a key press reaches. The finder compares each button's key hint
 * with the action and takes the topmost match, by canvas order first and by drawing order within
 * that. A button whose centre lies under a panel that blocks input is out of reach, and with no
 * other match the result is null. Each test builds its scene in its own HostRig.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Desktop.Tests.Input;

public sealed class ActionButtonFinderTests
{
    [Fact]
    public void Of_two_buttons_for_one_action_the_one_drawn_last_is_pressed()
    {
        using var rig = new HostRig();
        rig.Button(100, 100, 40, 40, "J");
        var last = rig.Button(300, 100, 40, 40, "J");
        var finder = new ActionButtonFinder(new UiInput(rig.Runtime));

        Assert.Same(last, finder.Find(rig.Scene, ActionKeys.Hammer));
    }

    [Fact]
    public void A_canvas_of_higher_order_is_on_top_whatever_the_order_they_were_made_in()
    {
        using var rig = new HostRig();
        var overlay = rig.Scene.Add(new SceneObject("Overlay"));
        overlay.AddComponent(new UiCanvas { SortOrder = 5 });
        var onTop = new SceneObject("OnTop");
        var top = onTop.AddComponent(new UiButton { KeyHint = "J" });
        top.Place(Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(40, 40));
        overlay.AddChild(onTop);
        // This button is made last, so going by the order of creation alone would wrongly pick it
        // over the overlay's.
        rig.Button(300, 100, 40, 40, "J");
        var finder = new ActionButtonFinder(new UiInput(rig.Runtime));

        Assert.Same(top, finder.Find(rig.Scene, ActionKeys.Hammer));
    }

    /// <summary>
    /// The button spans 100 to 140 both ways, with its centre at (120, 120). A 10 x 10 panel at
    /// (115, 115) covers that centre and hides the button; one starting at x = 130 covers only its
    /// right quarter and does not.
    /// </summary>
    [Theory]
    [InlineData(90, 90, 60, 60, false)]
    [InlineData(115, 115, 10, 10, false)]
    [InlineData(90, 90, 20, 20, true)]
    [InlineData(130, 90, 20, 60, true)]
    public void A_button_is_out_of_reach_when_a_blocking_panel_covers_its_centre(float x, float y, float width, float height, bool found)
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40, "K");
        rig.Element<UiPanel>(x, y, width, height).BlocksInput = true;
        var finder = new ActionButtonFinder(new UiInput(rig.Runtime));

        Assert.Equal(found ? button : null, finder.Find(rig.Scene, ActionKeys.Pan));
    }

    [Fact]
    public void A_panel_that_lets_the_pointer_through_hides_nothing()
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40, "K");
        // The panel lies over the button, but BlocksInput is not set here, so covering the centre
        // has no effect.
        rig.Element<UiPanel>(0, 0, 640, 360);
        var finder = new ActionButtonFinder(new UiInput(rig.Runtime));

        Assert.Same(button, finder.Find(rig.Scene, ActionKeys.Pan));
    }

    [Fact]
    public void A_key_presses_a_button_at_the_centre_of_its_rectangle()
    {
        using var rig = new HostRig();
        var button = rig.Button(10, 20, 30, 41);

        // 10 + 30 / 2 = 25 and 20 + 41 / 2 = 40.5; the half pixel is kept.
        Assert.Equal(new Vector2(25f, 40.5f), ActionButtonFinder.Centre(button));
    }
}
