using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>Drops a button's label or icon with the button's face while it is held.</summary>
public sealed class HundeAlPulsar : Component
{
    public UiButton? Boton;
    public UiElement? Elemento;
    public Vector2 Reposo;
    public float Caida = 2f;

    protected override void OnStart()
    {
        if (Elemento != null) Reposo = Elemento.AnchoredPosition;
    }

    protected override void OnUpdate()
    {
        if (Boton == null || Elemento == null) return;
        Elemento.AnchoredPosition = Boton.IsPressed ? Reposo + new Vector2(0f, Caida) : Reposo;
    }
}
