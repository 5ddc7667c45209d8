using ArtGen.Levels;

namespace ArtGen.Selva;

/// <summary>
/// World 1's second level, longer and higher than the first: from the river meadow the path climbs a
/// staircase of terraces to the canopy ridge, crosses a wide gap on the ridge with the air jump (its coins
/// trace the arc), comes down to the swamp of the crocodiles and drops to the last stretch and the gem.
/// Every jungle ingredient is along the way, on the ground or in crates and crocodiles, clear of the pits
/// and spikes it could roll into. The enemies keep to the slabs above the path, held by marks at the slab
/// ends (the frog in a lipped tray it cannot hop out of, the monkey on a liana that ends above the cook's
/// head); a climber who goes up for the coins meets them, the boss wasp last, on its perch by the gem.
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
        t.Slab(150, 156, 8);
        t.Slab(150, 150, 7);
        t.Slab(156, 156, 7);
        t.Slab(178, 181, 11);
        t.Slab(189, 193, 10);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        d.Scatter(3, 14, 22, 28, 35, 45, 52, 60, 66, 73, 80, 92, 104, 112, 120, 126, 138, 148, 166, 174, 186, 193);
        foreach (var (x, row) in new[] { (11, 12), (39, 12), (85, 6), (129, 9), (134, 6), (153, 8), (180, 11), (191, 10) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The meadow: a wasp paces the first slab, a hop over the river.
        p.CoinArc(7, 9, 13);
        p.CoinRow(10, 12, 11);
        p.Enemy(11, "Avispa");
        p.EnemyTurn(10);
        p.EnemyTurn(12);
        p.Food(14, "Uva");
        p.Crate(18, "Naranja");
        p.Spikes(24, 2);
        p.CoinArc(23, 26, 12);
        p.CoinArc(29, 34, 12);
        p.Fall(31, 32, resetColumn: 28);
        p.CoinRow(38, 41, 11);
        p.Food(46, "Zanahoria");

        // The terraces: two steps up, with mud on the second.
        p.CoinRow(50, 53, 11);
        p.Crate(57, "Cocos");
        p.CoinRow(64, 67, 9);
        p.Mud(69, 3);
        p.CoinArc(68, 72, 8);

        // The ridge: a yak watches the far side from the slab over the path, then the air-jump gap.
        p.CoinRow(84, 86, 5, cantidadDelMedio: 5);
        p.Enemy(85, "Yak", MapProperty.Text(LevelPlacer.FoodProperty, "Calabaza"));
        p.EnemyTurn(84);
        p.EnemyTurn(86);
        p.Food(81, "Hongo");
        p.CoinArc(95, 102, 5);
        p.Fall(97, 100, resetColumn: 93);
        p.Crate(108, "Miel");
        p.CoinRow(108, 112, 8);

        // The swamp: crocodiles below, a lunging wasp and a monkey up on the slabs, a frog in its tray.
        p.Crocodile(126, "Cocos");
        p.CoinRow(128, 130, 8);
        p.Enemy(129, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(128);
        p.EnemyTurn(130);
        p.CoinRow(133, 135, 5, cantidadDelMedio: 5);
        p.Liana(134, 7, 8);
        p.EnemyAt(134, 7, "Mono");
        p.Food(136, "Platanos");
        p.CoinArc(141, 146, 10);
        p.Fall(143, 144, resetColumn: 140);
        p.CoinRow(151, 155, 7);
        p.Enemy(153, "Rana", MapProperty.Text(LevelPlacer.FoodProperty, "Miel"));
        p.EnemyTurn(151);
        p.EnemyTurn(155);
        p.Spikes(158, 2);
        p.CoinArc(157, 160, 10);
        p.Crocodile(167, "Calabaza");

        // The last stretch to the gem, under a shooting wasp's slab.
        p.Crate(174, "Hongo");
        p.CoinRow(178, 181, 10);
        p.Enemy(180, "AvispaTiradora");
        p.EnemyTurn(178);
        p.EnemyTurn(181);
        p.Food(183, "Zanahoria");
        p.Crocodile(186, "Uva");
        p.CoinRow(189, 193, 9, cantidadDelMedio: 5);
        p.Enemy(191, "AvispaJefe", MapProperty.Float("Vida", 5));
        p.EnemyTurn(189);
        p.EnemyTurn(193);
        p.Gem(195);
    }
}
