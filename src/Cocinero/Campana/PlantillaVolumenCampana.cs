using Motor.Animation;
using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// One of the five bell volumes (map class <c>VolumenCampana</c>): an area tagged <c>Campana</c>,
/// off until the bell switches it on for a moment, which sets the customer standing in it walking.
/// With <c>Suena</c> (false) it also rings the bell's sound each time it comes on.
/// </summary>
public static class PlantillaVolumenCampana
{
    public const string Clase = "VolumenCampana";
    private const string Repique = "repique";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var volumen = new SceneObject(Clase) { Tag = Etiquetas.Campana };
        PiezasDeCocina.VolumenDelArea(volumen, mapa, Capas.Clientes);
        if (mapa.GetBoolOr("Suena", false))
        {
            volumen.AddComponent(new RepiqueDeCampana()).Sonido = PiezasDeCocina.Sonido(recursos, PlantillasDeSonido.Campana);
            // The machine starts over each time the bell switches the volume on; its first key rings.
            var repique = new Clip(Repique, 0f, loop: false).Event(0f, nameof(RepiqueDeCampana.Repicar));
            PiezasDeCocina.Animar(volumen, new AnimatorDefinition(Repique).AddState(Repique, repique));
        }
        volumen.SetActive(false);
        return volumen;
    }
}
