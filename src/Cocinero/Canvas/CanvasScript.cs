using Motor.Core;
using Motor.Interface;
using Motor.Platform;

namespace Cocinero;

/// <summary>
/// The HUD overlay of every scene: the panels, buttons and labels others show, hide and write,
/// and the handlers the on-screen buttons call. Its own behaviour is small: the main menu on the
/// first scene of a launch, pause and continue, the death screen and the hearts bar.
/// </summary>
public sealed class CanvasScript : Component
{
    private const float EsperaPantallaDeMuerte = 1.2f;
    private const int PiezasDeLaBarra = 5;
    private const int SaludMaxima = 4;
    private const string TextoMonedas = "Monedas: ";
    private const string TextoAnunciosEliminados = "Anuncios Eliminados";

    public static CanvasScript? canvasScript;

    /// <summary>"Monedas: " and the coin count.</summary>
    public UiLabel? CoinText;

    /// <summary>The in-game HUD: coins, hearts, pause, the order and notification panels.</summary>
    public SceneObject? PanelGUI;

    /// <summary>The on-screen movement and action controls.</summary>
    public SceneObject? PanelControles;

    public SceneObject? SubPanelClientes;
    public SceneObject? SelectorMundo;
    public SceneObject? PanelPrimeroAceptaUnPedido;
    public SceneObject? PanelEntraAlRefri;

    /// <summary>The skin shop panel.</summary>
    public SceneObject? PanelTienda;

    /// <summary>Shown when a rewarded advertisement has paid.</summary>
    public SceneObject? PanelRecompensa;

    public SceneObject? PanelGameOver;
    public UiLabel? GameOverText;
    public UiLabel? CostoText;
    public SceneObject? PanelTutorialLetrero;
    public SceneObject? PanelMenuPrincipal;

    /// <summary>The pick-up banner; its animation machine takes the trigger ApareceAnim.</summary>
    public SceneObject? Notificacion;

    public UiLabel? NotificacionText;

    /// <summary>The coins-paid popup; its timed hide receives ActivaTiempo.</summary>
    public SceneObject? MonedasPorEntregarPedido;

    public UiLabel? MonedasPorEntregarPedidoText;
    public SceneObject? BotonEntregarPedido;
    public SceneObject? BotonUsarRefri;
    public SceneObject? BotonUsarCajaRegistradora;
    public SceneObject? BotonUsarCompana;
    public SceneObject? BotonUsarLavamanos;
    public SceneObject? BotonUsarTienda;
    public SceneObject? BotonUsarCanon;
    public SceneObject? BotonUsarCanon2;
    public SceneObject? BotonUsarMazo;
    public SceneObject? BotonUsarPaila;
    public SceneObject? BotonVolverCosina;
    public SceneObject? BotonUsarLetrero;

    /// <summary>The remove-advertisements control itself, made unclickable once bought.</summary>
    public UiButton? BotonComprarQuitarAnuncios;

    public UiLabel? TextoEliminarAnuncios;
    public UiLabel? TextoPedido;
    public SceneObject? Barra0;
    public SceneObject? Barra1;
    public SceneObject? Barra2;
    public SceneObject? Barra3;
    public SceneObject? Barra4;

    /// <summary>The main menu has been shown once in this launch.</summary>
    public static bool PrimeraVezMenu;

    /// <summary>The last death phrase drawn, 1 to 6.</summary>
    public int NumeroRandomFraseGraciosa;

    static CanvasScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        canvasScript = null;
        PrimeraVezMenu = false;
    }

    /// <summary>The first overlay of a launch opens on the main menu; later scenes keep their panels as built.</summary>
    protected override void OnCreate()
    {
        canvasScript = this;
        if (PrimeraVezMenu) return;
        PanelGUI?.SetActive(false);
        PanelControles?.SetActive(false);
        PanelMenuPrincipal?.SetActive(true);
        PrimeraVezMenu = true;
    }

    /// <summary>"Monedas: " and the count, on the coin label.</summary>
    public void EscribirMonedas(int monedas)
    {
        EscrituraDeEtiqueta.Escribir(CoinText, TextoMonedas, monedas);
    }

    /// <summary>The remove-ads button once they are removed: unclickable, its caption saying so.</summary>
    public void MostrarAnunciosEliminados()
    {
        if (BotonComprarQuitarAnuncios != null) BotonComprarQuitarAnuncios.Interactable = false;
        if (TextoEliminarAnuncios != null) TextoEliminarAnuncios.Text = TextoAnunciosEliminados;
    }

    public void PlayerSaltar() => PlayerController.playerController?.Saltar();

    public void PlayerAtaca() => PlayerController.playerController?.Atacar();

    public void PlayerPaila() => PlayerController.playerController?.LanzaPaila();

    public void PlayerTeletransporteGema() => PlayerController.playerController?.TeletransporteGema();

    public void ListaPedidosAceptarPedido() => ListaPedidosManager.listaPedidosManager?.AceptarPedido();

    public void ListaPedidosRechazarPedido() => ListaPedidosManager.listaPedidosManager?.RechazarPedido();

    public void ListaPedidosEntregarPedidos() => ListaPedidosManager.listaPedidosManager?.EntregarPedido();

    public void PausarJuego() => Time.TimeScale = 0f;

    public void ContinurarJuego() => Time.TimeScale = 1f;

    public void GMSilenciarJuego() => ElGameManager()?.SilenciarJuego();

    public void AbrirAjustes() => Services.SettingsMenu.Open();

    public void GMAbrirURL() => ElGameManager()?.AbrirURL();

    public void GMBorrarPartida() => ElGameManager()?.BorrarPartida();

    public void GMComprarSalud() => ElGameManager()?.ComprarSalud();

    public void GMComprarEliminarAnuncios() => ElGameManager()?.ComprarQuitarAnuncios();

    /// <summary>Back to the kitchen, giving the interstitial pacing its say first.</summary>
    public void VolverACosina()
    {
        ElGameManager()?.MostrarAnuncio();
        Runtime.Scenes.Load(Escenas.Cocina);
    }

    /// <summary>The fridge opens only with an order accepted; either way the game waits, paused, for the player.</summary>
    public void InteractuaConElRefri()
    {
        Time.TimeScale = 0f;
        if (ListaPedidosManager.listaPedidosManager?.RefrigeradorHabilitado == true)
        {
            RefriScript.refriScript?.InteractuaRefri();
            SoundManager.soundManager?.SonidoBotonInstanciar();
            return;
        }
        PanelPrimeroAceptaUnPedido?.SetActive(true);
        SoundManager.soundManager?.SonidoErrorInstanciar();
    }

    public void InteractuaConElRefriNivelSeleccionado(int Numero)
    {
        RefriScript.refriScript?.NivelSeleccionado();
        if (TeletransportadorScript.teletransportadorScript is { } teletransportador) teletransportador.NumeroDeNivelParaViajar = Numero;
    }

    public void InteractuaConCajaRegistradora() => CajaRegistradoraScript.cajaRegistradoraScript?.InteractuaCajaRegistradora();

    public void InteractuaConCompana()
    {
        CampanaScript.campanaScript?.TocaCampana();
        BotonUsarCompana?.SetActive(false);
    }

    public void InteractuaConLavamanos() => LavamanosScript.lavamanosScript?.InteractuaLavamanos();

    public void InteractuaConTienda() => TiendaObjetoScript.tiendaObjetoScript?.InteractuaTienda();

    public void InteractuaConCanon() => CanonScript.canonScript?.InteractuaCanon();

    public void InteractuaConCanon2() => CanonScript2.canonScript2?.InteractuaCanon2();

    /// <summary>The cook died: the controls go for good and the death screen follows a moment later.</summary>
    public void PlayerDeath()
    {
        if (PanelControles != null) Destroy(PanelControles);
        FraseGraciosasMorir();
        StartRoutine(ActivarPantallaDeath());
    }

    public void FraseGraciosasMorir()
    {
        NumeroRandomFraseGraciosa = Runtime.RandomRange(FrasesGraciosas.Primera, FrasesGraciosas.Cantidad + 1);
        if (GameOverText != null) GameOverText.Text = FrasesGraciosas.Frase(NumeroRandomFraseGraciosa);
    }

    /// <summary>The death screen tells the coins the death really took, never more than there were.</summary>
    public void EscribirMonedasPerdidas(int perdidas)
    {
        TextosDelHud.EscribirMonedasPerdidas(CostoText, perdidas);
    }

    public IEnumerator<float> ActivarPantallaDeath()
    {
        yield return EsperaPantallaDeMuerte;
        PanelGameOver?.SetActive(true);
    }

    /// <summary>Health 1 to 4 shows the pieces up to that number; 0 or less shows none; more leaves the bar alone.</summary>
    public void ActualizarCorazones(int Salud)
    {
        if (Salud > SaludMaxima) return;
        for (var pieza = 0; pieza < PiezasDeLaBarra; pieza++)
            Pieza(pieza)?.SetActive(Salud >= 1 && pieza <= Salud);
    }

    private SceneObject? Pieza(int numero) => numero switch
    {
        0 => Barra0,
        1 => Barra1,
        2 => Barra2,
        3 => Barra3,
        _ => Barra4,
    };

    private GameManager? ElGameManager()
    {
        var gameManager = GameManager.gameManager;
        if (gameManager == null) Log.Error("CanvasScript: no hay GameManager en la escena");
        return gameManager;
    }
}
