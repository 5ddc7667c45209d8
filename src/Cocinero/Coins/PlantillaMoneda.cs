using System.Numerics;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The coin template (map class "Moneda"): a pick-up box, a small solid body that only meets the ground,
/// and a spinning sprite. A coin placed in a level hangs where it is put; a falling coin (the copies an
/// enemy carries, built with <c>cae: true</c>) springs out under gravity and lands.
/// </summary>
public static class PlantillaMoneda
{
    public const string Clase = "Moneda";
    public const string PropiedadCantidad = "Cantidad";
    public const string PropiedadCae = "Cae";
    public const int CantidadPorDefecto = 1;
    public const string Sonido = "moneda";
    private const string Animacion = "moneda";
    private const float LadoDeRecogida = 0.55f;
    private const float RadioDelCuerpo = 0.2f;

    private static readonly PhysicsMaterial Material = new() { Friction = 0.9f, Bounciness = 0.35f };

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) =>
        Crear(recursos, mapa.GetIntOr(PropiedadCantidad, CantidadPorDefecto), mapa.GetBoolOr(PropiedadCae, false),
            (int)MathF.Floor(mapa.Position.X * 3f));

    /// <param name="desfase">Where in its turn the coin starts spinning, so neighbours turn out of step.</param>
    public static SceneObject Crear(RecursosDelJuego recursos, int cantidad, bool cae, int desfase = 0)
    {
        var moneda = new SceneObject(Clase);
        moneda.AddComponent(new Body { Type = cae ? BodyType.Dynamic : BodyType.Kinematic, Material = Material });
        moneda.AddComponent(new BoxVolume { Size = new Vector2(LadoDeRecogida, LadoDeRecogida), IsTrigger = true });
        var cuerpo = moneda.AddChild(new SceneObject("Cuerpo") { Layer = Capas.CuerpoDeMoneda });
        cuerpo.AddComponent(new CircleVolume { Radius = RadioDelCuerpo });
        var hoja = recursos.Hoja(SpritesDeNivel.HojaDeObjetos);
        SpritesDeNivel.Centrado(moneda, hoja, Animacion, SortingLayers.Default);
        SpritesDeNivel.Anima(moneda, SpritesDeNivel.Bucle(hoja, Animacion, Math.Abs(desfase)));
        var script = moneda.AddComponent(new CoinScript());
        script.Cantidad = cantidad;
        script.CoinSound = recursos.PlantillasDeSonido.Crear(Sonido);
        return moneda;
    }
}
