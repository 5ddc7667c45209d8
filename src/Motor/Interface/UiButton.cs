using System.Numerics;
using Motor.Core;

namespace Motor.Interface;

/// <summary>
/// A pressable button: its look follows normal/pressed/unclickable, and a click — released over it, or its
/// key released — runs its handler as a message at the start of the next frame, if it is still clickable then.
/// </summary>
public sealed class UiButton : UiSheetElement
{
    private SceneObject? _target;
    private string? _method;
    private int? _argument;

    /// <summary>Frame shown while clickable and not held.</summary>
    public int NormalFrame { get; set; }

    /// <summary>Frame shown while held; below 0 → the normal frame.</summary>
    public int PressedFrame { get; set; } = -1;

    /// <summary>Frame shown while unclickable; below 0 → the normal frame.</summary>
    public int UnclickableFrame { get; set; } = -1;

    /// <summary>Whether it can be clicked; an unclickable button still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Click as soon as it is pressed rather than when released (jump and attack buttons).</summary>
    public bool ClickOnPress { get; set; }

    /// <summary>The key the desktop shows on it and presses it with, if any.</summary>
    public string? KeyHint { get; set; }

    /// <summary>It comes and goes with what the player stands at: a host that hides the touch controls shows it as a key prompt instead.</summary>
    public bool Prompt { get; set; }

    /// <summary>Whether it is held down right now (pointer over it, or its key).</summary>
    public bool IsPressed { get; private set; }

    /// <summary>What a click calls; kept as plain fields so a template copy points at its own objects.</summary>
    public UiHandler? Handler
    {
        get => _target == null || _method == null ? null : new UiHandler(_target, _method, _argument);
        set
        {
            _target = value?.Target;
            _method = value?.Method;
            _argument = value?.Argument;
        }
    }

    /// <summary>The frame its current state shows.</summary>
    public int CurrentFrame => !Interactable ? Pick(UnclickableFrame) : IsPressed ? Pick(PressedFrame) : NormalFrame;

    /// <summary>Runs the handler now, if the button is clickable, active and enabled; else nothing happens.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled || _target == null || _method == null) return;
        Send(_target, _method, _argument);
    }

    /// <summary>Queues a click for the start of the next frame, as the pointer and the keys do.</summary>
    public void QueueClick() => Runtime.QueueInput(Click);

    /// <summary>Its key went down (the host maps keys and gamepad buttons to this).</summary>
    public void KeyDown() => Press();

    /// <summary>Its key came up: a click unless it clicked on press.</summary>
    public void KeyUp() => Release(click: true);

    /// <summary>The button of that name in a scene; a missing one is an error naming it.</summary>
    public static UiButton Find(Scene scene, string name) =>
        scene.Find(name)?.GetComponent<UiButton>()
        ?? throw new InvalidOperationException($"scene '{scene.Name}' has no button named '{name}'");

    internal override int ShownFrame => CurrentFrame;

    internal override bool TakesPointer => true;

    internal override void PointerDown(Vector2 point) => Press();

    internal override void PointerMove(Vector2 point) => IsPressed = Interactable && Contains(point);

    internal override void PointerUp(Vector2 point) => Release(click: Contains(point));

    internal override void PointerCancel() => IsPressed = false;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        IsPressed = false;
    }

    private void Press()
    {
        if (!Interactable || !IsVisible) return;
        IsPressed = true;
        if (ClickOnPress) QueueClick();
    }

    private void Release(bool click)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && click && !ClickOnPress) QueueClick();
    }

    private int Pick(int frame) => frame >= 0 ? frame : NormalFrame;
}
