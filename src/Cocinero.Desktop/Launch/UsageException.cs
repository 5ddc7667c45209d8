namespace Cocinero.Desktop;

/// <summary>A command line the host cannot run; the message says what was wrong.</summary>
public sealed class UsageException(string message) : Exception(message);
