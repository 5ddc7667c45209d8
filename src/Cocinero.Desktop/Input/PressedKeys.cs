using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>
/// The keys a keyboard state holds, read into a buffer kept from frame to frame: asking the state for them
/// as an array makes a new one every frame.
/// </summary>
internal sealed class PressedKeys
{
    private Keys[] _keys = new Keys[8];

    public int Count { get; private set; }

    public Keys this[int index] => _keys[index];

    public void Read(KeyboardState state)
    {
        Count = state.GetPressedKeyCount();
        if (Count > _keys.Length) _keys = new Keys[Math.Max(Count, 2 * _keys.Length)];
        state.GetPressedKeys(_keys);
    }
}
