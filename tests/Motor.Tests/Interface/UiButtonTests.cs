/*
 * Checks how a UiButton turns pointer, key or by-name input into a call on its handler's target.
 * Hud1 sets up a world with a receiver, a button and a UiInput; a test then sends input, runs a
 * frame and reads the receiver's journal. Input alone changes the pressed state and queues a
 * click, while the handler runs when the next frame begins, so a test must call Frame before it
 * expects a call.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Motor.Tests.Interface;

public class UiButtonTests
{
    /// <summary>
    /// Its methods are reached through the name given to UiHandler, so renaming one means changing
    /// the matching string too. OnUpdate also writes an entry, which lets a test see whether a
    /// click ran before the frame's updates.
    /// </summary>
    private sealed class Receiver : Component
    {
        public readonly List<string> Journal = new();
        public void Pulsado(int numero) => Journal.Add($"Pulsado({numero})");
        public void Pausa() => Journal.Add("Pausa");
        protected internal override void OnUpdate() => Journal.Add("update");
    }

    private sealed class Counter : Component
    {
        public int Total;
        public void Pulsado(int numero) => Total += numero;
    }

    private sealed class Hud1 : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly Receiver Receiver;
        public readonly UiButton Button;
        public readonly UiInput Input;

        /// <summary>
        /// The default argument selects the method taking an int; passing null selects one without
        /// parameters, so method has to name a matching one.
        /// </summary>
        public Hud1(int? argument = 7, string method = "Pulsado")
        {
            Receiver = World.Add("Juego").AddComponent(new Receiver());
            Button = Hud.Add<UiButton>(Hud.Canvas(World), "Boton", 100, 100, 40, 20);
            Button.Handler = new UiHandler(Receiver.Object, method, argument);
            Input = new UiInput(World.Runtime);
            World.Frame();
            // The frame above has already written an "update" entry; clearing it lets tests assert
            // on the whole journal.
            Receiver.Journal.Clear();
        }

        public List<string> Calls => Receiver.Journal.Where(j => j != "update").ToList();

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// The button covers x 100 to 140 and y 100 to 120, so this point is within it, while Outside
    /// misses only to the right, at x 200.
    /// </summary>
    private static readonly Vector2 Inside = new(110, 110);
    private static readonly Vector2 Outside = new(200, 110);

    [Fact]
    public void A_click_runs_its_handler_with_its_int_at_the_start_of_the_next_frame()
    {
        using var hud = new Hud1();

        hud.Input.PointerDown(Inside);
        Assert.True(hud.Button.IsPressed);
        hud.Input.PointerUp(Inside);
        Assert.False(hud.Button.IsPressed);
        // Even "update" is absent, as no frame has run: releasing the pointer queued the click
        // without calling the handler.
        Assert.Empty(hud.Receiver.Journal);

        hud.World.Frame();

        Assert.Equal(new[] { "Pulsado(7)", "update" }, hud.Receiver.Journal);
    }

    [Fact]
    public void A_handler_without_an_int_calls_the_method_that_takes_none()
    {
        using var hud = new Hud1(argument: null, method: "Pausa");
        hud.World.Scene.ClickButton("Boton");
        hud.World.Frame();
        Assert.Equal(new[] { "Pausa" }, hud.Calls);
    }

    [Theory]
    [InlineData("released inside", 1)]
    [InlineData("released outside", 0)]
    [InlineData("dragged out and back", 1)]
    [InlineData("unclickable", 0)]
    [InlineData("made unclickable while held", 0)]
    [InlineData("hidden before the frame", 0)]
    [InlineData("disabled before the frame", 0)]
    public void Only_a_clickable_active_button_released_over_itself_clicks(string scenario, int clicks)
    {
        using var hud = new Hud1();
        // Set before the press, unlike "made unclickable while held", which changes it between
        // press and release.
        if (scenario == "unclickable") hud.Button.Interactable = false;

        hud.Input.PointerDown(Inside);
        switch (scenario)
        {
            case "released outside":
                hud.Input.PointerMove(Outside);
                Assert.False(hud.Button.IsPressed);
                hud.Input.PointerUp(Outside);
                break;
            case "dragged out and back":
                hud.Input.PointerMove(Outside);
                hud.Input.PointerMove(Inside);
                // Coming back over the button while still holding restores the pressed state that
                // leaving it had cleared.
                Assert.True(hud.Button.IsPressed);
                hud.Input.PointerUp(Inside);
                break;
            case "made unclickable while held":
                hud.Button.Interactable = false;
                hud.Input.PointerUp(Inside);
                break;
            case "hidden before the frame":
                hud.Input.PointerUp(Inside);
                // The click is already queued at this point, so the button's state must be checked
                // again when the frame delivers it.
                hud.Button.Object.SetActive(false);
                break;
            case "disabled before the frame":
                hud.Input.PointerUp(Inside);
                hud.Button.Enabled = false;
                break;
            default:
                hud.Input.PointerUp(Inside);
                break;
        }
        hud.World.Frame();

        // With zero clicks Repeat yields an empty sequence, so one assertion covers both outcomes
        // and also checks the argument.
        Assert.Equal(Enumerable.Repeat("Pulsado(7)", clicks), hud.Calls);
    }

    [Fact]
    public void The_look_follows_the_state_and_falls_back_to_the_normal_frame()
    {
        using var hud = new Hud1();
        var button = hud.Button;
        button.NormalFrame = 0;
        button.PressedFrame = 1;
        Assert.Equal(0, button.CurrentFrame);

        button.KeyDown();
        Assert.Equal(1, button.CurrentFrame);
        button.Interactable = false;
        // The key is still down, so being unclickable outranks being pressed. With no
        // UnclickableFrame set yet, the look falls back to NormalFrame, 0.
        Assert.Equal(0, button.CurrentFrame);
        button.UnclickableFrame = 2;
        Assert.Equal(2, button.CurrentFrame);
    }

    [Fact]
    public void Its_key_presses_it_and_releasing_the_key_clicks()
    {
        using var hud = new Hud1();
        hud.Button.KeyHint = "J";

        hud.Button.KeyDown();
        // A frame passes with the key held, to show that neither pressing nor holding it clicks.
        hud.World.Frame();
        Assert.True(hud.Button.IsPressed);
        Assert.Empty(hud.Calls);

        hud.Button.KeyUp();
        hud.World.Frame();
        Assert.False(hud.Button.IsPressed);
        Assert.Equal(new[] { "Pulsado(7)" }, hud.Calls);
    }

    [Fact]
    public void A_click_on_press_button_clicks_once_when_pressed_and_not_again_on_release()
    {
        using var hud = new Hud1();
        hud.Button.ClickOnPress = true;

        hud.Input.PointerDown(Inside);
        // This frame delivers the click while the pointer is still down; the journal is not
        // cleared, so a second click on release would appear as an extra entry.
        hud.World.Frame();
        Assert.Equal(new[] { "Pulsado(7)" }, hud.Calls);

        hud.Input.PointerUp(Inside);
        hud.World.Frame();
        Assert.Equal(new[] { "Pulsado(7)" }, hud.Calls);
    }

    [Fact]
    public void Clicking_a_button_by_name_needs_a_button_of_that_name()
    {
        using var hud = new Hud1();
        var error = Assert.Throws<InvalidOperationException>(() => hud.World.Scene.ClickButton("NoExiste"));
        Assert.Contains("'NoExiste'", error.Message);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_a_target_inside_the_template()
    {
        using var world = new TestWorld();
        var template = new SceneObject("Plantilla");
        var counter = template.AddComponent(new Counter());
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent(new UiCanvas());
        template.AddChild(canvas);
        var button = Hud.Add<UiButton>(canvas, "Boton", 0, 0, 10, 10);
        // The handler targets the template's own root, a reference that copying must redirect to
        // the new root.
        button.Handler = new UiHandler(template, "Pulsado", 3);
        template.SetActive(false);
        world.Scene.Add(template);

        var copy = world.Runtime.Spawn(template, Vector2.Zero, null);
        copy.SetActive(true);
        copy.FindChild("Boton")!.GetComponent<UiButton>()!.QueueClick();
        world.Frame();

        // The template's counter stays at 0 and the copy's receives the 3, which shows both that
        // the target was remapped and that the argument was copied.
        Assert.Equal((0, 3), (counter.Total, copy.GetComponent<Counter>()!.Total));
        Assert.False(world.Log.ContainsError("SendMessage"));
    }
}
