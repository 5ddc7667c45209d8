using ArtGen.Levels;

namespace ArtGen.Desierto;

/// <summary>
/// World 2's first level, across the desert floor: a start by a signpost, a small pit, bone spikes and a
/// rise, an oasis with a crocodile and a frog, a wide gap crossed with the air jump (its arc shown in
/// coins), a ledge with a yak that looks the other way, a canyon crossed on stepping stones of
/// cut sandstone, a shelf watched by a shooting wasp, quicksand, a second pond, and the gem under a wasp.
/// Every desert ingredient is on the way (loose, in crates or held by crocodiles); a few coins wait on
/// slabs above the path.
/// </summary>
public sealed class Nivel2Map : ILevelDesign
{
    private const int Base = 13;
    private const int Ledge = 11;

    public int Number => 2;

    public int Width => 180;

    public int Height => 16;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 24, Base);
        t.Ground(27, 62, Base);
        t.Ground(34, 45, Ledge);
        t.Ground(67, 120, Base);
        t.Ground(73, 120, Ledge);
        t.Ground(121, 136, Height - 1);
        t.Ground(137, Width - 1, Base);
        t.Ground(137, 150, Ledge);
        t.Wall(0, Base - 1);
        t.Wall(Width - 1, Base - 1);
        t.Slab(13, 15, 10);
        t.Slab(38, 40, 8);
        t.Slab(104, 106, 7);
        // Stepping stones over the canyon: up two rows, up two more, then back down. A cook who
        // falls walks the canyon floor and climbs out with both jumps.
        t.Slab(122, 124, 9);
        t.Slab(127, 130, 7);
        t.Slab(133, 135, 9);
        t.Slab(143, 145, 8);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        d.OnGround("cactus", 2);
        d.OnGround("calavera", 47);
        d.OnGround("nopal", 57);
        d.OnGround("biznaga", 61);
        d.OnGround("huesos", 87);
        d.OnGround("cactus", 99);
        d.OnGround("rocas", 119);
        d.OnGround("huesos", 138);
        d.OnGround("calavera", 125);
        d.OnGround("biznaga", 131);
        d.OnGround("cactus", 153);
        d.OnGround("calavera", 176);
        d.Scatter(9, 17, 22, 33, 36, 43, 52, 69, 75, 84, 93, 108, 116, 146, 161, 168);
        d.Vine(14, 10);
        d.Vine(39, 8);
        d.Vine(105, 7);
        d.Vine(128, 7);
        d.Vine(144, 8);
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

        p.CoinRow(38, 40, 7);
        p.Food(43, "Limon");

        p.Mud(48, 3);
        p.CoinRow(48, 50, 10);
        p.Enemy(55, "Rana", MapProperty.Bool("DireccionLeftRight", true), MapProperty.Text(LevelPlacer.FoodProperty, "Tomate"));
        p.EnemyTurn(51);
        p.EnemyTurn(58);
        p.Crocodile(60, "Carne");

        p.Fall(63, 66, resetColumn: 60);
        p.AirJumpTrail(62, 67);

        p.CoinRow(74, 77, 10);
        p.Food(76, "Miel");
        p.CoinRow(80, 85, 10);
        p.Crate(89, "Calabaza");
        p.Spikes(97, 2);
        p.CoinArc(96, 99, 8);
        p.CoinRow(104, 106, 6, cantidadDelMedio: 5);
        // The yak looks the other way: a cook who comes up behind it can strike first.
        p.Enemy(108, "Yak", MapProperty.Text(LevelPlacer.FoodProperty, "Carne"));
        p.EnemyTurn(101);
        p.EnemyTurn(114);

        p.CoinArc(121, 124, 7);
        p.CoinRow(127, 130, 6);
        p.CoinArc(132, 136, 7);

        p.Food(139, "Tomate");
        p.CoinRow(143, 145, 7);
        p.Enemy(147, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(141);
        p.EnemyTurn(150);

        p.Mud(154, 3);
        p.CoinRow(154, 156, 12);
        p.Crocodile(160, "Limon");
        p.Crate(164, "Pan");
        p.Spikes(167, 2);
        p.CoinArc(166, 169, 10);

        p.CoinRow(171, 173, 12);
        p.Gem(175);
        p.Enemy(173, "Avispa", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(171);
    }
}
