using ArtGen.Levels;

namespace ArtGen.Playa;

/// <summary>
/// World 4's second level, over the sea cliffs: tide pools on the low beach (the wide one takes the air
/// jump), a monkey under a pier, a climb by dune terraces up the cliff, a run along the cliff top past a
/// second monkey and under two piers (a lunging wasp on one, a shooting one on the other), a gap in the
/// rock, ledges down into a cove with tar, urchins and frogs, and the gem at the far end past the boss
/// wasp. Longer and harder than the bay.
/// </summary>
public sealed class Nivel11Map : ILevelDesign
{
    private const int Beach = 19;
    private const int Cliff = 9;

    public int Number => PlayaWorld.Number + WorldRules.Worlds;

    public int Width => 221;

    public int Height => 22;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 20, Beach);
        t.Ground(23, 44, Beach);
        t.Ground(27, 35, Beach - 2);
        t.Ground(49, 70, Beach);
        t.Ground(71, 76, Beach - 2);
        t.Ground(77, 82, Beach - 4);
        t.Ground(83, 87, Beach - 6);
        t.Ground(88, 90, Cliff + 2);
        t.Ground(91, 123, Cliff);
        t.Ground(126, 134, Cliff);
        t.Ground(135, 139, Cliff + 2);
        t.Ground(140, 144, Cliff + 4);
        t.Ground(145, 149, Cliff + 6);
        t.Ground(150, 173, Beach);
        t.Ground(176, Width - 1, Beach);
        t.Wall(0, Beach - 1);
        t.Wall(Width - 1, Beach - 1);
        t.Slab(10, 12, Beach - 4);
        t.Slab(56, 59, Beach - 6);
        t.Slab(79, 81, Cliff + 1);
        t.Slab(108, 111, Cliff - 5);
        t.Slab(120, 122, Cliff - 3);
        t.Slab(99, 103, Cliff - 3);
        t.Slab(188, 193, Beach - 3);
        t.Slab(158, 164, Beach - 4);
        t.Slab(158, 158, Beach - 5);
        t.Slab(164, 164, Beach - 5);
    }

    public void Decorate(LevelDecor d)
    {
        d.Scatter(2, 7, 17, 26, 33, 42, 51, 68, 73, 94, 115, 129, 137, 142, 147, 153, 170, 180, 196, 203, 211);
        d.OnGround("palmera", 5);
        d.OnGround("palmera", 60);
        d.OnGround("rocas", 91);
        d.OnGround("palmera", 131);
        d.OnGround("castillo", 186);
        foreach (var (x, row) in new[] { (11, Beach - 4), (58, Beach - 6), (80, Cliff + 1), (109, Cliff - 5), (121, Cliff - 3), (100, Cliff - 3), (189, Beach - 3), (192, Beach - 3) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        p.Food(8, "Cocos");
        p.CoinRow(10, 12, Beach - 5, cantidadDelMedio: 5);
        p.Spikes(14, 2);
        p.CoinArc(13, 16, Beach - 3);
        p.CoinArc(20, 23, Beach - 3);
        p.Fall(21, 22, resetColumn: 18);

        p.CoinRow(28, 34, Beach - 4);
        p.Enemy(32, "Rana");
        p.EnemyTurn(29);
        p.EnemyTurn(34);
        p.Crate(40, "Limon");

        p.AirJumpTrail(44, 49);
        p.Fall(45, 48, resetColumn: 42);

        p.CoinRow(51, 54, Beach - 2);
        p.Liana(57, Beach - 5, Beach);
        p.EnemyAt(57, Beach - 2, "Mono");
        p.CoinRow(56, 59, Beach - 7);
        p.Mud(62, 2);
        p.CoinRow(62, 63, Beach - 2);
        p.Crocodile(66, "Pezcado");

        p.CoinRow(72, 75, Beach - 4);
        p.CoinRow(78, 81, Beach - 6);
        p.CoinRow(79, 81, Cliff, cantidadDelMedio: 5);
        p.CoinRow(84, 86, Beach - 7);
        p.CoinRow(88, 90, Cliff + 1);

        p.Crate(93, "Naranja");
        p.Enemy(102, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(99);
        p.EnemyTurn(103);
        p.CoinRow(99, 103, Cliff - 4, cantidadDelMedio: 5);
        p.CoinRow(96, 98, Cliff - 2);
        p.Spikes(105, 2);
        p.CoinArc(104, 107, Cliff - 3);
        p.Liana(110, Cliff - 4, Cliff);
        p.EnemyAt(110, Cliff - 2, "Mono");
        p.CoinRow(108, 111, Cliff - 6);
        p.Enemy(121, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(120);
        p.EnemyTurn(122);
        p.CoinRow(120, 122, Cliff - 4, cantidadDelMedio: 5);
        p.CoinArc(123, 126, Cliff - 2);
        p.Fall(124, 125, resetColumn: 117);
        p.Food(131, "Tomate");

        p.CoinRow(136, 138, Cliff + 1);
        p.CoinRow(141, 143, Cliff + 3);
        p.CoinRow(146, 148, Cliff + 5);
        p.Crate(154, "Hongo");
        // The second frog hops in a lipped tray above the beach, guarding the coins over it.
        p.CoinRow(159, 163, Beach - 7);
        p.Enemy(161, "Rana", MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(159);
        p.EnemyTurn(163);
        p.Mud(166, 2);
        p.CoinRow(166, 167, Beach - 3);
        p.CoinArc(173, 176, Beach - 3);
        p.Fall(174, 175, resetColumn: 170);

        p.Crate(178, "Huevo");
        p.Crocodile(181, "Cocos");
        p.Spikes(184, 1);
        p.CoinArc(183, 185, Beach - 3);
        p.CoinRow(188, 193, Beach - 4);
        p.Food(190, "Platanos");
        p.Spikes(197, 1);
        p.CoinArc(196, 198, Beach - 3);

        // The boss keeps to its own stretch past the spikes, with room to land before it.
        p.Enemy(211, "AvispaJefe", MapProperty.Float("Vida", 5), MapProperty.Bool("DireccionLeftRight", true));
        p.EnemyTurn(206);
        p.EnemyTurn(217);
        p.Gem(213);
    }
}
