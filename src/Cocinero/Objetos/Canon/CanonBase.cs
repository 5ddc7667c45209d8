using Motor.Animation;
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// What the two cannons share: their use button while the cook stands at them (in place of the
/// hammer), the shot through their shooter, and the one-second cool-down.
/// </summary>
public abstract class CanonBase : Component
{
    private const float TiempoDeEnfriamiento = 1f;

    private AnimationMachine? _animacion;

    /// <summary>The shooter object, carrying <see cref="CanonDisparadorScript"/>.</summary>
    public SceneObject? CanonDisparador;

    /// <summary>Firing sound template.</summary>
    public SceneObject? SonidoDisparo;

    /// <summary>Cooling down: the cannon ignores its button.</summary>
    public bool Enfriado;

    /// <summary>This cannon's use button on the HUD.</summary>
    protected abstract SceneObject? Boton(CanvasScript canvas);


    protected override void OnCreate() => _animacion = GetComponent<AnimationMachine>();

    protected void Disparar()
    {
        if (Enfriado) return;
        Enfriado = true;
        _animacion?.SetTrigger(ParametrosAnimacion.DisparaCanon);
        if (CanonDisparador != null) Send(CanonDisparador, Mensajes.Shoot);
        if (SonidoDisparo != null) Spawn(SonidoDisparo);
        After<CanonBase>(TiempoDeEnfriamiento, static c => c.Enfriar());
    }

    private void Enfriar() => Enfriado = false;

    protected override void OnVolumeStay(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player || CanvasScript.canvasScript is not { } canvas) return;
        canvas.BotonUsarMazo?.SetActive(false);
        Boton(canvas)?.SetActive(true);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player || CanvasScript.canvasScript is not { } canvas) return;
        canvas.BotonUsarMazo?.SetActive(true);
        Boton(canvas)?.SetActive(false);
    }
}
