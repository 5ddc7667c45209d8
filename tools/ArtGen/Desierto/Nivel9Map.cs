using ArtGen.Levels;

namespace ArtGen.Desierto;

/// <summary>
/// World 2's second level, longer and harder: it starts on a mesa top, drops into a canyon with a pool of
/// quicksand, an oasis, a frog and a charging yak, leaps a wide gap with the air jump, climbs the far wall
/// onto a bridge of cut stone high over a second canyon, with spikes on it and rich coins above, comes down
/// onto a shelf guarded by a lunging wasp, and ends in a last stretch of quicksand and bone spikes where a
/// shooting wasp keeps the gem. Every desert ingredient is on the way: loose, in crates or held by crocodiles.
/// </summary>
public sealed class Nivel9Map : ILevelDesign
{
    private const int Start = 12;
    private const int Floor = 14;
    private const int Shelf = 12;
    private const int Bridge = 6;

    public int Number => 9;

    public int Width => 224;

    public int Height => 17;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 26, Start);
        t.Ground(27, 79, Floor);
        t.Ground(84, 96, Floor);
        t.Ground(97, 110, Shelf);
        t.Ground(111, 144, Height - 1);
        t.Ground(145, 165, Shelf);
        t.Ground(166, Width - 1, Floor);
        t.Wall(0, Start - 1);
        t.Wall(Width - 1, Floor - 1);
        t.Slab(46, 52, 11);
        t.Slab(46, 46, 10);
        t.Slab(52, 52, 10);
        t.Slab(67, 73, 11);
        // The climb over the canyon: two ledges up, the bridge, two ledges down. A cook who falls
        // walks the canyon floor and climbs out with both jumps.
        t.Slab(112, 114, 10);
        t.Slab(117, 119, 8);
        t.Slab(122, 133, Bridge);
        t.Slab(129, 131, 2);
        t.Slab(136, 138, 8);
        t.Slab(141, 143, 10);
        t.Slab(158, 164, 9);
        t.Slab(183, 185, 11);
        t.Slab(209, 215, 10);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("letrero", 6);
        d.OnGround("calavera", 35);
        d.OnGround("biznaga", 40);
        d.OnGround("nopal", 44);
        d.OnGround("huesos", 77);
        d.OnGround("huesos", 115);
        d.OnGround("nopal", 134);
        d.OnGround("calavera", 139);
        d.OnGround("cactus", 86);
        d.OnGround("rocas", 96);
        d.OnGround("huesos", 128);
        d.OnGround("calavera", 123);
        d.OnGround("cactus", 146);
        d.OnGround("cactus", 176);
        d.OnGround("huesos", 208);
        d.Scatter(2, 12, 24, 29, 57, 61, 68, 90, 99, 106, 155, 163, 170, 182, 190, 202, 213);
        d.Vine(49, 11);
        d.Vine(113, 10);
        d.Vine(118, 8);
        d.Vine(130, 2);
        d.Vine(124, Bridge);
        d.Vine(137, 8);
        d.Vine(70, 11);
        d.Vine(161, 9);
        d.Vine(184, 11);
        d.Vine(212, 10);
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);
        p.Crate(8, "Pan");
        p.CoinArc(10, 13, 9);
        p.Spikes(16, 2);
        p.CoinArc(15, 18, 9);
        p.CoinArc(25, 28, 11);

        p.Mud(30, 4);
        p.CoinRow(30, 33, 12);
        p.Crocodile(38, "Carne");
        // Oasis frogs hop low in a lipped tray over the path, among the coins they guard.
        p.Enemy(49, "Rana", MapProperty.Float("FuerzaUp", 6), MapProperty.Text(LevelPlacer.FoodProperty, "Naranja"));
        p.EnemyTurn(47);
        p.EnemyTurn(51);
        p.CoinRow(48, 50, 10);
        p.Food(41, "Miel");
        p.CoinRow(55, 58, 12);
        // Yaks down here are half blind in the glare: they see four units, not seven, and take two blows.
        // This one paces a ledge over the canyon floor, facing away from the cook who comes for its coins.
        p.Enemy(70, "Yak", MapProperty.Int("Vida", 2), MapProperty.Float("DistanciaRayo", 4), MapProperty.Text(LevelPlacer.FoodProperty, "Calabaza"));
        p.EnemyTurn(67);
        p.EnemyTurn(73);
        p.CoinRow(62, 66, 12);
        p.CoinRow(68, 72, 10);
        p.Fall(80, 83, resetColumn: 77);
        p.AirJumpTrail(79, 84);

        p.Spikes(91, 2);
        p.CoinArc(90, 93, 11);
        p.Food(95, "Limon");
        p.CoinRow(99, 102, 10);

        p.CoinRow(116, 118, 15);
        p.CoinRow(138, 140, 15);
        p.CoinArc(111, 114, 8);
        p.CoinArc(115, 119, 6);
        p.CoinArc(120, 123, 4);
        p.Spikes(125, 2);
        p.CoinArc(124, 127, 3);
        p.CoinRow(129, 131, 1, cantidadDelMedio: 5);
        p.CoinArc(134, 138, 6);
        p.CoinArc(139, 143, 8);

        p.Crate(147, "Tomate");
        p.CoinRow(149, 152, 10);
        p.Crocodile(154, "Naranja");
        // The lunging wasp keeps to its slab over the shelf.
        p.Enemy(161, "AvispaMixta", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(158);
        p.EnemyTurn(164);
        p.CoinRow(159, 163, 8);
        p.CoinRow(167, 171, 12);

        p.Food(172, "Tomate");
        p.CoinArc(171, 175, 11);
        p.Mud(178, 3);
        p.CoinRow(178, 180, 12);
        p.CoinRow(183, 185, 10);
        p.Crate(187, "Limon");
        p.Spikes(193, 2);
        p.CoinArc(192, 195, 11);
        p.Crate(204, "Calabaza");
        // The shooting wasp keeps the gem from a slab, its shots passing over the cook on the ground.
        p.Enemy(212, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(209);
        p.EnemyTurn(215);

        p.CoinRow(210, 214, 9);
        p.Gem(219);
    }
}
