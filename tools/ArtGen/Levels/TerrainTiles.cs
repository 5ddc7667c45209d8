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

    /// <summary>Every name a world's tile set must have.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        .. Suffixes.Select(s => Top + s), .. Suffixes.Select(s => Fill + s),
        SlabLeft, Slab, SlabRight, SlabAlone, Wall, WallVariant, Hanging, HangingEnd,
    ];
}
