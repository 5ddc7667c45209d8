/*
 * Builds the game-over modal and gives the canvas script its root, phrase label and cost label.
 * The phrase starts empty, to be written by other code before the player reads it, while the cost
 * is written here once from PlayerController.CosteDeMorir. Restarting goes to the game manager,
 * and returning to the kitchen goes through a canvas handler.
 */
using Motor.Audio;


namespace Cocinero;

/// <summary>The death screen: a phrase, the coins it cost, and the two ways out (restart the level, back to the kitchen).</summary>
public static class PlantillaPanelGameOver
{
    /// <summary>
    /// Taken with nameof because the handler is looked up by name: renaming the method carries
    /// over, and removing it stops the build.
    /// </summary>
    public const string MetodoReiniciar = nameof(GameManager.ReiniciarNivel);

    private const float Ancho = 340f;
    private const float Alto = 160f;
    private const string SonidoDeMuerte = "muerte";

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var (raiz, cuerpo) = piezas.Modal(hud.Raiz, nameof(CanvasScript.PanelGameOver), Ancho, Alto);
        hud.Canvas.PanelGameOver = raiz;
        // The screen's own jingle sounds each time it is shown.
        raiz.AddComponent(new SoundSource { Clip = piezas.Recursos.Sonido(SonidoDeMuerte), PlayOnCreate = true });
        piezas.Titulo(cuerpo, TextosDelHud.TituloMuerte, Ancho, 12f);
        hud.Canvas.GameOverText = piezas.Texto(cuerpo, nameof(CanvasScript.GameOverText), Lugar.ArribaCentro(0f, 38f, Ancho - 40f, 44f),
            "", PiezasDelHud.Tinta, ajusta: true);
        var costo = piezas.Texto(cuerpo, nameof(CanvasScript.CostoText), Lugar.ArribaCentro(0f, 86f, Ancho - 40f, 10f), "", PiezasDelHud.Rojo);
        EscrituraDeEtiqueta.Reservar(costo);
        TextosDelHud.EscribirMonedasPerdidas(costo, PlayerController.CosteDeMorir);
        hud.Canvas.CostoText = costo;
        // Two 136-unit buttons centred at -76 and 76 leave a 16-unit gap.
        piezas.BotonDeTexto(cuerpo, "BotonReintentar", Lugar.AbajoCentro(-76f, 14f, 136f, 22f), TextosDelHud.Reintentar,
            hud.AlGameManager(MetodoReiniciar), PlantillaPanelControles.TeclaUsar);
        piezas.BotonDeTexto(cuerpo, "BotonVolverACosina", Lugar.AbajoCentro(76f, 14f, 136f, 22f), TextosDelHud.VolverALaCocina,
            hud.Llamar(ManejadoresDelCanvas.VolverACosina), PlantillaPanelPausa.TeclaCerrar);
    }
}
