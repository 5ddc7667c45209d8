using Motor.Platform;


namespace Cocinero.Desktop;

/// <summary>Errors always reach the error stream; ordinary lines the output when verbose, trace lines when tracing.</summary>
public sealed class ConsoleLog(bool verbose, bool trace, TextWriter output, TextWriter errors) : ILog
{
    public bool TraceEnabled => trace;

    public void Info(string line)
    {
        if (verbose || trace) output.WriteLine(line);
    }

    public void Trace(string line)
    {
        if (trace) output.WriteLine(line);
    }

    public void Error(string line) => errors.WriteLine("error: " + line);
}
