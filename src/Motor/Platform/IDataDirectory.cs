namespace Motor.Platform;

/// <summary>The application's persistent data folder.</summary>
public interface IDataDirectory
{
    string Path { get; }

    /// <summary>
    /// Flushes a file just written in the folder to the disk, in the background and in the order asked,
    /// so the caller never waits for the disk.
    /// </summary>
    void SyncLater(string file);

    /// <summary>Waits until every flush asked for so far is done (at exit).</summary>
    void WaitForSyncs();
}
