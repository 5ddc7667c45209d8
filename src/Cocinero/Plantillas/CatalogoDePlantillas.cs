using Motor;

namespace Cocinero;

/// <summary>Every template a map can place, by its class name.</summary>
public static class CatalogoDePlantillas
{
    public static TemplateRegistry Crear(RecursosDelJuego recursos)
    {
        var registro = new TemplateRegistry();
        var comida = new PlantillasDeComida(recursos);
        comida.Registrar(registro);
        new PlantillaCajaDeComida(recursos, comida).Registrar(registro);
        new PlantillaCocodrilo(recursos, comida).Registrar(registro);
        new PlantillasDeAvispa(recursos).Registrar(registro);
        new PlantillaMono(recursos, comida).Registrar(registro);
        new PlantillaRana(recursos, comida).Registrar(registro);
        new PlantillaYak(recursos, comida).Registrar(registro);
        registro.Register(PlantillaCocinero.Clase, o => PlantillaCocinero.Desde(o, recursos));
        registro.Register(PlantillaMoneda.Clase, o => PlantillaMoneda.Desde(o, recursos));
        registro.Register(PlantillaGema.Clase, o => PlantillaGema.Desde(o, recursos));
        registro.Register(PlantillaPinchos.Clase, o => PlantillaPinchos.Desde(o, recursos));
        registro.Register(PlantillaBarro.Clase, o => PlantillaBarro.Desde(o, recursos));
        registro.Register(PlantillaResetPosition.Clase, PlantillaResetPosition.Desde);
        registro.Register(PlantillaGiroEnemigo.Clase, PlantillaGiroEnemigo.Desde);
        registro.Register(PlantillaCapaParallax.Clase, o => PlantillaCapaParallax.Desde(o, recursos));
        PlantillasDeLaCocina.Registrar(registro, recursos);
        return registro;
    }
}
