using ArtGen.Levels;

namespace ArtGen.Nieve;

/// <summary>
/// World 3's second level, longer and harder: from a deep valley up four terraces to a summit, across
/// snow-capped pillars standing in a chasm with one gap that takes the air jump (its arc marked with
/// coins), and down the far side to the gem. Three yaks patrol ice shelves over the path, facing the way
/// the cook comes and guarding the coins up there; two monkeys climb their lianas under ice slabs, and
/// shooting and lunging wasps harry the climb; a boss wasp watches the gem. All eight of the snowfield's
/// ingredients lie along the way, loose, in crates, with crocodiles or with the yaks and monkeys.
/// </summary>
public sealed class Nivel10Map : ILevelDesign
{
    private const int Valley = 17;
    private const int FirstStep = 15;
    private const int Ledge = 13;
    private const int HighLedge = 11;
    private const int Approach = 9;
    private const int Summit = 7;
    private const int Pillar = 8;
    private const int FarSide = 11;
    private const int LowSide = 13;
    private const int End = 15;

    public int Number => 10;

    public int Width => 220;

    public int Height => 20;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 24, Valley);
        t.Ground(27, 46, Valley);
        t.Ground(47, 60, FirstStep);
        t.Ground(61, 74, Ledge);
        t.Ground(78, 95, Ledge);
        t.Ground(96, 110, HighLedge);
        t.Ground(111, 124, Approach);
        t.Ground(125, 140, Summit);
        t.Ground(143, 145, Pillar);
        t.Ground(149, 151, Pillar);
        t.Ground(154, 157, Pillar);
        t.Ground(158, 175, FarSide);
        t.Ground(176, 190, LowSide);
        t.Ground(193, Width - 1, End);
        t.Wall(0, Valley - 1);
        t.Wall(Width - 1, End - 1);
        t.Slab(12, 14, 14);
        t.Slab(66, 68, 7);
        t.Slab(35, 41, 12);
        t.Slab(89, 91, 10);
        t.Slab(97, 102, 6);
        t.Slab(116, 118, 5);
        t.Slab(166, 168, 5);
        t.Slab(197, 203, 10);
    }

    public void Decorate(LevelDecor d)
    {
        foreach (var (tile, columns) in new (string, int[])[] { ("letrero", [6, 139]), ("muneco", [15, 195]), ("pino", [2, 45, 94, 217]), ("cristales", [62, 124]) })
        {
            foreach (var x in columns)
            {
                d.OnGround(tile, x);
            }
        }
        d.Scatter(10, 20, 29, 43, 49, 57, 70, 80, 84, 104, 108, 114, 121, 127, 160, 172, 178, 185, 205, 211);
        foreach (var (x, row) in new[] { (13, 14), (38, 12), (90, 10), (99, 6), (117, 5), (199, 10) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        p.Food(9, "Pan");
        p.CoinRow(12, 14, 13, cantidadDelMedio: 5);
        p.Crate(18, "Huevo");
        p.CoinArc(23, 28, 14);
        p.Fall(25, 26, resetColumn: 22);

        p.Spikes(31, 2);
        p.CoinArc(30, 33, 14);
        p.Food(35, "Pezcado", Valley - 1);
        p.EnemyTurn(35);
        p.EnemyTurn(41);
        p.Enemy(39, "Yak", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(36, 37, 11, cantidadDelMedio: 5);
        p.CoinArc(45, 48, 13);

        p.Mud(53, 3);
        p.CoinRow(53, 55, 13);
        p.CoinArc(59, 62, 11);
        p.Enemy(92, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.Liana(67, 8, Ledge);
        p.EnemyAt(67, 11, "Mono", MapProperty.Text(LevelPlacer.FoodProperty, "Hongo"));
        p.CoinRow(66, 68, 6, cantidadDelMedio: 5);
        p.AirJumpTrail(74, 78);
        p.Fall(75, 77, resetColumn: 71);

        p.Crate(82, "Carne");
        p.Spikes(86, 2);
        p.CoinArc(85, 88, 10);
        p.CoinRow(89, 91, 9);
        p.CoinArc(94, 97, 10);
        p.EnemyTurn(97);
        p.EnemyTurn(102);
        p.Enemy(101, "Yak", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(98, 99, 5);
        p.CoinRow(103, 107, 9);
        p.CoinArc(109, 112, 8);

        p.Food(113, "Queso");
        p.CoinRow(116, 118, 4);
        p.Enemy(120, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinArc(123, 126, 6);
        p.Enemy(130, "AvispaFuriosa", MapProperty.Bool("DireccionLeftRight", true));
        p.Crocodile(130, "Miel");
        p.Food(134, "Manzana");

        p.CoinArc(140, 143, 6);
        p.AirJumpTrail(145, 149);
        p.CoinArc(151, 154, 7);
        p.CoinArc(156, 159, 7);
        // The pillars are too narrow to run up on, so a fall anywhere on the crossing starts it again.
        foreach (var (from, to) in new[] { (141, 142), (146, 148), (152, 153) })
        {
            p.Fall(from, to, resetColumn: 137);
        }

        p.Food(160, "Hongo");
        p.Spikes(163, 2);
        p.CoinArc(162, 165, 9);
        p.Liana(167, 6, FarSide);
        p.EnemyAt(167, 9, "Mono", MapProperty.Text(LevelPlacer.FoodProperty, "Huevo"));
        p.CoinRow(166, 168, 4);
        p.Enemy(172, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));

        p.CoinRow(177, 182, 11);
        p.Mud(186, 3);
        p.CoinRow(186, 188, 11);
        p.Crate(179, "Pan");
        p.CoinArc(190, 193, 11);
        p.Fall(191, 192, resetColumn: 183);

        p.Crocodile(207, "Pezcado");
        p.EnemyTurn(197);
        p.EnemyTurn(203);
        p.Enemy(201, "Yak", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(198, 199, 9, cantidadDelMedio: 5);
        p.CoinRow(199, 202, 13);
        p.CoinRow(204, 207, 13);
        p.Enemy(209, "AvispaJefe", MapProperty.Float("Vida", 6), MapProperty.Bool("DireccionLeftRight", true));
        p.Gem(214);
    }
}
