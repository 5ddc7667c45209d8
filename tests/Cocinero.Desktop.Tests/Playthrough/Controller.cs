/*
 * Turns what a player wants to do into input on the rig's Hands and runs frames so the game sees
 * it. Controller holds the shared walking and tapping; KeyboardHands and PadHands choose the keys
 * or buttons, and For picks between them. Tap releases what it pressed, but Walk leaves its
 * direction held until Walk(0), so whoever calls it must end with that.
 */
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop.Tests.Playthrough;

/// <summary>One player's hands: the keyboard or the gamepad, with what each press means in the game and in its menus.</summary>
public abstract class Controller(GameRig rig)
{
    private const float Arrival = 0.15f;
    private const float StuckSeconds = 0.2f;
    /// <summary>
    /// Less movement than this in StuckSeconds counts as being stuck.
    /// </summary>
    private const float MinimumStep = 0.05f;

    public enum Kind
    {
        Keyboard,
        Pad,
    }

    protected GameRig Rig { get; } = rig;

    public static Controller For(Kind kind, GameRig rig) => kind == Kind.Keyboard ? new KeyboardHands(rig) : new PadHands(rig);

    public abstract void Confirm();
    public abstract void Back();
    /// <summary>
    /// One direction per call: x wins over y, and (0, 0) comes out as up.
    /// </summary>
    public abstract void Navigate(int x, int y);
    public abstract void Use();
    public abstract void Deliver();
    public abstract void Bell();
    public abstract void Gem();
    public abstract void Pause();
    protected abstract void Walk(int direction);
    protected abstract void Jump();

    /// <summary>Walks to x, jumping over whatever stops the cook, as a player would.</summary>
    public void WalkTo(float x, float seconds = 30f)
    {
        var last = Rig.CookX;
        var since = 0f;
        // t counts the loop's own frames; each Jump runs three more through Tap, so the real time
        // can exceed the limit.
        for (var t = 0f; t < seconds; t += GameRig.FrameSeconds)
        {
            var left = x - Rig.CookX;
            if (MathF.Abs(left) < Arrival)
            {
                Walk(0);
                // More frames run after letting go, so the caller goes on from a cook no longer
                // being steered.
                Rig.Seconds(0.3f);
                return;
            }
            Walk(Math.Sign(left));
            since += GameRig.FrameSeconds;
            if (since >= StuckSeconds)
            {
                // Compared once per window of about 0.2 seconds, not per frame, as one frame's
                // step may be small even when walking.
                if (MathF.Abs(Rig.CookX - last) < MinimumStep) Jump();
                last = Rig.CookX;
                since = 0f;
            }
            Rig.Frame();
        }
        Walk(0);
        throw new InvalidOperationException($"the cook never reached x={x}; it is at x={Rig.CookX}");
    }

    /// <summary>
    /// One frame down, two up, so a second tap of the same key counts as a new press.
    /// </summary>
    protected void Tap(Keys key)
    {
        Rig.Hands.Hold(key);
        Rig.Frame();
        Rig.Hands.Release(key);
        Rig.Frames(2);
    }

    protected void Tap(Buttons button)
    {
        Rig.Hands.Hold(button);
        Rig.Frame();
        Rig.Hands.Release(button);
        Rig.Frames(2);
    }
}

public sealed class KeyboardHands(GameRig rig) : Controller(rig)
{
    public override void Confirm() => Tap(Keys.Enter);
    public override void Back() => Tap(Keys.Escape);
    public override void Navigate(int x, int y) => Tap(x > 0 ? Keys.Right : x < 0 ? Keys.Left : y > 0 ? Keys.Down : Keys.Up);
    public override void Use() => Tap(Keys.E);
    public override void Deliver() => Tap(Keys.Q);
    public override void Bell() => Tap(Keys.R);
    public override void Gem() => Tap(Keys.G);
    public override void Pause() => Tap(Keys.Escape);
    protected override void Jump() => Tap(Keys.Space);

    protected override void Walk(int direction)
    {
        // Both are let go first, so turning round never leaves left and right held together.
        Rig.Hands.Release(Keys.Right);
        Rig.Hands.Release(Keys.Left);
        if (direction != 0) Rig.Hands.Hold(direction > 0 ? Keys.Right : Keys.Left);
    }
}

public sealed class PadHands(GameRig rig) : Controller(rig)
{
    public override void Confirm() => Tap(Buttons.A);
    public override void Back() => Tap(Buttons.B);
    public override void Navigate(int x, int y) => Tap(x > 0 ? Buttons.DPadRight : x < 0 ? Buttons.DPadLeft : y > 0 ? Buttons.DPadDown : Buttons.DPadUp);
    public override void Use() => Tap(Buttons.Y);
    public override void Deliver() => Tap(Buttons.LeftShoulder);
    public override void Bell() => Tap(Buttons.LeftTrigger);
    public override void Gem() => Tap(Buttons.RightShoulder);
    public override void Pause() => Tap(Buttons.Start);
    protected override void Jump() => Tap(Buttons.A);
    protected override void Walk(int direction) => Rig.Hands.StickX = direction;
}
