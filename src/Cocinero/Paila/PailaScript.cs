using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The thrown pan: glides level for 0.45 s, stops and becomes something to stand on for 2.2 s,
/// then bursts. While it is out the pan button is hidden, so only one pan is out at a time.
/// </summary>
public sealed partial class PailaScript : Component
{
    private const float TiempoDeVuelo = 0.45f;
    private const float TiempoQuieta = 2.2f;
    private const float TiempoDelEstallido = 0.1f;

    private SpriteRenderer _sprite = null!;
    private AnimationMachine _animator = null!;
    private BoxVolume _caja = null!;

    /// <summary>Units per second; set by the thrower, 0 once the pan stops.</summary>
    public float Velocidad;

    public bool DireccionLeft;
    public bool DireccionRight;

    /// <summary>The burst, an inactive child until the pan bursts.</summary>
    public SceneObject EfectoExplo = null!;

    /// <summary>The child whose volume bursts the pan when the cook touches it.</summary>
    public SceneObject PailaTriggerDestruye = null!;

    protected override void OnCreate()
    {
        _sprite = GetComponent<SpriteRenderer>()!;
        _animator = GetComponent<AnimationMachine>()!;
        _caja = GetComponent<BoxVolume>()!;
    }

    protected override void OnStart()
    {
        StartRoutine(TiempoDetiene());
        BotonPaila()?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (DireccionLeft)
        {
            Position += new Vector2(-1f, 0f) * Velocidad * Time.DeltaTime;
            Object.LocalScale = new Vector2(-1f, 1f);
        }
        if (DireccionRight)
        {
            Position += new Vector2(1f, 0f) * Velocidad * Time.DeltaTime;
            Object.LocalScale = new Vector2(1f, 1f);
        }
    }

    public IEnumerator<float> TiempoDetiene()
    {
        yield return TiempoDeVuelo;
        _caja.Enabled = true;
        _animator.SetTrigger(ParametrosAnimacion.Idle);
        Velocidad = 0f;
        yield return TiempoQuieta;
        BotonPaila()?.SetActive(true);
        EfectoExplo.Detach();
        EfectoExplo.SetActive(true);
        PailaTriggerDestruye.SetActive(false);
        _sprite.Visible = false;
        _caja.Enabled = false;
        yield return TiempoDelEstallido;
        Destroy(Object);
    }

    /// <summary>The cook touched the pan's destroy volume: it goes at once.</summary>
    public void DesactivarFunciones()
    {
        StopAllRoutines();
        _sprite.Visible = false;
        _caja.Enabled = false;
        BotonPaila()?.SetActive(true);
        Destroy(Object);
    }

    private SceneObject? BotonPaila()
    {
        var canvas = CanvasScript.canvasScript;
        if (canvas == null) Log.Error("PailaScript: no hay CanvasScript en la escena");
        return canvas?.BotonUsarPaila;
    }
}
