using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The pack (map class <c>PackClientes</c>), placed where the pack's positions are measured from.
/// Properties <c>Cliente1</c> … <c>Cliente6</c> point at the six customers of the map: they are
/// moved under the pack, so it carries them, and each also becomes the template a fresh pack is
/// copied from, standing where that customer stands at the start of a pack.
/// </summary>
public static class PlantillaPackClientes
{
    public const string Clase = "PackClientes";
    public const string Pack = "Pack";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var lugar = new SceneObject(Clase);
        var pack = lugar.AddChild(new SceneObject(Pack));
        pack.LocalPosition = PackClientesScript.Posicion(0)!.Value;
        var script = pack.AddComponent(new PackClientesScript());
        Action<SceneObject>[] campos =
        [
            o => script.Cliente1 = o, o => script.Cliente2 = o, o => script.Cliente3 = o,
            o => script.Cliente4 = o, o => script.Cliente5 = o, o => script.Cliente6 = o,
        ];
        for (var i = 0; i < campos.Length; i++)
        {
            var propiedad = "Cliente" + (i + 1);
            var cliente = mapa.GetObjectRef(propiedad);
            if (cliente.Class != PlantillaCliente.Clase)
                throw mapa.Properties.Error(propiedad, $"must point at a '{PlantillaCliente.Clase}', not a '{cliente.Class}'");
            campos[i](Plantilla(cliente, recursos));
            mapa.LinkObjectRef(propiedad, enLaEscena => enLaEscena.SetParent(pack, keepWorldPosition: true));
        }
        return lugar;
    }

    /// <summary>A copy of the customer outside the scene, placed as the map places it.</summary>
    private static SceneObject Plantilla(MapObject cliente, RecursosDelJuego recursos)
    {
        var plantilla = PlantillaCliente.Desde(cliente, recursos);
        if (cliente.Name.Length > 0) plantilla.Name = cliente.Name;
        plantilla.Position = cliente.Position;
        return plantilla;
    }
}
