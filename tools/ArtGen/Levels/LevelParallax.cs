using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// The parallax layers of a level, as objects of its background group. Each names a strip of the world's
/// backdrop sheet and how much of the camera's movement it takes: 1 stays on screen (the sky), lower
/// drifts past. Each object marks the middle of its strip, whose height is read from the sheet.
/// </summary>
public static class LevelParallax
{
    public const string Class = Cocinero.PlantillaCapaParallax.Clase;
    public const string Sky = "cielo";
    public const string Hills = "montanas";
    public const string Trees = "arboles";
    public const string Bushes = "follaje";

    /// <summary>The strips a backdrop has, far to near.</summary>
    public static IReadOnlyList<string> Strips { get; } = [Sky, Hills, Trees, Bushes];

    private const double BushesLift = 1.5;

    /// <summary>The camera's centre at its lowest: half the view above the map's bottom edge.</summary>
    private const double LowestCamera = Motor.Rendering.Camera.ViewHeight / 2;

    public static void Add(LevelMap map, SpriteSheet backdrop)
    {
        var bottom = (double)map.Height;
        void Strip(string name, string strip, int order, double relativeMove, double lift)
        {
            // Each strip rises with the camera by the share that frames it on the map's bottom edge while the
            // camera is at its lowest, so a level that climbs keeps its backdrop in view on the heights.
            var centre = Rows(backdrop, strip) / 2 + lift;
            Layer(map, backdrop, name, strip, order, relativeMove, relativeMoveY: centre / LowestCamera, lockY: false, bottom - centre);
        }
        Layer(map, backdrop, "Cielo", Sky, 0, relativeMove: 1, relativeMoveY: 1, lockY: false, bottom - Rows(backdrop, Sky) / 2);
        Strip("Montanas", Hills, 1, relativeMove: 0.85, lift: 0);
        Strip("Arboles", Trees, 2, relativeMove: 0.6, lift: 0);
        Strip("Follaje", Bushes, 3, relativeMove: 0.3, lift: BushesLift);
    }

    private static double Rows(SpriteSheet backdrop, string strip)
    {
        var tag = backdrop.Tags.SingleOrDefault(t => t.Name == strip)
            ?? throw new ArgumentException($"Backdrop '{backdrop.Name}' has no strip '{strip}'.");
        return backdrop.Frames[tag.From].Image.Height / (double)TileSet.TileSize;
    }

    private static void Layer(LevelMap map, SpriteSheet backdrop, string name, string strip, int order, double relativeMove, double relativeMoveY, bool lockY, double centreRow) =>
        map.Background.Point(name, Class, 0, centreRow,
            MapProperty.Text(Cocinero.PlantillaCapaParallax.PropiedadHoja, backdrop.Name),
            MapProperty.Text(Cocinero.PlantillaCapaParallax.PropiedadCapa, strip),
            MapProperty.Int(Cocinero.PlantillaCapaParallax.PropiedadOrden, order),
            MapProperty.Float("relativeMove", relativeMove),
            MapProperty.Float("relativeMoveY", relativeMoveY),
            MapProperty.Bool("lockY", lockY));
}
