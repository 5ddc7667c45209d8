namespace Motor.Platform;

/// <summary>
/// Keeps the latest lines in memory (tests read them) and forwards them to an optional sink; lines may
/// come from the launch check's thread too.
/// </summary>
public sealed class RingLog : ILog
{
    private readonly Lock _lock = new();
    private readonly LogLine[] _ring;
    private int _next;
    private int _count;
    private readonly Action<LogLine>? _sink;

    /// <param name="keepTrace">Tests read the trace lines too; a measurement leaves them out, as the window does by default.</param>
    public RingLog(int capacity = 4096, Action<LogLine>? sink = null, bool keepTrace = true)
    {
        _ring = new LogLine[capacity];
        _sink = sink;
        TraceEnabled = keepTrace;
    }

    public void Info(string line) => Write(new LogLine(false, line));
    public void Error(string line) => Write(new LogLine(true, line));
    public void Trace(string line)
    {
        if (TraceEnabled) Write(new LogLine(false, line, IsTrace: true));
    }

    public bool TraceEnabled { get; }

    private void Write(LogLine line)
    {
        lock (_lock)
        {
            _ring[_next] = line;
            _next = (_next + 1) % _ring.Length;
            if (_count < _ring.Length) _count++;
            _sink?.Invoke(line);
        }
    }

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (_lock)
            {
                var list = new List<LogLine>(_count);
                var start = (_next - _count + _ring.Length) % _ring.Length;
                for (var i = 0; i < _count; i++) list.Add(_ring[(start + i) % _ring.Length]);
                return list;
            }
        }
    }

    public bool Contains(string text) => Lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal));
    public bool ContainsError(string text) => Lines.Any(l => l.IsError && l.Text.Contains(text, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_lock)
        {
            _count = 0;
            _next = 0;
        }
    }
}
