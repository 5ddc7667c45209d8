/*
 * Drives the input router through a rig and checks what reaches the interface, the game's key
 * state and the ads. A test sets what the hands hold or gives a script, runs frames, then reads
 * button presses, click counts or the joystick value. Keys, pad buttons and the mouse stay down
 * until the test lets go, while a touch lasts one frame and must be reported again to move or end.
 * A press and its release need separate frames, because a click comes on the release. Later tests
 * put an ad over the game and check who receives the input.
 */
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Motor.Core;
using Motor.Interface;
using Motor.Platform;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cocinero.Desktop.Tests.Input;

public sealed class InputRouterTests
{
    /// <summary>
    /// Long enough for a press or click that wrongly repeated on each frame to show as a count
    /// above one.
    /// </summary>
    private const int HeldFrames = 10;

    /// <summary>
    /// A hint may name two keys: "L/E" answers to both L and E.
    /// </summary>
    [Theory]
    [InlineData(Keys.J, "J")]
    [InlineData(Keys.K, "K")]
    [InlineData(Keys.L, "L/E")]
    [InlineData(Keys.E, "L/E")]
    [InlineData(Keys.G, "G")]
    [InlineData(Keys.Escape, "Esc")]
    public void A_key_holds_the_button_its_hint_names_and_clicks_it_once_on_release(Keys key, string hint)
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40, hint);
        // This button's hint matches none of the keys tried, so a click sent to the wrong button
        // shows up in the rig's total.
        rig.Button(200, 100, 40, 40, "X");

        HoldThenRelease(rig, button, () => rig.Hands.Hold(key), () => rig.Hands.Release(key));
    }

    [Theory]
    [InlineData(Buttons.X, "J")]
    [InlineData(Buttons.B, "K")]
    [InlineData(Buttons.Y, "L")]
    [InlineData(Buttons.Start, "Esc")]
    public void A_gamepad_button_holds_the_button_of_its_action_and_clicks_it_once_on_release(Buttons pad, string hint)
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40, hint);
        rig.Button(200, 100, 40, 40, "G");

        HoldThenRelease(rig, button, () => rig.Hands.Hold(pad), () => rig.Hands.Release(pad));
    }

    /// <summary>
    /// Shared by the key and pad tests: the button must stay pressed for the whole hold without a
    /// click, then give exactly one click in the frame of the release.
    /// </summary>
    private static void HoldThenRelease(HostRig rig, UiButton button, Action hold, Action release)
    {
        // One frame with nothing held comes first, so the hold is seen as a change from up to
        // down.
        rig.Frame();
        hold();
        rig.Frames(HeldFrames);
        Assert.True(button.IsPressed);
        Assert.Equal(0, rig.AllClicks);

        release();
        rig.Frame();
        Assert.False(button.IsPressed);
        Assert.Equal(1, rig.ClicksOf(button));
        Assert.Equal(1, rig.AllClicks);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("unclickable")]
    [InlineData("covered by a blocking panel")]
    [InlineData("covered by another button")]
    [InlineData("named by no hint")]
    public void A_key_does_nothing_for_a_button_a_finger_could_not_press(string why)
    {
        using var rig = new HostRig();
        // Only the last case leaves the hint out. In the others the hint does match J, so the
        // obstacle set up below must be what stops the press.
        var button = rig.Button(100, 100, 40, 40, why == "named by no hint" ? null : "J");
        switch (why)
        {
            case "hidden": button.Object.SetActive(false); break;
            case "disabled": button.Enabled = false; break;
            case "unclickable": button.Interactable = false; break;
            case "covered by a blocking panel": rig.Element<UiPanel>(90, 90, 60, 60).BlocksInput = true; break;
            // Later elements lie on top. This one spans 110 to 130 of a button spanning 100 to
            // 140, so covering the middle is enough to block the key even though the edges stay
            // free.
            case "covered by another button": rig.Button(110, 110, 20, 20); break;
        }

        rig.Hands.Hold(Keys.J);
        rig.Frames(HeldFrames);
        Assert.False(button.IsPressed);
        rig.Hands.Release(Keys.J);
        // The second frame would reveal a click that arrived late.
        rig.Frames(2);

        Assert.Equal(0, rig.AllClicks);
    }

    [Fact]
    public void A_key_already_held_when_its_button_appears_does_not_press_it()
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40, "J");
        button.Object.SetActive(false);
        rig.Hands.Hold(Keys.J);
        rig.Frames(3);

        // The key went down while the button was hidden. Only the frame in which a key goes down
        // can start a press, so showing the button under a held key does nothing.
        button.Object.SetActive(true);
        rig.Frames(3);
        Assert.False(button.IsPressed);
        rig.Hands.Release(Keys.J);
        rig.Frame();

        Assert.Equal(0, rig.AllClicks);
    }

    [Fact]
    public void A_button_hidden_while_its_key_is_held_is_not_clicked_when_the_key_comes_up()
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40, "J");
        rig.Hands.Hold(Keys.J);
        rig.Frames(3);
        Assert.True(button.IsPressed);

        // Hiding the button must drop the press for good: the key comes up while it is hidden, and
        // showing it again must bring back neither the press nor a click.
        button.Object.SetActive(false);
        rig.Frame();
        rig.Hands.Release(Keys.J);
        rig.Frame();
        button.Object.SetActive(true);
        rig.Frames(2);

        Assert.Equal(0, rig.AllClicks);
        Assert.False(button.IsPressed);
    }

    // A 1400×800 window shows the canvas twice as large, 60 px from the left and 40 px from the top;
    // the button covers window pixels 260…339 × 240…279.
    [Theory]
    [InlineData(260, 240, 1)]
    [InlineData(339, 279, 1)]
    [InlineData(300, 260, 1)]
    [InlineData(259, 260, 0)]
    [InlineData(340, 260, 0)]
    [InlineData(300, 280, 0)]
    [InlineData(100, 100, 0)]
    public void A_mouse_click_lands_where_the_window_pixel_falls_on_the_letterboxed_canvas(int x, int y, int clicks)
    {
        using var rig = new HostRig(1400, 800);
        var button = rig.Button(100, 100, 40, 20);
        // The mouse is moved a frame before its button goes down, so the press starts at the pixel
        // under test.
        rig.Hands.Mouse = new(x, y);
        rig.Frame();

        rig.Hands.MouseDown = true;
        rig.Frame();
        rig.Hands.MouseDown = false;
        rig.Frame();

        Assert.Equal(clicks, rig.ClicksOf(button));
    }

    [Fact]
    public void Dragging_the_mouse_off_a_button_before_letting_go_is_no_click()
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40);
        rig.Hands.Mouse = rig.WindowPixel(120, 120);
        rig.Hands.MouseDown = true;
        rig.Frame();
        Assert.True(button.IsPressed);

        // Reference x 300 is well past the button's right edge at 140. The press ends as soon as
        // the pointer leaves, before the mouse button comes up.
        rig.Hands.Mouse = rig.WindowPixel(300, 120);
        rig.Frame();
        Assert.False(button.IsPressed);
        rig.Hands.MouseDown = false;
        rig.Frame();

        Assert.Equal(0, rig.AllClicks);
    }

    [Fact]
    public void Each_finger_is_its_own_pointer()
    {
        using var rig = new HostRig();
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        var button = rig.Button(500, 260, 60, 60);

        // The joystick spans 20 to 120 across, so finger 1 lands on its centre at x 70.
        rig.Hands.Touch(1, TouchLocationState.Pressed, Window(rig, 70, 300));
        rig.Frame();
        rig.Hands.Touch(1, TouchLocationState.Moved, Window(rig, 110, 300));
        rig.Hands.Touch(2, TouchLocationState.Pressed, Window(rig, 530, 290));
        rig.Frame();
        rig.Hands.Touch(2, TouchLocationState.Released, Window(rig, 530, 290));
        rig.Frame();

        Assert.Equal(1, rig.ClicksOf(button));
        Assert.True(joystick.IsDragging);
        // Finger 1 moved 40 px from the centre, and half the width is 50 px, which gives 40 / 50 =
        // 0.8. Finger 2 lifting does not end the drag.
        Assert.Equal(0.8f, joystick.Horizontal, 5);

        rig.Hands.Touch(1, TouchLocationState.Released, Window(rig, 110, 300));
        rig.Frame();
        Assert.False(joystick.IsDragging);
        Assert.Equal(0f, joystick.Horizontal);
    }

    [Fact]
    public void After_a_touch_the_mouse_is_ignored_for_a_moment_since_the_system_echoes_touches_as_clicks()
    {
        using var rig = new HostRig();
        var button = rig.Button(100, 100, 40, 40);
        var over = Window(rig, 120, 120);
        rig.Hands.Touch(1, TouchLocationState.Pressed, over);
        rig.Frame();
        rig.Hands.Touch(1, TouchLocationState.Released, over);
        // The mouse goes down at the same spot in the very frame the finger lifts, as an echo
        // would. Only the touch may click, so the count stays at 1.
        rig.Hands.Mouse = rig.WindowPixel(120, 120);
        rig.Hands.MouseDown = true;
        rig.Frame();
        rig.Hands.MouseDown = false;
        rig.Frame();
        Assert.Equal(1, rig.ClicksOf(button));

        // Thirty frames are half a second, by which time the mouse must work again and add the
        // second click.
        rig.Frames(30);
        rig.Hands.MouseDown = true;
        rig.Frame();
        rig.Hands.MouseDown = false;
        rig.Frame();

        Assert.Equal(2, rig.ClicksOf(button));
    }

    /// <summary>
    /// Each row gives keys, stick, pad arrows and the expected value. Opposite keys cancel and
    /// count as no key, so "Right+Left" with the stick at -0.6 reads -0.6. A stick at 0.2 is inside
    /// the dead zone and lets the pad arrows decide, while -0.25 is past it and is passed on
    /// unscaled.
    /// </summary>
    [Theory]
    [InlineData("", 0f, "", 0f)]
    [InlineData("Right", 0f, "", 1f)]
    [InlineData("D", 0f, "", 1f)]
    [InlineData("Left", 0f, "", -1f)]
    [InlineData("A", 0f, "", -1f)]
    [InlineData("Right+Left", 0f, "", 0f)]
    [InlineData("D+Left", 0f, "", 0f)]
    [InlineData("", 0.6f, "", 0.6f)]
    [InlineData("", -0.25f, "", -0.25f)]
    [InlineData("", 0.2f, "", 0f)]
    [InlineData("", 0f, "DPadRight", 1f)]
    [InlineData("", -0.2f, "DPadRight", 1f)]
    [InlineData("", 0.6f, "DPadLeft", 0.6f)]
    [InlineData("Left", 0.6f, "DPadRight", -1f)]
    [InlineData("Right+Left", -0.6f, "", -0.6f)]
    public void The_joystick_reads_the_arrow_keys_first_then_the_stick_past_its_dead_zone_then_the_pad_arrows(
        string keys, float stick, string padArrows, float expected)
    {
        using var rig = new HostRig();
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        foreach (var key in Names(keys)) rig.Hands.Hold(Enum.Parse<Keys>(key));
        foreach (var arrow in Names(padArrows)) rig.Hands.Hold(Enum.Parse<Buttons>(arrow));
        rig.Hands.StickX = stick;

        rig.Frame();

        Assert.Equal(expected, joystick.Horizontal, 5);
    }

    [Fact]
    public void A_hidden_joystick_keeps_its_value()
    {
        using var rig = new HostRig();
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        rig.Hands.Hold(Keys.Right);
        rig.Frame();
        // The joystick holds 1 from the frame before. With Left now held a visible one would read
        // -1, so a value still at 1 shows that hidden joysticks are not written to.
        joystick.Object.SetActive(false);
        rig.Hands.Release(Keys.Right);
        rig.Hands.Hold(Keys.Left);
        rig.Frame();

        Assert.Equal(1f, joystick.Horizontal);
    }

    // In a 1400×800 window the canvas sits 60 px from the left and 40 px from the top, twice as large:
    // the script's canvas pixels must land on the button all the same.
    [Fact]
    public void A_scripted_hold_walks_the_joystick_a_scripted_press_clicks_its_button_and_a_scripted_click_lands_on_the_canvas()
    {
        using var rig = new HostRig(1400, 800);
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        var keyButton = rig.Button(100, 100, 40, 40, "L/E");
        var mouseButton = rig.Button(300, 100, 40, 20);
        // Frame ranges include both ends, so Right is down in frames 2, 3 and 4. A single frame
        // number means down in that frame and up in the next, so E clicks in frame 7 and the mouse
        // in frame 9.
        rig.Script = Script("--hold", "Right@2-4", "--press", "E@6", "--click", "320,110@8");
        var walked = new List<float>();
        for (var frame = 1; frame <= 5; frame++)
        {
            rig.Frame();
            walked.Add(joystick.Horizontal);
        }
        Assert.Equal([0f, 1f, 1f, 1f, 0f], walked);

        rig.Frame();
        Assert.True(keyButton.IsPressed);
        Assert.Equal(0, rig.AllClicks);
        rig.Frame();
        Assert.Equal(1, rig.ClicksOf(keyButton));

        rig.Frame();
        Assert.True(mouseButton.IsPressed);
        rig.Frame();
        Assert.Equal(1, rig.ClicksOf(mouseButton));
        // Extra frames check that nothing in the script fires twice.
        rig.Frames(5);
        Assert.Equal(2, rig.AllClicks);
    }

    // The button covers canvas pixels 300…339 × 100…119.
    [Theory]
    [InlineData(300, 100, 1)]
    [InlineData(339, 119, 1)]
    [InlineData(340, 110, 0)]
    [InlineData(320, 120, 0)]
    [InlineData(299, 99, 0)]
    public void A_scripted_click_presses_the_canvas_pixel_it_names_whatever_the_window_size(int x, int y, int clicks)
    {
        using var rig = new HostRig(1400, 800);
        var button = rig.Button(300, 100, 40, 20);
        rig.Script = Script("--click", $"{x},{y}@2");

        // The script presses in frame 2 and releases in frame 3, where the click is due; frame 4
        // is spare.
        rig.Frames(4);

        Assert.Equal(clicks, rig.ClicksOf(button));
    }

    [Fact]
    public void The_script_adds_to_the_hands_without_letting_go_of_what_they_hold()
    {
        using var rig = new HostRig();
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        var button = rig.Button(100, 100, 40, 40, "J");
        // The script's J ends after frame 3 and its Left after frame 4, both while the hands still
        // hold the same keys. If the end of a scripted key counted as a release, J would click its
        // button in frame 4.
        rig.Script = Script("--press", "J@3", "--hold", "Left@3-4");
        rig.Hands.Hold(Keys.J);
        rig.Hands.Hold(Keys.Left);
        rig.Frames(2);
        Assert.True(button.IsPressed);

        rig.Frames(4);
        Assert.True(button.IsPressed);
        Assert.Equal(-1f, joystick.Horizontal);
        Assert.Equal(0, rig.AllClicks);

        rig.Hands.Release(Keys.J);
        rig.Hands.Release(Keys.Left);
        rig.Frame();
        Assert.Equal(1, rig.ClicksOf(button));
        Assert.Equal(0f, joystick.Horizontal);
    }

    [Theory]
    [InlineData("Space")]
    [InlineData("pad A")]
    public void Space_or_the_pad_A_button_holds_the_jump_key_pressed_once(string source)
    {
        using var rig = new HostRig();
        var probe = rig.Scene.Add(new SceneObject("Probe")).AddComponent(new JumpProbe());
        var hold = source == "Space" ? () => rig.Hands.Hold(Keys.Space) : (Action)(() => rig.Hands.Hold(Buttons.A));
        var release = source == "Space" ? () => rig.Hands.Release(Keys.Space) : (Action)(() => rig.Hands.Release(Buttons.A));
        rig.Frame();

        hold();
        rig.Frames(HeldFrames);
        Assert.Equal(1, probe.Presses);
        Assert.Equal(HeldFrames, probe.HeldFrames);

        release();
        rig.Frames(HeldFrames);
        Assert.Equal(1, probe.Presses);
        // The held count must not grow after the release, so the frame in which the key comes up
        // already reads as not held.
        Assert.Equal(HeldFrames, probe.HeldFrames);
        Assert.False(rig.GameInput.IsHeld(InputSnapshot.Space));
    }

    [Fact]
    public void The_jump_key_stays_held_while_either_of_its_two_sources_holds_it()
    {
        using var rig = new HostRig();
        rig.Hands.Hold(Keys.Space);
        rig.Hands.Hold(Buttons.A);
        rig.Frame();
        // Letting go of one source must not release the key that both share; it comes up only with
        // the last one.
        rig.Hands.Release(Keys.Space);
        rig.Frame();
        Assert.True(rig.GameInput.IsHeld(InputSnapshot.Space));

        rig.Hands.Release(Buttons.A);
        rig.Frame();
        Assert.False(rig.GameInput.IsHeld(InputSnapshot.Space));
    }

    [Fact]
    public void Releasing_everything_lets_go_without_clicking()
    {
        using var rig = new HostRig();
        var mouseButton = rig.Button(100, 100, 40, 40);
        var keyButton = rig.Button(200, 100, 40, 40, "J");
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        rig.Hands.Mouse = rig.WindowPixel(120, 120);
        rig.Hands.MouseDown = true;
        rig.Hands.Hold(Keys.J);
        rig.Hands.Hold(Keys.Space);
        rig.Hands.Hold(Keys.Right);
        rig.Frame();
        Assert.True(mouseButton.IsPressed && keyButton.IsPressed && rig.GameInput.IsHeld(InputSnapshot.Space));

        // No frame runs between this call and the checks, so everything must be let go within the
        // call itself.
        rig.Router.ReleaseAll();
        Assert.False(mouseButton.IsPressed);
        Assert.False(keyButton.IsPressed);
        Assert.False(rig.GameInput.IsHeld(InputSnapshot.Space));
        Assert.Equal(0f, joystick.Horizontal);

        // The hands let go only now. These releases must find no press left to turn into clicks.
        rig.Hands.MouseDown = false;
        rig.Hands.Release(Keys.J);
        rig.Hands.Release(Keys.Space);
        rig.Hands.Release(Keys.Right);
        rig.Frames(2);
        Assert.Equal(0, rig.AllClicks);
    }

    [Fact]
    public void An_ad_on_screen_takes_every_input_from_the_game()
    {
        using var rig = new HostRig();
        var mouseButton = rig.Button(100, 100, 40, 40);
        var keyButton = rig.Button(200, 100, 40, 40, "K");
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        rig.Hands.Mouse = rig.WindowPixel(120, 120);
        rig.Hands.MouseDown = true;
        rig.Hands.Hold(Keys.Space);
        rig.Hands.Hold(Keys.Right);
        rig.Frame();

        // The inputs stay held while the ad loads. The rig shows the ad after its last loading
        // frame, so one more frame is needed for the router to see it and let go.
        rig.ShowInterstitial();
        rig.Frame();
        Assert.False(mouseButton.IsPressed);
        Assert.False(rig.GameInput.IsHeld(InputSnapshot.Space));
        Assert.Equal(0f, joystick.Horizontal);

        // The mouse comes up and K goes down under the ad, and neither may reach the buttons
        // below. Right is still held, yet the joystick must stay at 0.
        rig.Hands.MouseDown = false;
        rig.Hands.Hold(Keys.K);
        rig.Frames(HeldFrames);
        Assert.False(keyButton.IsPressed);
        rig.Hands.Release(Keys.K);
        rig.Frame();
        Assert.Equal(0, rig.AllClicks);
        Assert.Equal(0f, joystick.Horizontal);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Enter")]
    [InlineData("pad B")]
    [InlineData("pad A")]
    public void An_interstitial_closes_from_the_keys_only_once_its_close_button_wakes(string input)
    {
        using var rig = new HostRig();
        rig.ShowInterstitial();
        Action tap = input switch
        {
            "Escape" => () => rig.Tap(Keys.Escape),
            "Enter" => () => rig.Tap(Keys.Enter),
            "pad B" => () => TapPad(rig, Buttons.B),
            _ => () => TapPad(rig, Buttons.A),
        };

        // The first tap comes a quarter of a second before the close button wakes and must leave
        // the ad open.
        rig.Frames(SecondsOfFrames(HouseAdOverlay.InterstitialCloseDelay - 0.25f));
        tap();
        Assert.NotNull(rig.Ads.Overlay);

        // Half a second more, plus the two frames of the first tap, puts the second tap about 0.28
        // s past the delay.
        rig.Frames(SecondsOfFrames(0.5f));
        tap();
        Assert.Null(rig.Ads.Overlay);
    }

    [Fact]
    public void The_escape_that_closes_an_ad_does_not_also_press_the_pause_button()
    {
        using var rig = new HostRig();
        var pause = rig.Button(600, 10, 30, 30, "Esc");
        rig.ShowInterstitial();
        rig.Frames(SecondsOfFrames(HouseAdOverlay.InterstitialCloseDelay + 0.25f));

        // The ad closes during these three frames while Escape is still down. The pause button
        // answers to the same key, so that press must be used up by the ad, and its release must
        // not click either.
        rig.Hands.Hold(Keys.Escape);
        rig.Frames(3);
        Assert.Null(rig.Ads.Overlay);
        Assert.False(pause.IsPressed);
        rig.Hands.Release(Keys.Escape);
        rig.Frame();
        Assert.Equal(0, rig.AllClicks);

        // A fresh press after the release reaches the pause button as usual.
        rig.Tap(Keys.Escape);
        Assert.Equal(1, rig.ClicksOf(pause));
    }

    // The close button covers reference pixels 440…543 × 272…303; in a 1400×800 window those are
    // window pixels 940…1147 × 584…647.
    [Theory]
    [InlineData(940, 584, true, 0)]
    [InlineData(1147, 647, true, 0)]
    [InlineData(939, 600, false, 1)]
    [InlineData(1148, 600, false, 1)]
    [InlineData(500, 300, false, 1)]
    [InlineData(219, 300, false, 0)]
    [InlineData(30, 20, false, 0)]
    public void A_click_on_a_rewarded_ad_closes_it_on_the_close_button_and_counts_as_an_ad_click_elsewhere_on_the_panel(
        int x, int y, bool closes, int adClicks)
    {
        // At x 219 the click is on the canvas but beside the panel, and (30, 20) is in the border
        // around the canvas. Neither closes the ad nor counts as a click on it.
        using var rig = new HostRig(1400, 800);
        var rewards = new List<AdReward>();
        var ad = rig.ShowRewarded(rewards.Add);
        var clicked = 0;
        ad.Clicked += () => clicked++;
        rig.Hands.Mouse = new(x, y);
        rig.Frame();

        rig.Hands.MouseDown = true;
        rig.Frame();
        rig.Hands.MouseDown = false;
        rig.Frame();

        Assert.Equal(closes, rig.Ads.Overlay == null);
        Assert.Equal(adClicks, clicked);
        // Holds for the rows that close the ad too: closing it this early earns no reward.
        Assert.Empty(rewards);
    }

    /// <summary>
    /// The pad's counterpart of the rig's Tap, down for one frame and up in the next.
    /// </summary>
    private static void TapPad(HostRig rig, Buttons button)
    {
        rig.Hands.Hold(button);
        rig.Frame();
        rig.Hands.Release(button);
        rig.Frame();
    }

    /// <summary>
    /// Builds the script from launch flags, so the tests cover the parsing as well. The scripts
    /// here use frames well below the 100 given.
    /// </summary>
    private static InputScript Script(params string[] flags) =>
        LaunchOptions.Parse(["--screenshot", "x.png", "--frames", "100", .. flags]).Script;

    /// <summary>
    /// Rounds to the nearest frame, because the float division can fall just short of a whole
    /// number and a plain cast would then lose a frame; 0.25 s gives 15.
    /// </summary>
    private static int SecondsOfFrames(float seconds) => (int)MathF.Round(seconds / HostRig.FrameSeconds);

    /// <summary>
    /// Touches take a vector where the mouse takes a point, but both go through the same whole
    /// pixel.
    /// </summary>
    private static XnaVector2 Window(HostRig rig, float x, float y) => rig.WindowPixel(x, y).ToVector2();

    /// <summary>
    /// "Right+Left" gives two names. Empty entries are dropped, so "" gives none and Enum.Parse is
    /// not handed an empty name, on which it would throw.
    /// </summary>
    private static IEnumerable<string> Names(string list) => list.Split('+', StringSplitOptions.RemoveEmptyEntries);
}
