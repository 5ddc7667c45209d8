using ArtGen.Levels;

namespace ArtGen.Cielo;

/// <summary>
/// World 7's second level and the game's hardest: from the low banks the path climbs shelf by shelf to
/// the marble heights, where shooting wasps hold the banks between wide gaps taken with the air jump,
/// then drops to the long run of islets and crosses two more gaps to the last bank, where the boss wasp
/// guards the gem. High islets off the path reward the climber with coins and fruit.
/// </summary>
public sealed class Nivel14Map : ILevelDesign
{
    private const int Low = 17;
    private const int Rise = 15;
    private const int Shelf = 13;
    private const int Upper = 11;
    private const int Heights = 9;
    private const int Islets = 12;
    private const int Finish = 10;

    public int Number => 14;

    public int Width => 220;

    public int Height => 22;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 20, Low);
        t.Ground(23, 36, Low);
        t.Ground(37, 48, Rise);
        t.Ground(53, 64, Rise);
        t.Ground(65, 74, Shelf);
        t.Ground(75, 84, Upper);
        t.Ground(89, 104, Upper);
        t.Ground(105, 114, Heights);
        t.Ground(117, 128, Heights);
        t.Ground(133, 142, Heights);
        t.Ground(143, 156, Islets);
        t.Ground(159, 172, Islets);
        t.Ground(177, 190, Islets);
        t.Ground(191, Width - 1, Finish);
        t.Wall(0, Low - 1);
        t.Wall(Width - 1, Finish - 1);
        t.Slab(10, 12, 14);
        t.Slab(29, 31, 14);
        t.Slab(58, 60, 12);
        t.Slab(70, 72, 10);
        t.Slab(95, 97, 8);
        t.Slab(100, 102, 5);
        t.Slab(120, 122, 6);
        t.Slab(136, 138, 6);
        t.Slab(147, 149, 7);
        t.Slab(163, 165, 9);
        t.Slab(181, 183, 9);
        t.Slab(198, 200, 7);
        t.Slab(206, 208, 7);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("globos", 3);
        d.OnGround("columna", 14);
        d.OnGround("nido", 66);
        d.OnGround("columna", 106);
        d.OnGround("columna", 113);
        d.OnGround("veleta", 134);
        d.OnGround("cristales", 189);
        d.OnGround("columna", 216);
        d.Scatter(6, 18, 25, 39, 46, 55, 68, 77, 84, 90, 104, 118, 127, 141, 155, 161, 172, 178, 193, 211);
        foreach (var (x, row) in new[] { (11, 14), (30, 14), (59, 12), (71, 10), (96, 8), (101, 5), (121, 6), (137, 6), (164, 9), (182, 9), (199, 7), (207, 7) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The low banks.
        p.Food(8, "Limon");
        p.CoinRow(10, 12, 12);
        p.CoinArc(20, 23, 14);
        p.Fall(21, 22, resetColumn: 17);
        p.Crate(26, "Manzana");
        p.CoinRow(29, 31, 12, cantidadDelMedio: 5);
        p.Enemy(30, "Avispa");
        p.Spikes(33, 2);
        p.CoinArc(32, 35, 14);

        // Up the first rise and over the first wide gap.
        p.Crocodile(40, "Uva");
        p.AirJumpTrail(48, 53);
        p.Fall(49, 52, resetColumn: 45);
        p.Enemy(56, "Rana", Comida("Naranja"));
        p.EnemyTurn(54);
        p.EnemyTurn(63);
        p.CoinRow(58, 60, 10);
        p.Food(59, "Frutilla", 11);

        // The shelves up to the high banks.
        p.Crate(67, "Naranja");
        p.CoinRow(70, 72, 8);
        p.Enemy(73, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.Food(77, "Miel");
        p.AirJumpTrail(84, 89);
        p.Fall(85, 88, resetColumn: 81);

        // The high bank of the shooters, a hoard of coins on the islets above it.
        p.Enemy(93, "AvispaTiradora");
        p.Crocodile(96, "Huevo");
        p.CoinRow(95, 97, 6);
        p.CoinRow(100, 102, 3, cantidadDelMedio: 5);
        p.Food(101, "Manzana", 4);
        p.Mud(98, 2);
        p.Enemy(103, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.Enemy(107, "Avispa");
        p.Crate(109, "Limon");
        p.CoinArc(114, 117, 6);
        p.Fall(115, 116, resetColumn: 112);

        // The marble heights: a lunger, then the third wide gap.
        p.Enemy(120, "AvispaEmbestidora");
        p.CoinRow(120, 122, 4);
        p.Food(121, "Uva", 5);
        p.AirJumpTrail(128, 133);
        p.Fall(129, 132, resetColumn: 125);
        p.Enemy(136, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(136, 138, 4, cantidadDelMedio: 5);
        p.Crocodile(139, "Frutilla");

        // Down to the islets: a monkey in the creeper, a frog, two more gaps.
        p.Food(145, "Naranja");
        p.Liana(148, 8, Islets);
        p.EnemyAt(148, 9, "Mono", Comida("Huevo"));
        p.CoinRow(147, 149, 6);
        p.Mud(151, 2);
        p.CoinRow(151, 152, 10);
        p.CoinArc(156, 159, 9);
        p.Fall(157, 158, resetColumn: 154);
        p.Crate(162, "Miel");
        p.CoinRow(163, 165, 7);
        p.Enemy(166, "Rana", MapProperty.Bool("DireccionLeftRight", true), Comida("Frutilla"));
        p.EnemyTurn(164);
        p.EnemyTurn(168);
        p.AirJumpTrail(172, 177);
        p.Fall(173, 176, resetColumn: 170);
        p.CoinRow(181, 183, 7);
        p.Enemy(182, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.Food(184, "Huevo");
        p.Mud(186, 3);
        p.Enemy(189, "AvispaTiradora");

        // The last bank: the boss wasp in front of the gem.
        p.Crocodile(195, "Limon");
        p.CoinRow(198, 200, 5);
        p.Spikes(202, 2);
        p.CoinArc(201, 204, 7);
        p.CoinRow(206, 208, 5, cantidadDelMedio: 5);
        p.Enemy(210, "AvispaJefe", MapProperty.Float("Vida", 6), MapProperty.Bool("DireccionLeftRight", true));
        p.Gem(214);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
