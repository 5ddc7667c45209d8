namespace Motor;

/// <summary>The application's persistent data folder.</summary>
public interface IDataDirectory
{
    string Path { get; }
}
