/*
 * Builds the pause modal and connects it to the pause button that PlantillaPanelGui left in
 * hud.BotonPausa, so that template must run first. Pausing and resuming are canvas handlers, while
 * showing and hiding the modal are steps attached to the two buttons, so each button does both.
 * BotonDeSonido is also used by the main menu, which keeps the two mute toggles alike.
 */
using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// The pause panel: continue, sound on or off, the settings, a rewarded advertisement (the game is paused, as the
/// reward expects), and outside the kitchen the way back to it.
/// </summary>
public static class PlantillaPanelPausa
{
    public const string Nombre = "PanelPausa";

    /// <summary>The key of every button that closes or leaves a panel.</summary>
    public const string TeclaCerrar = "Esc";

    public const string NombreBotonAnuncio = "BotonAnuncioPausa";

    private const float Ancho = 210f;
    private const float AnchoBoton = 150f;
    private const float AltoBoton = 22f;
    private const float PasoBoton = 28f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var fueraDeLaCocina = hud.Destinos.Escena != Escenas.Cocina;
        // The 28 extra units outside the kitchen are exactly one button row, so the margin under
        // the last button stays 22 in both cases.
        var (raiz, cuerpo) = piezas.Modal(hud.Raiz, Nombre, Ancho, fueraDeLaCocina ? 196f : 168f);
        piezas.Titulo(cuerpo, TextosDelHud.Pausa, Ancho, 12f);

        var continuar = piezas.BotonDeTexto(cuerpo, "BotonContinuar", Lugar.ArribaCentro(0f, 40f, AnchoBoton, AltoBoton), TextosDelHud.Continuar, null, TeclaCerrar);
        PiezasDelHud.Acciones(continuar, [hud.Clic, hud.Llamar(ManejadoresDelCanvas.ContinurarJuego)], oculta: [raiz]);
        BotonDeSonido(hud, cuerpo, Lugar.ArribaCentro(0f, 40f + PasoBoton, AnchoBoton, AltoBoton));
        piezas.BotonDeTexto(cuerpo, PlantillaPanelMenuPrincipal.NombreBotonAjustes, Lugar.ArribaCentro(0f, 40f + 2f * PasoBoton, AnchoBoton, AltoBoton),
            TextosDelHud.Ajustes, hud.Llamar(ManejadoresDelCanvas.AbrirAjustes));
        // This handler targets the advertisement object directly instead of passing through the
        // canvas script.
        piezas.BotonDeTexto(cuerpo, NombreBotonAnuncio, Lugar.ArribaCentro(0f, 40f + 3f * PasoBoton, AnchoBoton, AltoBoton), TextosDelHud.VerAnuncio,
            new UiHandler(hud.Destinos.Anuncios, PlantillaSelectorMundo.MetodoAnuncioBonificado), icono: ArteHud.IconoAnuncio);
        if (fueraDeLaCocina)
            piezas.BotonDeTexto(cuerpo, "BotonVolverACosina", Lugar.ArribaCentro(0f, 40f + 4f * PasoBoton, AnchoBoton, AltoBoton),
                TextosDelHud.VolverALaCocina, hud.Llamar(ManejadoresDelCanvas.VolverACosina));

        PiezasDelHud.Acciones(hud.BotonPausa!, [hud.Clic, hud.Llamar(ManejadoresDelCanvas.PausarJuego)], muestra: [raiz]);
    }

    /// <summary>The mute toggle; its icon and caption show whether the sound is on.</summary>
    public static void BotonDeSonido(ContextoHud hud, SceneObject padre, Lugar lugar)
    {
        var piezas = hud.Piezas;
        var boton = piezas.BotonDeTexto(padre, "BotonSonido", lugar, TextosDelHud.SonidoEncendido,
            hud.Llamar(ManejadoresDelCanvas.GMSilenciarJuego), icono: ArteHud.IconoSonido);
        // The child "Icono" exists because an icon was passed to BotonDeTexto; without that
        // argument the next statement would fail on null.
        var conSonido = boton.Object.FindChild("Icono")!;
        // Placed at the sound icon's own position, so switching between the two does not make the
        // picture jump.
        var silencio = piezas.Icono(boton.Object, "IconoSilencio", new System.Numerics.Vector2(0f, 0.5f),
            conSonido.GetComponent<UiImage>()!.AnchoredPosition, ArteHud.IconoSilencio, activo: false);
        // BotonDeTexto knows only the icon it created, so the second one has to be attached to the
        // button's pressed look separately.
        PiezasDelHud.Hundir(boton, silencio);
        // The indicator receives both icons and the caption, so it can switch them together; the
        // starting state is the sound-on icon.
        var indicador = boton.Object.AddComponent(new IndicadorSonido());
        indicador.IconoConSonido = conSonido;
        indicador.IconoSilencio = silencio.Object;
        indicador.Texto = boton.Object.FindChild("Texto")!.GetComponent<UiLabel>();
    }
}
