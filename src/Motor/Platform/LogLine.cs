namespace Motor;

public readonly record struct LogLine(bool IsError, string Text)
{
    public override string ToString() => IsError ? "error: " + Text : Text;
}
