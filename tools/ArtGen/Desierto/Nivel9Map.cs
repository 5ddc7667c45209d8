using ArtGen.Levels;

namespace ArtGen.Desierto;

/// <summary>
/// World 2's second level, longer and harder: it starts on a mesa top, drops into a canyon of quicksand
/// pools with an oasis, a frog and a charging yak, leaps a wide gap with the air jump, climbs the far
/// canyon wall ledge by ledge past a shooting wasp onto a second mesa of spikes and furious wasps, jumps a
/// chasm down to a windswept shelf, and comes down to a last stretch where another yak and the boss wasp
/// keep the gem. Every desert ingredient is found on the way; the richest coins sit on a slab high above.
/// </summary>
public sealed class Nivel9Map : ILevelDesign
{
    private const int High = 9;
    private const int Ledge = 11;
    private const int Floor = 14;
    private const int Wall = 12;
    private const int Shelf = 10;
    private const int Top = 8;

    public int Number => 9;

    public int Width => 224;

    public int Height => 17;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 26, High);
        t.Ground(27, 31, Ledge);
        t.Ground(32, 79, Floor);
        t.Ground(84, 96, Floor);
        t.Ground(97, 140, Wall);
        t.Ground(104, 140, Shelf);
        t.Ground(112, 140, Top);
        t.Ground(145, 165, Shelf);
        t.Ground(166, 175, Wall);
        t.Ground(176, Width - 1, Floor);
        t.Wall(0, High - 1);
        t.Wall(Width - 1, Floor - 1);
        t.Slab(48, 50, 11);
        t.Slab(120, 122, 4);
        t.Slab(197, 199, 11);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        d.OnGround("calavera", 35);
        d.OnGround("nopal", 44);
        d.OnGround("biznaga", 40);
        d.OnGround("huesos", 77);
        d.OnGround("cactus", 86);
        d.OnGround("rocas", 96);
        d.OnGround("huesos", 129);
        d.OnGround("calavera", 149);
        d.OnGround("cactus", 178);
        d.OnGround("huesos", 208);
        d.Scatter(2, 12, 24, 29, 57, 61, 68, 90, 99, 106, 114, 123, 138, 155, 163, 170, 184, 192, 202, 213);
        d.Vine(49, 11);
        d.Vine(121, 4);
        d.Vine(198, 11);
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);
        p.Crate(8, "Pan");
        p.CoinArc(10, 13, 6);
        p.Spikes(16, 2);
        p.CoinArc(15, 18, 6);
        p.Enemy(23, "AvispaMixta", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(20);
        p.EnemyTurn(26);
        p.CoinRow(27, 30, 9);

        p.Mud(36, 3);
        p.CoinRow(36, 38, 12);
        p.Crocodile(42, "Carne");
        p.Enemy(46, "Rana", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Naranja"));
        p.EnemyTurn(40);
        p.EnemyTurn(51);
        p.Coin(48, 10);
        p.Coin(50, 10);
        p.Food(49, "Miel", 10);
        p.Mud(53, 4);
        p.CoinRow(53, 56, 11);
        p.Enemy(68, "Yak", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Calabaza"));
        p.EnemyTurn(59);
        p.EnemyTurn(73);
        p.CoinRow(62, 66, 12);
        p.Spikes(75, 2);
        p.CoinArc(74, 77, 11);

        p.Fall(80, 83, resetColumn: 78);
        AirJumpTrail.Place(p, 79, Floor, Floor);

        p.CoinRow(88, 92, 12);
        p.Food(100, "Limon");
        p.CoinRow(98, 102, 10);
        p.Enemy(108, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(105);
        p.EnemyTurn(111);
        p.CoinRow(105, 110, 8);

        p.Spikes(117, 2);
        p.CoinArc(116, 119, 5);
        p.CoinRow(120, 122, 3, cantidadDelMedio: 5);
        p.Spikes(125, 2);
        p.CoinArc(124, 127, 5);
        p.Enemy(130, "AvispaFuriosa", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(127);
        p.EnemyTurn(134);
        p.Crate(137, "Tomate");

        p.Fall(141, 144, resetColumn: 139);
        AirJumpTrail.Place(p, 140, Top, Shelf);
        p.Mud(150, 3);
        p.CoinRow(150, 152, 8);
        p.Crocodile(157, "Naranja");
        p.Enemy(162, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(159);
        p.EnemyTurn(165);
        p.CoinRow(167, 171, 10);

        p.Food(180, "Tomate");
        p.CoinArc(180, 184, 11);
        p.Enemy(194, "Yak", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Carne"));
        p.EnemyTurn(188);
        p.EnemyTurn(203);
        p.Coin(197, 10);
        p.Coin(199, 10);
        p.Food(198, "Limon", 10);
        p.Mud(205, 2);
        p.CoinRow(205, 206, 12);
        p.Crate(209, "Calabaza");

        p.CoinRow(212, 216, 12);
        p.Gem(219);
        p.Enemy(215, "AvispaJefe", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(211);
    }
}
