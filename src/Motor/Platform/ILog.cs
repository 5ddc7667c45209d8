namespace Motor;

public interface ILog
{
    void Info(string line);
    void Error(string line);
}
