/*
 * Places the kitchen's interactive objects into the group it is given, working in tiles and
 * leaving pixels and ids to ObjectGroup. The left side and the fridge are independent placements,
 * while Queue builds linked ones: the bell volumes before the bell, and the customers before their
 * pack, because a link stores its target's id, which exists only once the target is placed.
 */
using ArtGen.Levels;

namespace ArtGen.Maps;

/// <summary>
/// The kitchen's game objects. Left: the cannons, the signboard, the shop counter and the
/// washbasin. Middle: the fridge. Right: the customers come in at the door, queue towards the
/// register at the far end and leave the same way; the bell stands between the door and the queue.
/// Positions are in tiles (column, row from the top); the floor's surface is row 10.
/// </summary>
public static class KitchenObjects
{
    /// <summary>
    /// Has to equal KitchenMap's own private Floor; changing one alone leaves objects floating
    /// above the painted floor or sunk into it.
    /// </summary>
    private const double Floor = 10;
    private const double UseHeight = 2;
    private const double RegisterTriggerLeft = 40.3;
    private const double TriggerWidth = 0.3;
    private const double FirstCustomerStart = 36.7;
    private const double CustomerSpacing = 1.17;
    private const double FreshPackOffset = 0.79;
    private const double QueueSpacing = 1.07;
    /// <summary>
    /// Head of the queue, from which the bell volumes are counted back leftwards; it gets no volume
    /// itself.
    /// </summary>
    private const double FirstQueueSpot = 40.05;
    private const double BellVolumeWidth = 0.6;
    private const int Customers = 6;
    private const int BellObjects = 5;
    private const double CustomerSpeed = 1.8;

    public static void Place(ObjectGroup objects)
    {
        LeftThird(objects);
        objects.Area("Refri", "Refri", 20, Floor - 2.5, 3, 2.5);
        Queue(objects);
    }

    private static void LeftThird(ObjectGroup objects)
    {
        objects.Area("Canon", "Canon", 1, Floor - UseHeight, 2, UseHeight, MapProperty.Bool("MiraIzquierda", false));
        objects.Area("Letrero", "Letrero", 3.9, Floor - UseHeight, 1.4, UseHeight);
        objects.Point("EfectoLlegada", "EfectoTeletransportacionCocina", 8.5, Floor);
        objects.Area("TiendaObjeto", "TiendaObjeto", 9, Floor - UseHeight, 2, UseHeight);
        objects.Area("Lavamanos", "Lavamanos", 11.8, Floor - UseHeight, 1.2, UseHeight);
        objects.Area("Canon2", "Canon2", 13.3, Floor - UseHeight, 1.5, UseHeight, MapProperty.Bool("MiraIzquierda", true));
    }

    private static void Queue(ObjectGroup objects)
    {
        objects.Area("DestruirCliente", "SalidaClientes", 30.25, Floor - UseHeight, TriggerWidth, UseHeight);
        var bells = new List<PlacedObject>();
        for (var i = 0; i < BellObjects; i++)
        {
            // The i + 1 skips the head of the queue, so centres run from 38.98 down to 34.7. Half
            // the width comes off to give the left edge, 38.68 for the first volume, which alone
            // has Suena true.
            var spot = FirstQueueSpot - QueueSpacing * (i + 1);
            bells.Add(objects.Area($"Campana{i + 1}", "VolumenCampana", spot - BellVolumeWidth / 2, Floor - UseHeight, BellVolumeWidth, UseHeight,
                MapProperty.Bool("Suena", i == 0)));
        }
        objects.Area("Campana", "Campana", 32.9, Floor - UseHeight, 0.8, UseHeight,
            [.. bells.Select((b, i) => Reference($"Campana{i + 1}", b)), MapProperty.Int("ClientesAtendidos", 0)]);
        var customers = new List<PlacedObject>();
        for (var n = 1; n <= Customers; n++)
        {
            // Customer 1 starts furthest right at 36.7 and customer 6 at 30.85, just clear of the
            // exit strip that ends at 30.55.
            customers.Add(objects.Point($"Cliente{n}", "Cliente", FirstCustomerStart - CustomerSpacing * (n - 1), Floor,
                MapProperty.Int("NumeroDeCliente", n), MapProperty.Float("Velocidad", CustomerSpeed),
                MapProperty.Bool("Quieto", false), MapProperty.Bool("DireccionLeftRight", false)));
        }
        objects.Point("PackClientes", "PackClientes", FirstCustomerStart - FreshPackOffset, Floor,
            [.. customers.Select((c, i) => Reference($"Cliente{i + 1}", c))]);
        objects.Area("TriggerCliente", "TriggerCliente", RegisterTriggerLeft, Floor - UseHeight, TriggerWidth, UseHeight);
        objects.Area("CajaRegistradora", "CajaRegistradora", 39.4, Floor - 2.5, 3.6, 2.5);
    }

    /// <summary>
    /// The value is the target's int id under the type name "object", which is how Tiled links
    /// objects within one map.
    /// </summary>
    private static MapProperty Reference(string name, PlacedObject target) => new(name, "object", target.Id);
}
