namespace Motor.Platform;

public interface ILog
{
    void Info(string line);
    void Error(string line);

    /// <summary>A line written every frame or for every random draw: kept apart from the ordinary ones.</summary>
    void Trace(string line);

    /// <summary>Whether trace lines are kept at all, so a caller can skip formatting one.</summary>
    bool TraceEnabled { get; }
}
