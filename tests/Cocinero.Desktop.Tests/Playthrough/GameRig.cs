using Cocinero.Desktop.Tests.Ads;
using Cocinero.Desktop.Tests.Input;
using Motor.Audio;
using Motor.Core;
using Motor.Platform;

namespace Cocinero.Desktop.Tests.Playthrough;

/// <summary>
/// The real game without its window: the game's scenes, the house ads and the input router, stepped frame by
/// frame in the window's order, with hands on the keys or the pad.
/// </summary>
public sealed class GameRig : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("cocinero-play-").FullName;
    private readonly DeviceState _devices = new();
    private int _frames;

    public GameRig(string scene = Juego.EscenaInicial)
    {
        LaunchState.ResetAll();
        Log = new RingLog();
        Ads = new HouseAdProvider(Log, new FixedRandom(1.0));
        var services = new Services(Log, new DataDirectory(_dataDirectory), new RecordingBrowser(), Ads, new HeadlessAudio());
        Runtime = Juego.Crear(services, Path.Combine(AppContext.BaseDirectory, GameLauncher.ContentFolder), 7);
        Runtime.Scenes.LoadNow(scene);
        Router = new InputRouter(Runtime, Ads);
        Layout = ScreenLayout.Fit(1280, 720);
    }

    public RingLog Log { get; }
    public HouseAdProvider Ads { get; }
    public Runtime Runtime { get; }
    public InputRouter Router { get; }
    public ScreenLayout Layout { get; }
    public HeldControls Hands { get; } = new();
    public Scene Scene => Runtime.Scene!;
    public float CookX => PlayerController.playerController!.Object.Position.X;
    public string? Focused => Router.Focus.Focused?.Object.Name;

    public void Frame()
    {
        _frames++;
        Hands.FeedInto(_devices, InputScript.Empty, _frames, Layout);
        Ads.Tick(FrameSeconds);
        Router.Apply(_devices, Layout);
        Runtime.Frame(FrameSeconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Seconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds) Frame();
    }

    /// <summary>Runs frames until the condition holds; false when it never did in time.</summary>
    public bool Until(Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);
}
