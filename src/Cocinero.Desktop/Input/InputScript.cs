using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>
/// Keys and clicks planned frame by frame, merged into what the devices report so they reach the game by the
/// same road as a player's hands. Frames count from 1, the first frame the game runs.
/// </summary>
public sealed class InputScript
{
    public static readonly InputScript Empty = new([], []);

    private readonly List<Keys> _held = new();
    private readonly PressedKeys _real = new();

    // A keyboard state is made from an array of exactly its keys: one kept for each count, so a frame makes none.
    private Keys[]?[] _bySize = new Keys[]?[8];

    public InputScript(IReadOnlyList<KeyHold> holds, IReadOnlyList<ScriptedClick> clicks)
    {
        Holds = holds;
        Clicks = clicks;
    }

    public IReadOnlyList<KeyHold> Holds { get; }
    public IReadOnlyList<ScriptedClick> Clicks { get; }

    /// <summary>The real keys plus every key the script holds on that frame.</summary>
    public KeyboardState Keyboard(KeyboardState real, int frame)
    {
        if (Holds.Count == 0) return real;
        _held.Clear();
        _real.Read(real);
        for (var i = 0; i < _real.Count; i++) _held.Add(_real[i]);
        for (var i = 0; i < Holds.Count; i++)
            if (Holds[i].HeldAt(frame) && !_held.Contains(Holds[i].Key)) _held.Add(Holds[i].Key);
        var keys = Sized(_held.Count);
        _held.CopyTo(keys);
        return new KeyboardState(keys, real.CapsLock, real.NumLock);
    }

    /// <summary>
    /// On a click's frame the mouse stands over its canvas pixel pressed, on the next one it lets go there; the
    /// real button still counts. Other frames are the real mouse.
    /// </summary>
    public MouseState Mouse(MouseState real, int frame, ScreenLayout layout)
    {
        for (var i = 0; i < Clicks.Count; i++)
        {
            var click = Clicks[i];
            if (frame != click.Frame && frame != click.ReleaseFrame) continue;
            var x = layout.Destination.X + click.X * layout.Scale;
            var y = layout.Destination.Y + click.Y * layout.Scale;
            var left = frame == click.Frame ? ButtonState.Pressed : real.LeftButton;
            return new MouseState(x, y, real.ScrollWheelValue, left, real.MiddleButton, real.RightButton, real.XButton1, real.XButton2,
                real.HorizontalScrollWheelValue);
        }
        return real;
    }

    private Keys[] Sized(int count)
    {
        if (count >= _bySize.Length) Array.Resize(ref _bySize, count + 1);
        return _bySize[count] ??= new Keys[count];
    }
}
