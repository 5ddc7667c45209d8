using ArtGen.Selva;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// The parallax layers of a level, as objects of its background group. Each names a strip of the backdrop
/// sheet and how much of the camera's movement it takes: 1 stays on screen (the sky), lower drifts past.
/// Each object marks the middle of its strip.
/// </summary>
public static class LevelParallax
{
    public const string Class = "CapaParallax";

    private static double Rows(int pixels) => pixels / (double)TileSet.TileSize;

    public static void Jungle(LevelMap map)
    {
        var bottom = (double)map.Height;
        Layer(map, "Cielo", "cielo", 0, relativeMove: 1, relativeMoveY: 1, lockY: false, centreRow: bottom - Rows(JungleBackground.SkyHeight) / 2);
        Layer(map, "Montanas", "montanas", 1, relativeMove: 0.85, relativeMoveY: 0, lockY: true, centreRow: bottom - Rows(JungleBackground.HillsHeight) / 2);
        Layer(map, "Arboles", "arboles", 2, relativeMove: 0.6, relativeMoveY: 0, lockY: true, centreRow: bottom - Rows(JungleBackground.TreesHeight) / 2);
        Layer(map, "Follaje", "follaje", 3, relativeMove: 0.3, relativeMoveY: 0, lockY: true, centreRow: bottom - 1.5 - Rows(JungleBackground.BushesHeight) / 2);
    }

    private static void Layer(LevelMap map, string name, string strip, int order, double relativeMove, double relativeMoveY, bool lockY, double centreRow) =>
        map.Background.Point(name, Class, 0, centreRow,
            MapProperty.Text("capa", strip),
            MapProperty.Int("orden", order),
            MapProperty.Float("relativeMove", relativeMove),
            MapProperty.Float("relativeMoveY", relativeMoveY),
            MapProperty.Bool("lockY", lockY));
}
