namespace Motor.Platform;

/// <summary>
/// Flushes files to the disk in the background, one after another in the order they were asked
/// for. A file already waiting is not queued twice: one flush covers every write before it. A pool
/// thread drains the queue and goes back to the pool, so asking for a flush makes no thread and no garbage.
/// </summary>
public sealed class FileSyncWorker : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly Queue<string> _queue = new();
    private readonly ILog? _log;
    private bool _draining;

    public FileSyncWorker(ILog? log = null) => _log = log;

    public void Enqueue(string file)
    {
        lock (_gate)
        {
            if (_queue.Contains(file)) return;
            _queue.Enqueue(file);
            if (_draining) return;
            _draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void WaitUntilDone()
    {
        lock (_gate)
            while (_draining) Monitor.Wait(_gate);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            string file;
            lock (_gate)
            {
                if (_queue.Count == 0)
                {
                    _draining = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                file = _queue.Dequeue();
            }
            try
            {
                Sync(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log?.Error($"Could not flush {file} to the disk: {e.Message}");
            }
        }
    }

    private static void Sync(string file)
    {
        // A file replaced or removed since it was queued has nothing left to flush.
        if (!File.Exists(file)) return;
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        stream.Flush(flushToDisk: true);
    }
}
