using Motor.Animation;
using Motor.Audio;
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// The fridge, door to the levels: at it the cook opens the world selector; choosing a world
/// opens the fridge and arms the teleporter inside.
/// </summary>
public sealed class RefriScript : Component
{
    public static RefriScript? refriScript;

    private AnimationMachine? _animacion;
    private SoundSource? _sonido;

    /// <summary>Shown when a world is chosen, hidden when the cook steps into the teleporter.</summary>
    public SceneObject? BoxEntra;

    /// <summary>Shown when an order is accepted, hidden when the fridge opens.</summary>
    public SceneObject? BoxUsaRefri;

    /// <summary>The teleporter inside; its volume stays off until a world is chosen.</summary>
    public SceneObject? Teletransportador;

    public bool RefriAbierto;

    static RefriScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => refriScript = null;

    /// <summary>The fridge's animation machine (the teleporter closes the door through it).</summary>
    public AnimationMachine? Animacion => _animacion;

    protected override void OnCreate()
    {
        _animacion = GetComponent<AnimationMachine>();
        _sonido = GetComponent<SoundSource>();
    }

    protected override void OnStart() => refriScript = this;

    protected override void OnVolumeStay(Volume other)
    {
        if (other.Object.Tag == Etiquetas.Player) CanvasScript.canvasScript?.BotonUsarRefri?.SetActive(true);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (other.Object.Tag == Etiquetas.Player) CanvasScript.canvasScript?.BotonUsarRefri?.SetActive(false);
    }

    public void InteractuaRefri()
    {
        var canvas = CanvasScript.canvasScript;
        canvas?.PanelControles?.SetActive(false);
        canvas?.SelectorMundo?.SetActive(true);
    }

    public void NivelSeleccionado()
    {
        if (!RefriAbierto)
        {
            _sonido?.Play();
            _animacion?.SetTrigger(ParametrosAnimacion.RefriSeAbre);
            RefriAbierto = true;
            BoxUsaRefri?.SetActive(false);
        }
        var volumen = Teletransportador?.GetComponent<BoxVolume>();
        if (volumen != null) volumen.Enabled = true;
        BoxEntra?.SetActive(true);
        var canvas = CanvasScript.canvasScript;
        canvas?.PanelControles?.SetActive(true);
        canvas?.SelectorMundo?.SetActive(false);
        Time.TimeScale = 1f;
    }
}
