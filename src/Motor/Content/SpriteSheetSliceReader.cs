/*
 * Turns the "slices" array of a sheet's metadata into two results: Read returns the 9-slices and,
 * on the way, rewrites pivots in the frame list handed to the constructor. That list must already
 * hold the sheet's frames, because its count bounds the key frames that KeyFrame accepts. Faults
 * are thrown as errors that carry the slice name and the member.
 */
using System.Drawing;
using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads a sheet's slices: the one named "pivot" moves frame pivots, those with a centre are 9-slices.</summary>
internal sealed class SpriteSheetSliceReader
{
    private const string PivotSlice = "pivot";

    private readonly SpriteSheetJson _json;
    private readonly List<SpriteFrame> _frames;
    /// <summary>
    /// Indexed by frame number in step with the frame list, so it needs an entry for each frame a
    /// pivot key covers.
    /// </summary>
    private readonly IReadOnlyList<Point> _canvasOffsets;

    public SpriteSheetSliceReader(SpriteSheetJson json, List<SpriteFrame> frames, IReadOnlyList<Point> canvasOffsets)
    {
        _json = json;
        _frames = frames;
        _canvasOffsets = canvasOffsets;
    }

    /// <summary>Applies the pivot slice to the frames and returns the 9-slices by name.</summary>
    public Dictionary<string, SpriteSheetSlice> Read(JsonElement meta)
    {
        var nineSlices = new Dictionary<string, SpriteSheetSlice>();
        if (!_json.Has(meta, "slices")) return nineSlices;
        foreach (var slice in _json.Get(meta, "slices", null, JsonValueKind.Array).EnumerateArray())
        {
            var name = _json.String(slice, "name", null);
            var keys = _json.Get(slice, "keys", name, JsonValueKind.Array).EnumerateArray().ToList();
            if (keys.Count == 0) throw _json.Error(name, "keys", "the slice has no keys");
            // The pivot slice never becomes a 9-slice, even with a centre. For other slices only
            // the first key counts, and one without a centre there is skipped silently.
            if (name == PivotSlice) ApplyPivots(name, keys);
            else if (_json.Has(keys[0], "center") && !nineSlices.TryAdd(name, NineSlice(name, keys[0])))
                throw _json.Error(name, "name", "the slice name is used twice");
        }
        return nineSlices;
    }

    private int KeyFrame(string name, JsonElement key)
    {
        var frame = _json.Int(key, "frame", name);
        if (frame < 0 || frame >= _frames.Count)
            throw _json.Error(name, "frame", $"key frame {frame} is not one of the {_frames.Count} frames");
        return frame;
    }

    /// <summary>Each key holds from its frame until the next key's frame.</summary>
    private void ApplyPivots(string name, List<JsonElement> keys)
    {
        // The ranges below end at the next key's frame, so keys are sorted first. The sort is
        // stable: of two keys on one frame, the earlier gets an empty range and the later one
        // applies.
        var ordered = keys.Select(k => (Frame: KeyFrame(name, k), Key: k)).OrderBy(k => k.Frame).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            var bounds = _json.Rect(ordered[i].Key, "bounds", name);
            var pivot = _json.Point(ordered[i].Key, "pivot", name);
            // With 10 frames and keys at 2 and 6, the first covers 2 to 5 and the second 6 to 9;
            // frames 0 and 1 keep the pivots they had.
            var end = i + 1 < ordered.Count ? ordered[i + 1].Frame : _frames.Count;
            for (var f = ordered[i].Frame; f < end; f++)
                _frames[f] = _frames[f] with
                {
                    PivotX = bounds.X + pivot.X - _canvasOffsets[f].X,
                    PivotY = bounds.Y + pivot.Y - _canvasOffsets[f].Y,
                };
        }
    }

    private SpriteSheetSlice NineSlice(string name, JsonElement key)
    {
        // Called only for its range check; the frame number is not kept.
        KeyFrame(name, key);
        var bounds = _json.Rect(key, "bounds", name);
        var center = _json.Rect(key, "center", name);
        // The centre is relative to the bounds, so it is held against their size, not their
        // position: in a 16 px wide slice, X 4 with width 12 fits and width 13 does not.
        if (center.X < 0 || center.Y < 0 || center.Right > bounds.Width || center.Bottom > bounds.Height)
            throw _json.Error(name, "center", $"the centre does not fit inside the {bounds.Width}x{bounds.Height} slice");
        return new SpriteSheetSlice(name, bounds, center);
    }
}
