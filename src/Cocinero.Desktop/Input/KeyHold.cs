using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>A key a script holds down from frame <see cref="From"/> to frame <see cref="To"/>, both included.</summary>
public readonly record struct KeyHold(Keys Key, int From, int To)
{
    public bool HeldAt(int frame) => frame >= From && frame <= To;
}
