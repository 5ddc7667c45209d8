/*
 * Drives TreeBroadPhase and Aether's DynamicTreeBroadPhase through the same random adds, moves,
 * touches and removals, and compares proxy ids, pairs and proxy counts as it goes. Pairs gathers
 * the callbacks of one update in the order they arrive, so comparing two lists also compares their
 * order. A small fixed case checks that a pair is handed out once and not again while nothing
 * moves.
 */
using Motor.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;

namespace Motor.Tests.Physics;

/// <summary>The solid fixtures' broad phase hands out exactly the pairs, in exactly the order, that Aether's own does.</summary>
public sealed class TreeBroadPhaseTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 40)]
    [InlineData(3, 150)]
    public void Gives_the_pairs_of_Aethers_broad_phase_through_moves_touches_and_removals(int seed, int proxies)
    {
        // The seed comes from the test row, so a failing row replays the same operations.
        var random = new Random(seed);
        var ours = new TreeBroadPhase();
        var theirs = new DynamicTreeBroadPhase();
        var live = new List<int>();

        for (var round = 0; round < 30; round++)
        {
            // The first round fills the tree; later rounds add none, one or two proxies each.
            var adds = round == 0 ? proxies : random.Next(3);
            for (var i = 0; i < adds; i++)
            {
                var box = RandomBox(random, proxies);
                var id = ours.AddProxy(ref box);
                // The ids must agree because every later call passes the same id to both trees.
                Assert.Equal(id, theirs.AddProxy(ref box));
                live.Add(id);
            }
            // Iterates over a copy, since a removal below changes live during the loop.
            foreach (var id in live.ToArray())
            {
                // Rolls of 3 to 5 match no case, so about half the proxies stay untouched in a
                // round, and a roll of 2 does nothing once two or fewer are left.
                switch (random.Next(6))
                {
                    case 0:
                        var box = RandomBox(random, proxies);
                        var displacement = new Vector2((float)random.NextDouble() - 0.5f, 0f);
                        ours.MoveProxy(id, ref box, displacement);
                        theirs.MoveProxy(id, ref box, displacement);
                        break;
                    case 1:
                        ours.TouchProxy(id);
                        theirs.TouchProxy(id);
                        break;
                    case 2 when live.Count > 2:
                        ours.RemoveProxy(id);
                        theirs.RemoveProxy(id);
                        live.Remove(id);
                        break;
                }
            }
            Assert.Equal(Pairs(theirs.UpdatePairs), Pairs(ours.UpdatePairs));
            Assert.Equal(theirs.ProxyCount, ours.ProxyCount);
        }
    }

    [Fact]
    public void Two_moved_proxies_that_overlap_make_one_pair()
    {
        var ours = new TreeBroadPhase();
        var a = new AABB(new Vector2(0f, 0f), new Vector2(1f, 1f));
        var b = new AABB(new Vector2(0.5f, 0.5f), new Vector2(1.5f, 1.5f));
        ours.AddProxy(ref a);
        ours.AddProxy(ref b);
        Assert.Equal([(0, 1)], Pairs(ours.UpdatePairs));
        // Nothing was moved or touched since the last update, so the overlap that still exists is
        // not reported again.
        Assert.Empty(Pairs(ours.UpdatePairs));
    }

    private static AABB RandomBox(Random random, int proxies)
    {
        // The side grows with the square root of the count, which keeps the density about equal:
        // 12 proxies spread over about 6.9 units, 150 over about 24.5.
        var spread = MathF.Sqrt(proxies) * 2f;
        var x = (float)random.NextDouble() * spread;
        var y = (float)random.NextDouble() * spread;
        var size = 0.3f + (float)random.NextDouble() * 2f;
        return new AABB(new Vector2(x, y), new Vector2(x + size, y + size));
    }

    private static List<(int, int)> Pairs(Action<BroadphaseDelegate> update)
    {
        var pairs = new List<(int, int)>();
        update((a, b) => pairs.Add((a, b)));
        return pairs;
    }
}
