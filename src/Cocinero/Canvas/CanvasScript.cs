using Motor;

namespace Cocinero;

/// <summary>The HUD overlay of every scene: the panels, buttons and labels others show, hide and write.</summary>
public sealed class CanvasScript : Component
{
    public static CanvasScript? canvasScript;

    /// <summary>"Monedas: " and the coin count.</summary>
    public UiLabel? CoinText;

    /// <summary>The skin shop panel.</summary>
    public SceneObject? PanelTienda;

    /// <summary>Shown when a rewarded advertisement has paid.</summary>
    public SceneObject? PanelRecompensa;

    /// <summary>The remove-advertisements control itself, made unclickable once bought.</summary>
    public UiButton? BotonComprarQuitarAnuncios;

    public UiLabel? TextoEliminarAnuncios;

    static CanvasScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => canvasScript = null;

    protected override void OnCreate() => canvasScript = this;
}
