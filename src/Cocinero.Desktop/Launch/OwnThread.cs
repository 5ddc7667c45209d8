namespace Cocinero.Desktop;

/// <summary>Start-up work that gets a thread of its own, not a place in the pool behind the pictures being read.</summary>
internal static class OwnThread
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
