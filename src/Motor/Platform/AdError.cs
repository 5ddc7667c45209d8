/*
 * Prints as its bare message, not the record's default member listing.
 */
namespace Motor.Platform;

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
