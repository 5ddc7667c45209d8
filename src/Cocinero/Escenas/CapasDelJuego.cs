using Motor;

namespace Cocinero;

/// <summary>The project's layer table: which layers meet in contacts.</summary>
public static class CapasDelJuego
{
    public static void Configurar(LayerTable capas)
    {
        // A collected food object is on its way out: nothing may pick it up a second time.
        for (var otra = 0; otra < 32; otra++) capas.Set(Capas.ComidaRecogida, otra, false);
    }
}
