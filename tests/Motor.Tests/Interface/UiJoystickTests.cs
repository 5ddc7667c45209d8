/*
 * Drives an on-screen joystick through simulated pointer input and checks the horizontal value and
 * knob position that come out. Build places the stick on a canvas in a fresh world and returns it
 * with a UiInput bound to that world's runtime, so PointerDown, PointerMove and PointerUp reach
 * the stick by hit testing. Tests own the returned world and dispose it with using.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Motor.Tests.Interface;

public class UiJoystickTests
{
    /// <summary>
    /// Centre of the stick on the 640×360 canvas. Build hangs its bottom left corner 20 pixels in
    /// from the canvas corner, so it spans 20 to 84 by 276 to 340. These two must follow any change
    /// to Place.
    /// </summary>
    private const float CenterX = 52f;
    private const float CenterY = 308f;

    private static (TestWorld World, UiJoystick Stick, UiInput Input) Build()
    {
        var world = new TestWorld();
        var stick = new UiJoystick();
        stick.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(64f, 64f));
        Hud.Canvas(world).AddChild(new SceneObject("Joystick")).AddComponent(stick);
        return (world, stick, new UiInput(world.Runtime));
    }

    /// <summary>
    /// The range is half the width, 32 pixels: 16 / 32 = 0.5, and offsets beyond it clamp to ±1.
    /// Offsets of 3 and -4 read as 0 while -8 gives the plain -0.25, so small offsets are dropped
    /// without rescaling the rest.
    /// </summary>
    [Theory]
    [InlineData(16f, null, 0.5f)]
    [InlineData(-32f, null, -1f)]
    [InlineData(0f, 40f, 1f)]
    [InlineData(0f, -8f, -0.25f)]
    [InlineData(0f, -300f, -1f)]
    [InlineData(3f, null, 0f)]
    [InlineData(20f, -4f, 0f)]
    public void Dragging_on_its_area_gives_the_horizontal_offset_over_its_range(float down, float? move, float expected)
    {
        var (world, stick, input) = Build();
        using (world)
        {
            input.PointerDown(new Vector2(CenterX + down, CenterY));
            // The extra 30 pixels down must change nothing: the knob is expected to stay at
            // CenterY.
            if (move is { } m) input.PointerMove(new Vector2(CenterX + m, CenterY + 30f));

            Assert.Equal(expected, stick.Horizontal, 4);
            Assert.Equal(new Vector2(CenterX + expected * 32f, CenterY), stick.KnobCenter);

            input.PointerUp(new Vector2(CenterX, CenterY));
            Assert.Equal(0f, stick.Horizontal);
        }
    }

    [Fact]
    public void Keys_set_it_while_no_drag_holds_it_and_a_drag_wins()
    {
        var (world, stick, input) = Build();
        using (world)
        {
            stick.SetExternal(-3f);
            Assert.Equal(-1f, stick.Horizontal);

            input.PointerDown(new Vector2(CenterX + 16f, CenterY));
            Assert.Equal(0.5f, stick.Horizontal);

            input.PointerUp(new Vector2(CenterX + 16f, CenterY));
            // The key value, clamped from -3 to -1, outlives the drag and returns on release
            // without another SetExternal.
            Assert.Equal(-1f, stick.Horizontal);
        }
    }

    [Fact]
    public void Hiding_it_mid_drag_recentres_it()
    {
        var (world, stick, input) = Build();
        using (world)
        {
            input.PointerDown(new Vector2(CenterX + 24f, CenterY));
            Assert.Equal(0.75f, stick.Horizontal);

            stick.Object.SetActive(false);

            Assert.Equal(0f, stick.Horizontal);
            Assert.False(stick.IsDragging);
        }
    }

    [Fact]
    public void A_second_finger_presses_a_button_while_the_first_keeps_the_stick()
    {
        var (world, stick, input) = Build();
        using (world)
        {
            var jump = Hud.Add<UiButton>(world.Scene.Find("Canvas")!, "Saltar", 560, 280, 48, 48);
            // Pointer ids keep the two fingers apart: pointer 1 lands inside the button (560 to
            // 608 by 280 to 328) while pointer 0 goes on moving the stick.
            input.PointerDown(new Vector2(CenterX - 16f, CenterY), pointer: 0);
            input.PointerDown(new Vector2(580f, 300f), pointer: 1);
            input.PointerMove(new Vector2(CenterX - 24f, CenterY), pointer: 0);

            Assert.Equal((-0.75f, true), (stick.Horizontal, jump.IsPressed));

            input.PointerUp(new Vector2(580f, 300f), pointer: 1);
            Assert.Equal((-0.75f, false), (stick.Horizontal, jump.IsPressed));
        }
    }
}
