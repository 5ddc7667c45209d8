using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// A collectible ingredient. When it first appears it jumps up and to one side, and only after a
/// short while may the cook pick it up; touching it then collects it, names it in the
/// notification and removes it.
/// </summary>
public sealed class ComidaObjetoScript : Component
{
    private const float TiempoSinRecoger = 0.5f;
    private const int LadoMinimo = 1;
    private const int LadoMaximo = 10;
    private const int UltimoLadoIzquierdo = 5;
    private const float FuerzaUpMinima = 5f;
    private const float FuerzaUpMaxima = 8f;
    private const float FuerzaDireccionMinima = 3f;
    private const float FuerzaDireccionMaxima = 4f;
    private const string TextoNotificacion = "has recogido ";

    private BoxVolume _volumenRecoger = null!;
    private Body _cuerpo = null!;

    public string NombreDelObtejo = "";
    public int NumeroDandom;
    public float FuerzaUp;
    public float FuerzaDireccion;
    public SceneObject? EfectoRecoger;
    public SceneObject? SonidoTakeItem;

    /// <summary>The circle volume on the food object, taken when created; it only gives the food its roll on the ground.</summary>
    public CircleVolume? Circulo { get; private set; }

    protected override void OnCreate()
    {
        _volumenRecoger = GetComponent<BoxVolume>()
            ?? throw new InvalidOperationException($"'{Object.Name}': ComidaObjetoScript necesita un BoxVolume en el mismo objeto");
        Circulo = GetComponent<CircleVolume>();
        _cuerpo = GetComponent<Body>()
            ?? throw new InvalidOperationException($"'{Object.Name}': ComidaObjetoScript necesita un Body en el mismo objeto");
    }

    protected override void OnStart()
    {
        _volumenRecoger.Enabled = false;
        // The food in a crate first starts when the crate breaks: a delegate bound to it would be made then.
        After<ComidaObjetoScript>(TiempoSinRecoger, static comida => comida.ActivaColicion());
        NumeroDandom = Runtime.RandomRange(LadoMinimo, LadoMaximo + 1);
        FuerzaUp = Runtime.RandomRange(FuerzaUpMinima, FuerzaUpMaxima);
        FuerzaDireccion = Runtime.RandomRange(FuerzaDireccionMinima, FuerzaDireccionMaxima);
        _cuerpo.AddImpulse(Vector2.UnitY * FuerzaUp);
        var lado = NumeroDandom <= UltimoLadoIzquierdo ? -Vector2.UnitX : Vector2.UnitX;
        _cuerpo.AddImpulse(lado * FuerzaDireccion);
    }

    /// <summary>
    /// Only the pick-up box collects: while it is off (the first half second, or once collected)
    /// contacts of the food's other volume are ignored.
    /// </summary>
    protected override void OnVolumeEnter(Volume other)
    {
        if (!_volumenRecoger.Enabled || !other.Object.CompareTag(Etiquetas.Player)) return;
        if (EfectoRecoger != null)
        {
            EfectoRecoger.SetActive(true);
            EfectoRecoger.Detach();
        }
        ListaPedidosManager.listaPedidosManager?.RecogePedidoDelMundo(NombreDelObtejo);
        _volumenRecoger.Enabled = false;
        Object.Layer = Capas.ComidaRecogida;
        if (SonidoTakeItem != null) Spawn(SonidoTakeItem);
        var canvas = CanvasScript.canvasScript;
        canvas?.Notificacion?.GetComponent<AnimationMachine>()?.SetTrigger(ParametrosAnimacion.ApareceAnim);
        EscrituraDeEtiqueta.Escribir(canvas?.NotificacionText, TextoNotificacion, NombreDelObtejo);
        Destroy(Object);
    }

    private void ActivaColicion()
    {
        _volumenRecoger.Enabled = true;
        Object.Layer = Capas.Recogible;
    }
}
