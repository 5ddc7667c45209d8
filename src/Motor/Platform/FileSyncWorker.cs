namespace Motor.Platform;

/// <summary>
/// Flushes files to the disk on one background thread, one after another in the order they were
/// asked for. A file already waiting is not queued twice: one flush covers every write before it.
/// The thread ends when it has had nothing to do for a while and starts again with the next file.
/// </summary>
public sealed class FileSyncWorker
{
    private static readonly TimeSpan IdleEnd = TimeSpan.FromSeconds(2);

    private readonly object _gate = new();
    private readonly Queue<string> _queue = new();
    private readonly ILog? _log;
    private Thread? _thread;
    private bool _busy;

    public FileSyncWorker(ILog? log = null) => _log = log;

    public void Enqueue(string file)
    {
        lock (_gate)
        {
            if (_queue.Contains(file)) return;
            _queue.Enqueue(file);
            if (_thread == null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "file sync" };
                _thread.Start();
            }
            Monitor.PulseAll(_gate);
        }
    }

    public void WaitUntilDone()
    {
        lock (_gate)
            while (_queue.Count > 0 || _busy) Monitor.Wait(_gate);
    }

    private void Run()
    {
        while (true)
        {
            string file;
            lock (_gate)
            {
                while (_queue.Count == 0)
                {
                    if (Monitor.Wait(_gate, IdleEnd) || _queue.Count > 0) continue;
                    _thread = null;
                    return;
                }
                file = _queue.Dequeue();
                _busy = true;
            }
            try
            {
                Sync(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log?.Error($"Could not flush {file} to the disk: {e.Message}");
            }
            finally
            {
                lock (_gate)
                {
                    _busy = false;
                    Monitor.PulseAll(_gate);
                }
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
