
namespace Cocinero;

/// <summary>The failed-save notice: a dark plate under the pick-up banner, hidden until a save fails.</summary>
public static class PlantillaAvisoDeGuardado
{
    public const string NombreDelAviso = "AvisoDeGuardado";

    private const float Ancho = 210f;
    private const float Alto = 22f;
    private const float Arriba = 36f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var aviso = piezas.Panel(hud.Raiz, NombreDelAviso, Lugar.ArribaCentro(0f, Arriba, Ancho, Alto), ArteHud.PanelOscuro, activo: false).Object;
        piezas.Texto(aviso, "Texto", Lugar.Todo(Ancho, Alto), AvisoDeGuardado.Texto, PiezasDelHud.Crema);
        hud.Raiz.AddComponent(new AvisoDeGuardado()).Aviso = aviso;
    }
}
