using ArtGen.Levels;

namespace ArtGen.Cielo;

/// <summary>
/// World 7's first level: a walk across the cloud banks, hopping the gaps between them, up two shelves
/// of cloud to the high bank of the shooting wasp, then down again over a wide gap taken with the air
/// jump (its coins trace the arc) to the islets by the gem. Islets above the banks hold fruit and coins.
/// </summary>
public sealed class Nivel7Map : ILevelDesign
{
    private const int Low = 12;
    private const int Shelf = 10;
    private const int High = 8;
    private const int Finish = 9;

    public int Number => 7;

    public int Width => 170;

    public int Height => 16;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 24, Low);
        t.Ground(27, 46, Low);
        t.Ground(47, 62, Shelf);
        t.Ground(67, 84, Shelf);
        t.Ground(85, 98, High);
        t.Ground(101, 116, High);
        t.Ground(117, 130, Shelf);
        t.Ground(135, 150, Shelf);
        t.Ground(151, Width - 1, Finish);
        t.Wall(0, Low - 1);
        t.Wall(Width - 1, Finish - 1);
        t.Slab(33, 35, 9);
        t.Slab(52, 54, 7);
        t.Slab(74, 76, 7);
        t.Slab(90, 92, 5);
        t.Slab(106, 108, 5);
        t.Slab(122, 124, 7);
        t.Slab(140, 142, 6);
        t.Slab(156, 158, 6);
    }

    public void Decorate(LevelDecor d)
    {
        d.OnGround("columna", 7);
        d.OnGround("globos", 2);
        d.OnGround("nido", 42);
        d.OnGround("veleta", 95);
        d.OnGround("columna", 138);
        d.OnGround("cristales", 163);
        d.Scatter(14, 22, 29, 49, 60, 69, 82, 87, 103, 114, 119, 129, 148, 154, 167);
        foreach (var (x, row) in new[] { (34, 9), (53, 7), (75, 7), (91, 5), (107, 5), (123, 7), (157, 6) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        // The first banks: fruit on the cloud, a hop over the first gap.
        p.Food(10, "Manzana");
        p.CoinRow(12, 15, 10);
        p.Crate(18, "Naranja");
        p.CoinArc(24, 27, 9);
        p.Fall(25, 26, resetColumn: 21);
        p.CoinRow(33, 35, 7);
        p.Food(34, "Uva", 8);
        p.Enemy(37, "Avispa");
        p.CoinRow(39, 41, 10);
        p.Crocodile(44, "Limon");

        // The first shelf, then the gap that needs the air jump.
        p.Crate(48, "Miel");
        p.CoinRow(52, 54, 5, cantidadDelMedio: 5);
        p.Mud(55, 3);
        p.AirJumpTrail(62, 67);
        p.Fall(63, 66, resetColumn: 59);

        p.CoinRow(70, 72, 8);
        p.CoinRow(74, 76, 5);
        p.Food(75, "Frutilla", 6);
        p.Enemy(78, "Rana", Comida("Uva"));
        p.EnemyTurn(71);
        p.EnemyTurn(83);

        // The high bank of the shooter.
        p.Enemy(88, "AvispaTiradora");
        p.CoinRow(90, 92, 3, cantidadDelMedio: 5);
        p.Crocodile(91, "Huevo");
        p.CoinArc(98, 101, 5);
        p.Fall(99, 100, resetColumn: 96);
        p.Spikes(104, 2);
        p.CoinArc(103, 106, 5);
        p.CoinRow(106, 108, 3);
        p.Mud(109, 3);
        p.CoinRow(109, 111, 6);
        p.Food(114, "Limon");

        // Down to the shelf of the lunging wasp and over the second wide gap.
        p.Enemy(123, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.CoinRow(122, 124, 5);
        p.Crate(118, "Frutilla");
        p.AirJumpTrail(130, 135);
        p.Fall(131, 134, resetColumn: 128);

        // The islets by the gem: a monkey in the creeper, a frog on the last bank.
        p.Food(139, "Miel");
        p.CoinRow(140, 142, 4);
        p.Liana(141, 7, Shelf);
        p.EnemyAt(141, 8, "Mono", Comida("Huevo"));
        p.Spikes(146, 2);
        p.CoinArc(145, 148, 7);
        p.Crocodile(153, "Manzana");
        p.CoinRow(156, 158, 4);
        p.Food(157, "Huevo", 5);
        p.Enemy(161, "Rana", MapProperty.Bool("DireccionLeftRight", true), Comida("Naranja"));
        p.EnemyTurn(159);
        p.EnemyTurn(165);
        p.Gem(166);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
