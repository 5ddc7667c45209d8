using Cocinero;
using Motor.Audio;
using Motor.Core;
using Motor.Platform;

namespace Bot.Game;

/// <summary>
/// One launch of the real game, headless, through the game's own entry point: a fixed seed, a
/// throw-away data folder, frames of 1/60 s. The bot plays it only through <see cref="Controls"/>.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public GameSession(string contentRoot, string firstScene, int seed)
    {
        LaunchState.ResetAll();
        DataFolder = Path.Combine(Path.GetTempPath(), "cocinero-bot-" + Guid.NewGuid().ToString("N"));
        Ads = new HeadlessAdvertising();
        var log = new RingLog(sink: line =>
        {
            if (line.IsError) _errors.Add(line.Text);
        });
        var services = new Services(log, new DataDirectory(DataFolder), new RecordingBrowser(), Ads, new SilentAudio()) { Feedback = new NoFeedback() };
        Runtime = Juego.Crear(services, contentRoot, seed);
        Runtime.Scenes.LoadNow(firstScene);
        Controls = new Controls(this);
    }

    private readonly List<string> _errors = new();

    public Runtime Runtime { get; }
    public HeadlessAdvertising Ads { get; }
    public string DataFolder { get; }
    public Controls Controls { get; }
    public Scene Scene => Runtime.Scene!;

    /// <summary>Scaled seconds since the launch.</summary>
    public double Time => Runtime.Clock.ScaledTime;

    /// <summary>Unscaled seconds since the launch: game time that also runs while the game is paused.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>The cook of the current scene, or null while none is alive in it.</summary>
    public PlayerController? Cook =>
        PlayerController.playerController is { } cook && cook.Object is { IsDestroyed: false } body && body.Scene == Scene ? cook : null;

    /// <summary>The error lines logged since the last call (the log's ring forgets old lines; this does not miss any).</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }

    public void Frame()
    {
        Runtime.Frame(FrameTime);
        UnscaledTime += FrameTime;
    }

    public void Advance(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameTime) Frame();
    }

    /// <summary>Runs frames until the condition holds or the time is up; true when it held.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameTime)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void Dispose()
    {
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
