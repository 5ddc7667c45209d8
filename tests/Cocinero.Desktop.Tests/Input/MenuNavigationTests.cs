/*
 * Plays key, pad and mouse input into a HostRig and checks which dialog button holds the router's
 * focus and which ones get clicked. A test builds its own rig and Dialog, changes the state in
 * rig.Hands and runs frames so the change is read; then it looks at rig.Router.Focus or the click
 * counts. The expected moves follow from the positions in Dialog, so shifting a button there can
 * change what several tests expect.
 */
using Microsoft.Xna.Framework.Input;
using Motor.Content;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Desktop.Tests.Input;

/// <summary>A dialog of the rig: a blocking panel with a two-by-two grid of buttons and a close button (Esc) under it.</summary>
public sealed class MenuNavigationTests
{
    private sealed class Dialog
    {
        public Dialog(HostRig rig)
        {
            var sheet = new SpriteSheet("test", "test.json", "test.png", new System.Drawing.Size(1, 1), [new SpriteFrame(0, 0, 1, 1, 0f, 0f, 0f)],
                new Dictionary<string, FrameRange>(), new Dictionary<string, SpriteSheetSlice>());
            // Stands outside the panel and is never made its child, up and to the left of the
            // grid, so a search that ignored the dialog could reach it.
            Behind = rig.Button(10, 10, 40, 20, "J");
            Behind.Sheet = sheet;
            Panel = rig.Element<UiPanel>(100, 50, 300, 200);
            Panel.BlocksInput = true;
            UiButton Inside(float x, float y, string? hint = null)
            {
                var button = rig.Button(x, y, 80, 20, hint);
                button.Sheet = sheet;
                Panel.Object.AddChild(button.Object);
                // x and y come in as canvas positions, so the panel's corner (100, 50) is taken
                // off once the button is its child: TopLeft at (120, 70) is placed at (20, 20).
                // Moving the panel means changing these numbers too.
                button.Place(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(x - 100, y - 50), new System.Numerics.Vector2(80, 20));
                return button;
            }
            TopLeft = Inside(120, 70);
            TopRight = Inside(260, 70);
            BottomLeft = Inside(120, 120);
            BottomRight = Inside(260, 120);
            // Its centre at x 230 is 70 away from both bottom buttons' centres, 160 and 300, so Up
            // from here is a tie, and the arrow test expects BottomLeft to win it.
            Close = Inside(190, 200, "Esc");
        }

        public UiPanel Panel { get; }
        public UiButton Behind { get; }
        public UiButton TopLeft { get; }
        public UiButton TopRight { get; }
        public UiButton BottomLeft { get; }
        public UiButton BottomRight { get; }
        public UiButton Close { get; }
    }

    [Fact]
    public void The_focus_starts_on_the_first_button_of_the_topmost_dialog_and_arrows_move_it_to_the_nearest_that_way()
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        rig.Frame();
        Assert.Same(dialog.TopLeft, rig.Router.Focus.Focused);

        (Keys Key, string Expected)[] steps =
        [
            (Keys.Right, nameof(Dialog.TopRight)), (Keys.Right, nameof(Dialog.TopRight)), (Keys.Down, nameof(Dialog.BottomRight)),
            (Keys.Down, nameof(Dialog.Close)), (Keys.Up, nameof(Dialog.BottomLeft)), (Keys.Left, nameof(Dialog.BottomLeft)), (Keys.Up, nameof(Dialog.TopLeft)),
        ];
        // The steps build on each other: each starts where the last one ended. The second Right
        // and the Left expect the focus to stay put, since no button lies further that way and it
        // doesn't wrap round.
        foreach (var (key, expected) in steps)
        {
            rig.Tap(key);
            Assert.Equal(expected, NameOf(dialog, rig.Router.Focus.Focused));
        }
    }

    [Theory]
    [InlineData(Buttons.DPadRight, Buttons.A)]
    [InlineData(Buttons.LeftThumbstickRight, Buttons.A)]
    public void The_pad_moves_the_focus_and_its_A_button_clicks_the_focused_button(Buttons move, Buttons confirm)
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        rig.Frame();
        if (move == Buttons.LeftThumbstickRight) rig.Hands.StickX = 0.9f;
        else rig.Hands.Hold(move);
        rig.Frames(3);
        rig.Hands.StickX = 0f;
        rig.Hands.Release(move);
        rig.Frame();
        Assert.Same(dialog.TopRight, rig.Router.Focus.Focused);

        rig.Hands.Hold(confirm);
        rig.Frame();
        Assert.True(dialog.TopRight.IsPressed);
        rig.Hands.Release(confirm);
        rig.Frames(2);

        Assert.Equal(1, rig.ClicksOf(dialog.TopRight));
        Assert.Equal(1, rig.AllClicks);
    }

    [Theory]
    [InlineData(Keys.Enter)]
    [InlineData(Keys.Space)]
    public void Enter_and_space_click_the_focused_button_and_never_jump(Keys key)
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        // The probe sits in the same scene and would count a Space that also reached the game.
        var jumps = rig.Scene.Add(new SceneObject("Jumps")).AddComponent(new JumpProbe());
        rig.Frame();
        rig.Tap(Keys.Down);
        rig.Tap(key);
        rig.Frame();

        Assert.Equal(1, rig.ClicksOf(dialog.BottomLeft));
        Assert.Equal(0, jumps.Presses);
    }

    [Theory]
    [InlineData(Keys.Escape, null)]
    [InlineData(null, Buttons.B)]
    public void Escape_and_pad_B_press_the_dialogs_way_back(Keys? key, Buttons? button)
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        rig.Frame();
        if (key is { } k) rig.Tap(k);
        else
        {
            rig.Hands.Hold(button!.Value);
            rig.Frame();
            rig.Hands.Release(button.Value);
            rig.Frame();
        }
        rig.Frame();

        Assert.Equal(1, rig.ClicksOf(dialog.Close));
        // TopLeft had the focus, so a total of one shows the way back did not click it as well.
        Assert.Equal(1, rig.AllClicks);
    }

    [Fact]
    public void Without_a_dialog_there_is_no_focus_and_the_arrows_walk()
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        var joystick = rig.Element<UiJoystick>(20, 260, 100, 80);
        dialog.Panel.Object.SetActive(false);
        rig.Hands.Hold(Keys.Right);
        rig.Frames(2);

        // Behind is still showing, yet without a blocking panel it gets no focus and the arrow
        // reaches the joystick.
        Assert.Null(rig.Router.Focus.Focused);
        Assert.Equal(1f, joystick.Horizontal);
    }

    [Fact]
    public void The_mouse_still_clicks_and_moving_it_over_a_button_takes_the_focus_there()
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        rig.Frame();
        // (140, 130) falls within BottomLeft, which covers x 120 to 200 and y 120 to 140.
        rig.Hands.Mouse = rig.WindowPixel(140, 130);
        rig.Frame();
        Assert.Same(dialog.BottomLeft, rig.Router.Focus.Focused);

        rig.Hands.MouseDown = true;
        rig.Frame();
        rig.Hands.MouseDown = false;
        rig.Frames(2);
        Assert.Equal(1, rig.ClicksOf(dialog.BottomLeft));
    }

    [Fact]
    public void A_held_arrow_steps_once_then_repeats_after_a_pause()
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        rig.Frame();
        rig.Hands.Hold(Keys.Down);
        rig.Frames(10);
        Assert.Same(dialog.BottomLeft, rig.Router.Focus.Focused);

        // The first ten frames gave one step. By frame 40 at least one repeat has come, and Close
        // is the lowest button, so later repeats can't move on.
        rig.Frames(30);
        Assert.Same(dialog.Close, rig.Router.Focus.Focused);
    }

    [Fact]
    public void An_arrow_held_when_a_dialog_opens_moves_nothing_until_it_is_pressed_again()
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        dialog.Panel.Object.SetActive(false);
        rig.Hands.Hold(Keys.Right);
        rig.Frames(5);

        dialog.Panel.Object.SetActive(true);
        // Sixty frames is longer than the 40 in which a held arrow repeats above, so staying on
        // TopLeft means the old hold is ignored, not just waiting.
        rig.Frames(60);
        Assert.Same(dialog.TopLeft, rig.Router.Focus.Focused);

        rig.Hands.Release(Keys.Right);
        // A frame must see the key up, or the tap would look like the same hold.
        rig.Frame();
        rig.Tap(Keys.Right);
        Assert.Same(dialog.TopRight, rig.Router.Focus.Focused);
    }

    [Fact]
    public void A_button_behind_the_dialog_never_takes_the_focus()
    {
        using var rig = new HostRig();
        var dialog = new Dialog(rig);
        rig.Frame();
        foreach (var key in new[] { Keys.Up, Keys.Left, Keys.Up, Keys.Left })
        {
            rig.Tap(key);
            Assert.NotSame(dialog.Behind, rig.Router.Focus.Focused);
        }
    }

    /// <summary>
    /// Turns the focused button into a name so a failed step reads clearly; no focus, or Behind,
    /// gives null.
    /// </summary>
    private static string? NameOf(Dialog dialog, UiButton? button) =>
        button == dialog.TopLeft ? nameof(Dialog.TopLeft)
        : button == dialog.TopRight ? nameof(Dialog.TopRight)
        : button == dialog.BottomLeft ? nameof(Dialog.BottomLeft)
        : button == dialog.BottomRight ? nameof(Dialog.BottomRight)
        : button == dialog.Close ? nameof(Dialog.Close) : null;
}
