using ArtGen.Core;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// The role tiles every world's tile set has, by the names the terrain paints with: a ground top and
/// the fill below it (each plain, two variants and the left/right/both-sides edges), floating slabs,
/// wall stones and the hanging decoration under a slab.
/// </summary>
public static class TerrainTiles
{
    public const string Top = "cesped";
    public const string Fill = "tierra";
    public const string Variant = "_var";
    public const string Variant2 = "_var2";
    public const string LeftEdge = "_izq";
    public const string RightEdge = "_der";
    public const string BothEdges = "_solo";
    public const string Slab = "losa";
    public const string SlabLeft = "losa_izq";
    public const string SlabRight = "losa_der";
    public const string SlabAlone = "losa_sola";
    public const string Wall = "muro";
    public const string WallVariant = "muro_musgo";
    public const string Hanging = "liana";
    public const string HangingEnd = "liana_fin";

    private static readonly string[] Suffixes = ["", Variant, Variant2, LeftEdge, RightEdge, BothEdges];

    // Each ground role's suffix, the sides it leaves open and the variant number that seeds its art.
    private static readonly (string Suffix, bool Left, bool Right, int Variant)[] GroundRoles =
    [
        ("", false, false, 0), (Variant, false, false, 1), (Variant2, false, false, 5),
        (LeftEdge, true, false, 2), (RightEdge, false, true, 3), (BothEdges, true, true, 4),
    ];

    /// <summary>
    /// Adds a world's twelve ground tiles, the tops and then the fills, each drawn by its painter from the
    /// sides it leaves open (left, right) and its variant number.
    /// </summary>
    public static void AddGround(TileSet tiles, Func<bool, bool, int, Canvas> top, Func<bool, bool, int, Canvas> fill)
    {
        foreach (var (suffix, left, right, variant) in GroundRoles)
        {
            tiles.Add(Top + suffix, top(left, right, variant));
        }
        foreach (var (suffix, left, right, variant) in GroundRoles)
        {
            tiles.Add(Fill + suffix, fill(left, right, variant));
        }
    }

    /// <summary>
    /// For art that numbers only the two interior variants (1 and 2) and draws every edge from the plain
    /// tile: the number its painter takes for one of <see cref="AddGround"/>'s seeds.
    /// </summary>
    public static int InteriorVariant(int seed) => seed switch
    {
        1 => 1,
        5 => 2,
        _ => 0,
    };

    /// <summary>Every name a world's tile set must have.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        .. Suffixes.Select(s => Top + s), .. Suffixes.Select(s => Fill + s),
        SlabLeft, Slab, SlabRight, SlabAlone, Wall, WallVariant, Hanging, HangingEnd,
    ];
}
