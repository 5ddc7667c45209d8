using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Interface;
using Motor.Physics;
using Motor.Platform;

namespace Cocinero;

/// <summary>
/// The cook: runs at a fixed speed in the stick's direction, jumps from the ground and once more
/// in the air, swings the hammer, throws the pan, takes hits and heals within 0 to 4 hearts,
/// dies, and rides a gem back to the kitchen. The hearts travel between scenes in VidaEstatica.
/// </summary>
public sealed class PlayerController : Component, IRecuperaCorazones
{
    public const float VelocidadNormal = 3.7f;
    public const int VidaMaxima = 4;
    private const float VelocidadPaila = 4f;
    private const float DistanciaAlSuelo = 0.08f;
    private const float LargoMinimo = 0.00001f;
    private const float FraccionDelRebote = 0.5f;
    public const int CosteDeMorir = 30;
    private const float EsperaGema = 2f;
    private const float EsperaFundido = 0.7f;
    private static readonly Vector2 Abajo = new(0f, -1f);

    public static PlayerController? playerController;
    public PlayerController _playerController = null!;
    private SpriteRenderer _sprite = null!;
    private AnimationMachine _animator = null!;
    private Body _rigidbody = null!;
    private BoxVolume _caja = null!;

    /// <summary>Layers that count as ground (a mask: bit i is layer i).</summary>
    public uint GroundLayer;

    private Vector2 _movement;
    private bool _facingRight = true;

    /// <summary>The on-screen stick; the HUD's own when the scene does not set one.</summary>
    public UiJoystick? joystick;

    public int Vida;

    /// <summary>The hearts of the last hit or heal, carried into the next scene; 0 after a death.</summary>
    public static int VidaEstatica;

    public float speed;
    public float JumpForce;
    public SceneObject DeteccionBox = null!;
    public SceneObject HurtPlayer = null!;
    public SceneObject FirePointPaila = null!;
    public SceneObject ObjetoParaLanzar = null!;
    public SceneObject? RopaColor;
    public SceneObject SonidoSalto = null!;
    public SceneObject SonidoSalto2 = null!;
    public SceneObject SonidoMazo = null!;
    public SceneObject SonidoHurt = null!;
    public SceneObject SonidoCaminar = null!;
    public SceneObject ExploDeath = null!;
    public bool Saltando;
    public bool HabilitaDobleSalto;
    public bool EstaAtacando;

    static PlayerController()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        playerController = null;
        VidaEstatica = 0;
    }

    protected override void OnCreate()
    {
        playerController = this;
        _sprite = GetComponent<SpriteRenderer>()!;
        _animator = GetComponent<AnimationMachine>()!;
        _rigidbody = GetComponent<Body>()!;
        _caja = GetComponent<BoxVolume>()!;
        _playerController = this;
        if (VidaEstatica > 0) Vida = VidaEstatica;
        joystick ??= Scene.FindFirst<UiJoystick>();
    }

    protected override void OnStart() => Canvas()?.ActualizarCorazones(Vida);

    protected override void OnUpdate()
    {
        var horizontal = joystick?.Horizontal ?? 0f;
        _movement = new Vector2(horizontal * Time.DeltaTime, 0f);
        var caminando = horizontal != 0f;
        _animator.SetBool(ParametrosAnimacion.Walk, caminando);
        SonidoCaminar.SetActive(caminando);
        if ((horizontal < 0f && _facingRight) || (horizontal > 0f && !_facingRight)) Flip();
        if (IsGrounded() && !Saltando && EspacioPulsado()) SaltoDesdeElSuelo();
        if (!IsGrounded() && Saltando && HabilitaDobleSalto && EspacioPulsado()) SaltoEnElAire();
    }

    protected override void OnPhysicsStep()
    {
        var direccion = _movement.Length() <= LargoMinimo ? Vector2.Zero : Vector2.Normalize(_movement);
        _rigidbody.Velocity = new Vector2(direccion.X * speed, _rigidbody.Velocity.Y);
    }

    /// <summary>The jump button: a ground jump, or else the air jump.</summary>
    public void Saltar()
    {
        if (IsGrounded() && !Saltando) SaltoDesdeElSuelo();
        if (!IsGrounded() && Saltando && HabilitaDobleSalto) SaltoEnElAire();
    }

    /// <summary>Starts a hammer swing; the cook stands still until the swing's animation calls TerminaAtaque.</summary>
    public void Atacar()
    {
        if (EstaAtacando) return;
        speed = 0f;
        EstaAtacando = true;
        _animator.SetTrigger(ParametrosAnimacion.AtaqueMazo);
        Spawn(SonidoMazo);
    }

    public void TerminaAtaque()
    {
        speed = VelocidadNormal;
        EstaAtacando = false;
    }

    /// <summary>Throws a pan straight ahead; the pan itself hides the button while it is out.</summary>
    public void LanzaPaila()
    {
        _animator.SetTrigger(ParametrosAnimacion.Paila);
        Spawn(SonidoMazo);
        var paila = Spawn(ObjetoParaLanzar, FirePointPaila.Position).GetComponent<PailaScript>()!;
        if (!_facingRight) paila.DireccionLeft = true;
        else paila.DireccionRight = true;
        paila.Velocidad = VelocidadPaila;
    }

    public void RecuperaCorazon(int CantidadQueRecupera)
    {
        Vida = Math.Min(Vida + CantidadQueRecupera, VidaMaxima);
        VidaEstatica = Vida;
        Canvas()?.ActualizarCorazones(Vida);
    }

    /// <summary>A hit: half a jump's knock upward, the attack cancelled; below one heart the cook dies.</summary>
    public void RestaCorazones(int CantidadQueResta)
    {
        Vida -= CantidadQueResta;
        _animator.SetTrigger(ParametrosAnimacion.Hurt);
        Sensaciones.CocineroHerido(this);
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.AddImpulse(new Vector2(0f, JumpForce * FraccionDelRebote));
        speed = VelocidadNormal;
        EstaAtacando = false;
        if (Vida >= 1)
        {
            Spawn(SonidoHurt);
            VidaEstatica = Vida;
            Canvas()?.ActualizarCorazones(Vida);
            return;
        }
        Morir();
    }

    /// <summary>A teleporter took the cook: no more running while it carries him off.</summary>
    public void QuitarVelocidadPlayer()
    {
        speed = 0f;
        _animator.SetTrigger(ParametrosAnimacion.Teleport);
    }

    /// <summary>The gem button: the cook can no longer be hurt or move, and is back in the kitchen 2.7 s later.</summary>
    public void TeletransporteGema()
    {
        StopAllRoutines();
        speed = 0f;
        _animator.SetTrigger(ParametrosAnimacion.UsaGema);
        Tag = Etiquetas.Untagged;
        JumpForce = 0f;
        DeteccionBox.SetActive(false);
        HurtPlayer.SetActive(false);
        var canvas = Canvas();
        canvas?.PanelGUI?.SetActive(false);
        canvas?.PanelControles?.SetActive(false);
        StartRoutine(Teletransporte());
    }

    public IEnumerator<float> Teletransporte()
    {
        yield return EsperaGema;
        var fundido = FadeScript.fadeScript?.animacion;
        if (fundido == null) Log.Error("PlayerController: no hay FadeScript en la escena");
        fundido?.SetTrigger(ParametrosAnimacion.FadeEntra);
        yield return EsperaFundido;
        ElGameManager()?.MostrarAnuncio();
        Runtime.Scenes.Load(Escenas.Cocina);
    }

    /// <summary>Called by the death animation: the burst shows and the cook's sprite goes.</summary>
    public void Explodeath()
    {
        Sensaciones.Explosion(this);
        ExploDeath.SetActive(true);
        _sprite.Visible = false;
    }

    /// <summary>Casts the body's box a hair downward against the ground layers; also keeps Saltando and the Jump flag.</summary>
    public bool IsGrounded()
    {
        var caja = _caja.Bounds;
        var enElSuelo = Scene.Physics.BoxCast(caja.Center, caja.Size, Abajo, DistanciaAlSuelo, GroundLayer) != null;
        _animator.SetBool(ParametrosAnimacion.Jump, !enElSuelo);
        Saltando = !enElSuelo;
        if (!enElSuelo) SonidoCaminar.SetActive(false);
        return enElSuelo;
    }

    public void Flip()
    {
        _facingRight = !_facingRight;
        var escala = Object.LocalScale;
        Object.LocalScale = new Vector2(-escala.X, escala.Y);
    }

    private void SaltoDesdeElSuelo()
    {
        _rigidbody.AddImpulse(new Vector2(0f, JumpForce));
        Spawn(SonidoSalto);
        HabilitaDobleSalto = true;
    }

    private void SaltoEnElAire()
    {
        _animator.SetTrigger(ParametrosAnimacion.DobleSalto);
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.AddImpulse(new Vector2(0f, JumpForce));
        Spawn(SonidoSalto2);
        HabilitaDobleSalto = false;
    }

    private void Morir()
    {
        StopAllRoutines();
        Vida = 0;
        speed = 0f;
        _animator.SetTrigger(ParametrosAnimacion.Death);
        _rigidbody.Material = null;
        Tag = Etiquetas.Untagged;
        JumpForce = 0f;
        DeteccionBox.SetActive(false);
        HurtPlayer.SetActive(false);
        SonidoCaminar.SetActive(false);
        if (RopaColor != null) Destroy(RopaColor);
        Spawn(SonidoHurt);
        var antes = GameManager.Monedas;
        ElGameManager()?.RestarMonedas(CosteDeMorir);
        var canvas = Canvas();
        canvas?.PlayerDeath();
        canvas?.EscribirMonedasPerdidas(antes - GameManager.Monedas);
        canvas?.ActualizarCorazones(Vida);
        _playerController.Enabled = false;
        VidaEstatica = 0;
        canvas?.ActualizarCorazones(0);
    }

    private bool EspacioPulsado() => Services.Input.WasPressed(InputSnapshot.Space);

    private CanvasScript? Canvas()
    {
        var canvas = CanvasScript.canvasScript;
        if (canvas == null) Log.Error("PlayerController: no hay CanvasScript en la escena");
        return canvas;
    }

    private GameManager? ElGameManager()
    {
        var gameManager = GameManager.gameManager;
        if (gameManager == null) Log.Error("PlayerController: no hay GameManager en la escena");
        return gameManager;
    }
}
