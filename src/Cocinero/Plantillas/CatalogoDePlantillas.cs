using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// Every class a map can place, and the function that builds its template from the placed object.
/// A new kind of map object is one more row here.
/// </summary>
public static class CatalogoDePlantillas
{
    public static TemplateRegistry Crear(RecursosDelJuego recursos)
    {
        // Each family reads its sheets and sounds the first time a map places one, so the kitchen reads no enemy's.
        var comida = new Lazy<PlantillasDeComida>(() => new PlantillasDeComida(recursos));
        var caja = new Lazy<PlantillaCajaDeComida>(() => new PlantillaCajaDeComida(recursos, comida.Value));
        var cocodrilo = new Lazy<PlantillaCocodrilo>(() => new PlantillaCocodrilo(recursos, comida.Value));
        var avispas = new Lazy<PlantillasDeAvispa>(() => new PlantillasDeAvispa(recursos));
        var mono = new Lazy<PlantillaMono>(() => new PlantillaMono(recursos, comida.Value));
        var rana = new Lazy<PlantillaRana>(() => new PlantillaRana(recursos, comida.Value));
        var yak = new Lazy<PlantillaYak>(() => new PlantillaYak(recursos, comida.Value));

        var tabla = new Dictionary<string, Func<MapObject, SceneObject>>(StringComparer.Ordinal)
        {
            // The cook and the level.
            { PlantillaCocinero.Clase, m => PlantillaCocinero.Desde(m, recursos) },
            { PlantillaMoneda.Clase, m => PlantillaMoneda.Desde(m, recursos) },
            { PlantillaGema.Clase, m => PlantillaGema.Desde(m, recursos) },
            { PlantillaPinchos.Clase, m => PlantillaPinchos.Desde(m, recursos) },
            { PlantillaBarro.Clase, m => PlantillaBarro.Desde(m, recursos) },
            { PlantillaResetPosition.Clase, PlantillaResetPosition.Desde },
            { PlantillaGiroEnemigo.Clase, PlantillaGiroEnemigo.Desde },
            { PlantillaCapaParallax.Clase, m => PlantillaCapaParallax.Desde(m, recursos) },
            { PlantillaCajaDeComida.Clase, m => caja.Value.Desde(m) },

            // Enemies (the wasps, one class per variant, follow below).
            { PlantillaCocodrilo.Clase, m => cocodrilo.Value.Desde(m) },
            { PlantillaMono.Clase, m => mono.Value.Desde(m) },
            { PlantillaMono.ClaseLiana, m => mono.Value.LianaDesde(m) },
            { PlantillaRana.Clase, m => rana.Value.Desde(m) },
            { PlantillaYak.Clase, m => yak.Value.Desde(m) },

            // The kitchen: customers, bell and register, fridge and travel, the appliances.
            { PlantillaCliente.Clase, m => PlantillaCliente.Desde(m, recursos) },
            { PlantillaPackClientes.Clase, m => PlantillaPackClientes.Desde(m, recursos) },
            { PlantillaSalidaClientes.Clase, m => PlantillaSalidaClientes.Desde(m, recursos) },
            { PlantillaCampana.Clase, m => PlantillaCampana.Desde(m, recursos) },
            { PlantillaVolumenCampana.Clase, m => PlantillaVolumenCampana.Desde(m, recursos) },
            { PlantillaTriggerCliente.Clase, m => PlantillaTriggerCliente.Desde(m, recursos) },
            { PlantillaCajaRegistradora.Clase, m => PlantillaCajaRegistradora.Desde(m, recursos) },
            { PlantillaRefri.Clase, m => PlantillaRefri.Desde(m, recursos) },
            { PlantillaEfectoLlegada.Clase, m => PlantillaEfectoLlegada.Desde(m, recursos) },
            { PlantillaCanon.Clase, m => PlantillaCanon.Desde(m, recursos) },
            { PlantillaCanon.Clase2, m => PlantillaCanon.Desde2(m, recursos) },
            { PlantillaLavamanos.Clase, m => PlantillaLavamanos.Desde(m, recursos) },
            { PlantillaLetrero.Clase, m => PlantillaLetrero.Desde(m, recursos) },
            { PlantillaTiendaObjeto.Clase, m => PlantillaTiendaObjeto.Desde(m, recursos) },
        };
        foreach (var variante in VarianteAvispa.Todas) tabla.Add(variante.Clase, m => avispas.Value.Desde(variante, m));
        // A loose ingredient's class is the ingredient's own name.
        foreach (var ingrediente in Ingredientes.Nombres) tabla.Add(ingrediente, m => comida.Value.Desde(m));

        var registro = new TemplateRegistry();
        foreach (var (clase, desde) in tabla) registro.Register(clase, desde);
        return registro;
    }
}
