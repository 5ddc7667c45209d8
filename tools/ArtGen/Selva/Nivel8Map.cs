using ArtGen.Levels;

namespace ArtGen.Selva;

/// <summary>
/// World 1's second level, longer and higher than the first: from the river meadow the path climbs a
/// staircase of terraces to the canopy ridge, crosses a wide gap on the ridge with the air jump (its coins
/// trace the arc), comes down to the swamp of the crocodiles and climbs once more over broken slabs to the
/// gem, which a boss wasp guards. Every jungle ingredient is along the way; the high slabs above the swamp
/// reward the climber with coins.
/// </summary>
public sealed class Nivel8Map : ILevelDesign
{
    private const int Meadow = 15;
    private const int Terrace1 = 13;
    private const int Terrace2 = 11;
    private const int Ridge = 9;
    private const int Swamp = 12;
    private const int Finish = 14;

    public int Number => 8;

    public int Width => 200;

    public int Height => 18;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 30, Meadow);
        t.Ground(33, 48, Meadow);
        t.Ground(49, 62, Terrace1);
        t.Ground(63, 76, Terrace2);
        t.Ground(77, 96, Ridge);
        t.Ground(101, 122, Ridge);
        t.Ground(123, 142, Swamp);
        t.Ground(145, 170, Swamp);
        t.Ground(171, Width - 1, Finish);
        t.Wall(0, Meadow - 1);
        t.Wall(Width - 1, Finish - 1);
        t.Slab(10, 12, 12);
        t.Slab(38, 41, 12);
        t.Slab(84, 86, 6);
        t.Slab(128, 130, 9);
        t.Slab(133, 135, 6);
        t.Slab(152, 154, 9);
        t.Slab(158, 160, 7);
        t.Slab(178, 181, 11);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        d.Scatter(3, 14, 22, 28, 35, 45, 52, 60, 66, 73, 80, 92, 104, 112, 120, 126, 138, 148, 166, 174, 186, 193);
        foreach (var (x, row) in new[] { (11, 12), (39, 12), (85, 6), (129, 9), (134, 6), (153, 9), (159, 7), (180, 11) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The meadow: a first crate, a hop over the river and a wasp beyond it.
        p.CoinArc(7, 9, 13);
        p.CoinRow(10, 12, 11);
        p.Food(11, "Uva", 11);
        p.Crate(18, "Naranja");
        p.Spikes(24, 2);
        p.CoinArc(23, 26, 12);
        p.CoinArc(29, 34, 12);
        p.Fall(31, 32, resetColumn: 28);
        p.Enemy(42, "Avispa");
        p.CoinRow(38, 41, 11);
        p.Food(46, "Zanahoria");

        // The terraces: two steps up, a frog on each.
        p.CoinRow(50, 53, 11);
        p.Enemy(56, "Rana", MapProperty.Text(LevelPlacer.FoodProperty, "Miel"));
        p.EnemyTurn(51);
        p.EnemyTurn(61);
        p.Crate(60, "Cocos");
        p.CoinRow(64, 67, 9);
        p.Mud(69, 3);
        p.CoinArc(68, 72, 8);
        p.Enemy(74, "Rana", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Platanos"));

        // The ridge: a shooting wasp, the air-jump gap with its arc of coins, a yak on the far side.
        p.Enemy(82, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(84, 86, 5, cantidadDelMedio: 5);
        p.Food(90, "Hongo");
        p.CoinArc(95, 102, 5);
        p.Fall(97, 100, resetColumn: 93);
        p.Crate(104, "Miel");
        p.Enemy(114, "Yak", MapProperty.Text(LevelPlacer.FoodProperty, "Calabaza"));
        p.EnemyTurn(107);
        p.EnemyTurn(121);
        p.CoinRow(108, 112, 8);

        // The swamp: crocodiles, a monkey on its liana, and coins up the high slabs for the climber.
        p.Crocodile(126, "Cocos");
        p.CoinRow(128, 130, 8);
        p.CoinRow(133, 135, 5, cantidadDelMedio: 5);
        p.Liana(131, 6, 12);
        p.EnemyAt(131, 10, "Mono");
        p.Food(138, "Platanos");
        p.CoinArc(141, 146, 10);
        p.Fall(143, 144, resetColumn: 140);
        p.Crocodile(149, "Calabaza");
        p.CoinRow(152, 154, 8);
        p.CoinRow(158, 160, 6);
        p.Food(159, "Naranja", 6);
        p.Spikes(163, 2);
        p.CoinArc(162, 165, 10);
        p.Enemy(168, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));

        // The last stretch to the gem.
        p.Crate(174, "Hongo");
        p.CoinRow(178, 181, 10);
        p.Food(180, "Zanahoria", 10);
        p.Crocodile(186, "Uva");
        p.CoinRow(189, 192, 13);
        p.Gem(195);
        p.Enemy(191, "AvispaJefe", MapProperty.Float("Vida", 5), MapProperty.Bool("DireccionLeftRight", true));
    }
}
