using Motor;

namespace Cocinero;

/// <summary>Every template a map can place, by its class name.</summary>
public static class CatalogoDePlantillas
{
    public static TemplateRegistry Crear(RecursosDelJuego recursos)
    {
        var registro = new TemplateRegistry();
        return registro;
    }
}
