using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>What each panel builder works with: the element factory, the canvas and the other targets of its buttons.</summary>
public sealed class ContextoHud
{
    public ContextoHud(PiezasDelHud piezas, SceneObject raiz, CanvasScript canvas, DestinosDelHud destinos)
    {
        Piezas = piezas;
        Raiz = raiz;
        Canvas = canvas;
        Destinos = destinos;
    }

    public PiezasDelHud Piezas { get; }

    /// <summary>The canvas object: the target of every CanvasScript handler.</summary>
    public SceneObject Raiz { get; }

    public CanvasScript Canvas { get; }
    public DestinosDelHud Destinos { get; }

    /// <summary>The pause button; the pause panel, built later, gives it its panel to open.</summary>
    public UiButton? BotonPausa { get; set; }

    /// <summary>A CanvasScript handler by name.</summary>
    public UiHandler Llamar(string metodo) => new(Raiz, metodo);

    public UiHandler Llamar(string metodo, int argumento) => new(Raiz, metodo, argumento);

    public UiHandler AlGameManager(string metodo) => new(Destinos.GameManager, metodo);

    /// <summary>The interface click.</summary>
    public UiHandler Clic => new(Destinos.Sonidos, nameof(SoundManager.SonidoBotonInstanciar));
}
