using System.Diagnostics;
using Motor.Platform;
using Motor.Scenes;

namespace Cocinero.Desktop;

/// <summary>
/// Builds every scene of the build once, on a thread of its own and over a runtime of its own, so that
/// broken content still stops the game at start without holding back its first picture. The sheets and
/// sounds it reads are shared with the game, which then finds them loaded when the player travels.
/// </summary>
public sealed class LaunchCheck
{
    private readonly Task<bool> _run;

    private LaunchCheck(Task<bool> run) => _run = run;

    /// <param name="scenes">Makes the check's own scene manager (called on the check's thread).</param>
    /// <param name="started">The scene the game has just built and loaded: the check leaves it out.</param>
    public static LaunchCheck Start(Func<SceneManager> scenes, string started, ILog log) =>
        new(OwnThread.Run(() => Run(scenes, started, log)));

    /// <summary>True once the check has found broken content; its one error line is written by then.</summary>
    public bool Failed => _run.IsCompleted && !_run.Result;

    /// <summary>Waits for the check to end; true when every scene built.</summary>
    public bool Passed() => _run.Result;

    private static bool Run(Func<SceneManager> scenes, string started, ILog log)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            scenes().CheckBuild(started);
        }
        catch (SceneLoadException e)
        {
            log.Error($"Cannot load scene '{e.Scene}': {e.Message}");
            return false;
        }
        catch (Exception e)
        {
            log.Error($"Cannot check the content: {e.Message}");
            return false;
        }
        log.Info($"Every scene's content checked in {watch.ElapsedMilliseconds} ms.");
        return true;
    }
}
