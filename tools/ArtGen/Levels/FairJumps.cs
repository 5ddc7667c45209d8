/*
 * Walks the columns from the cook to the gem twice, first judging steps between neighbouring
 * columns that have ground, then gathering consecutive bottomless columns into one pit for Pit to
 * judge. Both passes ask SaltoDelCocinero.Cruce what jump a gap and rise need. Problems go to the
 * caller's fail action, which LevelRules makes throw, so there the first one ends the check.
 */
using ArtGen.Tiles;
using Cocinero;

namespace ArtGen.Levels;

/// <summary>
/// Along the ground from the cook to the gem, refuses a pit or step that asks more than a fair share of the
/// cook's jump (<see cref="SaltoDelCocinero.Cruce"/>), a pit that needs the air jump with no coins over it,
/// and a lone one-column stone that would stop the cook dead.
/// </summary>
public static class FairJumps
{
    public const int TrailCoins = 3;

    public static void Check(LevelTerrain terrain, IReadOnlyList<PlacedObject> objects, Action<string> fail)
    {
        // First throws if the object is absent, so LevelRules confirms one cook and one gem before
        // calling Check.
        int Column(string cls) => (int)(objects.First(o => o.Class == cls).X / TileSet.TileSize);
        var from = Column(LevelPlacer.CookClass);
        var to = Column(LevelPlacer.GemClass);
        for (var x = from; x < to; x++)
        {
            if (terrain.GroundTop(x) is not { } here || terrain.GroundTop(x + 1) is not { } next)
            {
                continue;
            }
            // Rows count downwards, so ground going from row 12 to row 9 is a step up of 3.
            if (SaltoDelCocinero.Cruce(0, here - next) == SaltoNecesario.Ninguno)
            {
                fail($"the step up of {here - next} at column {x + 1} is higher than a fair jump.");
            }
            if (terrain.GroundTop(x - 1) > next && x + 2 < terrain.Width && terrain.GroundTop(x + 2) > next)
            {
                fail($"a one-tile stone at column {x + 1} stops the cook on the walking path; bound enemies with EnemyTurn.");
            }
        }
        for (var x = from; x < to; x++)
        {
            if (!terrain.IsBottomless(x))
            {
                continue;
            }
            var end = x;
            while (end + 1 < to && terrain.IsBottomless(end + 1))
            {
                end++;
            }
            Pit(terrain, objects, x, end, fail);
            x = end;
        }
    }

    private static void Pit(LevelTerrain terrain, IReadOnlyList<PlacedObject> objects, int first, int last, Action<string> fail)
    {
        var near = terrain.GroundTop(first - 1)!.Value;
        // A far side without ground counts as level with the near one, giving a rise of 0.
        var rise = near - (terrain.GroundTop(last + 1) ?? near);
        var width = last - first + 1;
        switch (SaltoDelCocinero.Cruce(width, rise))
        {
            case SaltoNecesario.Ninguno:
                fail($"the pit at columns {first}-{last} ({width} wide, {rise} up) is wider than a fair jump with the air jump.");
                break;
            case SaltoNecesario.EnElAire when objects.Count(o => Over(o, first, last, near)) < TrailCoins:
                fail($"the pit at columns {first}-{last} needs the air jump; show its arc with coins (AirJumpTrail).");
                break;
        }
    }

    /// <summary>
    /// The window reaches one column past each edge: for a pit at columns 10-13, the coin's X must
    /// lie strictly between 9 and 15 tiles.
    /// </summary>
    private static bool Over(PlacedObject coin, int first, int last, int groundRow) =>
        coin.Class == LevelPlacer.CoinClass && coin.X > (first - 1) * TileSet.TileSize && coin.X < (last + 2) * TileSet.TileSize
        && coin.Y < groundRow * TileSet.TileSize;
}
