using System.Numerics;
using Motor.Interface;

namespace Cocinero.Desktop;

/// <summary>
/// How the interface is drawn this frame: whether the touch controls show, which device's names the key hints
/// give, the focused menu button, and the canvas point over the cook's head where key prompts go.
/// A value, not an object: the window makes one every frame.
/// </summary>
public readonly record struct HudView(bool ShowTouchControls, InputDevice Device, Bindings Bindings, UiButton? Focused, Vector2? PromptAnchor)
{
    public static readonly HudView Touch = new(true, InputDevice.Pointer, Bindings.Default(), null, null);

    /// <summary>The focus frame shows only to hands on keys or a pad; a mouse has its own pointer.</summary>
    public bool ShowsFocus => Focused != null && Device != InputDevice.Pointer;
}
