using System.Drawing;

namespace Motor.Content;

/// <summary>A sprite sheet image with its frames, frame tags and 9-slices, as loaded from its JSON.</summary>
public sealed class SpriteSheet
{
    private readonly IReadOnlyList<Point> _canvasOffsets;
    private readonly SpriteSheetSlice?[] _nineSlices;

    /// <summary>Builds a sheet; <paramref name="canvasOffsets"/> places each (trimmed) frame on the sprite canvas.</summary>
    public SpriteSheet(string name, string file, string imagePath, Size imageSize, IReadOnlyList<SpriteFrame> frames,
        IReadOnlyDictionary<string, FrameRange> tags, IReadOnlyDictionary<string, SpriteSheetSlice> slices,
        IReadOnlyList<Point>? canvasOffsets = null)
    {
        if (canvasOffsets != null && canvasOffsets.Count != frames.Count)
            throw new ArgumentException("one canvas offset per frame", nameof(canvasOffsets));
        Name = name;
        File = file;
        ImagePath = imagePath;
        ImageSize = imageSize;
        Frames = frames;
        Tags = tags;
        Slices = slices;
        _canvasOffsets = canvasOffsets ?? new Point[frames.Count];
        // Interface images ask for their slice every frame they are drawn, so each frame's is found once here.
        _nineSlices = new SpriteSheetSlice?[frames.Count];
        for (var frame = 0; frame < frames.Count; frame++) _nineSlices[frame] = FindNineSlice(frame);
    }

    /// <summary>The sheet's name: its JSON file name without extension.</summary>
    public string Name { get; }

    /// <summary>The JSON file it came from, as the loader was given it.</summary>
    public string File { get; }

    /// <summary>The image, relative to the content root, with forward slashes.</summary>
    public string ImagePath { get; }

    /// <summary>Size of the image in px.</summary>
    public Size ImageSize { get; }

    /// <summary>Every frame, in sheet order.</summary>
    public IReadOnlyList<SpriteFrame> Frames { get; }

    /// <summary>Frame tags by name.</summary>
    public IReadOnlyDictionary<string, FrameRange> Tags { get; }

    /// <summary>9-slices by name; a slice named after a tag belongs to that tag's frames.</summary>
    public IReadOnlyDictionary<string, SpriteSheetSlice> Slices { get; }

    /// <summary>The tag of that name; a missing one is a content error naming this sheet.</summary>
    public FrameRange Tag(string name) =>
        Tags.TryGetValue(name, out var range)
            ? range
            : throw new ContentException(File, name, "frameTags", $"the sheet has no frame tag '{name}'");

    /// <summary>How long the first <paramref name="count"/> of these frames play (all of them by default), summed in double so a long run does not drift.</summary>
    public float Duration(IReadOnlyList<int> frames, int count = int.MaxValue)
    {
        var total = 0d;
        var end = Math.Min(count, frames.Count);
        for (var i = 0; i < end; i++) total += Frames[frames[i]].DurationSeconds;
        return (float)total;
    }

    /// <summary>The 9-slice of the tag that holds this frame, if that tag has one.</summary>
    public SpriteSheetSlice? NineSliceFor(int frame) => frame >= 0 && frame < _nineSlices.Length ? _nineSlices[frame] : null;

    /// <summary>Where a slice's outer rectangle lies in the sheet image for that frame.</summary>
    public Rectangle SliceSource(int frame, SpriteSheetSlice slice)
    {
        var f = Frames[frame];
        var canvas = _canvasOffsets[frame];
        return new Rectangle(f.X + slice.Bounds.X - canvas.X, f.Y + slice.Bounds.Y - canvas.Y, slice.Bounds.Width, slice.Bounds.Height);
    }

    private SpriteSheetSlice? FindNineSlice(int frame)
    {
        foreach (var (name, range) in Tags)
            if (frame >= range.From && frame <= range.To && Slices.TryGetValue(name, out var slice)) return slice;
        return null;
    }
}
