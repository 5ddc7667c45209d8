/*
 * Collects the frames of one sheet in order, together with the tags and slices that point at them
 * by index. AddAnimation appends a run of frames and its tag, and AddNineSlice builds on it to add
 * a single frame with a slice. SheetPacker then reads the frames, and AsepriteJsonWriter reads all
 * three lists.
 */
using ArtGen.Core;

namespace ArtGen.Sheets;

/// <summary>The frames, animations and slices of one sprite sheet, before packing.</summary>
public sealed class SpriteSheet
{
    public const int DefaultDurationMs = 100;

    /// <summary>
    /// Frames are only ever appended; removing or reordering them would break the indices held in
    /// tags and slices.
    /// </summary>
    private readonly List<SpriteFrame> _frames = [];
    private readonly List<FrameTag> _tags = [];
    private readonly List<SpriteSlice> _slices = [];

    public SpriteSheet(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<SpriteFrame> Frames => _frames;

    public IReadOnlyList<FrameTag> Tags => _tags;

    public IReadOnlyList<SpriteSlice> Slices => _slices;

    /// <summary>Adds an animation and returns the index of its first frame.</summary>
    public int AddAnimation(string tag, IReadOnlyList<Canvas> images, int durationMs = DefaultDurationMs)
    {
        // Both checks run before any list changes, so a rejected animation leaves the sheet as it
        // was.
        if (images.Count == 0)
        {
            throw new ArgumentException($"Animation '{tag}' of '{Name}' has no frames.", nameof(images));
        }
        if (_tags.Any(t => t.Name == tag))
        {
            throw new ArgumentException($"Sheet '{Name}' already has a tag '{tag}'.", nameof(tag));
        }
        // With 4 frames present, adding 3 returns 4 and tags frames 4 to 6.
        var first = _frames.Count;
        _frames.AddRange(images.Select(image => new SpriteFrame(image, durationMs)));
        _tags.Add(new FrameTag(tag, first, _frames.Count - 1, "forward"));
        return first;
    }

    /// <summary>Adds a one-frame tag whose middle <paramref name="center"/> stretches as a 9-slice.</summary>
    public void AddNineSlice(string tag, Canvas image, PixelRect center)
    {
        // The comparisons are strict so that each border keeps at least one pixel: in an image 16
        // wide, X is at least 1 and Right at most 15.
        if (center.X <= 0 || center.Y <= 0 || center.Right >= image.Width || center.Bottom >= image.Height)
        {
            throw new ArgumentException($"9-slice centre of '{tag}' must leave a border on every side.", nameof(center));
        }
        // Goes first because it rejects a duplicate tag before a slice is stored, and its result
        // is the slice's frame index.
        var frame = AddAnimation(tag, [image]);
        _slices.Add(new SpriteSlice(tag, frame, new PixelRect(0, 0, image.Width, image.Height), center));
    }

}
