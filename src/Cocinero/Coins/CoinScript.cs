using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// A coin: when it first runs it springs out to a random side, becomes collectable half a second later,
/// and adds its value to the coin count when the cook touches it.
/// </summary>
public sealed class CoinScript : Component
{
    private const float TiempoSinRecoger = 0.5f;
    private const int LadoMinimo = 1;
    private const int LadoTope = 11;
    private const int UltimoIzquierdo = 5;
    private const float FuerzaUpMinima = 5f;
    private const float FuerzaUpMaxima = 8f;
    private const float FuerzaDireccionMinima = 3f;
    private const float FuerzaDireccionMaxima = 4f;

    private BoxVolume _boxCollider = null!;
    private Body _rigidbody = null!;

    /// <summary>Coins added to the count when this coin is collected.</summary>
    public int Cantidad;

    /// <summary>The draw 1 to 10 that picked the side: 1–5 left, 6–10 right.</summary>
    public int NumeroDandom;

    public float FuerzaUp;
    public float FuerzaDireccion;

    /// <summary>The pick-up sound template.</summary>
    public SceneObject? CoinSound;

    protected override void OnCreate()
    {
        _boxCollider = GetComponent<BoxVolume>() ?? throw new InvalidOperationException($"'{Object.Name}': la moneda necesita su BoxVolume");
        _rigidbody = GetComponent<Body>() ?? throw new InvalidOperationException($"'{Object.Name}': la moneda necesita su Body");
    }

    protected override void OnStart()
    {
        _boxCollider.Enabled = false;
        After<CoinScript>(TiempoSinRecoger, static c => c.ActivaColicion());
        NumeroDandom = Runtime.RandomRange(LadoMinimo, LadoTope);
        FuerzaUp = Runtime.RandomRange(FuerzaUpMinima, FuerzaUpMaxima);
        FuerzaDireccion = Runtime.RandomRange(FuerzaDireccionMinima, FuerzaDireccionMaxima);
        var lado = NumeroDandom <= UltimoIzquierdo ? -1f : 1f;
        _rigidbody.AddImpulse(new Vector2(0f, FuerzaUp));
        _rigidbody.AddImpulse(new Vector2(lado * FuerzaDireccion, 0f));
    }

    private void ActivaColicion()
    {
        _boxCollider.Enabled = true;
        Object.Layer = Capas.Recogible;
    }

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.Tag == Etiquetas.Player) Recoger();
    }

    private void Recoger()
    {
        if (GameManager.gameManager is { } gameManager) gameManager.SumarMonedas(Cantidad);
        else Log.Error($"'{Object.Name}': no hay GameManager en la escena; la moneda no se cuenta");
        if (CoinSound != null) Spawn(CoinSound);
        Sensaciones.Moneda(this);
        // Off at once: a second volume of the cook touching in the same step must not collect it again.
        _boxCollider.Enabled = false;
        Destroy(Object);
    }
}
