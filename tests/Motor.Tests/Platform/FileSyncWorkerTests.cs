/*
 * Asks for file flushes from several threads at once, waits for them, and checks that nothing was
 * logged, even for a deleted file.
 */
using Motor.Platform;

namespace Motor.Tests.Platform;

public sealed class FileSyncWorkerTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motor-sync-" + Guid.NewGuid().ToString("N"));

    public FileSyncWorkerTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Waiting_returns_once_every_file_asked_for_is_flushed_and_a_vanished_file_is_no_error()
    {
        var log = new RingLog();
        var data = new DataDirectory(_folder, log);
        var files = Enumerable.Range(0, 20).Select(i => Path.Combine(_folder, $"f{i}.dat")).ToList();
        foreach (var file in files) File.WriteAllBytes(file, [1, 2, 3]);

        // Each thread owns the five files whose index leaves its remainder by 4 and asks for each
        // 50 times, so requests for one file pile up.
        var writers = Enumerable.Range(0, 4).Select(w => new Thread(() =>
        {
            for (var round = 0; round < 50; round++)
                foreach (var file in files.Where((_, i) => i % 4 == w)) data.SyncLater(file);
        })).ToList();
        writers.ForEach(t => t.Start());
        writers.ForEach(t => t.Join());
        // Deleted before the next request, so that request surely names a file that is gone.
        File.Delete(files[0]);
        data.SyncLater(files[0]);
        data.WaitForSyncs();

        // The worker goes on taking flushes after a wait.
        data.SyncLater(files[1]);
        data.WaitForSyncs();
        Assert.Empty(log.Lines);
    }
}
