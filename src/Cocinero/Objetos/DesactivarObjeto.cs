using Motor.Core;


namespace Cocinero;

/// <summary>Switches its own object off a set time after it is told to; each call starts one more countdown.</summary>
public sealed class DesactivarObjeto : Component
{
    /// <summary>Seconds from the call to the switch-off.</summary>
    public float Tiempo;

    public void ActivaTiempo() => StartRoutine(TiempoDesactivar());

    public IEnumerator<float> TiempoDesactivar()
    {
        yield return Tiempo;
        Object.SetActive(false);
    }
}
