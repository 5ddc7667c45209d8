using ArtGen.Levels;

namespace ArtGen.Cueva;

/// <summary>
/// World 5's first level, a climb through the cave and down again: a lantern-lit entrance, ledges over ruby
/// spikes, a ground-jump pit, a pool of glowing ooze, a rise to the high gallery past a monkey's
/// liana, a chasm the air jump clears (coins trace its arc), and a long descent to the gem. Frogs and
/// wasps keep to their stretches between turn marks; every pit returns the cook a run-up short of its near edge.
/// </summary>
public sealed class Nivel5Map : ILevelDesign
{
    private const int Floor = 15;
    private const int Shelf = 13;
    private const int Step = 11;
    private const int Gallery = 9;
    private const int Lower = 12;

    public int Number => 5;

    public int Width => 172;

    public int Height => 18;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 32, Floor);
        t.Ground(33, 47, Shelf);
        t.Ground(50, 72, Shelf);
        t.Ground(73, 80, Step);
        t.Ground(81, 96, Gallery);
        t.Ground(101, 124, Gallery);
        t.Ground(125, 131, Step);
        t.Ground(132, 140, Lower);
        t.Ground(143, 171, Lower);
        t.Wall(0, Floor - 1);
        t.Wall(Width - 1, Lower - 1);
        t.Slab(12, 14, 12);
        t.Slab(17, 19, 10);
        t.Slab(56, 58, 10);
        t.Slab(86, 87, 4);
        t.Slab(108, 110, 6);
        t.Slab(150, 152, 9);
    }

    public void Decorate(LevelDecor d)
    {
        foreach (var x in new[] { 2, 30, 79, 126, 145, 168 })
        {
            d.OnGround("farol", x);
        }
        foreach (var x in new[] { 9, 40, 66, 92, 121, 137, 158 })
        {
            d.OnGround("cristales", x);
        }
        foreach (var x in new[] { 27, 61, 104, 155 })
        {
            d.OnGround("cristales_rosa", x);
        }
        foreach (var x in new[] { 6, 35, 76, 113, 161 })
        {
            d.OnGround("estalagmita", x);
        }
        foreach (var x in new[] { 20, 45, 84, 119, 134 })
        {
            d.OnGround("hongos_luz", x);
        }
        foreach (var x in new[] { 28, 70, 102, 139, 165 })
        {
            d.OnGround("rocas", x);
        }
        foreach (var (x, row) in new[] { (13, 12), (18, 10), (57, 10), (109, 6), (151, 9) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        p.Crate(8, "Queso");
        p.CoinRow(12, 14, 11);
        p.CoinRow(17, 19, 9, cantidadDelMedio: 5);
        p.Food(18, "Frutilla", 9);
        p.Spikes(23, 2);
        p.CoinArc(22, 25, 12);
        p.Food(29, "Pan");

        p.CoinArc(31, 34, 11);
        p.Food(36, "Hongo");
        p.EnemyTurn(34);
        p.EnemyTurn(45);
        p.Enemy(40, "Rana", Comida("Uva"));
        p.CoinArc(47, 50, 10);
        p.Fall(48, 49, resetColumn: 45);

        p.Mud(52, 3);
        p.CoinRow(52, 54, 11);
        p.CoinRow(56, 58, 9);
        p.Food(57, "Manzana", 9);
        p.Crocodile(62, "Tomate");
        p.EnemyTurn(60);
        p.EnemyTurn(71);
        p.Enemy(67, "AvispaTiradora", MapProperty.Bool("DireccionLeftRight", true));

        p.CoinArc(72, 74, 10);
        p.CoinArc(80, 82, 8);
        p.Liana(87, 5, Gallery - 3);
        p.EnemyAt(87, Gallery - 3, "Mono", Comida("Cocos"));
        p.Crate(91, "Uva");
        p.CoinRow(85, 88, 3);

        // The chasm: the air jump at the top of the ground jump clears it, coins on the way.
        p.AirJumpTrail(96, 101);
        p.Fall(97, 100, resetColumn: 94);

        p.Food(106, "Cocos");
        p.CoinRow(108, 110, 5, cantidadDelMedio: 5);
        p.EnemyTurn(104);
        p.EnemyTurn(114);
        p.Enemy(111, "AvispaEmbestidora", MapProperty.Bool("DireccionLeftRight", true));
        p.Spikes(117, 2);
        p.CoinArc(116, 119, 7);
        p.Crate(123, "Frutilla");

        p.CoinArc(129, 133, 9);
        p.Food(135, "Tomate");
        p.CoinArc(140, 143, 10);
        p.Fall(141, 142, resetColumn: 138);
        p.Crocodile(147, "Queso");
        p.CoinRow(150, 152, 8);
        p.Food(151, "Pan", 8);
        p.EnemyTurn(154);
        p.EnemyTurn(163);
        p.Enemy(158, "Rana", MapProperty.Bool("DireccionLeftRight", true), Comida("Manzana"));
        p.CoinRow(160, 163, 9);
        p.Gem(167);
    }

    private static MapProperty Comida(string ingredient) => MapProperty.Text(LevelPlacer.FoodProperty, ingredient);
}
