using Motor;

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
        raiz.AddComponent<UiCanvas>().SortOrder = OrdenDelHud;
        var canvas = raiz.AddComponent<CanvasScript>();
        var hud = new ContextoHud(_piezas, raiz, canvas, destinos);
        PanelGuiBuilder.Construir(hud);
        PanelObjetivosBuilder.Construir(hud);
        PanelControlesBuilder.Construir(hud);
        SubPanelClientesBuilder.Construir(hud);
        ImagenesDePedidoBuilder.Construir(hud);
        NotificacionBuilder.Construir(hud);
        AvisoDeGuardadoBuilder.Construir(hud);
        PanelesDeAvisoBuilder.Construir(hud);
        SelectorMundoBuilder.Construir(hud);
        PanelTiendaBuilder.Construir(hud);
        PanelTutorialBuilder.Construir(hud);
        PanelPausaBuilder.Construir(hud);
        PanelGameOverBuilder.Construir(hud);
        PanelMenuPrincipalBuilder.Construir(hud);
        return raiz;
    }
}
