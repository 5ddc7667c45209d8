using Motor;

namespace Cocinero.Desktop;

/// <summary>Errors always reach stderr; ordinary lines reach stdout only when verbose.</summary>
public sealed class ConsoleLog(bool verbose) : ILog
{
    public void Info(string line)
    {
        if (verbose) Console.Out.WriteLine(line);
    }

    public void Error(string line) => Console.Error.WriteLine("error: " + line);
}
