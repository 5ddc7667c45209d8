using System.Globalization;
using Motor.Core;
using Motor.Platform;

namespace Cocinero;

/// <summary>
/// Game-wide state that outlives a scene: coins, ad removal, mute and the play-time clock that
/// paces interstitials. Every coin change is shown on the HUD and saved at once.
/// </summary>
public sealed class GameManager : Component
{
    private const int FotogramasPorSegundo = 60;
    private const int RecompensaPorAnuncio = 300;
    private const int LlamadasDelTruco = 5;
    private const int PremioDelTruco = 10000;

    public static GameManager? gameManager;
    public CargarYGuardar cargarYGuardar = null!;
    public static int Monedas;
    public int MonedasVisibles;
    public static bool AnunciosEliminadosComprado;
    public static bool Silenciar;
    public SceneObject? MainCamera;
    public static float TiempoDeJuego;
    public static bool PrimerAnuncioVisto;
    public static bool SegundoAnuncioVisto;
    public static bool TercerAnuncioVisto;
    public static bool CuartoAnuncioVisto;
    public int CountTruco;

    /// <summary>The last write of the game file failed; callers stop the rest of what they were doing.</summary>
    public bool GuardadoFallido { get; private set; }

    static GameManager()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        gameManager = null;
        Monedas = 0;
        AnunciosEliminadosComprado = false;
        Silenciar = false;
        TiempoDeJuego = 0f;
        PrimerAnuncioVisto = false;
        SegundoAnuncioVisto = false;
        TercerAnuncioVisto = false;
        CuartoAnuncioVisto = false;
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = FotogramasPorSegundo;
        gameManager = this;
        cargarYGuardar = GetComponent<CargarYGuardar>()
            ?? throw new InvalidOperationException($"'{Object.Name}': GameManager necesita CargarYGuardar en el mismo objeto");
    }

    protected override void OnStart()
    {
        MonedasVisibles = Monedas;
        CanvasScript.canvasScript?.EscribirMonedas(Monedas);
        if (AnunciosEliminadosComprado) CanvasScript.canvasScript?.MostrarAnunciosEliminados();
    }

    protected override void OnUpdate()
    {
        if (AnunciosEliminadosComprado) return;
        TiempoDeJuego += Time.DeltaTime;
        if (Log.TraceEnabled) Log.Trace(TiempoDeJuego.ToString(CultureInfo.InvariantCulture));
    }

    public void SumarMonedas(int Cantidad) => SumarYGuardar(Cantidad);

    /// <summary>Takes coins down to at least 0; callers check affordability themselves.</summary>
    public void RestarMonedas(int Cantidad) => RestarYGuardar(Cantidad);

    /// <summary>Interstitial pacing by play time; always leaves the game running.</summary>
    public void MostrarAnuncio() => PautaDeAnuncios.Avanzar(Log, Time);

    public void ComprobadorMostarAnuncio()
    {
        if (!AnunciosEliminadosComprado) MostrarAnuncio();
    }

    public void ReiniciarNivel()
    {
        MostrarAnuncio();
        Runtime.Scenes.Reload();
    }

    /// <summary>A watched rewarded ad pays coins and stands in for the first interstitial.</summary>
    public void RecompensaAnuncio()
    {
        if (!SumarYGuardar(RecompensaPorAnuncio)) return;
        TiempoDeJuego = 0f;
        PrimerAnuncioVisto = true;
    }

    /// <summary>Removes advertisements for good, for coins.</summary>
    public void ComprarQuitarAnuncios() => ComprasConMonedas.QuitarAnuncios(this);

    /// <summary>Full health for a few coins, charged even when health is already full.</summary>
    public void ComprarSalud() => ComprasConMonedas.Salud(this);

    public void SilenciarJuego()
    {
        Silenciar = !Silenciar;
        Services.Audio.Paused = Silenciar;
    }

    /// <summary>A hidden bonus on the fifth call in one scene.</summary>
    public void TrucoPoliticas()
    {
        CountTruco++;
        if (CountTruco != LlamadasDelTruco) return;
        if (!SumarYGuardar(PremioDelTruco)) return;
        Runtime.Scenes.Reload();
    }

    public void AbrirURL() => Services.Browser.Open(AjustesDelJuego.Actuales.PoliticaDePrivacidad);

    /// <summary>Erases coins, ad removal and skins in both files, then reloads the scene.</summary>
    public void BorrarPartida()
    {
        var tienda = TiendaScript.tiendaScript;
        if (tienda == null) Log.Error("No hay tienda en este lanzamiento: las skins no se borran");
        else if (!tienda.BorrarPartidaTienda()) return;
        AnunciosEliminadosComprado = false;
        Monedas = 0;
        if (!Guardar()) return;
        Runtime.Scenes.Reload();
    }

    /// <summary>Adds coins, stopping at the largest count rather than wrapping round, and saves; false when the save failed.</summary>
    internal bool SumarYGuardar(int cantidad) => FijarYGuardar(Acotadas((long)Monedas + cantidad));

    /// <summary>Takes coins, never below 0, and saves; false when the save failed.</summary>
    internal bool RestarYGuardar(int cantidad) => FijarYGuardar(Acotadas((long)Monedas - cantidad));

    private static int Acotadas(long monedas) => (int)Math.Clamp(monedas, 0L, int.MaxValue);

    internal bool Guardar()
    {
        GuardadoFallido = !cargarYGuardar.Guardar(this);
        return !GuardadoFallido;
    }

    /// <summary>Every coin change is shown and saved at once.</summary>
    private bool FijarYGuardar(int monedas)
    {
        Monedas = monedas;
        MonedasVisibles = monedas;
        CanvasScript.canvasScript?.EscribirMonedas(monedas);
        return Guardar();
    }
}
