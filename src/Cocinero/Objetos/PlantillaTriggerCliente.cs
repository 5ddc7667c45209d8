using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>The register's customer trigger (map class <c>TriggerCliente</c>): an area where the first customer stops.</summary>
public static class PlantillaTriggerCliente
{
    public const string Clase = "TriggerCliente";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var trigger = new SceneObject(Clase) { Tag = Etiquetas.CajaCliente };
        PiezasDeCocina.VolumenDelArea(trigger, mapa, Capas.Clientes);
        trigger.AddComponent(new TriggerClienteScript());
        return trigger;
    }
}
