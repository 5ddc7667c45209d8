using System.Numerics;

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
        var moverSources = moving.Sources;
        var moverStarts = moving.Starts;
        var seekerEnds = moving.SeekerEnds;
        var fixedEntries = settled.Entries;
        var fixedSources = settled.Sources;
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
                    if (Meet(seeker, movers[j], layout, bucket)) Report(moverSources[i], moverSources[j]);
                }
                for (var j = fixedStarts[bucket]; j < fixedStarts[bucket + 1]; j++)
                {
                    // A settled volume changed since is in the moving grid now, as it is.
                    if (Meet(seeker, fixedEntries[j], layout, bucket) && changedAt[fixedSources[j].Slot] <= settledBuild)
                        Report(moverSources[i], fixedSources[j]);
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

    /// <summary>
    /// Bounds first, since most neighbours in a cell are apart; then the rules, the exact shapes
    /// and whether this bucket holds the first cell both cover.
    /// </summary>
    private bool Meet(in GridEntry seeker, in GridEntry other, in GridLayout layout, int bucket)
    {
        var apart = Vector2.Abs(seeker.Center - other.Center);
        var reach = seeker.Half + other.Half;
        if (!(apart.X < reach.X && apart.Y < reach.Y)) return false;
        if (other.Owner == seeker.Owner || !(seeker.IsTrigger || other.IsTrigger) || !_layers.Meet(seeker.Layer, other.Layer)) return false;
        // Two boxes overlap exactly when their bounds do.
        if ((seeker.IsCircle || other.IsCircle) && !Overlap.Test(seeker.Shape, other.Shape)) return false;
        // Both cover the cell of the higher of their lower corners; floor is monotonic, so it is the higher of their first cells.
        var corner = Vector2.Max(seeker.Center - seeker.Half, other.Center - other.Half);
        return layout.Bucket(CellGrid.CellOf(corner.X), CellGrid.CellOf(corner.Y)) == bucket;
    }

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
        _found.Add(idA < idB
            ? new ContactPair(proxies[slotA]!, idA, epochA, proxies[slotB]!, idB, epochB)
            : new ContactPair(proxies[slotB]!, idB, epochB, proxies[slotA]!, idA, epochA));
    }
}
