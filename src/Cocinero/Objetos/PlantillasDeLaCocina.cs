/*
 * Pairs the class name of each kitchen object with a function that builds its template, in a
 * registry the caller supplies. Nothing is built during registration: each lambda only captures
 * the shared resources and does its work when called with a placed map object. The resources must
 * therefore stay usable for as long as the registry is.
 */
using Motor;

namespace Cocinero;

/// <summary>Registers the kitchen's templates: customers, bell and register, fridge and travel, the appliances.</summary>
public static class PlantillasDeLaCocina
{
    /// <summary>
    /// Fills the caller's registry in place; no row uses the result of another.
    /// </summary>
    public static void Registrar(TemplateRegistry registro, RecursosDelJuego recursos)
    {
        registro.Register(PlantillaCliente.Clase, m => PlantillaCliente.Construir(m, recursos));
        registro.Register(PlantillaPackClientes.Clase, m => PlantillaPackClientes.Construir(m, recursos));
        registro.Register(PlantillaSalidaClientes.Clase, m => PlantillaSalidaClientes.Construir(m, recursos));
        registro.Register(PlantillaCampana.Clase, m => PlantillaCampana.Construir(m, recursos));
        registro.Register(PlantillaVolumenCampana.Clase, m => PlantillaVolumenCampana.Construir(m, recursos));
        registro.Register(PlantillaTriggerCliente.Clase, m => PlantillaTriggerCliente.Construir(m, recursos));
        registro.Register(PlantillaCajaRegistradora.Clase, m => PlantillaCajaRegistradora.Construir(m, recursos));
        registro.Register(PlantillaRefri.Clase, m => PlantillaRefri.Construir(m, recursos));
        registro.Register(PlantillaEfectoLlegada.Clase, m => PlantillaEfectoLlegada.Construir(m, recursos));
        registro.Register(PlantillaCanon.Clase, m => PlantillaCanon.Construir(m, recursos));
        // The cannon template serves two map classes, so key and builder must stay matched: Clase2
        // goes with Construir2.
        registro.Register(PlantillaCanon.Clase2, m => PlantillaCanon.Construir2(m, recursos));
        registro.Register(PlantillaLavamanos.Clase, m => PlantillaLavamanos.Construir(m, recursos));
        registro.Register(PlantillaLetrero.Clase, m => PlantillaLetrero.Construir(m, recursos));
        registro.Register(PlantillaTiendaObjeto.Clase, m => PlantillaTiendaObjeto.Construir(m, recursos));
    }
}
