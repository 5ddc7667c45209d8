/*
 * Builds the world selector in one pass: the modal, a row of world buttons with their ingredients,
 * the travel tips, and the buttons along the bottom. World buttons and the health button call
 * canvas handlers, while the advertisement button calls its own target by method name. Construir
 * needs hud.Canvas.PanelControles to be built already, because closing the selector shows it
 * again.
 */
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// The fridge's world selector, shown with the game paused: seven worlds, each with the ingredients it
/// grows under its postcard, health for coins, a rewarded advertisement, and a close button that gives
/// the controls back and runs the game.
/// </summary>
public static class PlantillaSelectorMundo
{
    /// <summary>
    /// TextosDelHud.Mundos needs at least this many names, since the loop reads entry mundo - 1.
    /// </summary>
    public const int Mundos = 7;
    public const string MetodoAnuncioBonificado = nameof(RewardedAdUnit.ShowRewardedAd);

    private const float Ancho = 480f;
    private const float Alto = 262f;
    private const float AnchoMundo = 60f;
    private const float AltoMundo = 72f;
    private const float PasoMundo = 66f;
    private const float ArribaMundo = 36f;
    private const float SeparacionIngredientes = 4f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var (raiz, cuerpo) = piezas.Modal(hud.Raiz, nameof(CanvasScript.SelectorMundo), Ancho, Alto);
        hud.Canvas.SelectorMundo = raiz;
        piezas.Titulo(cuerpo, TextosDelHud.ElegirMundo, Ancho);

        for (var mundo = 1; mundo <= Mundos; mundo++)
        {
            // Centres the row on the middle world: world 1 gives (1 - 4) * 66 = -198, world 4
            // gives 0 and world 7 gives 198.
            var x = (mundo - (Mundos + 1) / 2f) * PasoMundo;
            var boton = piezas.BotonDeTexto(cuerpo, "BotonMundo" + mundo, Lugar.ArribaCentro(x, ArribaMundo, AnchoMundo, AltoMundo),
                TextosDelHud.Mundos[mundo - 1], hud.Llamar(ManejadoresDelCanvas.InteractuaConElRefriNivelSeleccionado, mundo));
            // Moves the button's own label to its foot to leave room for the postcard; it is found
            // by the child name "Texto".
            Lugar.AbajoCentro(0f, 6f, AnchoMundo, PiezasDelHud.Linea()).Aplicar(boton.Object.FindChild("Texto")!.GetComponent<UiLabel>()!);
            var vista = piezas.Imagen(boton.Object, "Vista", Lugar.ArribaCentro(0f, 5f, 52f, 40f), ArteHud.Mundo(mundo));
            PiezasDelHud.Hundir(boton, vista);
            // The ingredients go on the body, not the button, starting at 36 + 72 + 4 = 112 from
            // the top.
            PlantillaIngredientesDelSelector.Construir(piezas, cuerpo, boton, mundo, x, ArribaMundo + AltoMundo + SeparacionIngredientes);
        }
        // The root carries the script that picks a tip, while the papers themselves are placed in
        // the body.
        PlantillaUbicacionesDelSelector.Construir(piezas, raiz, cuerpo);

        piezas.BotonDeTexto(cuerpo, "BotonComprarSalud", Lugar.AbajoIzquierda(16f, 14f, 130f, 22f), TextosDelHud.ComprarSalud,
            hud.Llamar(ManejadoresDelCanvas.GMComprarSalud), PlantillaPanelControles.TeclaUsar, icono: ArteHud.IconoSalud);
        piezas.BotonDeTexto(cuerpo, "BotonAnuncioBonificado", Lugar.AbajoCentro(0f, 14f, 130f, 22f), TextosDelHud.VerAnuncio,
            new UiHandler(hud.Destinos.Anuncios, MetodoAnuncioBonificado), icono: ArteHud.IconoAnuncio);

        var cerrar = piezas.BotonDeTexto(cuerpo, "BotonCerrar", Lugar.AbajoDerecha(16f, 14f, 110f, 22f), TextosDelHud.Cerrar, null, PlantillaPanelPausa.TeclaCerrar);
        PiezasDelHud.Acciones(cerrar, [hud.Clic, hud.Llamar(ManejadoresDelCanvas.ContinurarJuego)], oculta: [raiz],
            muestra: [hud.Canvas.PanelControles!]);
    }
}
