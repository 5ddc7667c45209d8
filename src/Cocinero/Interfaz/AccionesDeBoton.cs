using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// What one press of a HUD button does besides a single handler: the calls it makes by name, in
/// order, then the objects it hides and those it shows (opening and closing panels).
/// </summary>
public sealed class AccionesDeBoton : Component
{
    public UiHandler[] Llamadas = [];
    public SceneObject[] Oculta = [];
    public SceneObject[] Muestra = [];

    /// <summary>The button's own handler.</summary>
    public void Pulsar()
    {
        foreach (var llamada in Llamadas) Send(llamada.Target, llamada.Method, llamada.Argument);
        foreach (var objeto in Oculta) objeto.SetActive(false);
        foreach (var objeto in Muestra) objeto.SetActive(true);
    }
}
