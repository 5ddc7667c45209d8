using ArtGen.Levels;

namespace ArtGen.Nieve;

/// <summary>
/// World 3's first level, up a snowy mountainside and down the other side: a valley with ice slabs and a
/// small pit, a first step up past a crocodile's pond and a puddle of slush, a yak guarding the second
/// terrace, a monkey climbing its liana under an ice slab on the shoulder of the mountain, then down again over a
/// chasm that takes the air jump (its arc marked with coins) to the gem in the far valley. All eight of
/// the snowfield's ingredients lie along the way, loose, in crates, with crocodiles or with the yak and
/// the monkey.
/// </summary>
public sealed class Nivel3Map : ILevelDesign
{
    private const int Valley = 13;
    private const int Terrace = 11;
    private const int Shoulder = 9;
    private const int Far = 13;

    public int Number => 3;

    public int Width => 170;

    public int Height => 16;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 30, Valley);
        t.Ground(33, 55, Valley);
        t.Ground(56, 75, Terrace);
        t.Ground(76, 96, Shoulder);
        t.Ground(97, 112, Terrace);
        t.Ground(116, 140, Terrace);
        t.Ground(141, Width - 1, Far);
        t.Wall(0, Valley - 1);
        t.Wall(Width - 1, Far - 1);
        t.Slab(15, 17, 10);
        t.Slab(22, 23, 7);
        t.Slab(63, 65, 8);
        t.Slab(85, 88, 4);
        t.Slab(120, 122, 8);
        t.Slab(150, 152, 10);
        t.Slab(155, 157, 7);
    }

    public void Decorate(LevelDecor d)
    {
        foreach (var (tile, columns) in new (string, int[])[] { ("letrero", [6]), ("muneco", [11, 137]), ("pino", [2, 53, 94, 167]), ("cristales", [58, 111]) })
        {
            foreach (var x in columns)
            {
                d.OnGround(tile, x);
            }
        }
        d.Scatter(19, 28, 35, 42, 51, 67, 78, 82, 90, 99, 106, 118, 125, 134, 143, 147, 160);
        foreach (var (x, row) in new[] { (16, 10), (22, 7), (64, 8), (121, 8), (151, 10), (156, 7) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        p.CoinArc(8, 11, 10);
        p.Food(13, "Pan");
        p.CoinRow(15, 17, 9);
        p.Coin(22, 6);
        p.Coin(23, 6);
        p.Food(23, "Manzana", 5);
        p.Crate(20, "Manzana");
        p.Enemy(36, "Avispa", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinArc(29, 34, 10);
        p.Fall(31, 32, resetColumn: 28);

        p.Spikes(38, 2);
        p.CoinArc(37, 40, 10);
        p.Crocodile(44, "Pezcado");
        p.Mud(48, 3);
        p.CoinRow(48, 50, 11);
        p.CoinArc(54, 57, 9);

        p.CoinRow(58, 61, 10);
        p.Food(58, "Hongo");
        p.CoinRow(63, 65, 7, cantidadDelMedio: 5);
        p.EnemyTurn(60);
        p.EnemyTurn(74);
        p.Enemy(66, "Yak");
        p.CoinArc(74, 77, 7);

        p.Crate(80, "Carne");
        p.CoinRow(82, 84, 8);
        p.Liana(87, 5, Shoulder);
        p.EnemyAt(87, 7, "Mono", MapProperty.Text(LevelPlacer.FoodProperty, "Miel"));
        p.CoinRow(85, 88, 3, cantidadDelMedio: 5);
        p.Food(90, "Miel");
        p.Enemy(93, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinArc(95, 98, 7);

        p.Spikes(102, 1);
        p.CoinArc(101, 103, 9);
        p.Food(108, "Huevo");
        p.AirJumpTrail(112, 116);
        p.Fall(113, 115, resetColumn: 110);

        p.Crate(119, "Queso");
        p.CoinRow(120, 122, 7);
        p.Food(124, "Carne");
        p.Enemy(128, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.Mud(132, 2);
        p.CoinRow(132, 133, 9);
        p.Crate(138, "Huevo");
        p.CoinArc(139, 142, 10);

        p.Food(145, "Pezcado");
        p.CoinRow(150, 152, 9);
        p.CoinRow(155, 157, 6, cantidadDelMedio: 5);
        p.Enemy(160, "Avispa", MapProperty.Bool("DireccionLeftRight", true));
        p.Gem(165);
    }
}
