using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// The teleporter inside the fridge: the cook stepping in starts the trip to the chosen world, whose
/// two level scenes take turns on successive trips.
/// </summary>
public sealed class TeletransportadorScript : Component
{
    public const int Mundos = 7;
    private const float AntesDeCerrarElRefri = 1.5f;
    private const float AntesDelFundido = 0.75f;
    private const float AntesDeViajar = 0.7f;

    public static TeletransportadorScript? teletransportadorScript;

    private BoxVolume? _volumen;

    /// <summary>Teleport effect, off until the cook enters.</summary>
    public SceneObject? EfectoTeletransportacion;

    /// <summary>The chosen world, 1 to 7; turned into the level scene number just before the trip.</summary>
    public int NumeroDeNivelParaViajar;

    public static bool Nivel1Visitado;
    public static bool Nivel2Visitado;
    public static bool Nivel3Visitado;
    public static bool Nivel4Visitado;
    public static bool Nivel5Visitado;
    public static bool Nivel6Visitado;
    public static bool Nivel7Visitado;

    static TeletransportadorScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        teletransportadorScript = null;
        for (var mundo = 1; mundo <= Mundos; mundo++) Visitado(mundo) = false;
    }

    protected override void OnCreate()
    {
        teletransportadorScript = this;
        _volumen = GetComponent<BoxVolume>();
    }

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player) return;
        PlayerController.playerController?.QuitarVelocidadPlayer();
        EfectoTeletransportacion?.SetActive(true);
        CanvasScript.canvasScript?.PanelControles?.SetActive(false);
        // One trip per entry, however many volumes of the cook come in.
        if (_volumen != null) _volumen.Enabled = false;
        RefriScript.refriScript?.BoxEntra?.SetActive(false);
        StartRoutine(TiempoCambiaScena());
    }

    private IEnumerator<float> TiempoCambiaScena()
    {
        yield return AntesDeCerrarElRefri;
        RefriScript.refriScript?.Animacion?.SetTrigger(ParametrosAnimacion.RefriSeCierra);
        yield return AntesDelFundido;
        FadeScript.fadeScript?.animacion?.SetTrigger(ParametrosAnimacion.FadeEntra);
        yield return AntesDeViajar;
        ReselccionarNivelVisitado();
        GameManager.gameManager?.MostrarAnuncio();
        Runtime.Scenes.Load(Escenas.Nivel(NumeroDeNivelParaViajar));
    }

    /// <summary>Toggles the chosen world's flag: the first scene of the world when it was off, the second when on.</summary>
    public void ReselccionarNivelVisitado()
    {
        var mundo = NumeroDeNivelParaViajar;
        if (mundo is < 1 or > Mundos) return;
        ref var visitado = ref Visitado(mundo);
        if (visitado) NumeroDeNivelParaViajar = mundo + Mundos;
        visitado = !visitado;
    }

    private static ref bool Visitado(int mundo)
    {
        switch (mundo)
        {
            case 1: return ref Nivel1Visitado;
            case 2: return ref Nivel2Visitado;
            case 3: return ref Nivel3Visitado;
            case 4: return ref Nivel4Visitado;
            case 5: return ref Nivel5Visitado;
            case 6: return ref Nivel6Visitado;
            case 7: return ref Nivel7Visitado;
            default: throw new ArgumentOutOfRangeException(nameof(mundo), mundo, "worlds are 1 to 7");
        }
    }
}
