/*
 * Supplies the level kit tests with a level whose init properties each switch or resize one
 * feature. Shape lays the terrain, Decorate adds scenery and Place puts down the objects, all on
 * fixed columns that the expected error texts in the tests depend on. The Reshape, Decor and
 * Change callbacks run last in their method, so a test's edit lands on top of the finished
 * standard layout.
 */
using ArtGen.Levels;

namespace ArtGen.Tests.Levels;

/// <summary>
/// A small fair level of world 1 that keeps every rule: a walk with one pit a ground jump clears, each jungle
/// ingredient once, forty coins. Each test breaks one thing.
/// </summary>
public sealed class SampleLevel : ILevelDesign
{
    public static readonly string[] Food = ["Platanos", "Naranja", "Uva", "Hongo", "Miel", "Zanahoria", "Cocos", "Calabaza"];

    public int Number { get; init; } = 8;

    public int Width { get; init; } = 120;

    public int Height => 12;

    public bool WithPitReset { get; init; } = true;

    /// <summary>
    /// The pit starts at column 50 and grows to the right: 2 covers columns 50 and 51.
    /// </summary>
    public int PitWidth { get; init; } = 2;

    public Action<LevelTerrain>? Reshape { get; init; }

    public Action<LevelPlacer>? Change { get; init; }

    public Action<LevelDecor>? Decor { get; init; }

    public string[] Ingredients { get; init; } = Food;

    public int Coins { get; init; } = LevelRules.MinCoins;

    public bool WithCook { get; init; } = true;

    public bool WithGem { get; init; } = true;

    public void Shape(LevelTerrain t)
    {
        t.Ground(0, 49, 10);
        // Ground resumes right after the pit, so a wider pit shortens the right-hand ground and
        // leaves the level's width alone.
        t.Ground(50 + PitWidth, Width - 1, 10);
        t.Wall(0, 9);
        t.Wall(Width - 1, 9);
        t.Slab(20, 22, 7);
        Reshape?.Invoke(t);
    }

    public void Decorate(LevelDecor d)
    {
        d.Scatter(5, 30, 60, 90);
        d.Vine(21, 7);
        Decor?.Invoke(d);
    }

    public void Place(LevelPlacer p)
    {
        if (WithCook)
        {
            p.Cook(3);
        }
        for (var i = 0; i < Ingredients.Length; i++)
        {
            // Nine columns apart from column 11: the eight default ingredients end at 11 + 7 * 9 =
            // 74.
            p.Food(11 + i * 9, Ingredients[i]);
        }
        // Both ends are included, so 40 coins fill columns 5 to 44.
        p.CoinRow(5, 5 + Coins - 1, 6);
        if (WithPitReset)
        {
            // The volume spans exactly the pit's columns, and the reset column 47 is on the ground
            // before it.
            p.Fall(50, 49 + PitWidth, resetColumn: 47);
        }
        p.Spikes(30, 2);
        p.Mud(60, 3);
        p.Enemy(70, "Avispa");
        // The turn points at 66 and 76 stand on either side of the enemy at 70.
        p.EnemyTurn(66);
        p.EnemyTurn(76);
        if (WithGem)
        {
            p.Gem(Width - 4);
        }
        Change?.Invoke(p);
    }
}
