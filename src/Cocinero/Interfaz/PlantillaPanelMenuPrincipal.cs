/*
 * Builds the menu hidden, with a confirmation modal nested inside it, and stores in the canvas
 * script the menu and the ad-removal button with its label. Vertical positions follow from the
 * height of the title art, so a taller title pushes the plate and the buttons down together. It
 * must run after the in-game HUD and the controls are built, because the play button shows both
 * panels. Buttons that show or hide panels are created without a handler and wired through
 * PiezasDelHud.Acciones.
 */
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// The main menu of the first scene of a launch: the title (with a hidden bonus under it), play,
/// sound, ad removal, the privacy policy, the settings and erasing progress behind a confirmation.
/// </summary>
public static class PlantillaPanelMenuPrincipal
{
    public const string MetodoTruco = nameof(GameManager.TrucoPoliticas);
    public const string NombreBotonJugar = "BotonJugar";
    public const string NombreBotonAjustes = "BotonAjustes";

    private const float AnchoBoton = 170f;
    private const float AltoBoton = 20f;
    private const float PasoBoton = 25f;
    private const float AnchoConfirmar = 270f;
    private const float AltoConfirmar = 124f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var canvas = hud.Canvas;
        var menu = piezas.Panel(hud.Raiz, nameof(CanvasScript.PanelMenuPrincipal), Lugar.Lleno(), bloquea: true, activo: false).Object;
        canvas.PanelMenuPrincipal = menu;
        piezas.Relleno(menu, "Velo", Lugar.Lleno(), PiezasDelHud.Velo);

        var titulo = piezas.Imagen(menu, "Titulo", Lugar.ArribaCentro(0f, 16f, 0f, 0f), ArteHud.Titulo);
        // The title is created with zero size, then given the pixel size of the frame it shows, so
        // replacing the art needs no new numbers here.
        var cuadro = piezas.Hud.Frames[titulo.Frame];
        titulo.Size = new System.Numerics.Vector2(cuadro.W, cuadro.H);
        // Covers exactly the title's rectangle, using the same anchor, offset and size, so the two
        // must be moved together.
        piezas.BotonInvisible(menu, "BotonTruco", Lugar.ArribaCentro(0f, 16f, cuadro.W, cuadro.H), hud.AlGameManager(MetodoTruco));

        // The title starts at 16, so 24 plus its height leaves an 8-unit gap before the plate.
        var arriba = 24f + cuadro.H;
        // Six rows of 25 plus 30 of padding make 180 units; another button needs the factor raised
        // too.
        piezas.Panel(menu, "Fondo", Lugar.ArribaCentro(0f, arriba, AnchoBoton + 28f, 6 * PasoBoton + 30f), ArteHud.Panel);
        var jugar = piezas.BotonDeTexto(menu, NombreBotonJugar, Lugar.ArribaCentro(0f, arriba + 12f, AnchoBoton, AltoBoton + 4f), TextosDelHud.Jugar,
            null, PlantillaPanelControles.TeclaUsar);
        // Play only swaps panels: it hides the menu and reveals the HUD and the controls, with no
        // scene load requested here.
        PiezasDelHud.Acciones(jugar, [hud.Clic], oculta: [menu], muestra: [canvas.PanelGUI!, canvas.PanelControles!]);

        // The play button is 4 units taller than the others, so the remaining rows start at 16 +
        // 25 = 41 below the plate's top instead of 37.
        var y = arriba + 16f + PasoBoton;
        PlantillaPanelPausa.BotonDeSonido(hud, menu, Lugar.ArribaCentro(0f, y, AnchoBoton, AltoBoton));
        var anuncios = piezas.BotonDeTexto(menu, nameof(CanvasScript.BotonComprarQuitarAnuncios), Lugar.ArribaCentro(0f, y + PasoBoton, AnchoBoton, AltoBoton),
            TextosDelHud.QuitarAnuncios + " (" + TextosDelHud.PrecioQuitarAnuncios + ")", hud.Llamar(ManejadoresDelCanvas.GMComprarEliminarAnuncios));
        canvas.BotonComprarQuitarAnuncios = anuncios;
        // The label is found by the child name "Texto" that BotonDeTexto gives it; a different
        // name there would leave this lookup null.
        canvas.TextoEliminarAnuncios = anuncios.Object.FindChild("Texto")!.GetComponent<UiLabel>();
        piezas.BotonDeTexto(menu, "BotonPrivacidad", Lugar.ArribaCentro(0f, y + 2f * PasoBoton, AnchoBoton, AltoBoton), TextosDelHud.Privacidad,
            hud.Llamar(ManejadoresDelCanvas.GMAbrirURL));
        piezas.BotonDeTexto(menu, NombreBotonAjustes, Lugar.ArribaCentro(0f, y + 3f * PasoBoton, AnchoBoton, AltoBoton), TextosDelHud.Ajustes,
            hud.Llamar(ManejadoresDelCanvas.AbrirAjustes));
        var borrar = piezas.BotonDeTexto(menu, "BotonBorrarProgreso", Lugar.ArribaCentro(0f, y + 4f * PasoBoton, AnchoBoton, AltoBoton),
            TextosDelHud.BorrarProgreso, null);

        // Created after the menu's buttons so that it draws over them, and as a child of the menu
        // so that it disappears with it.
        var (confirmar, cuerpo) = piezas.Modal(menu, "PanelConfirmarBorrar", AnchoConfirmar, AltoConfirmar);
        piezas.Titulo(cuerpo, TextosDelHud.ConfirmarBorrarTitulo, AnchoConfirmar, 10f, 1);
        piezas.Texto(cuerpo, "Texto", Lugar.ArribaCentro(0f, 26f, AnchoConfirmar - 30f, 50f), TextosDelHud.ConfirmarBorrarTexto, PiezasDelHud.Tinta, ajusta: true);
        piezas.BotonDeTexto(cuerpo, "BotonSiBorrar", Lugar.AbajoCentro(-62f, 12f, 110f, 20f), TextosDelHud.SiBorrar,
            hud.Llamar(ManejadoresDelCanvas.GMBorrarPartida));
        var no = piezas.BotonDeTexto(cuerpo, "BotonNoBorrar", Lugar.AbajoCentro(62f, 12f, 110f, 20f), TextosDelHud.NoBorrar, null, PlantillaPanelPausa.TeclaCerrar);
        PiezasDelHud.Acciones(no, [hud.Clic], oculta: [confirmar]);
        // Wired last because the erase button is created before the modal it has to show.
        PiezasDelHud.Acciones(borrar, [hud.Clic], muestra: [confirmar]);
    }
}
