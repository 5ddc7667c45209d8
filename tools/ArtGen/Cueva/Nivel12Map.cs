using ArtGen.Levels;

namespace ArtGen.Cueva;

/// <summary>
/// World 5's second level, the deep cave: from a high entrance a stair of steps drops to the ooze pools,
/// over a chasm the air jump clears, down again to the deepest gallery, then a long climb back up to a
/// second chasm and the crystal chamber, where the boss wasp guards the gem. Shooters keep the ledges over
/// the way (their shots pass over the walking cook and meet the one who climbs for the coins), chargers
/// the open floor; hazards closer together than in the first level. Every pit returns the cook a run-up
/// short of its near edge, clear of enemies; coins trace the air jumps and reward the ledges.
/// </summary>
public sealed class Nivel12Map : ILevelDesign
{
    private const int Entrance = 9;
    private const int Landing = 11;
    private const int Stair = 13;
    private const int Pools = 15;
    private const int Depths = 17;
    private const int Chamber = 9;

    public int Number => 12;

    public int Width => 222;

    public int Height => 22;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 24, Entrance);
        t.Ground(27, 38, Entrance);
        t.Ground(39, 46, Landing);
        t.Ground(47, 54, Stair);
        t.Ground(55, 72, Pools);
        t.Ground(77, 100, Pools);
        t.Ground(103, 130, Depths);
        t.Ground(131, 137, Pools);
        t.Ground(138, 144, Stair);
        t.Ground(145, 151, Landing);
        t.Ground(156, 176, Landing);
        t.Ground(179, 194, Landing);
        t.Ground(195, Width - 1, Chamber);
        t.Wall(0, Entrance - 1);
        t.Wall(Width - 1, Chamber - 1);
        t.Slab(8, 10, 5);
        t.Slab(60, 62, 11);
        t.Slab(80, 88, 11);
        t.Slab(94, 96, 8);
        t.Slab(109, 116, 13);
        t.Slab(118, 119, 10);
        t.Slab(164, 166, 7);
        t.Slab(183, 189, 7);
        t.Slab(203, 205, 5);
    }

    public void Decorate(LevelDecor d)
    {
        foreach (var x in new[] { 2, 22, 37, 54, 79, 105, 133, 147, 156, 179, 197, 219 })
        {
            d.OnGround("farol", x);
        }
        foreach (var x in new[] { 11, 43, 67, 98, 108, 128, 141, 170, 191, 209, 216 })
        {
            d.OnGround("cristales", x);
        }
        foreach (var x in new[] { 30, 52, 100, 121, 150, 174, 200, 213 })
        {
            d.OnGround("cristales_rosa", x);
        }
        foreach (var x in new[] { 5, 34, 64, 90, 117, 136, 163, 190 })
        {
            d.OnGround("estalagmita", x);
        }
        foreach (var x in new[] { 18, 49, 71, 78, 120, 129, 143, 168, 193, 207 })
        {
            d.OnGround("hongos_luz", x);
        }
        foreach (var x in new[] { 27, 45, 70, 104, 122, 139, 176, 202 })
        {
            d.OnGround("rocas", x);
        }
        foreach (var (x, row) in new[] { (9, 5), (61, 11), (81, 11), (87, 11), (95, 8), (110, 13), (115, 13), (165, 7), (184, 7), (188, 7), (204, 5) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(3);

        // The entrance: a crate under a high ledge, spikes and the first pit.
        p.Crate(6, "Pan");
        p.CoinRow(8, 10, 4, cantidadDelMedio: 5);
        p.Spikes(14, 2);
        p.CoinArc(13, 16, 6);
        p.Spikes(20, 1);
        p.CoinArc(19, 21, 6);
        p.CoinArc(24, 27, 6);
        p.Fall(25, 26, resetColumn: 22);

        // A charger on the first stretch, a frog on the stair down to the pools.
        p.Food(30, "Hongo");
        p.EnemyTurn(29);
        p.EnemyTurn(38);
        p.Enemy(35, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(39, 41, 9);
        p.EnemyTurn(40);
        p.EnemyTurn(46);
        p.Enemy(43, "Rana", Comida("Tomate"));
        p.CoinRow(48, 50, 11);
        p.Mud(56, 3);
        p.CoinRow(60, 62, 10);
        p.Food(61, "Tomate", 10);
        p.Crocodile(68, "Cocos");

        // The first chasm: the air jump at the top of the ground jump.
        p.AirJumpTrail(72, 77);
        p.Fall(73, 76, resetColumn: 70);

        // A shooter patrols the ledge over the pools, its shots above the walking cook; coins tempt him up.
        p.CoinRow(81, 87, 10, cantidadDelMedio: 5);
        p.EnemyTurn(80);
        p.EnemyTurn(88);
        p.Enemy(84, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(94, 96, 7);
        p.Food(89, "Queso");
        p.Mud(91, 3);

        // Down into the depths: another shooter on the ledge, a monkey on its liana, spikes.
        p.CoinArc(100, 103, 13);
        p.Fall(101, 102, resetColumn: 97);
        p.Crate(106, "Frutilla");
        p.EnemyTurn(104);
        p.EnemyTurn(117);
        p.Enemy(111, "AvispaFuriosa", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(109);
        p.EnemyTurn(116);
        p.Enemy(113, "AvispaTiradora");
        p.CoinRow(110, 115, 12);
        p.Liana(119, 11, Depths - 3);
        p.EnemyAt(119, 13, "Mono", Comida("Uva"));
        p.CoinRow(118, 119, 9);
        p.Food(121, "Uva");
        p.Spikes(124, 2);
        p.CoinArc(123, 126, 14);

        // The climb: three ground-jump steps.
        p.CoinArc(129, 132, 14);
        p.CoinArc(136, 139, 12);
        p.CoinArc(143, 146, 10);

        // The second chasm, level with its far side.
        p.AirJumpTrail(151, 156);
        p.Fall(152, 155, resetColumn: 148);

        p.Mud(158, 3);
        p.Crocodile(162, "Manzana");
        p.CoinRow(164, 166, 6, cantidadDelMedio: 5);
        p.EnemyTurn(164);
        p.EnemyTurn(166);
        p.Enemy(165, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(167);
        p.EnemyTurn(175);
        p.Enemy(169, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinArc(175, 180, 9);
        p.Fall(177, 178, resetColumn: 174);

        // A last shooter keeps the ledge over the way to the chamber.
        p.Crate(181, "Queso");
        p.CoinRow(184, 188, 6);
        p.EnemyTurn(183);
        p.EnemyTurn(189);
        p.Enemy(186, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.Food(192, "Cocos");
        p.CoinArc(193, 196, 7);

        // The crystal chamber: the boss wasp between the cook and the gem.
        p.Food(201, "Frutilla");
        p.CoinRow(203, 205, 4, cantidadDelMedio: 5);
        p.Crate(198, "Hongo");
        p.EnemyTurn(205);
        p.EnemyTurn(216);
        p.Enemy(209, "AvispaJefe", MapProperty.Float("Vida", 6), MapProperty.Bool("DireccionLeftRight", true));
        p.Gem(212);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
