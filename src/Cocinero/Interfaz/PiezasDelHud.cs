using System.Numerics;
using Motor.Content;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>Makes the HUD's elements as child objects, each with its art, text and handler.</summary>
public sealed class PiezasDelHud
{
    public static readonly Rgba Tinta = Rgba.FromHex("3e2731");
    public static readonly Rgba TintaSuave = Rgba.FromHex("733e39");
    public static readonly Rgba Crema = Rgba.FromHex("ead4aa");
    public static readonly Rgba Blanco = Rgba.White;
    public static readonly Rgba Dorado = Rgba.FromHex("feae34");
    public static readonly Rgba Amarillo = Rgba.FromHex("fee761");
    public static readonly Rgba Rojo = Rgba.FromHex("a22633");
    public static readonly Rgba Verde = Rgba.FromHex("3e8948");
    public static readonly Rgba Velo = Rgba.FromHex("181425").WithAlpha(0.6f);

    private const int AltoDeLinea = 10;
    private const float CaidaDelBotonPulsado = 2f;

    public PiezasDelHud(RecursosDelJuego recursos)
    {
        Recursos = recursos;
        Ui = recursos.Hoja(ArteHud.HojaUi);
        Hud = recursos.Hoja(ArteHud.HojaHud);
        Fuente = recursos.Fuente;
    }

    /// <summary>The content the HUD draws from; panels with their own sheets load them here.</summary>
    public RecursosDelJuego Recursos { get; }

    public SpriteSheet Ui { get; }
    public SpriteSheet Hud { get; }
    public BitmapFont Fuente { get; }

    /// <summary>A bare child object, active unless told otherwise.</summary>
    public static SceneObject Objeto(SceneObject padre, string nombre, bool activo = true)
    {
        var objeto = padre.AddChild(new SceneObject(nombre));
        objeto.SetActive(activo);
        return objeto;
    }

    /// <summary>A container, with a 9-sliced frame of the ui sheet if given; a blocking one stops presses behind it.</summary>
    public UiPanel Panel(SceneObject padre, string nombre, Lugar lugar, string? marco = null, bool bloquea = false, bool activo = true)
    {
        var panel = Objeto(padre, nombre, activo).AddComponent(new UiPanel());
        lugar.Aplicar(panel);
        if (marco != null)
        {
            panel.Sheet = Ui;
            panel.Frame = Ui.Tag(marco).From;
        }
        panel.BlocksInput = bloquea;
        return panel;
    }

    /// <summary>A modal: a dimming veil over the whole screen that stops presses, with a framed panel in the middle.</summary>
    public (SceneObject Raiz, SceneObject Cuerpo) Modal(SceneObject padre, string nombre, float ancho, float alto, string marco = ArteHud.Panel)
    {
        var raiz = Panel(padre, nombre, Lugar.Lleno(), bloquea: true, activo: false).Object;
        Relleno(raiz, "Velo", Lugar.Lleno(), Velo);
        var cuerpo = Panel(raiz, "Cuerpo", Lugar.Centro(0f, 0f, ancho, alto), marco).Object;
        return (raiz, cuerpo);
    }

    public UiImage Imagen(SceneObject padre, string nombre, Lugar lugar, string etiqueta, bool activo = true) =>
        ImagenDe(Hud.Tags.ContainsKey(etiqueta) ? Hud : Ui, padre, nombre, lugar, etiqueta, activo);

    /// <summary>An image the size of its frame.</summary>
    public UiImage Icono(SceneObject padre, string nombre, Vector2 anchor, Vector2 posicion, string etiqueta, bool activo = true)
    {
        var hoja = Hud.Tags.ContainsKey(etiqueta) ? Hud : Ui;
        var cuadro = hoja.Frames[hoja.Tag(etiqueta).From];
        return ImagenDe(hoja, padre, nombre, new Lugar(anchor, new Vector2(0.5f, 0.5f), posicion, new Vector2(cuadro.W, cuadro.H)), etiqueta, activo);
    }

    public UiImage Relleno(SceneObject padre, string nombre, Lugar lugar, Rgba color)
    {
        var imagen = Objeto(padre, nombre).AddComponent(new UiImage());
        lugar.Aplicar(imagen);
        imagen.Color = color;
        return imagen;
    }

    public UiLabel Texto(SceneObject padre, string nombre, Lugar lugar, string texto, Rgba color, int escala = 1,
        UiAlignment alineacion = UiAlignment.Center, bool ajusta = false, bool activo = true)
    {
        var etiqueta = Objeto(padre, nombre, activo).AddComponent(new UiLabel());
        lugar.Aplicar(etiqueta);
        etiqueta.Font = Fuente;
        etiqueta.Text = texto;
        etiqueta.Color = color;
        etiqueta.Scale = escala;
        etiqueta.Alignment = alineacion;
        etiqueta.VerticalAlignment = UiVerticalAlignment.Middle;
        etiqueta.Wrap = ajusta;
        return etiqueta;
    }

    /// <summary>A panel's title, centred at its top.</summary>
    public UiLabel Titulo(SceneObject cuerpo, string texto, float ancho, float y = 10f, int escala = 2) =>
        Texto(cuerpo, "Titulo", Lugar.ArribaCentro(0f, y, ancho - 16f, Linea(escala)), texto, Rojo, escala);

    /// <summary>Height of a line of text at a scale, px.</summary>
    public static float Linea(int escala = 1) => AltoDeLinea * escala;

    /// <summary>A wide gold button with a caption, and an icon before it if given; both drop with the face when pressed.</summary>
    public UiButton BotonDeTexto(SceneObject padre, string nombre, Lugar lugar, string texto, UiHandler? handler, string? tecla = null,
        bool activo = true, string? icono = null)
    {
        var boton = Boton(padre, nombre, lugar, Ui, ArteHud.Boton, ArteHud.BotonPulsado, ArteHud.BotonInactivo, handler, tecla, activo);
        var izquierda = 0f;
        if (icono != null)
        {
            var imagen = Icono(boton.Object, "Icono", new Vector2(0f, 0.5f), Vector2.Zero, icono);
            // Centred on the face (the button's bottom rim is thicker than its top), clear of the top edge.
            imagen.AnchoredPosition = new Vector2(6f + imagen.Size.X / 2f, 1f);
            izquierda = imagen.Size.X + 6f;
            Hundir(boton, imagen);
        }
        var area = new Lugar(Vector2.Zero, Vector2.Zero, new Vector2(izquierda, -1f), lugar.Tamano - new Vector2(izquierda, 0f));
        var etiqueta = Texto(boton.Object, "Texto", area, texto, Tinta);
        Hundir(boton, etiqueta);
        return boton;
    }

    /// <summary>A round button with an icon in the middle (red for actions, green for use points, small for the pause).</summary>
    public UiButton BotonDeIcono(SceneObject padre, string nombre, Lugar lugar, string aspecto, string aspectoPulsado, string icono,
        UiHandler? handler, string? tecla, bool activo = true)
    {
        var boton = Boton(padre, nombre, lugar, Hud, aspecto, aspectoPulsado, null, handler, tecla, activo);
        var imagen = Icono(boton.Object, "Icono", new Vector2(0.5f, 0.5f), new Vector2(0f, -1f), icono);
        Hundir(boton, imagen);
        return boton;
    }

    /// <summary>An invisible button (a hidden control over some art).</summary>
    public UiButton BotonInvisible(SceneObject padre, string nombre, Lugar lugar, UiHandler handler)
    {
        var boton = Objeto(padre, nombre).AddComponent(new UiButton());
        lugar.Aplicar(boton);
        boton.Handler = handler;
        return boton;
    }

    /// <summary>Gives a button several effects: calls by name, then objects hidden and shown.</summary>
    public static AccionesDeBoton Acciones(UiButton boton, UiHandler[] llamadas, SceneObject[]? oculta = null, SceneObject[]? muestra = null)
    {
        var acciones = boton.Object.AddComponent(new AccionesDeBoton());
        acciones.Llamadas = llamadas;
        acciones.Oculta = oculta ?? [];
        acciones.Muestra = muestra ?? [];
        boton.Handler = new UiHandler(boton.Object, nameof(AccionesDeBoton.Pulsar));
        return acciones;
    }

    private UiImage ImagenDe(SpriteSheet hoja, SceneObject padre, string nombre, Lugar lugar, string etiqueta, bool activo)
    {
        var imagen = Objeto(padre, nombre, activo).AddComponent(new UiImage());
        lugar.Aplicar(imagen);
        imagen.Sheet = hoja;
        imagen.Frame = hoja.Tag(etiqueta).From;
        return imagen;
    }

    private static UiButton Boton(SceneObject padre, string nombre, Lugar lugar, SpriteSheet hoja, string normal, string pulsado, string? inactivo,
        UiHandler? handler, string? tecla, bool activo)
    {
        var boton = Objeto(padre, nombre, activo).AddComponent(new UiButton());
        lugar.Aplicar(boton);
        boton.Sheet = hoja;
        boton.NormalFrame = hoja.Tag(normal).From;
        boton.PressedFrame = hoja.Tag(pulsado).From;
        boton.UnclickableFrame = inactivo == null ? -1 : hoja.Tag(inactivo).From;
        boton.Handler = handler;
        boton.KeyHint = tecla;
        return boton;
    }

    /// <summary>Makes a button's label or picture drop with its face while held.</summary>
    public static void Hundir(UiButton boton, UiElement elemento)
    {
        var hunde = boton.Object.AddComponent(new HundeAlPulsar());
        hunde.Boton = boton;
        hunde.Elemento = elemento;
        hunde.Caida = CaidaDelBotonPulsado;
    }
}
