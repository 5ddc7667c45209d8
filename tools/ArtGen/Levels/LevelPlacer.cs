namespace ArtGen.Levels;

/// <summary>
/// Places the game's level objects by template class, standing them on the terrain: the cook's start,
/// coins, the world's spikes and mud, reset volumes under falls, the gem, food (loose, in crates and held
/// by crocodiles), enemies and the invisible bounds of their beats.
/// </summary>
public sealed class LevelPlacer
{
    public const string CookClass = Cocinero.PlantillaCocinero.Clase;
    public const string CoinClass = Cocinero.PlantillaMoneda.Clase;
    public const string GemClass = Cocinero.PlantillaGema.Clase;
    public const string SpikesClass = Cocinero.PlantillaPinchos.Clase;
    public const string MudClass = Cocinero.PlantillaBarro.Clase;
    public const string ResetClass = Cocinero.PlantillaResetPosition.Clase;
    public const string CrateClass = Cocinero.PlantillaCajaDeComida.Clase;
    public const string CrocodileClass = Cocinero.PlantillaCocodrilo.Clase;
    public const string FoodProperty = Cocinero.PlantillaCajaDeComida.PropiedadComida;
    public const string LianaClass = Cocinero.PlantillaMono.ClaseLiana;
    public const string EnemyTurnClass = Cocinero.PlantillaGiroEnemigo.Clase;
    public const string SheetProperty = Cocinero.PlantillaPinchos.PropiedadHoja;

    /// <summary>The cook's object name, which the reset volumes look for.</summary>
    public const string CookName = Cocinero.PlantillaResetPosition.NombrePorDefecto;

    private const double CookLift = 0.75;
    private const double GemLift = 0.6;
    private const double SpikesHeight = 0.5;
    private const double MudHeight = 1;
    private const int FallDepth = 2;
    private const double RespawnLift = 1;
    private const double TrailStep = 0.8;
    private const double TrailLift = 0.6;
    private const double TurnWidth = 0.5;
    private const double TurnHeight = 2;

    private readonly ObjectGroup _objects;
    private readonly LevelTerrain _terrain;
    private readonly int _mapRows;
    private readonly string _hazardSheet;
    private int _coins;
    private int _food;
    private int _enemies;
    private int _falls;

    /// <param name="hazardSheet">The world's sheet of spikes and mud.</param>
    public LevelPlacer(ObjectGroup objects, LevelTerrain terrain, string hazardSheet)
    {
        _objects = objects;
        _terrain = terrain;
        _mapRows = terrain.Height;
        _hazardSheet = hazardSheet;
    }

    /// <summary>The cook, standing on column <paramref name="x"/>.</summary>
    public void Cook(int x) => _objects.Point(CookName, CookClass, x + 0.5, Top(x) - CookLift);

    public void Coin(int x, double row, int cantidad = 1) => CoinAt(x + 0.5, row + 0.5, cantidad);

    public void CoinRow(int fromX, int toX, int row, int cantidadDelMedio = 1)
    {
        for (var x = fromX; x <= toX; x++)
        {
            Coin(x, row, x == (fromX + toX) / 2 ? cantidadDelMedio : 1);
        }
    }

    /// <summary>Coins in a hop's arc: the ends one row below <paramref name="peakRow"/>.</summary>
    public void CoinArc(int fromX, int toX, int peakRow)
    {
        for (var x = fromX; x <= toX; x++)
        {
            Coin(x, x == fromX || x == toX ? peakRow + 1 : peakRow);
        }
    }

    /// <summary>
    /// Coins along the arc of a running jump with the air jump at its top, taking off from the right edge of
    /// column <paramref name="fromX"/> and coming down at the height of column <paramref name="toX"/>: the way
    /// over a pit too wide for the ground jump alone, shown where the cook's body passes, down to where he lands.
    /// </summary>
    public void AirJumpTrail(int fromX, int toX)
    {
        var takeOff = Top(fromX);
        var landing = takeOff - Top(toX);
        var reach = Cocinero.SaltoDelCocinero.Alcance(landing, saltoEnElAire: true);
        if (fromX + 1 + reach < toX)
        {
            throw new ArgumentException($"A jump from column {fromX} reaches {reach:0.0} tiles and falls short of column {toX}.");
        }
        for (var dx = TrailStep / 2; dx < reach - TrailStep / 2; dx += TrailStep)
        {
            var height = Cocinero.SaltoDelCocinero.Altura((float)(dx / Cocinero.SaltoDelCocinero.Velocidad), saltoEnElAire: true);
            CoinAt(fromX + 1 + dx, takeOff - height - TrailLift, 1);
        }
    }

    public void Spikes(int x, int width) =>
        _objects.Area($"Pinchos {x}", SpikesClass, x, Top(x) - SpikesHeight, width, SpikesHeight, MapProperty.Text(SheetProperty, _hazardSheet));

    public void Mud(int x, int width) =>
        _objects.Area($"Barro {x}", MudClass, x, Top(x) - MudHeight, width, MudHeight, MapProperty.Text(SheetProperty, _hazardSheet));

    /// <summary>A reset volume at the bottom of a fall that puts the cook back on <paramref name="resetColumn"/>.</summary>
    public void Fall(int fromX, int toX, int resetColumn)
    {
        var worldY = _mapRows - Top(resetColumn) + RespawnLift;
        _objects.Area($"Caida {++_falls}", ResetClass, fromX, _mapRows - FallDepth, toX - fromX + 1, FallDepth,
            MapProperty.Float("DarPosX", resetColumn + 0.5),
            MapProperty.Float("DarPosY", worldY),
            MapProperty.Bool("NoCambiarX", false),
            MapProperty.Bool("NoCambiarY", false),
            MapProperty.Text("NombreDelObjecto", CookName));
    }

    public void Gem(int x) => _objects.Point("Gema", GemClass, x + 0.5, Top(x) - GemLift);

    /// <summary>A food object of an ingredient (its class is the ingredient's name): on the ground, or on a given row.</summary>
    public void Food(int x, string ingredient, int? row = null) => _objects.Point($"Comida {++_food}", ingredient, x + 0.5, (row ?? Top(x) - 1) + 0.5);

    /// <summary>A breakable crate standing on column <paramref name="x"/> with an ingredient inside.</summary>
    public void Crate(int x, string ingredient) =>
        _objects.Point($"Caja {++_food}", CrateClass, x + 0.5, Top(x), MapProperty.Text(FoodProperty, ingredient));

    /// <summary>A crocodile in its pond on column <paramref name="x"/>, holding up an ingredient now and then.</summary>
    public void Crocodile(int x, string ingredient) =>
        _objects.Point($"Cocodrilo {++_food}", CrocodileClass, x + 0.5, Top(x), MapProperty.Text(FoodProperty, ingredient));

    /// <summary>An enemy of the template class <paramref name="cls"/>, its feet on the ground of column <paramref name="x"/>.</summary>
    public void Enemy(int x, string cls, params MapProperty[] properties) => EnemyAt(x, Top(x), cls, properties);

    /// <summary>An enemy with its feet on a given row: a climber between two pieces of ground.</summary>
    public void EnemyAt(int x, double row, string cls, params MapProperty[] properties) =>
        _objects.Point($"{cls} {++_enemies}", cls, x + 0.5, row, properties);

    /// <summary>
    /// The bound of an enemy's beat in the middle of column <paramref name="x"/>, standing on its ground: it turns
    /// walking enemies as a wall would, and the cook walks through it.
    /// </summary>
    public void EnemyTurn(int x) =>
        _objects.Area($"Giro {x}", EnemyTurnClass, x + (1 - TurnWidth) / 2, Top(x) - TurnHeight, TurnWidth, TurnHeight);

    /// <summary>A liana for a monkey, hanging in column <paramref name="x"/> from row <paramref name="fromRow"/> down to <paramref name="toRow"/>.</summary>
    public void Liana(int x, int fromRow, int toRow) => _objects.Area($"Liana {x}", LianaClass, x, fromRow, 1, toRow - fromRow);

    // A coin centred on (column, row) in tiles.
    private void CoinAt(double column, double row, int cantidad) =>
        _objects.Point($"Moneda {++_coins}", CoinClass, column, row, MapProperty.Int("Cantidad", cantidad));

    private int Top(int x) => _terrain.TopRow(x) ?? throw new ArgumentException($"Column {x} has no ground.");
}
