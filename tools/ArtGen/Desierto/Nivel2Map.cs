using ArtGen.Levels;

namespace ArtGen.Desierto;

/// <summary>
/// World 2's first level, across the desert floor and over a mesa: a start by a signpost, a small pit,
/// bone spikes and a rise patrolled by a wasp, an oasis with a crocodile and a frog, a wide gap crossed
/// with the air jump (its arc shown in coins), a climb in two steps onto the mesa where a yak stands guard,
/// a drop to a ledge watched by a shooting wasp, quicksand, a second pond, and the gem under a boss wasp.
/// Every desert ingredient lies along the way; a few coins wait on slabs above the path.
/// </summary>
public sealed class Nivel2Map : ILevelDesign
{
    private const int Base = 13;
    private const int Step = 11;
    private const int Mesa = 9;

    public int Number => 2;

    public int Width => 180;

    public int Height => 16;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 24, Base);
        t.Ground(27, 62, Base);
        t.Ground(34, 45, Step);
        t.Ground(67, 120, Base);
        t.Ground(73, 120, Step);
        t.Ground(80, 120, Mesa);
        t.Ground(123, Width - 1, Base);
        t.Ground(123, 134, Step);
        t.Wall(0, Base - 1);
        t.Wall(Width - 1, Base - 1);
        t.Slab(13, 15, 10);
        t.Slab(38, 40, 8);
        t.Slab(96, 98, 5);
        t.Slab(143, 145, 9);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        d.OnGround("cactus", 2);
        d.OnGround("calavera", 47);
        d.OnGround("nopal", 57);
        d.OnGround("biznaga", 61);
        d.OnGround("huesos", 87);
        d.OnGround("cactus", 101);
        d.OnGround("rocas", 119);
        d.OnGround("huesos", 138);
        d.OnGround("cactus", 153);
        d.OnGround("calavera", 176);
        d.Scatter(9, 17, 22, 33, 36, 43, 52, 69, 75, 84, 94, 108, 116, 126, 132, 147, 161, 168);
        d.Vine(14, 10);
        d.Vine(39, 8);
        d.Vine(97, 5);
        d.Vine(144, 9);
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);
        p.CoinArc(8, 11, 10);
        p.CoinRow(13, 15, 9);
        p.Food(11, "Pan");
        p.Crate(19, "Naranja");

        p.CoinArc(24, 27, 10);
        p.Fall(25, 26, resetColumn: 22);
        p.Spikes(29, 2);
        p.CoinArc(28, 31, 10);

        p.Enemy(41, "Avispa", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(35);
        p.EnemyTurn(44);
        p.Coin(38, 7);
        p.Coin(40, 7);
        p.Food(39, "Limon", 7);

        p.Mud(48, 3);
        p.CoinRow(48, 50, 10);
        p.Enemy(55, "Rana", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Tomate"));
        p.EnemyTurn(51);
        p.EnemyTurn(58);
        p.Crocodile(60, "Carne");

        p.Fall(63, 66, resetColumn: 61);
        AirJumpTrail.Place(p, 62, Base, Base);

        p.CoinRow(74, 77, 10);
        p.Food(76, "Miel");
        p.Spikes(90, 2);
        p.CoinArc(89, 92, 6);
        p.Crate(94, "Calabaza");
        p.CoinRow(96, 98, 4);
        p.CoinRow(103, 108, 8);
        p.Enemy(110, "Yak", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Carne"));
        p.EnemyTurn(100);
        p.EnemyTurn(114);

        p.CoinArc(120, 123, 7);
        p.Fall(121, 122, resetColumn: 118);
        p.CoinRow(125, 128, 10);
        p.Food(127, "Tomate");
        p.Enemy(131, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(124);
        p.EnemyTurn(134);

        p.Mud(140, 3);
        p.CoinRow(140, 142, 10);
        p.Coin(143, 8);
        p.Coin(145, 8);
        p.Food(144, "Miel", 8);
        p.Crocodile(150, "Limon");
        p.Spikes(156, 2);
        p.CoinArc(155, 158, 10);
        p.Enemy(164, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(160);
        p.EnemyTurn(167);
        p.Crate(166, "Pan");

        p.CoinRow(170, 173, 11);
        p.Gem(175);
        p.Enemy(172, "AvispaJefe", MapProperty.Float("Vida", 5), MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(169);
    }
}
