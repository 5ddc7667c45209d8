namespace Motor.Platform;

public sealed class DataDirectory : IDataDirectory
{
    private readonly FileSyncWorker _sync;

    /// <param name="log">Where a failed background flush is reported; none keeps it quiet.</param>
    public DataDirectory(string path, ILog? log = null)
    {
        Directory.CreateDirectory(path);
        Path = path;
        _sync = new FileSyncWorker(log);
    }

    public string Path { get; }

    public void SyncLater(string file) => _sync.Enqueue(file);

    public void WaitForSyncs() => _sync.WaitUntilDone();

    /// <summary>The OS's per-user data folder for the application.</summary>
    public static DataDirectory ForApplication(string applicationName, ILog? log = null)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = OperatingSystem.IsLinux() && !string.IsNullOrEmpty(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return new DataDirectory(System.IO.Path.Combine(root, applicationName), log);
    }
}
