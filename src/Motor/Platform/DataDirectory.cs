namespace Motor;

public sealed class DataDirectory : IDataDirectory
{
    public DataDirectory(string path)
    {
        Directory.CreateDirectory(path);
        Path = path;
    }

    public string Path { get; }

    /// <summary>The OS's per-user data folder for the application.</summary>
    public static DataDirectory ForApplication(string applicationName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = OperatingSystem.IsLinux() && !string.IsNullOrEmpty(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return new DataDirectory(System.IO.Path.Combine(root, applicationName));
    }
}
