using ArtGen.Levels;

namespace ArtGen.Volcan;

/// <summary>
/// World 6's first level, up the volcano's lower slopes: the ash plain at its foot, a hop over a fissure,
/// a first lava pool and a frog's beat, a terrace of basalt where a yak charges, a wide rift on the upper
/// terrace that the air jump clears (coins trace its arc), a shooting wasp's ridge, and down the far side
/// past the crocodiles' hot springs and a charging wasp to the gem. The volcano's six ingredients lie along the way;
/// slabs above the terraces reward the climber with coins.
/// </summary>
public sealed class Nivel6Map : ILevelDesign
{
    private const int Plain = 12;
    private const int Terrace1 = 10;
    private const int Terrace2 = 8;
    private const int Shoulder = 11;

    public int Number => 6;

    public int Width => 170;

    public int Height => 15;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 24, Plain);
        t.Ground(27, 50, Plain);
        t.Ground(51, 70, Terrace1);
        t.Ground(71, 90, Terrace2);
        t.Ground(95, 118, Terrace2);
        t.Ground(119, 134, Shoulder);
        t.Ground(137, Width - 1, Shoulder);
        t.Wall(0, Plain - 1);
        t.Wall(Width - 1, Shoulder - 1);
        t.Slab(16, 18, 9);
        t.Slab(56, 59, 7);
        t.Slab(62, 64, 4);
        t.Slab(101, 103, 5);
        t.Slab(145, 147, 8);
    }

    public void Decorate(LevelDecor d)
    {
        d.Scatter(2, 9, 21, 30, 41, 48, 53, 67, 74, 81, 98, 110, 116, 121, 128, 140, 151, 158, 167);
        foreach (var (x, row) in new[] { (17, 9), (57, 7), (63, 4), (102, 5), (146, 8) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The ash plain: a first crate, coins on a slab, and a fissure to hop.
        p.CoinArc(7, 10, 9);
        p.Crate(13, "Carne");
        p.CoinRow(16, 18, 8, cantidadDelMedio: 3);
        p.CoinArc(24, 27, 10);
        p.Fall(25, 26, resetColumn: 21);

        // A lava pool and a frog between two marks.
        p.Mud(32, 3);
        p.CoinArc(31, 35, 10);
        p.Food(38, "Tomate");
        p.EnemyTurn(40);
        p.EnemyTurn(49);
        p.Enemy(45, "Rana", Comida("Zanahoria"));

        // The first terrace: a yak charges over the basalt; the slabs above hold coins and a fish.
        p.CoinRow(51, 54, 9);
        p.EnemyTurn(53);
        p.EnemyTurn(69);
        p.Enemy(61, "Yak", Comida("Calabaza"));
        p.CoinRow(56, 59, 6);
        p.CoinRow(62, 64, 3, cantidadDelMedio: 5);
        p.Food(63, "Pezcado", 3);
        p.Crate(67, "Cocos");

        // The second terrace: obsidian to hop, a wasp, a crocodile by the rift.
        p.Spikes(75, 2);
        p.CoinArc(74, 77, 6);
        p.Enemy(80, "Avispa");
        p.Crocodile(84, "Tomate");

        // The rift: too wide for the ground jump alone; the air jump at the top of the arc clears it.
        p.AirJumpTrail(90, 95);
        p.Fall(91, 94, resetColumn: 88);

        // The shooting wasp's ridge.
        p.Food(97, "Calabaza");
        p.CoinRow(101, 103, 4);
        p.Enemy(106, "AvispaTiradora");
        p.Mud(109, 2);
        p.CoinArc(108, 111, 6);
        p.Crate(114, "Zanahoria");
        p.CoinRow(115, 117, 7);

        // Down the shoulder: the hot springs of the crocodiles, a second fissure, a charging wasp.
        p.CoinArc(118, 121, 8);
        p.Crocodile(124, "Pezcado");
        p.Food(129, "Cocos");
        p.CoinArc(133, 138, 8);
        p.Fall(135, 136, resetColumn: 131);
        p.Spikes(142, 2);
        p.CoinArc(141, 144, 9);
        p.CoinRow(145, 147, 7, cantidadDelMedio: 3);
        p.EnemyTurn(149);
        p.EnemyTurn(158);
        p.Enemy(154, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.Food(156, "Carne");
        p.CoinRow(160, 163, 9);

        p.Gem(165);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
