using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// Finds the pairs of volumes that meet, from the broad phase's two grids. Every meeting pair has
/// a volume with a body; those come first in each bucket of the moving grid, so only they start a
/// search, over the rest of their bucket and the same bucket of the settled grid. A pair sharing
/// several cells is reported from the first of them. The search first notes the neighbours whose
/// bounds overlap, reading only the entries' bounds, then tests the rules on those alone.
/// </summary>
internal sealed class ContactFinder
{
    private const int InitialCandidates = 256;

    private VolumeTable _table = null!;
    private LayerTable _layers = null!;
    private ContactList _found = null!;
    private Candidate[] _candidates = new Candidate[InitialCandidates];

    public void Find(BroadPhase broadPhase, LayerTable layers, ContactList found)
    {
        _table = broadPhase.Table;
        _layers = layers;
        _found = found;
        found.Reset();
        SearchBuckets(broadPhase);
        SearchLarge(broadPhase);
        found.Sort();
    }

    private void SearchBuckets(BroadPhase broadPhase)
    {
        var moving = broadPhase.Moving;
        var settled = broadPhase.Settled;
        var layout = moving.Layout;
        var movers = moving.Entries;
        var moverStarts = moving.Starts;
        var seekerEnds = moving.SeekerEnds;
        var fixedEntries = settled.Entries;
        var fixedStarts = settled.Starts;
        var candidates = _candidates;
        var count = 0;
        for (var bucket = 0; bucket < layout.BucketCount; bucket++)
        {
            var start = moverStarts[bucket];
            var seekersEnd = seekerEnds[bucket];
            if (start == seekersEnd) continue;
            var end = moverStarts[bucket + 1];
            var fixedStart = fixedStarts[bucket];
            var fixedEnd = fixedStarts[bucket + 1];
            for (var i = start; i < seekersEnd; i++)
            {
                // Room for every neighbour of this seeker; a full list is tested first, so it never outgrows the biggest bucket.
                var neighbours = end - i - 1 + fixedEnd - fixedStart;
                if (count + neighbours > candidates.Length)
                {
                    TestCandidates(broadPhase, candidates, count);
                    count = 0;
                    if (neighbours > candidates.Length) candidates = new Candidate[BitOperations.RoundUpToPowerOf2((uint)neighbours)];
                }
                ref readonly var seeker = ref movers[i];
                // Every neighbour is written down but kept only when the bounds overlap: most are apart,
                // and a test that decided a branch would be mispredicted about as often as not.
                for (var j = i + 1; j < end; j++)
                {
                    candidates[count] = new Candidate(i, j, bucket);
                    count += seeker.Overlaps(movers[j]) ? 1 : 0;
                }
                for (var j = fixedStart; j < fixedEnd; j++)
                {
                    candidates[count] = new Candidate(i, ~j, bucket);
                    count += seeker.Overlaps(fixedEntries[j]) ? 1 : 0;
                }
            }
        }
        _candidates = candidates;
        TestCandidates(broadPhase, candidates, count);
    }

    /// <summary>The neighbours whose bounds overlap, through the rules; a settled one changed since its build is in the moving grid now, as it is.</summary>
    private void TestCandidates(BroadPhase broadPhase, Candidate[] candidates, int count)
    {
        var moving = broadPhase.Moving;
        var settled = broadPhase.Settled;
        var layout = moving.Layout;
        var changedAt = broadPhase.ChangedAt;
        var settledBuild = broadPhase.SettledBuild;
        for (var k = 0; k < count; k++)
        {
            var candidate = candidates[k];
            var i = candidate.Seeker;
            var j = candidate.Other;
            ref readonly var seekerSource = ref moving.Sources[i];
            if (j >= 0)
            {
                if (Meet(moving.Entries[i], seekerSource, moving.Entries[j], moving.Sources[j], layout, candidate.Bucket))
                    Report(seekerSource, moving.Sources[j]);
                continue;
            }
            j = ~j;
            ref readonly var source = ref settled.Sources[j];
            if (Meet(moving.Entries[i], seekerSource, settled.Entries[j], source, layout, candidate.Bucket) && changedAt[source.Slot] <= settledBuild)
                Report(seekerSource, source);
        }
    }

    /// <summary>Each volume too big for the grid is tested against every other that could meet it.</summary>
    private void SearchLarge(BroadPhase broadPhase)
    {
        var moving = broadPhase.Moving;
        var settled = broadPhase.Settled;
        var changedAt = broadPhase.ChangedAt;
        var settledBuild = broadPhase.SettledBuild;
        var owners = _table.Owners;
        for (var k = 0; k < moving.LargeCount; k++)
        {
            var large = moving.Large[k];
            for (var i = 0; i < moving.FiledCount; i++) TestPair(large, moving.Filed[i]);
            for (var m = k + 1; m < moving.LargeCount; m++) TestPair(large, moving.Large[m]);
            // Settled volumes have no body, so only a large volume with one can meet them.
            if (owners[large] == 0) continue;
            for (var i = 0; i < settled.FiledCount; i++)
                if (changedAt[settled.Filed[i]] <= settledBuild) TestPair(large, settled.Filed[i]);
            for (var i = 0; i < settled.LargeCount; i++)
                if (changedAt[settled.Large[i]] <= settledBuild) TestPair(large, settled.Large[i]);
        }
        for (var k = 0; k < settled.LargeCount; k++)
        {
            var large = settled.Large[k];
            if (changedAt[large] > settledBuild) continue;
            for (var i = 0; i < moving.FiledCount; i++) TestPair(large, moving.Filed[i]);
        }
    }

    /// <summary>
    /// For two entries whose bounds overlap: the rules, the exact shapes and whether this bucket
    /// holds the first cell both cover.
    /// </summary>
    private bool Meet(in GridEntry seeker, in EntrySource seekerSource, in GridEntry other, in EntrySource otherSource, in GridLayout layout, int bucket)
    {
        if (otherSource.Owner == seekerSource.Owner || !(seekerSource.IsTrigger || otherSource.IsTrigger)
            || !_layers.Meet(seekerSource.Layer, otherSource.Layer)) return false;
        // Two boxes overlap exactly when their bounds do.
        if ((seekerSource.IsCircle || otherSource.IsCircle) && !Overlap.Test(Shape(seeker, seekerSource), Shape(other, otherSource))) return false;
        // Both cover the cell of the higher of their lower corners; floor is monotonic, so it is the higher of their first cells.
        var corner = Vector2.Max(seeker.Center - seeker.Half, other.Center - other.Half);
        return layout.Bucket(CellGrid.CellOf(corner.X), CellGrid.CellOf(corner.Y)) == bucket;
    }

    /// <summary>A seeker and a neighbour whose bounds overlap it in a bucket: the neighbour is a moving entry, or ~ a settled one.</summary>
    private readonly record struct Candidate(int Seeker, int Other, int Bucket);

    private static WorldShape Shape(in GridEntry entry, in EntrySource source) =>
        source.IsCircle ? WorldShape.Circle(entry.Center, entry.Half.X) : WorldShape.Box(entry.Center, entry.Half);

    private void TestPair(int a, int b)
    {
        var owners = _table.Owners;
        var triggers = _table.Triggers;
        var layers = _table.Layers;
        // Equal owners are the same body, or no body on either side.
        if (owners[a] == owners[b] || (!triggers[a] && !triggers[b]) || !_layers.Meet(layers[a], layers[b])) return;
        if (Overlap.Test(_table.Shapes[a], _table.Shapes[b])) Add(a, _table.Ids[a], _table.Epochs[a], b, _table.Ids[b], _table.Epochs[b]);
    }

    private void Report(in EntrySource a, in EntrySource b) => Add(a.Slot, a.Id, a.Epoch, b.Slot, b.Id, b.Epoch);

    private void Add(int slotA, int idA, int epochA, int slotB, int idB, int epochB)
    {
        var proxies = _table.Proxies;
        var listening = _table.Listening;
        _found.Add(idA < idB
            ? new ContactPair(proxies[slotA]!, idA, epochA, listening[slotA], proxies[slotB]!, idB, epochB, listening[slotB])
            : new ContactPair(proxies[slotB]!, idB, epochB, listening[slotB], proxies[slotA]!, idA, epochA, listening[slotA]));
    }
}
