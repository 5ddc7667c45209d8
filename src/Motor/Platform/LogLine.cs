/*
 * One log entry as RingLog keeps it; its text form marks errors but not traces.
 */
namespace Motor.Platform;

public readonly record struct LogLine(bool IsError, string Text, bool IsTrace = false)
{
    public override string ToString() => IsError ? "error: " + Text : Text;
}
