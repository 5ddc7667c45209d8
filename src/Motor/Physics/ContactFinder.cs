using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// Finds the pairs of volumes that meet, from the broad phase's two grids. Most volumes rest from
/// one step to the next, so a pair of two volumes unchanged since the settled grid was built meets
/// exactly as it did in the last pass and is carried over from it; only the volumes in the moving
/// grid search, over the rest of their bucket and the same bucket of the settled grid. After the
/// settled grid is built anew (or the layer rules change) its own pairs are searched too: there
/// every meeting pair has a volume with a body, and those come first in each bucket, so only they
/// start a search. A pair sharing several cells is reported from the first of them. The search
/// first notes the neighbours whose bounds overlap, reading only the entries' bounds, then tests
/// the rules on those alone.
/// </summary>
internal sealed class ContactFinder
{
    private const int InitialCandidates = 256;

    private readonly ContactList _fresh;
    private VolumeTable _table = null!;
    private LayerTable _layers = null!;
    private Candidate[] _candidates = new Candidate[InitialCandidates];
    private int _lastBuild;
    private int _layersVersion;

    public ContactFinder(ContactPool pool) => _fresh = new ContactList(pool);

    /// <summary>Fills <paramref name="found"/> with this step's pairs in key order; <paramref name="previous"/> holds the last pass's.</summary>
    public void Find(BroadPhase broadPhase, LayerTable layers, ContactList previous, ContactList found)
    {
        _table = broadPhase.Table;
        _layers = layers;
        _fresh.Reset();
        var settled = broadPhase.Settled;
        var moving = broadPhase.Moving;
        var carry = _lastBuild != 0 && broadPhase.SettledBuild <= _lastBuild && layers.Version == _layersVersion;
        if (!carry)
        {
            SearchBuckets(broadPhase, settled, broadPhase.SettledBuild, null);
            SearchLarge(broadPhase, settled, broadPhase.SettledBuild, null);
        }
        SearchBuckets(broadPhase, moving, broadPhase.MovingBuild, settled);
        SearchLarge(broadPhase, moving, broadPhase.MovingBuild, settled);
        _fresh.Sort();
        // A volume that left the world marked its slot changed, so a pair carried over has both its volumes still there.
        found.Merge(previous, carry, _fresh, broadPhase.ChangedAt, broadPhase.SettledBuild);
        _lastBuild = broadPhase.Build;
        _layersVersion = layers.Version;
    }

    /// <summary>Forgets the last pass, so the next one searches everything.</summary>
    public void Clear()
    {
        _fresh.Reset();
        _lastBuild = 0;
    }

    /// <summary>
    /// Searches the buckets of <paramref name="grid"/>: each seeker against the entries after it in
    /// its bucket and, given a <paramref name="settled"/> grid, that grid's bucket too. In the moving
    /// grid every entry seeks; in the settled grid only the current entries with a body do.
    /// </summary>
    private void SearchBuckets(BroadPhase broadPhase, CellGrid grid, int builtAt, CellGrid? settled)
    {
        var entries = grid.Entries;
        var sources = grid.Sources;
        var starts = grid.Starts;
        var ends = grid.Ends;
        var seekerEnds = settled == null ? grid.SeekerEnds : null;
        var changedAt = broadPhase.ChangedAt;
        var fixedEntries = settled?.Entries;
        var fixedStarts = settled?.Starts;
        var fixedEnds = settled?.Ends;
        var used = grid.Used;
        var candidates = _candidates;
        var count = 0;
        for (var k = 0; k < grid.UsedCount; k++)
        {
            var bucket = used[k];
            var start = starts[bucket];
            var end = ends[bucket];
            var seekersEnd = seekerEnds?[bucket] ?? end;
            if (start == seekersEnd) continue;
            var fixedStart = fixedStarts?[bucket] ?? 0;
            var fixedEnd = fixedEnds?[bucket] ?? 0;
            for (var i = start; i < seekersEnd; i++)
            {
                if (changedAt[sources[i].Slot] > builtAt) continue;
                // Room for every neighbour of this seeker; a full list is tested first, so it never outgrows the biggest bucket.
                var neighbours = end - i - 1 + fixedEnd - fixedStart;
                if (count + neighbours > candidates.Length)
                {
                    TestCandidates(broadPhase, grid, builtAt, settled, candidates, count);
                    count = 0;
                    if (neighbours > candidates.Length) candidates = new Candidate[BitOperations.RoundUpToPowerOf2((uint)neighbours)];
                }
                ref readonly var seeker = ref entries[i];
                // Every neighbour is written down but kept only when the bounds overlap: most are apart,
                // and a test that decided a branch would be mispredicted about as often as not.
                for (var j = i + 1; j < end; j++)
                {
                    candidates[count] = new Candidate(i, j, bucket);
                    count += seeker.Overlaps(entries[j]) ? 1 : 0;
                }
                for (var j = fixedStart; j < fixedEnd; j++)
                {
                    candidates[count] = new Candidate(i, ~j, bucket);
                    count += seeker.Overlaps(fixedEntries![j]) ? 1 : 0;
                }
            }
        }
        _candidates = candidates;
        TestCandidates(broadPhase, grid, builtAt, settled, candidates, count);
    }

    /// <summary>The neighbours whose bounds overlap, through the rules; an entry changed since its grid's build is in the moving grid now, as it is.</summary>
    private void TestCandidates(BroadPhase broadPhase, CellGrid grid, int builtAt, CellGrid? settled, Candidate[] candidates, int count)
    {
        var layout = grid.Layout;
        var changedAt = broadPhase.ChangedAt;
        var settledBuild = broadPhase.SettledBuild;
        for (var k = 0; k < count; k++)
        {
            var candidate = candidates[k];
            var i = candidate.Seeker;
            var j = candidate.Other;
            ref readonly var seekerSource = ref grid.Sources[i];
            if (j >= 0)
            {
                ref readonly var neighbour = ref grid.Sources[j];
                if (Meet(grid.Entries[i], seekerSource, grid.Entries[j], neighbour, layout, candidate.Bucket) && changedAt[neighbour.Slot] <= builtAt)
                    Report(seekerSource, neighbour);
                continue;
            }
            j = ~j;
            ref readonly var source = ref settled!.Sources[j];
            if (Meet(grid.Entries[i], seekerSource, settled.Entries[j], source, layout, candidate.Bucket) && changedAt[source.Slot] <= settledBuild)
                Report(seekerSource, source);
        }
    }

    /// <summary>
    /// Each current volume of <paramref name="grid"/> too big for it is tested against every other that
    /// could meet it there; given the <paramref name="settled"/> grid, against its current volumes too.
    /// </summary>
    private void SearchLarge(BroadPhase broadPhase, CellGrid grid, int builtAt, CellGrid? settled)
    {
        var changedAt = broadPhase.ChangedAt;
        var settledBuild = broadPhase.SettledBuild;
        for (var k = 0; k < grid.LargeCount; k++)
        {
            var large = grid.Large[k];
            if (changedAt[large] > builtAt) continue;
            for (var i = 0; i < grid.FiledCount; i++)
                if (changedAt[grid.Filed[i]] <= builtAt) TestPair(large, grid.Filed[i]);
            for (var m = k + 1; m < grid.LargeCount; m++)
                if (changedAt[grid.Large[m]] <= builtAt) TestPair(large, grid.Large[m]);
            if (settled == null) continue;
            for (var i = 0; i < settled.FiledCount; i++)
                if (changedAt[settled.Filed[i]] <= settledBuild) TestPair(large, settled.Filed[i]);
            for (var i = 0; i < settled.LargeCount; i++)
                if (changedAt[settled.Large[i]] <= settledBuild) TestPair(large, settled.Large[i]);
        }
        if (settled == null) return;
        for (var k = 0; k < settled.LargeCount; k++)
        {
            var large = settled.Large[k];
            if (changedAt[large] > settledBuild) continue;
            for (var i = 0; i < grid.FiledCount; i++) TestPair(large, grid.Filed[i]);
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

    /// <summary>A seeker and a neighbour whose bounds overlap it in a bucket: the neighbour is in the seeker's grid, or ~ in the settled one.</summary>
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
        var phases = _table.Phases;
        _fresh.Add(idA < idB
            ? new ContactPair(proxies[slotA]!, idA, epochA, slotA, phases[slotA], proxies[slotB]!, idB, epochB, slotB, phases[slotB])
            : new ContactPair(proxies[slotB]!, idB, epochB, slotB, phases[slotB], proxies[slotA]!, idA, epochA, slotA, phases[slotA]));
    }
}
