using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// A customer's back: the volume the next customer in the queue stops against. When its customer
/// leaves it stays behind, switches off, and then gives the bell back to the cook.
/// </summary>
public sealed class EspaldaClienteScript : Component
{
    private const float AntesDeApagarse = 0.5f;
    private const float AntesDeDevolverLaCampana = 0.1f;
    private const float AntesDeDesaparecer = 0.1f;

    private BoxVolume? _volumen;

    protected override void OnCreate() => _volumen = GetComponent<BoxVolume>();

    public void DesactivarEspaldaClienteTrigger()
    {
        Object.Detach();
        StartRoutine(TiempoDesactivar());
    }

    private IEnumerator<float> TiempoDesactivar()
    {
        yield return AntesDeApagarse;
        if (_volumen != null)
        {
            _volumen.IsTrigger = false;
            _volumen.Enabled = false;
        }
        yield return AntesDeDevolverLaCampana;
        CanvasScript.canvasScript?.BotonUsarCompana?.SetActive(true);
        CampanaAutomaticaScript.campanaAutomaticaScript?.ReactivarCollider();
        Destroy(Object, AntesDeDesaparecer);
    }
}
