/*
 * Builds the shop panel once, hidden parts included, and leaves later changes to the shop
 * component. Construir makes the modal, stores its root on the canvas, then calls Entrada for skin
 * numbers 1 up to CatalogoDeSkins.Cantidad. Entrada lays out one button in a four-column grid and
 * passes its price, bought label and equipped marker to Asignar, which writes them into
 * TiendaScript fields found by name. The canvas and hud.Destinos.Tienda must therefore exist
 * before Construir runs.
 */
using System.Globalization;
using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>
/// The skin shop: eight entries, each a swatch in the skin's own tint with its price, bought label
/// and equipped marker, which the shop component shows and hides.
/// </summary>
public static class PlantillaPanelTienda
{
    public const string MetodoComprar = nameof(TiendaScript.ComprarSkin);
    public const string MetodoPrivacidad = nameof(TiendaScript.AbrirURL);

    private const float Ancho = 440f;
    private const float Alto = 240f;
    private const int Columnas = 4;
    private const float AnchoEntrada = 96f;
    private const float AltoEntrada = 76f;
    private const float PasoX = 102f;
    private const float PasoY = 82f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var (raiz, cuerpo) = piezas.Modal(hud.Raiz, nameof(CanvasScript.PanelTienda), Ancho, Alto);
        hud.Canvas.PanelTienda = raiz;
        piezas.Titulo(cuerpo, TextosDelHud.TituloTienda, Ancho);
        // Skins count from 1, and each needs three matching fields in TiendaScript; raising
        // Cantidad without adding them makes Asignar throw.
        for (var skin = 1; skin <= CatalogoDeSkins.Cantidad; skin++) Entrada(hud, cuerpo, skin);

        piezas.BotonDeTexto(cuerpo, "BotonPrivacidad", Lugar.AbajoIzquierda(16f, 12f, 110f, 20f), TextosDelHud.Privacidad,
            new UiHandler(hud.Destinos.Tienda.Object, MetodoPrivacidad));
        // The click handler is null because Acciones on the next line gives this button its click
        // sound and hides the root.
        var cerrar = piezas.BotonDeTexto(cuerpo, "BotonCerrar", Lugar.AbajoDerecha(16f, 12f, 110f, 20f), TextosDelHud.Cerrar, null, PlantillaPanelPausa.TeclaCerrar);
        PiezasDelHud.Acciones(cerrar, [hud.Clic], oculta: [raiz]);
    }

    private static void Entrada(ContextoHud hud, SceneObject cuerpo, int skin)
    {
        var piezas = hud.Piezas;
        var columna = (skin - 1) % Columnas;
        var fila = (skin - 1) / Columnas;
        // Columns are centred on the panel: skin 1 sits at (0 - 1.5) * 102 = -153 and skin 4 at
        // 153. Skin 5 wraps to row 1, at 34 + 82 = 116 from the top.
        var lugar = Lugar.ArribaCentro((columna - (Columnas - 1) / 2f) * PasoX, 34f + fila * PasoY, AnchoEntrada, AltoEntrada);
        var entrada = piezas.BotonDeTexto(cuerpo, "Skin" + Numero(skin), lugar, "", new UiHandler(hud.Destinos.Tienda.Object, MetodoComprar, skin));
        var boton = entrada.Object;

        var muestra = piezas.Icono(boton, "Muestra", new Vector2(0.5f, 0f), new Vector2(0f, 22f), ArteHud.SkinMuestra);
        muestra.Color = CatalogoDeSkins.Tinte(skin);
        PiezasDelHud.Hundir(entrada, muestra);

        var esGratis = skin == CatalogoDeSkins.SkinInicial;
        // The price and the bought label start as opposites: the initial skin shows the free text,
        // the others show their price.
        var valor = PiezasDelHud.Objeto(boton, "ValorSkin" + Numero(skin), activo: !esGratis);
        var precio = CatalogoDeSkins.Precio(skin).ToString(CultureInfo.InvariantCulture);
        // The extra 14 is room for the coin, so coin and price centre as a pair: a price 20 wide
        // gives 34, with the text running from -3 to 17.
        var anchoPrecio = piezas.Fuente.LineWidth(precio) + 14f;
        piezas.Icono(valor, "IconoMoneda", new Vector2(0.5f, 1f), new Vector2(-anchoPrecio / 2f + 6f, -14f), ArteHud.Moneda);
        piezas.Texto(valor, "Precio", new Lugar(new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), new Vector2(-anchoPrecio / 2f + 14f, -14f), new Vector2(anchoPrecio, 10f)),
            precio, PiezasDelHud.Tinta, alineacion: UiAlignment.Left);
        var comprado = piezas.Texto(boton, "TextoCompradoSkin" + Numero(skin), Lugar.AbajoCentro(0f, 9f, AnchoEntrada, 10f),
            esGratis ? TextosDelHud.Gratis : TextosDelHud.Comprado, PiezasDelHud.Verde, activo: esGratis).Object;

        var equipada = PiezasDelHud.Objeto(boton, "Skin" + Numero(skin) + "Equipada", activo: false);
        piezas.Icono(equipada, "Marca", new Vector2(1f, 0f), new Vector2(-11f, 11f), ArteHud.MarcaPuesta);
        piezas.Texto(equipada, "TextoPuesto", Lugar.ArribaIzquierda(6f, 6f, 40f, 10f), TextosDelHud.Puesto, PiezasDelHud.Verde, alineacion: UiAlignment.Left);

        Asignar(hud.Destinos.Tienda, "TextoCompradoSkin" + Numero(skin), comprado);
        Asignar(hud.Destinos.Tienda, "ValorSkin" + Numero(skin), valor);
        Asignar(hud.Destinos.Tienda, "Skin" + Numero(skin) + "Equipada", equipada);
    }

    /// <summary>The shop names its eight labels of each kind by number; the panel hands each its object.</summary>
    private static void Asignar(TiendaScript tienda, string campo, SceneObject objeto)
    {
        // GetField finds public fields only, and the compiler does not check these built names, so
        // a renamed or private field stops the build of the panel here.
        var field = typeof(TiendaScript).GetField(campo)
            ?? throw new InvalidOperationException($"TiendaScript no tiene el campo {campo}");
        field.SetValue(tienda, objeto);
    }

    /// <summary>
    /// Invariant formatting keeps the digits in object and field names independent of the device's
    /// culture.
    /// </summary>
    private static string Numero(int skin) => skin.ToString(CultureInfo.InvariantCulture);
}
