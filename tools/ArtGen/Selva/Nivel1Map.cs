using ArtGen.Levels;

namespace ArtGen.Selva;

/// <summary>
/// World 1's first level, a jungle walk from left to right: a start meadow, ruined slabs with coins, spikes
/// to hop, a rise with mud, a pit a ground jump clears and a chasm that needs the air jump (coins trace
/// its arc), each with a reset volume that puts the cook back on the near edge, clear of enemies; a
/// terrace, a climb, and the teleport gem at the far end. The jungle's eight ingredients lie along the way,
/// loose, in crates, held up by crocodiles or carried by the frogs and the yak. Wasps, frogs, a monkey on
/// its liana and a yak keep to their stretches, one or two to a stretch, turned by walls, steps and marks
/// the cook walks through, and a boss wasp watches over the gem.
/// </summary>
public sealed class Nivel1Map : ILevelDesign
{
    private const int Base = 11;
    private const int Rise = 9;
    private const int Terrace = 10;

    public int Number => 1;

    public int Width => 140;

    public int Height => 14;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 55, Base);
        t.Ground(41, 55, Rise);
        t.Ground(58, 83, Base);
        t.Ground(88, 112, Terrace);
        t.Ground(113, 120, Base);
        t.Ground(121, 127, Rise);
        t.Ground(128, Width - 1, Base);
        t.Wall(0, Base - 1);
        t.Wall(Width - 1, Base - 1);
        t.Slab(14, 16, 8);
        t.Slab(20, 22, 8);
        t.Slab(62, 64, 8);
        t.Slab(66, 68, 5);
        t.Slab(100, 102, 7);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        foreach (var x in new[] { 3, 18, 33, 52, 61, 79, 93, 110, 119, 130 })
        {
            d.OnGround("helecho", x);
        }
        foreach (var x in new[] { 9, 24, 43, 71, 108, 136 })
        {
            d.OnGround("flores", x);
        }
        foreach (var x in new[] { 12, 38, 65, 116, 126 })
        {
            d.OnGround("hierba", x);
        }
        foreach (var x in new[] { 30, 76, 98 })
        {
            d.OnGround("hongos", x);
        }
        foreach (var x in new[] { 2, 54, 82, 91, 137 })
        {
            d.OnGround("roca", x);
        }
        foreach (var (x, row) in new[] { (15, 8), (21, 8), (63, 8), (67, 5), (101, 7) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        p.CoinArc(8, 10, 9);
        p.CoinRow(14, 16, 7);
        p.CoinRow(20, 22, 7);
        p.Spikes(27, 2);
        p.CoinArc(26, 29, 8);

        p.Food(11, "Zanahoria");
        p.Crate(7, "Naranja");
        p.Food(21, "Uva", 7);
        p.Crocodile(31, "Uva");
        p.Crate(37, "Cocos");
        p.EnemyTurn(30);
        p.Enemy(34, "Avispa");

        p.CoinRow(42, 43, 8);
        p.Mud(45, 4);
        p.CoinRow(46, 47, 7);
        p.Food(44, "Miel");
        p.Crate(52, "Platanos");
        p.EnemyTurn(42);
        p.EnemyTurn(49);
        p.Enemy(46, "Rana", Comida("Uva"));

        p.CoinArc(55, 59, 6);
        p.Fall(56, 57, resetColumn: 53);

        p.CoinRow(62, 64, 7);
        p.CoinRow(66, 68, 4, cantidadDelMedio: 5);
        p.Food(67, "Calabaza", 4);
        p.Crate(61, "Hongo");
        p.Crocodile(72, "Miel");
        // The shooter's beat ends well short of the chasm's reset point, out of its sight.
        p.EnemyTurn(59);
        p.EnemyTurn(73);
        p.Enemy(65, "AvispaTiradora");
        p.Liana(68, 6, 11);
        p.EnemyAt(68, 9, "Mono");
        p.Spikes(74, 2);
        p.CoinArc(73, 76, 8);
        p.Food(78, "Hongo");

        // The chasm: a ground jump falls short, the air jump at its top clears it with room to spare.
        p.AirJumpTrail(83, 88);
        p.Fall(84, 87, resetColumn: 80);

        p.Mud(92, 4);
        p.CoinRow(93, 94, 8);
        p.Food(90, "Naranja");
        p.CoinRow(100, 102, 6);
        p.Food(101, "Cocos", 6);
        p.Crate(111, "Calabaza");
        p.EnemyTurn(96);
        p.EnemyTurn(103);
        p.Enemy(99, "Rana", Comida("Naranja"));
        p.Spikes(104, 2);
        p.CoinArc(103, 106, 7);
        p.EnemyTurn(106);
        p.EnemyTurn(112);
        p.Enemy(108, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));

        p.CoinRow(115, 117, 10);
        p.Food(114, "Zanahoria");
        p.Crocodile(116, "Cocos");
        p.Enemy(119, "Yak", MapProperty.Bool("DireccionLeftRight", true), Comida("Calabaza"));
        p.CoinRow(122, 123, 8);
        p.Spikes(124, 2);
        p.CoinArc(123, 126, 6);
        p.Food(129, "Platanos");
        p.Crate(137, "Zanahoria");
        p.CoinRow(130, 132, 10);

        p.Gem(134);
        p.Enemy(131, "AvispaJefe", MapProperty.Float("Vida", 5), MapProperty.Bool("DireccionLeftRight", true));
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
