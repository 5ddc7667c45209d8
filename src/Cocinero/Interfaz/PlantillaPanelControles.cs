/*
 * Lays out the controls panel and stores the buttons that other code must reach in the canvas
 * script. Construir places the joystick, then a two-by-two block of action buttons through Accion,
 * then a row of use buttons above that block through Uso, which adds a caption with Leyenda.
 * Buttons name their handler by a method-name string, which the HUD context turns into a call. The
 * scene in hud.Destinos decides whether the deliver button exists, so canvas.BotonEntregarPedido
 * is not assigned here outside the kitchen.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>
/// The on-screen controls: the stick bottom-left; jump, hammer, pan and gem bottom-right; above
/// them the use buttons, each shown only where its use point is (E on the desktop); the deliver button only in the kitchen.
/// </summary>
public static class PlantillaPanelControles
{
    public const string NombreJoystick = "Joystick";
    public const string NombreBotonSaltar = "BotonSaltar";
    public const string TeclaSaltar = "Espacio";
    public const string TeclaMazo = "J";
    public const string TeclaPaila = "K";
    public const string TeclaGema = "G";
    public const string TeclaUsar = "E";
    public const string TeclaEntregar = "Q";
    public const string TeclaCampana = "R";

    private const float Margen = 8f;
    private const float TamanoJoystick = 48f;
    private const float TamanoPalanca = 24f;
    private const float RecorridoPalanca = 14f;
    private const float TamanoAccion = 36f;
    private const float TamanoUso = 32f;
    private const float Separacion = 6f;
    private const float AltoLeyenda = 10f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var panel = piezas.Panel(hud.Raiz, nameof(CanvasScript.PanelControles), Lugar.Lleno());
        // The flag goes on the panel that parents the joystick and the buttons, while paila, gema
        // and the use buttons also set Prompt so that they can appear as key prompts.
        panel.TouchControls = true;
        var controles = panel.Object;
        var canvas = hud.Canvas;
        canvas.PanelControles = controles;

        var joystick = PiezasDelHud.Objeto(controles, NombreJoystick).AddComponent(new UiJoystick());
        Lugar.AbajoIzquierda(Margen + 4f, Margen + 4f, TamanoJoystick, TamanoJoystick).Aplicar(joystick);
        joystick.Sheet = piezas.Ui;
        // Only the first frame of each tag is taken, so further frames in the tag would not be
        // shown.
        joystick.BaseFrame = piezas.Ui.Tag(ArteHud.JoystickBase).From;
        joystick.KnobFrame = piezas.Ui.Tag(ArteHud.JoystickPalanca).From;
        joystick.KnobSize = new Vector2(TamanoPalanca, TamanoPalanca);
        joystick.Range = RecorridoPalanca;

        // One cell of the action block is 36 + 6 = 42 units, so the second column and the second
        // row start 42 further from the corner.
        const float paso = TamanoAccion + Separacion;
        var saltar = Accion(hud, controles, NombreBotonSaltar, 0f, 0f, ArteHud.IconoSalto, ManejadoresDelCanvas.PlayerSaltar, TeclaSaltar);
        // Jump and hammer react to the press itself, so the player does not wait for the release.
        saltar.ClickOnPress = true;
        var mazo = Accion(hud, controles, nameof(CanvasScript.BotonUsarMazo), paso, 0f, ArteHud.IconoMazo, ManejadoresDelCanvas.PlayerAtaca, TeclaMazo);
        mazo.ClickOnPress = true;
        canvas.BotonUsarMazo = mazo.Object;
        // The pan and the gem come and go, so without the touch controls they show as key prompts.
        var paila = Accion(hud, controles, nameof(CanvasScript.BotonUsarPaila), 0f, paso, ArteHud.IconoPaila, ManejadoresDelCanvas.PlayerPaila, TeclaPaila);
        paila.Prompt = true;
        canvas.BotonUsarPaila = paila.Object;
        // The only action button that starts hidden; it takes the cell left of the pan and above
        // the hammer, and other code shows it through canvas.BotonVolverCosina.
        var gema = Accion(hud, controles, nameof(CanvasScript.BotonVolverCosina), paso, paso, ArteHud.IconoGema,
            ManejadoresDelCanvas.PlayerTeletransporteGema, TeclaGema, activo: false);
        gema.Prompt = true;
        canvas.BotonVolverCosina = gema.Object;

        // One slot for the use points that never meet; the bell and the delivery can show beside the register.
        var fila = 2f * paso + AltoLeyenda;
        // A use slot is 32 + 12 = 44 units wide, the same width Leyenda gives a caption, so
        // captions in neighbouring slots touch but do not overlap. The slots therefore start at x
        // offsets 0, 44 and 88.
        const float pasoUso = TamanoUso + 2f * Separacion;
        // The seven buttons from here to BotonUsarLetrero share this position and the E key, so no
        // two of them may be visible at once: they would cover each other and answer the same key.
        canvas.BotonUsarRefri = Uso(hud, controles, nameof(CanvasScript.BotonUsarRefri), 0f, fila, ArteHud.IconoRefri, TextosDelHud.Refri, ManejadoresDelCanvas.InteractuaConElRefri);
        canvas.BotonUsarCajaRegistradora = Uso(hud, controles, nameof(CanvasScript.BotonUsarCajaRegistradora), 0f, fila, ArteHud.IconoHablar, TextosDelHud.Caja, ManejadoresDelCanvas.InteractuaConCajaRegistradora);
        canvas.BotonUsarLavamanos = Uso(hud, controles, nameof(CanvasScript.BotonUsarLavamanos), 0f, fila, ArteHud.IconoAgua, TextosDelHud.Lavar, ManejadoresDelCanvas.InteractuaConLavamanos);
        canvas.BotonUsarTienda = Uso(hud, controles, nameof(CanvasScript.BotonUsarTienda), 0f, fila, ArteHud.IconoTienda, TextosDelHud.Tienda, ManejadoresDelCanvas.InteractuaConTienda);
        canvas.BotonUsarCanon = Uso(hud, controles, nameof(CanvasScript.BotonUsarCanon), 0f, fila, ArteHud.IconoCanon, TextosDelHud.Canon, ManejadoresDelCanvas.InteractuaConCanon);
        canvas.BotonUsarCanon2 = Uso(hud, controles, nameof(CanvasScript.BotonUsarCanon2), 0f, fila, ArteHud.IconoCanon, TextosDelHud.Canon, ManejadoresDelCanvas.InteractuaConCanon2);
        // A null method leaves the sign's button without a click handler here; it still gets its
        // icon, key and caption.
        canvas.BotonUsarLetrero = Uso(hud, controles, nameof(CanvasScript.BotonUsarLetrero), 0f, fila, ArteHud.IconoLetrero, TextosDelHud.Leer, null);
        // The bell has its own slot and its own key, because sharing E with the register would
        // make one key press ambiguous while both are visible.
        canvas.BotonUsarCompana = Uso(hud, controles, nameof(CanvasScript.BotonUsarCompana), pasoUso, fila, ArteHud.IconoCampana, TextosDelHud.Campana, ManejadoresDelCanvas.InteractuaConCompana, TeclaCampana);
        // Orders are delivered at the register only, so the levels have no deliver button.
        if (hud.Destinos.Escena == Escenas.Cocina)
            canvas.BotonEntregarPedido = Uso(hud, controles, nameof(CanvasScript.BotonEntregarPedido), 2f * pasoUso, fila, ArteHud.IconoEntregar, TextosDelHud.Entregar, ManejadoresDelCanvas.ListaPedidosEntregarPedidos, TeclaEntregar);
    }

    /// <summary>
    /// x and y count inwards from the bottom-right corner, so a larger x moves the button left and
    /// a larger y moves it up. The hammer, with x = 42, ends up 8 + 42 = 50 units from the right
    /// edge.
    /// </summary>
    private static UiButton Accion(ContextoHud hud, SceneObject padre, string nombre, float x, float y, string icono, string metodo, string tecla, bool activo = true) =>
        hud.Piezas.BotonDeIcono(padre, nombre, Lugar.AbajoDerecha(Margen + x, Margen + y, TamanoAccion, TamanoAccion),
            ArteHud.BotonAccion, ArteHud.BotonAccionPulsado, icono, hud.Llamar(metodo), tecla, activo);

    /// <summary>A green use button with its caption under it; hidden until its use point shows it.</summary>
    private static SceneObject Uso(ContextoHud hud, SceneObject padre, string nombre, float x, float y, string icono, string leyenda, string? metodo, string tecla = TeclaUsar)
    {
        // The extra 2 units centre a 32-unit use button over a 36-unit action button: (36 - 32) /
        // 2 = 2.
        var boton = hud.Piezas.BotonDeIcono(padre, nombre, Lugar.AbajoDerecha(Margen + 2f + x, Margen + y, TamanoUso, TamanoUso),
            ArteHud.BotonUsar, ArteHud.BotonUsarPulsado, icono, metodo == null ? null : hud.Llamar(metodo), tecla, activo: false);
        // With Prompt set, the button can still tell the player which key to press when the touch
        // controls are not in use.
        boton.Prompt = true;
        Leyenda(hud.Piezas, boton.Object, leyenda);
        return boton.Object;
    }

    /// <summary>A caption under a button, with a dark drop shadow so it reads over any background.</summary>
    private static void Leyenda(PiezasDelHud piezas, SceneObject boton, string texto)
    {
        // Wider than the button by 6 units on each side, which leaves room for captions longer
        // than the icon is wide.
        var ancho = TamanoUso + 2f * Separacion;
        var lugar = new Lugar(new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(1f, 2f), new Vector2(ancho, AltoLeyenda));
        // The shadow must be created before the caption, as later elements draw over earlier ones;
        // it sits one unit further right and down. Its lower edge is 12 units below the button,
        // still clear of the action block.
        piezas.Texto(boton, "Sombra", lugar, texto, Rgba.FromHex("181425"));
        piezas.Texto(boton, "Leyenda", lugar with { Posicion = new Vector2(0f, 1f) }, texto, PiezasDelHud.Blanco);
    }
}
