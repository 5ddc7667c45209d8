using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// Builds the HUD of a scene: the canvas object with its CanvasScript and every panel, button and
/// label the game shows. Later panels draw over earlier ones, so the modal ones come last.
/// </summary>
public sealed class PlantillaHud
{
    public const string NombreDelCanvas = "Canvas";
    private const int OrdenDelHud = 0;

    private readonly PiezasDelHud _piezas;

    public PlantillaHud(PiezasDelHud piezas) => _piezas = piezas;

    public SceneObject Construir(DestinosDelHud destinos)
    {
        var raiz = new SceneObject(NombreDelCanvas);
        raiz.AddComponent(new UiCanvas()).SortOrder = OrdenDelHud;
        var canvas = raiz.AddComponent(new CanvasScript());
        var hud = new ContextoHud(_piezas, raiz, canvas, destinos);
        PlantillaPanelGui.Construir(hud);
        PlantillaPanelObjetivos.Construir(hud);
        PlantillaPanelControles.Construir(hud);
        PlantillaSubPanelClientes.Construir(hud);
        PlantillaImagenesDePedido.Construir(hud);
        PlantillaNotificacion.Construir(hud);
        PlantillaAvisoDeGuardado.Construir(hud);
        PlantillaPanelesDeAviso.Construir(hud);
        PlantillaSelectorMundo.Construir(hud);
        PlantillaPanelTienda.Construir(hud);
        PlantillaPanelTutorial.Construir(hud);
        PlantillaPanelPausa.Construir(hud);
        PlantillaPanelGameOver.Construir(hud);
        PlantillaPanelMenuPrincipal.Construir(hud);
        return raiz;
    }
}
