using System.Globalization;
using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The wasp's range: holds the wasp while the cook is inside, and decides when and how it attacks
/// (strike, shot, lunge). Each re-arming of this volume makes a cook inside count as entering again.
/// </summary>
public sealed class EnemyDetectionBoxScript : Component
{
    private const int SorteoMinimo = 1;
    private const int SorteoTope = 11;
    private const int SorteoSalto1 = 4;
    private const int SorteoSalto2 = 8;

    private BoxVolume _volumen = null!;

    /// <summary>The wasp: receives the attack messages.</summary>
    public SceneObject Enemy = null!;

    /// <summary>The gun; needed only with SoloDispara.</summary>
    public SceneObject? Arma;

    /// <summary>Seconds before each repeat attack.</summary>
    public float TiempoParaAtacar = 2f;

    /// <summary>Set once the first attack of the cook's current visit is made.</summary>
    public bool PrimerAtaque;

    /// <summary>The boss never sets PrimerAtaque, so it never waits.</summary>
    public bool EsJefe;

    public bool SoloAtaqueSimple;
    public bool SoloDispara;
    public bool ImpulsoAdelante;

    public Vector2 directionParaMandar1Left = -Vector2.UnitX;
    public Vector2 directionParaMandar2Left = Vector2.UnitX;
    public Vector2 directionParaMandar1Right = -Vector2.UnitX;
    public Vector2 directionParaMandar2Right = Vector2.UnitX;

    /// <summary>The last lunge draw, 1 to 10.</summary>
    public int RumeroRandom;

    /// <summary>Set while a drawn lunge replaces a strike.</summary>
    public bool SaltoRandom;

    protected override void OnCreate() => _volumen = GetComponent<BoxVolume>()!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Player)) return;
        if (PrimerAtaque) After<EnemyDetectionBoxScript>(TiempoParaAtacar, static c => c.Atacar());
        else After<EnemyDetectionBoxScript>(0f, static c => c.DispararPrimerAtaque());
    }

    protected override void OnVolumeStay(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Player)) return;
        Enemy.GetComponent<EnemyControllerScript>()!.Disparando = true;
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, false);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Player)) return;
        Enemy.GetComponent<EnemyControllerScript>()!.Disparando = false;
        PrimerAtaque = false;
        StopAllRoutines();
    }

    public void DesactivarBoxCollider()
    {
        StopAllRoutines();
        _volumen.Enabled = false;
    }

    public void ReactivarBoxCollider()
    {
        StopAllRoutines();
        _volumen.Enabled = false;
        _volumen.Enabled = true;
    }

    public void DetenerTodasLasCoroutines() => StopAllRoutines();

    /// <summary>Two chances in ten that a strike becomes a lunge.</summary>
    public void ProbabilidadDeSaltar()
    {
        if (!SoloAtaqueSimple) return;
        RumeroRandom = Runtime.RandomRange(SorteoMinimo, SorteoTope);
        if (Log.TraceEnabled) Log.Trace(RumeroRandom.ToString(CultureInfo.InvariantCulture));
        if (RumeroRandom != SorteoSalto2 && RumeroRandom != SorteoSalto1) return;
        SoloAtaqueSimple = false;
        SaltoRandom = true;
        ImpulsoAdelante = true;
    }

    private void DispararPrimerAtaque()
    {
        ProbabilidadDeSaltar();
        Atacar();
        if (ImpulsoAdelante && SaltoRandom)
        {
            // A drawn lunge replaces one strike only.
            SaltoRandom = false;
            SoloAtaqueSimple = true;
            ImpulsoAdelante = false;
        }
        if (!EsJefe) PrimerAtaque = true;
    }

    private void Atacar()
    {
        if (SoloAtaqueSimple) Send(Enemy, Mensajes.Ataca);
        if (SoloDispara) Disparar();
        if (ImpulsoAdelante) Send(Enemy, Mensajes.ImpulsoAdelanteAque);
    }

    private void Disparar()
    {
        Send(Enemy, Mensajes.AtacaDisparo);
        var arma = Arma!.GetComponent<EnemyWeaponScript>()!;
        if (Enemy.LocalScale.X < 0f)
        {
            arma.DireccionLeft = directionParaMandar1Right;
            arma.DireccionRight = directionParaMandar2Right;
        }
        else
        {
            arma.DireccionLeft = directionParaMandar1Left;
            arma.DireccionRight = directionParaMandar2Left;
        }
        Send(Arma, Mensajes.Shoot);
    }
}
