using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Motor.Content;

/// <summary>
/// Content read once by name and shared, even by builds on other threads: a name asked for by two at
/// once is read by one while the other waits. A failed read is not kept, so the next ask reads the file
/// again (and reports the same error while it stays broken).
/// </summary>
public sealed class ContentCache<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> where T : class
{
    private readonly ConcurrentDictionary<string, Lazy<T>> _items = new(StringComparer.Ordinal);
    private readonly Func<string, Lazy<T>> _entry;

    public ContentCache(Func<string, T> load) =>
        _entry = name => new Lazy<T>(() => load(name), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>What has been read so far (not what failed or is still being read).</summary>
    public IEnumerable<T> Loaded => _items.Values.Where(entry => entry.IsValueCreated).Select(entry => entry.Value);

    public T Get(string name)
    {
        if (_items.TryGetValue(name, out var known) && known.IsValueCreated) return known.Value;
        var entry = _items.GetOrAdd(name, _entry);
        try
        {
            return entry.Value;
        }
        catch
        {
            _items.TryRemove(new KeyValuePair<string, Lazy<T>>(name, entry));
            throw;
        }
    }
}
