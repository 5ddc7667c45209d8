/*
 * Assembles the gem in code: trigger circle, looping drawing, hidden burst and the GemaScript that
 * uses them. The burst and the sound template are handed to the script, which shows one and spawns
 * the other when the cook touches the gem.
 */
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The teleport gem template (map class "Gema"): a glowing gem with its pick-up volume, burst and sound.</summary>
public static class PlantillaGema
{
    public const string Clase = "Gema";
    public const string Sonido = "gema";
    public const string NombreEfecto = "EfectoRecoger";
    private const string Animacion = "gema";
    private const string Destello = "gema_destello";
    private const float Radio = 0.45f;

    /// <summary>
    /// The map object is not read here, so its area does not change the gem's size.
    /// </summary>
    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) => Crear(recursos);

    public static SceneObject Crear(RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(SpritesDeNivel.HojaDeObjetos);
        var gema = new SceneObject(Clase) { Layer = Capas.Activador };
        gema.AddComponent(new CircleVolume { Radius = Radio, IsTrigger = true });
        SpritesDeNivel.Centrado(gema, hoja, Animacion, SortingLayers.Default);
        SpritesDeNivel.Anima(gema, Clip.FromTag(hoja, Animacion, loop: true));
        var efecto = gema.AddChild(PlantillaEfecto.Crear(NombreEfecto, hoja, Destello));
        // Kept off until the pick-up, because the burst's DestruirObjetoScript counts its lifetime
        // from its first run; left on, it would play and remove itself before anyone took the gem.
        efecto.SetActive(false);
        var script = gema.AddComponent(new GemaScript());
        script.EfectoRecoger = efecto;
        script.SonidoTakeItem = recursos.PlantillasDeSonido.Crear(Sonido);
        return gema;
    }
}
