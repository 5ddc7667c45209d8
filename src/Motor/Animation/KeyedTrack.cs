using Motor.Core;

namespace Motor.Animation;

/// <summary>
/// A track of timed keys. A stepped key is written when playback reaches it, so game code may change
/// the property between keys; inside a lerped stretch the blended value is written every frame.
/// </summary>
internal abstract class KeyedTrack<T> : ClipTrack
{
    private readonly List<ClipKey<T>> _keys = new();

    protected KeyedTrack(string? target) : base(target) { }

    public IReadOnlyList<ClipKey<T>> Keys => _keys;

    /// <summary>Adds a key in time order; a key at the same time replaces the old one.</summary>
    public void Add(ClipKey<T> key)
    {
        var at = _keys.FindIndex(k => k.Time >= key.Time);
        if (at < 0) _keys.Add(key);
        else if (_keys[at].Time == key.Time) _keys[at] = key;
        else _keys.Insert(at, key);
    }

    /// <summary>
    /// What each track's <see cref="ClipTrack.Apply"/> does. Each calls it directly, because the ahead-of-time
    /// compiler compiles a generic class's methods only where it sees them called: an inherited override
    /// was compiled at run time, in the first frames.
    /// </summary>
    protected bool ApplyKeys(SceneObject target, float from, float to)
    {
        var last = _keys.Count - 1;
        while (last >= 0 && _keys[last].Time > to) last--;
        if (last < 0) return true;
        var key = _keys[last];
        if (last + 1 < _keys.Count && _keys[last + 1].Lerp)
        {
            var next = _keys[last + 1];
            return Write(target, Blend(key.Value, next.Value, (to - key.Time) / (next.Time - key.Time)));
        }
        return key.Time <= from || Write(target, key.Value);
    }

    /// <summary>The value part way (0…1) from one key to the next; only lerpable tracks get lerped keys.</summary>
    protected virtual T Blend(T from, T to, float t) => t < 1f ? from : to;

    protected abstract bool Write(SceneObject target, T value);
}
