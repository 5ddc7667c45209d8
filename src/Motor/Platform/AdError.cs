namespace Motor;

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
