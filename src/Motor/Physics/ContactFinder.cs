namespace Motor;

/// <summary>
/// Finds the pairs of volumes that meet, from the broad phase's two grids. Every meeting pair has
/// a volume with a body; those come first in each bucket of the moving grid, so only they start a
/// search, over the rest of their bucket and the same bucket of the settled grid. A pair sharing
/// several cells is reported from the first of them. The rules are tested on the grid entries,
/// which carry all they need, so only a meeting pair reads anything else.
/// </summary>
internal sealed class ContactFinder
{
    private VolumeTable _table = null!;
    private LayerTable _layers = null!;
    private ContactList _found = null!;

    public void Find(BroadPhase broadPhase, LayerTable layers, ContactList found)
    {
        _table = broadPhase.Table;
        _layers = layers;
        _found = found;
        found.Reset();
        var q0 = System.Diagnostics.Stopwatch.GetTimestamp();
        SearchBuckets(broadPhase);
        var q1 = System.Diagnostics.Stopwatch.GetTimestamp();
        SearchLarge(broadPhase);
        var q2 = System.Diagnostics.Stopwatch.GetTimestamp();
        TmpProf.T[12] += q1 - q0; TmpProf.T[13] += q2 - q1;
        var q3 = System.Diagnostics.Stopwatch.GetTimestamp();
        found.Sort();
        TmpProf.T[14] += System.Diagnostics.Stopwatch.GetTimestamp() - q3;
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
        var changedAt = broadPhase.ChangedAt;
        var settledBuild = broadPhase.SettledBuild;
        for (var bucket = 0; bucket < layout.BucketCount; bucket++)
        {
            var seekersEnd = seekerEnds[bucket];
            var end = moverStarts[bucket + 1];
            for (var i = moverStarts[bucket]; i < seekersEnd; i++)
            {
                ref readonly var seeker = ref movers[i];
                for (var j = i + 1; j < end; j++)
                {
                    ref readonly var other = ref movers[j];
                    TmpProf.T[10] += 1000;
                    if (Meet(seeker, other, layout, bucket)) Report(seeker, other);
                }
                for (var j = fixedStarts[bucket]; j < fixedStarts[bucket + 1]; j++)
                {
                    ref readonly var other = ref fixedEntries[j];
                    TmpProf.T[11] += 1000;
                    // A settled volume changed since is in the moving grid now, as it is.
                    if (Meet(seeker, other, layout, bucket) && changedAt[other.Slot] <= settledBuild) Report(seeker, other);
                }
            }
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

    private bool Meet(in GridEntry seeker, in GridEntry other, in GridLayout layout, int bucket) =>
        other.Owner != seeker.Owner
        && (seeker.IsTrigger || other.IsTrigger)
        && _layers.Meet(seeker.Layer, other.Layer)
        && Overlap.Test(seeker.Shape, other.Shape)
        && layout.Bucket(Math.Max(seeker.CellX, other.CellX), Math.Max(seeker.CellY, other.CellY)) == bucket;

    private void TestPair(int a, int b)
    {
        var owners = _table.Owners;
        var triggers = _table.Triggers;
        var layers = _table.Layers;
        // Equal owners are the same body, or no body on either side.
        if (owners[a] == owners[b] || (!triggers[a] && !triggers[b]) || !_layers.Meet(layers[a], layers[b])) return;
        if (Overlap.Test(_table.Shapes[a], _table.Shapes[b])) Add(a, _table.Ids[a], _table.Epochs[a], b, _table.Ids[b], _table.Epochs[b]);
    }

    private void Report(in GridEntry a, in GridEntry b) => Add(a.Slot, a.Id, a.Epoch, b.Slot, b.Id, b.Epoch);

    private void Add(int slotA, int idA, int epochA, int slotB, int idB, int epochB)
    {
        TmpProf.T[8] += 1000;
        var proxies = _table.Proxies;
        _found.Add(idA < idB
            ? new ContactPair(proxies[slotA]!, idA, epochA, proxies[slotB]!, idB, epochB)
            : new ContactPair(proxies[slotB]!, idB, epochB, proxies[slotA]!, idA, epochA));
    }
}
