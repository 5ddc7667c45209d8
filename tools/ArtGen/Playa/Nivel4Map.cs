using ArtGen.Levels;

namespace ArtGen.Playa;

/// <summary>
/// World 4's first level, a walk along a bay: a beach with an old pier, urchins to hop, a dune, tar, a pit,
/// a monkey climbing between two piers above the path, a rocky headland to climb and a drop
/// from it over a wide gap that takes the air jump (its coins show the arc), then the far beach and the
/// gem. Frogs keep to the dune and the far beach, wasps keep to the piers above the path, a
/// shooting one by the headland and a plain one on the far beach.
/// </summary>
public sealed class Nivel4Map : ILevelDesign
{
    private const int Beach = 13;
    private const int Dune = 11;
    private const int Headland = 9;

    public int Number => PlayaWorld.Number;

    public int Width => 160;

    public int Height => 16;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 26, Beach);
        t.Ground(29, 59, Beach);
        t.Ground(35, 46, Dune);
        t.Ground(62, 118, Beach);
        t.Ground(94, 118, Dune);
        t.Ground(98, 112, Headland);
        t.Ground(123, Width - 1, Beach);
        t.Wall(0, Beach - 1);
        t.Wall(Width - 1, Beach - 1);
        t.Slab(12, 14, 10);
        t.Slab(52, 54, 10);
        t.Slab(66, 70, 10);
        t.Slab(69, 72, 6);
        t.Slab(94, 96, 7);
        t.Slab(133, 137, 10);
    }

    public void Decorate(LevelDecor d)
    {
        d.Scatter(3, 9, 15, 31, 44, 57, 64, 81, 90, 109, 116, 126, 142, 148);
        d.OnGround("palmera", 6);
        d.OnGround("castillo", 21);
        d.OnGround("palmera", 75);
        d.OnGround("rocas", 100);
        d.OnGround("palmera", 152);
        foreach (var (x, row) in new[] { (13, 10), (53, 10), (67, 10), (71, 6), (95, 7), (136, 10) })
        {
            d.Vine(x, row);
        }
    }

    public void Place(LevelPlacer p)
    {
        p.Cook(4);

        p.Food(7, "Cocos");
        p.Food(10, "Limon");
        p.CoinRow(12, 14, 9);
        p.Spikes(17, 2);
        p.CoinArc(16, 19, 10);
        p.Crate(21, "Naranja");

        p.CoinArc(26, 29, 10);
        p.Fall(27, 28, resetColumn: 24);

        p.CoinRow(31, 33, 12);
        p.CoinRow(37, 44, 10);
        p.Enemy(40, "Rana");
        p.EnemyTurn(36);
        p.EnemyTurn(45);
        p.Mud(48, 3);
        p.CoinRow(48, 50, 10);
        p.CoinRow(52, 54, 9, cantidadDelMedio: 5);
        p.Crate(51, "Huevo");

        p.CoinArc(59, 62, 10);
        p.Fall(60, 61, resetColumn: 57);

        p.CoinRow(66, 69, 9);
        p.CoinRow(69, 72, 5, cantidadDelMedio: 5);
        p.Liana(70, 7, 10);
        p.EnemyAt(70, 10, "Mono");
        p.Food(77, "Tomate");
        p.Crocodile(82, "Pezcado");

        p.CoinRow(95, 96, 10);
        p.CoinRow(99, 100, 8);
        p.CoinRow(94, 96, 6);
        p.Food(99, "Platanos");
        p.Spikes(101, 2);
        p.CoinArc(100, 103, 7);
        p.Enemy(95, "AvispaTiradora");
        p.EnemyTurn(94);
        p.EnemyTurn(96);
        p.Crate(111, "Hongo");

        p.AirJumpTrail(118, 123);
        p.Fall(119, 122, resetColumn: 115);

        p.Mud(128, 2);
        p.CoinRow(128, 129, 10);
        p.Crate(132, "Tomate");
        p.CoinRow(133, 137, 9, cantidadDelMedio: 5);
        p.Enemy(135, "Avispa");
        p.EnemyTurn(133);
        p.EnemyTurn(137);
        p.Food(139, "Hongo");
        p.Crocodile(141, "Cocos");
        p.Enemy(147, "Rana");
        p.EnemyTurn(144);
        p.EnemyTurn(150);
        p.CoinRow(145, 149, 11);
        p.Gem(157);
    }
}
