/*
 * Builds the fixed kitchen map from a tile set, its packed atlas and a background canvas. Build
 * paints three layers through brushes, describes the tileset and background by relative image
 * path, then has KitchenObjects.Place and one extra point fill a single object group. Within a
 * layer a later tile replaces an earlier one, so the order of statements inside the painting
 * methods matters, while the three layers themselves can be painted in any order.
 */
using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;

namespace ArtGen.Maps;

/// <summary>
/// The kitchen room. Left third: open floor for the cannons, the signboard, the shop counter and
/// the washbasin. Middle: a counter, room for the fridge, a second counter. Right third: open
/// floor under a brick wall for the register and the customer queue. Walls close both ends.
/// </summary>
public static class KitchenMap
{
    public const string FileName = "Cocina.tmj";
    public const string BackgroundFile = "cocina_fondo.png";
    public const int Width = 44;
    public const int Height = 12;
    public const double BackgroundParallax = 0.5;
    public const string ObjectsGroup = "Objetos";
    private const int Floor = 10;
    private const int CounterTop = 8;
    private const int BandTop = 6;
    private const int LeftPillar = 11;
    private const int RightPillar = 29;
    private const int BrickWallLeft = 36;

    public static TiledMap Build(TileSet tiles, TileAtlas atlas, Canvas background)
    {
        var wall = new TileLayer("Pared", Width, Height);
        var ground = new TileLayer("Suelo", Width, Height, solid: true);
        var decor = new TileLayer("Decoracion", Width, Height);
        Ground(new LayerBrush(ground, tiles));
        Wall(new LayerBrush(wall, tiles));
        Decor(new LayerBrush(decor, tiles));
        var tileset = new EmbeddedTileset(tiles.Name, $"../tiles/{tiles.Name}.png", atlas.Image.Width, atlas.Image.Height,
            TileAtlas.Margin, TileAtlas.Spacing, atlas.ColumnCount, tiles.Count);
        var fondo = new ImageLayer("Fondo", $"../backgrounds/{BackgroundFile}", background.Width, background.Height,
            BackgroundParallax, 1);
        var lastId = 0;
        // The counter is raised before it is returned, so ids start at 1 and follow the order of
        // placement: KitchenObjects takes 1 to 23 and the cook gets 24.
        var objects = new ObjectGroup(ObjectsGroup, TileSet.TileSize, () => ++lastId);
        KitchenObjects.Place(objects);
        objects.Point("Cocinero", "Cocinero", 8.5, Floor, MapProperty.Float("speed", 3.7), MapProperty.Float("JumpForce", 14), MapProperty.Int("Vida", 4));
        // Tiled draws layers in the order listed, so the wall lies at the back and the decoration
        // in front.
        return new TiledMap(Width, Height, TileSet.TileSize, tileset, fondo, [wall, ground, decor], objects);
    }

    private static void Ground(LayerBrush b)
    {
        for (var x = 0; x < Width; x++)
        {
            // Every fifth beam from column 2 on (2, 7, 12 and so on up to 42) is the variant.
            b.Put(x, 0, x % 5 == 2 ? "viga_var" : "viga");
        }
        b.Row(0, Width - 1, Floor, "suelo");
        b.Row(0, Width - 1, Floor + 1, "suelo_relleno");
        b.Column(0, 1, Floor - 1, "ladrillo_pilar");
        b.Column(Width - 1, 1, Floor - 1, "ladrillo_pilar");
        b.Run(15, CounterTop, "encimera_izq", "encimera", "encimera", "encimera_der");
        b.Run(15, CounterTop + 1, "mueble_izq", "mueble_cajones", "mueble", "mueble_der");
        b.Run(25, CounterTop, "encimera_izq", "encimera", "encimera_der");
        b.Run(25, CounterTop + 1, "mueble_izq", "mueble_cajones", "mueble_der");
    }

    private static void Wall(LayerBrush b)
    {
        b.Row(1, LeftPillar - 1, Floor - 1, "rodapie");
        b.Row(RightPillar + 1, BrickWallLeft - 1, Floor - 1, "rodapie");
        Band(b, LeftPillar + 1, RightPillar - 1);
        // Must follow Band, which fills row 8 with plain tiles and would cover the broken one.
        b.Put(22, BandTop + 2, "azulejo_roto");
        b.Fill(BrickWallLeft, 1, Width - 2, BandTop - 1, "ladrillo");
        b.Put(37, 2, "ladrillo_var");
        b.Put(41, 4, "ladrillo_var");
        b.Run(38, 2, "ventana_si", "ventana_sd");
        b.Run(38, 3, "ventana_ii", "ventana_id");
        Band(b, BrickWallLeft + 1, Width - 2);
        // Replaces the frieze's flower tile at columns 37, 39 and 41 of row 7, so it has to come
        // after Band.
        for (var x = BrickWallLeft + 1; x < Width - 1; x += 2)
        {
            b.Put(x, BandTop + 1, "azulejo_mixto");
        }
        // Pillars go last because the one at column 36 overwrites the left edge of the brick fill
        // in rows 1 to 5; the other two stand in columns that the bands and skirting leave free.
        foreach (var pillar in new[] { LeftPillar, RightPillar, BrickWallLeft })
        {
            b.Column(pillar, 1, Floor - 1, "ladrillo_pilar");
        }
    }

    // The tiled backsplash: a capped border course, a frieze of flower tiles, plain tiles, the skirting.
    private static void Band(LayerBrush b, int fromX, int toX)
    {
        b.Row(fromX, toX, BandTop, "azulejo_cenefa");
        b.Row(fromX, toX, BandTop + 1, "azulejo_flor");
        // With BandTop at 6 and Floor at 10 this covers row 8 alone; a larger Floor adds rows of
        // plain tiles here.
        b.Fill(fromX, BandTop + 2, toX, Floor - 2, "azulejo");
        b.Row(fromX, toX, Floor - 1, "azulejo_rodapie");
    }

    private static void Decor(LayerBrush b)
    {
        b.Run(15, 1, "sartenes", "cazos", "sartenes", "cazos");
        b.Put(13, 1, "ristra");
        b.Put(24, 1, "ristra");
        b.Run(25, BandTop, "estante_tarros", "estante_ollas", "estante_tarros");
        b.Run(13, BandTop, "estante", "estante_ollas");
        b.Put(18, CounterTop - 1, "planta");
        b.Put(RightPillar, 3, "reloj");
        b.Put(41, 2, "cuadro");
        b.Put(3, 1, "ristra");
        foreach (var pillar in new[] { LeftPillar, RightPillar, BrickWallLeft })
        {
            b.Put(pillar, 1, "mensula");
        }
    }
}
