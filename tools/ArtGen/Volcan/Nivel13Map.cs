using ArtGen.Levels;

namespace ArtGen.Volcan;

/// <summary>
/// World 6's second level, among the hardest: from the caldera floor the path climbs the inner wall in
/// terraces past a yak and a shooting wasp, clears a rift with the air jump (its coins trace the arc), takes
/// one more high step with the air jump onto the rim, runs the rim past a yak's beat and two shooting
/// wasps, drops to the lava terraces on the far side over a second rift and ends on a ledge where the
/// boss wasp guards the gem. All six of the volcano's ingredients lie along the way, loose, in crates,
/// with the crocodiles and carried by the frogs and yaks; the high slabs reward the climber with coins.
/// </summary>
public sealed class Nivel13Map : ILevelDesign
{
    private const int Caldera = 13;
    private const int Wall1 = 11;
    private const int Wall2 = 9;
    private const int Rim = 6;
    private const int Terraces = 9;
    private const int Lower = 10;
    private const int Ledge = 8;

    public int Number => 13;

    public int Width => 220;

    public int Height => 16;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 18, Caldera);
        t.Ground(21, 40, Caldera);
        t.Ground(41, 56, Wall1);
        t.Ground(57, 70, Wall2);
        t.Ground(75, 96, Wall2);
        t.Ground(97, 110, Rim);
        t.Ground(113, 130, Rim);
        t.Ground(131, 150, Terraces);
        t.Ground(155, 175, Lower);
        t.Ground(178, 189, Lower);
        t.Ground(190, Width - 1, Ledge);
        t.Wall(0, Caldera - 1);
        t.Wall(Width - 1, Ledge - 1);
        t.Slab(7, 9, 10);
        t.Slab(45, 47, 8);
        t.Slab(88, 90, 6);
        t.Slab(93, 95, 3);
        t.Slab(121, 123, 3);
        t.Slab(140, 142, 6);
        t.Slab(184, 186, 7);
        t.Slab(200, 202, 5);
    }

    public void Decorate(LevelDecor d)
    {
        d.Scatter(2, 13, 17, 23, 31, 38, 44, 53, 58, 67, 77, 83, 99, 107, 115, 128, 133, 147, 157, 166, 173, 180, 192, 197, 207, 217);
        foreach (var (x, row) in new[] { (8, 10), (46, 8), (89, 6), (94, 3), (122, 3), (141, 6), (185, 7), (201, 5) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The caldera floor: a wasp over the first slab, a crate and a fissure.
        p.CoinRow(7, 9, 9, cantidadDelMedio: 3);
        p.Enemy(11, "Avispa");
        p.Crate(15, "Pezcado");
        p.CoinArc(18, 21, 11);
        p.Fall(19, 20, resetColumn: 24);
        p.Mud(27, 3);
        p.CoinArc(26, 30, 11);
        p.EnemyTurn(32);
        p.EnemyTurn(40);
        p.Enemy(36, "Rana", Comida("Tomate"));

        // The inner wall, first terrace: a yak charges between the marks; coins on the slab above.
        p.CoinArc(39, 42, 10);
        p.EnemyTurn(42);
        p.EnemyTurn(55);
        p.Enemy(50, "Yak", Comida("Carne"));
        p.CoinRow(45, 47, 7);

        // The second terrace: obsidian, a shooter, a crocodile, then the rift the air jump clears.
        p.Spikes(59, 2);
        p.CoinArc(58, 61, 7);
        p.Enemy(62, "AvispaTiradora");
        p.Crocodile(65, "Calabaza");
        p.AirJumpTrail(70, 75);
        p.Fall(71, 74, resetColumn: 68);

        // Across the rift: lava, a charging wasp, coins high up for the climber.
        p.Mud(79, 3);
        p.CoinArc(78, 82, 7);
        p.Enemy(85, "AvispaEmbestidora");
        p.CoinRow(88, 90, 5);
        p.CoinRow(93, 95, 2, cantidadDelMedio: 5);
        p.Food(94, "Pezcado", 2);
        p.Food(92, "Zanahoria");

        // The high step onto the rim takes the air jump; a yak keeps to its beat up there.
        p.CoinArc(95, 98, 4);
        p.EnemyTurn(98);
        p.EnemyTurn(105);
        p.Enemy(101, "Yak", Comida("Cocos"));
        p.CoinArc(110, 113, 4);
        p.Fall(111, 112, resetColumn: 108);

        // The rim: two shooters and obsidian.
        p.Food(116, "Tomate");
        p.Enemy(119, "AvispaTiradora");
        p.CoinRow(121, 123, 2);
        p.Spikes(125, 2);
        p.CoinArc(124, 127, 4);
        p.Enemy(129, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));

        // Down to the lava terraces: a crocodile, a frog between marks, the second rift.
        p.CoinArc(129, 132, 6);
        p.Crocodile(134, "Pezcado");
        p.EnemyTurn(137);
        p.EnemyTurn(145);
        p.Enemy(141, "Rana", Comida("Zanahoria"));
        p.CoinRow(140, 142, 5);
        p.AirJumpTrail(150, 155);
        p.Fall(151, 154, resetColumn: 148);

        // The lower terrace: a crate, a charging wasp, obsidian and a last fissure.
        p.Crate(158, "Carne");
        p.Enemy(163, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(160, 166, 8);
        p.Spikes(168, 2);
        p.CoinArc(167, 170, 8);
        p.CoinArc(175, 178, 8);
        p.Fall(176, 177, resetColumn: 172);

        // The ledge of the gem: lava, coconuts, the crocodile's pool and the boss wasp.
        p.Mud(181, 3);
        p.CoinRow(184, 186, 6);
        p.Food(187, "Cocos");
        p.CoinArc(188, 191, 7);
        p.Crocodile(195, "Calabaza");
        p.CoinRow(200, 202, 4, cantidadDelMedio: 3);
        p.Enemy(205, "Avispa");
        p.Enemy(211, "AvispaJefe", MapProperty.Float("Vida", 5), MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(207, 210, 6);
        p.Gem(215);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
