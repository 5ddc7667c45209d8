/*
 * Builds a SpriteSheet from its JSON, stopping at the first thing that does not hold together.
 * Load reads the image size first, because ReadFrame checks each rectangle against it. The frame
 * list follows, since tags are checked against its length and the slice reader takes the frames
 * with their canvas offsets. SpriteSheetJson does the typed reads and words the errors, while
 * ContentPaths turns the image name into a path under the content root.
 */
using System.Drawing;
using System.Text.Json;
using Motor.Animation;

namespace Motor.Content;

/// <summary>Reads an Aseprite "json-array" export: frames, frame tags, the pivot slice and 9-slices.</summary>
public static class SpriteSheetLoader
{
    /// <summary>
    /// Being a float, it keeps the division in ReadFrame fractional: 100 ms becomes 0.1 s, where
    /// whole-number division would give 0.
    /// </summary>
    private const float MillisecondsPerSecond = 1000f;

    /// <summary>Loads the sheet at <paramref name="jsonPath"/>; its image path is made relative to <paramref name="contentRoot"/>.</summary>
    public static SpriteSheet Load(string jsonPath, string contentRoot)
    {
        var json = new SpriteSheetJson(jsonPath);
        // Elements can be read only until the document is disposed, so all reading from them has
        // to finish before Load returns.
        using var document = ContentFile.ParseJson(jsonPath);
        var root = document.RootElement;
        var meta = json.Get(root, "meta", null, JsonValueKind.Object);
        var imageSize = json.Size(meta, "size", null);
        var imagePath = ImagePath(json, meta, jsonPath, contentRoot);

        // Tested before the general read below, which would also refuse an object but could not
        // say which export setting to change.
        if (json.Has(root, "frames") && root.GetProperty("frames").ValueKind == JsonValueKind.Object)
            throw json.Error(null, "frames", "is a hash; export the sheet as json-array");
        var frameList = json.Get(root, "frames", null, JsonValueKind.Array);
        var frames = new List<SpriteFrame>();
        var canvasOffsets = new List<Point>();
        foreach (var element in frameList.EnumerateArray())
        {
            // The count so far is the index of the frame being read. Frames and offsets must grow
            // together, because SpriteSheet looks both up by the same index and rejects lists of
            // different lengths.
            var (frame, offset) = ReadFrame(json, element, frames.Count, imageSize);
            frames.Add(frame);
            canvasOffsets.Add(offset);
        }
        if (frames.Count == 0) throw json.Error(null, "frames", "has no frames");

        var tags = ReadTags(json, meta, frames.Count);
        var slices = new SpriteSheetSliceReader(json, frames, canvasOffsets).Read(meta);
        var name = Path.GetFileNameWithoutExtension(jsonPath);
        return new SpriteSheet(name, jsonPath, imagePath, imageSize, frames, tags, slices, canvasOffsets);
    }

    private static string ImagePath(SpriteSheetJson json, JsonElement meta, string jsonPath, string contentRoot)
    {
        var image = json.String(meta, "image", null);
        // Made absolute first, so a bare file name still yields a real folder to look for the
        // image in.
        var directory = Path.GetDirectoryName(Path.GetFullPath(jsonPath))!;
        if (!File.Exists(Path.Combine(directory, image))) throw json.Error(null, "meta.image", $"image '{image}' does not exist");
        return new ContentPaths(contentRoot).Resolve(jsonPath, directory, image);
    }

    private static (SpriteFrame Frame, Point CanvasOffset) ReadFrame(SpriteSheetJson json, JsonElement element, int index, Size image)
    {
        var who = $"frame {index}";
        var rect = json.Rect(element, "frame", who);
        // Right and Bottom are exclusive, so touching the edge is allowed: in a 64 px wide image,
        // a 16 px frame at x 48 ends at 64 and passes, while x 49 fails.
        if (rect.X < 0 || rect.Y < 0 || rect.Right > image.Width || rect.Bottom > image.Height)
            throw json.Error(who, "frame", $"rectangle {rect.X},{rect.Y} {rect.Width}x{rect.Height} lies outside the {image.Width}x{image.Height} image");
        // Only a literal true is refused; an absent property or false goes on.
        if (json.Has(element, "rotated") && element.GetProperty("rotated").ValueKind == JsonValueKind.True)
            throw json.Error(who, "rotated", "rotated frames are not supported; export without rotation");
        var duration = json.Int(element, "duration", who);
        if (duration <= 0) throw json.Error(who, "duration", $"{duration} ms is not positive");

        // Trimmed frames sit inside a larger canvas; the default pivot is the canvas's bottom-centre,
        // so a trimmed animation does not wobble from frame to frame.
        var offset = json.Has(element, "spriteSourceSize") ? json.Point(element, "spriteSourceSize", who) : Point.Empty;
        // Without sourceSize the frame counts as its own canvas, which puts the pivot at its
        // bottom-centre when there is no offset either.
        var canvas = json.Has(element, "sourceSize") ? json.Size(element, "sourceSize", who) : rect.Size;
        // Subtracting the offset moves the pivot from canvas to frame coordinates. A 16x12 frame
        // at (8, 18) on a 32x32 canvas gets 16 - 8 = 8 and 32 - 18 = 14, which is 2 px below its
        // own bottom edge.
        var frame = new SpriteFrame(rect.X, rect.Y, rect.Width, rect.Height, duration / MillisecondsPerSecond,
            canvas.Width / 2f - offset.X, canvas.Height - offset.Y);
        return (frame, offset);
    }

    private static Dictionary<string, FrameRange> ReadTags(SpriteSheetJson json, JsonElement meta, int frameCount)
    {
        var tags = new Dictionary<string, FrameRange>();
        // Tags are optional: a sheet without them loads with an empty dictionary.
        if (!json.Has(meta, "frameTags")) return tags;
        foreach (var tag in json.Get(meta, "frameTags", null, JsonValueKind.Array).EnumerateArray())
        {
            var name = json.String(tag, "name", null);
            var from = json.Int(tag, "from", name);
            var to = json.Int(tag, "to", name);
            // Both ends are inclusive, so with 8 frames the last valid end is 7, and a tag with
            // equal ends holds one frame. These three tests together keep each index of the range
            // inside the frame list.
            if (from < 0 || to >= frameCount || from > to)
                throw json.Error(name, "from", $"frames {from}..{to} do not fit the {frameCount} frames of the sheet");
            var direction = json.Has(tag, "direction") ? Direction(json, tag, name) : FrameDirection.Forward;
            if (!tags.TryAdd(name, new FrameRange(from, to, direction)))
                throw json.Error(name, "name", "the tag name is used twice");
        }
        return tags;
    }

    /// <summary>
    /// Matching is case-sensitive, and an unknown word is an error instead of falling back to
    /// forward, which ReadTags uses only when the property is absent.
    /// </summary>
    private static FrameDirection Direction(SpriteSheetJson json, JsonElement tag, string name) =>
        json.String(tag, "direction", name) switch
        {
            "forward" => FrameDirection.Forward,
            "reverse" => FrameDirection.Reverse,
            "pingpong" => FrameDirection.PingPong,
            "pingpong_reverse" => FrameDirection.PingPongReverse,
            var other => throw json.Error(name, "direction", $"'{other}' is not forward, reverse, pingpong or pingpong_reverse"),
        };
}
