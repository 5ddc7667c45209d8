using System.Numerics;
using Motor.Content;
using Motor.Core;

namespace Motor.Animation;

/// <summary>
/// An animation clip: a duration, whether it loops, and keys at set times — sprite frames, events,
/// child objects on/off, volumes on/off, tint and opacity, local offsets of children. Shared by every
/// machine that plays it.
/// </summary>
public sealed class Clip
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();

    /// <summary>An empty clip of <paramref name="duration"/> seconds.</summary>
    public Clip(string name, float duration, bool loop)
    {
        if (!(duration >= 0f) || float.IsInfinity(duration)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "a clip lasts zero or more seconds");
        Name = name;
        Duration = duration;
        Loop = loop;
    }

    /// <summary>Name, for log lines.</summary>
    public string Name { get; }

    /// <summary>Length of one pass in seconds.</summary>
    public float Duration { get; }

    /// <summary>A looping clip starts a new pass at its end; otherwise it holds its last keys.</summary>
    public bool Loop { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    internal IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>A looping clip that only changes sprite frames: playing it late changes nothing else.</summary>
    internal bool OnlyLoopsFrames
    {
        get
        {
            if (!Loop || Duration <= 0f || _events.Count > 0) return false;
            for (var i = 0; i < _tracks.Count; i++)
                if (_tracks[i] is not FrameTrack) return false;
            return true;
        }
    }

    /// <summary>A clip that plays a sheet's frame tag with the frames' own durations.</summary>
    public static Clip FromTag(SpriteSheet sheet, string tag, bool loop, string? child = null)
    {
        var order = sheet.Tag(tag).PlayOrder();
        var clip = new Clip(tag, sheet.Duration(order), loop);
        var time = 0f;
        foreach (var frame in order)
        {
            clip.Frame(time, frame, child);
            time += sheet.Frames[frame].DurationSeconds;
        }
        return clip;
    }

    /// <summary>Shows sheet frame <paramref name="frame"/> on the sprite renderer of the object or the named child.</summary>
    public Clip Frame(float time, int frame, string? child = null) => Key<FrameTrack, int>(time, frame, false, child, () => new FrameTrack(child));

    /// <summary>Sends <paramref name="method"/> to the machine's object as a message.</summary>
    public Clip Event(float time, string method) => AddEvent(new ClipEvent(time, method, null));

    /// <summary>Sends <paramref name="method"/> with an int to the machine's object as a message.</summary>
    public Clip Event(float time, string method, int argument) => AddEvent(new ClipEvent(time, method, argument));

    /// <summary>Switches the named child on or off.</summary>
    public Clip ChildActive(float time, string child, bool active) => Key<ActiveTrack, bool>(time, active, false, child, () => new ActiveTrack(child));

    /// <summary>Enables or disables the volumes of the object or the named child.</summary>
    public Clip VolumeEnabled(float time, bool enabled, string? child = null) => Key<VolumeTrack, bool>(time, enabled, false, child, () => new VolumeTrack(child));

    /// <summary>Sets the tint; with <paramref name="lerp"/> it blends from the previous tint key.</summary>
    public Clip Tint(float time, Rgba colour, bool lerp = false, string? child = null) => Key<TintTrack, Rgba>(time, colour, lerp, child, () => new TintTrack(child));

    /// <summary>Sets the opacity (0…1) keeping the colour; with <paramref name="lerp"/> it blends from the previous opacity key.</summary>
    public Clip Opacity(float time, float opacity, bool lerp = false, string? child = null) => Key<OpacityTrack, float>(time, opacity, lerp, child, () => new OpacityTrack(child));

    /// <summary>Moves the named child to a local position; with <paramref name="lerp"/> it blends from the previous offset key.</summary>
    public Clip Offset(float time, string child, Vector2 position, bool lerp = false) => Key<OffsetTrack, Vector2>(time, position, lerp, child, () => new OffsetTrack(child));

    private Clip AddEvent(ClipEvent clipEvent)
    {
        CheckTime(clipEvent.Time);
        var at = _events.FindIndex(e => e.Time > clipEvent.Time);
        if (at < 0) _events.Add(clipEvent);
        else _events.Insert(at, clipEvent);
        return this;
    }

    private Clip Key<TTrack, TValue>(float time, TValue value, bool lerp, string? child, Func<TTrack> create) where TTrack : KeyedTrack<TValue>
    {
        CheckTime(time);
        var track = _tracks.OfType<TTrack>().FirstOrDefault(t => t.Target == child);
        if (track == null)
        {
            track = create();
            _tracks.Add(track);
        }
        track.Add(new ClipKey<TValue>(time, value, lerp));
        return this;
    }

    private void CheckTime(float time)
    {
        if (!(time >= 0f && time <= Duration))
            throw new ArgumentOutOfRangeException(nameof(time), time, $"clip '{Name}' keys lie within 0…{Duration} s");
    }
}
