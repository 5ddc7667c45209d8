using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// A customer: walks along the floor until something stops it, waits at the register with its
/// speech bubble, and leaves happy or angry when the register trigger tells it to go.
/// </summary>
public sealed class ClientesScript : Component
{
    private static readonly Vector2 MiraALaIzquierda = new(-1f, 1f);
    private static readonly Vector2 MiraALaDerecha = Vector2.One;

    private AnimationMachine? _animacion;

    /// <summary>Place in its pack, 1 to 6.</summary>
    public int NumeroDeCliente;

    /// <summary>Walking speed, units per second.</summary>
    public float Velocidad;

    public bool Quieto;

    /// <summary>True: walks towards −x; false: towards +x.</summary>
    public bool DireccionLeftRight;

    public SceneObject? CuadroHablando;
    public SceneObject? CuadroFeliz;
    public SceneObject? CuadroEnojado;

    /// <summary>The back volume that stops the customer behind this one.</summary>
    public SceneObject? EspaldaClienteTrigger;

    public bool Saliendo;

    protected override void OnCreate() => _animacion = GetComponent<AnimationMachine>();

    /// <summary>A customer already served or sent away in this pack does not come back.</summary>
    protected override void OnStart()
    {
        var campana = CampanaScript.campanaScript;
        if (campana != null && NumeroDeCliente is >= 1 and <= CampanaScript.ClientesPorPack
            && NumeroDeCliente <= campana.NumeroDelClienteEnCaja)
            Destroy(Object);
    }

    protected override void OnUpdate()
    {
        if (DireccionLeftRight && !Quieto) Caminar(-1f, MiraALaIzquierda);
        if (!DireccionLeftRight && !Quieto) Caminar(1f, MiraALaDerecha);
        if (Quieto) _animacion?.SetBool(ParametrosAnimacion.Walk, false);
    }

    private void Caminar(float sentido, Vector2 escala)
    {
        Object.Position += new Vector2(sentido * Velocidad * Time.DeltaTime, 0f);
        Object.LocalScale = escala;
        _animacion?.SetBool(ParametrosAnimacion.Walk, true);
    }

    protected override void OnVolumeEnter(Volume other)
    {
        var etiqueta = other.Object.Tag;
        if (etiqueta == Etiquetas.CajaCliente) LlegaALaCaja();
        if (etiqueta == Etiquetas.CajaClienteSeMarcha) SeMarcha(other.Object);
        if (etiqueta == Etiquetas.EspaldaCliente && !Saliendo) Quieto = true;
        if (etiqueta == Etiquetas.Campana && !Saliendo) Quieto = false;
        if (other.Object.Name == NombresDeObjeto.DestruirCliente) Destroy(Object);
    }

    private void LlegaALaCaja()
    {
        if (CajaRegistradoraScript.cajaRegistradoraScript is { } caja) caja.ClienteEnCaja = true;
        Quieto = true;
        CuadroHablando?.SetActive(true);
    }

    private void SeMarcha(SceneObject caja)
    {
        var volumen = caja.GetComponent<BoxVolume>();
        if (volumen != null) volumen.Enabled = false;
        CanvasScript.canvasScript?.BotonUsarCajaRegistradora?.SetActive(false);
        if (CajaRegistradoraScript.cajaRegistradoraScript is { } registradora) registradora.ClienteEnCaja = false;
        if (CampanaScript.campanaScript is { } campana) campana.NumeroDelClienteEnCaja = NumeroDeCliente;
        CampanaScript.NumeroDelClienteEnCajaStatico = NumeroDeCliente;
        Quieto = false;
        DireccionLeftRight = !DireccionLeftRight;
        CuadroHablando?.SetActive(false);
        if (EspaldaClienteTrigger != null) Send(EspaldaClienteTrigger, Mensajes.DesactivarEspaldaClienteTrigger);
        Saliendo = true;
        var rechazado = ListaPedidosManager.listaPedidosManager?.PedidoRechazado ?? false;
        (rechazado ? CuadroEnojado : CuadroFeliz)?.SetActive(true);
    }

    public void Flip() => DireccionLeftRight = !DireccionLeftRight;

    public void DestruirCliente() => Destroy(Object);
}
