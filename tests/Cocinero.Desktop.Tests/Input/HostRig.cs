using System.Numerics;
using Cocinero.Desktop.Tests.Ads;
using Microsoft.Xna.Framework.Input;
using Motor.Audio;
using Motor.Core;
using Motor.Interface;
using Motor.Platform;
using Motor.Scenes;

namespace Cocinero.Desktop.Tests.Input;

/// <summary>
/// The host without its window: a runtime with one scene holding an interface canvas, the house-ad provider and
/// the input router, stepped frame by frame in the window's order (ads tick, input routed, runtime frame).
/// </summary>
public sealed class HostRig : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public const string SceneName = "Test";

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("cocinero-desktop-").FullName;
    private readonly DeviceState _devices = new();
    private readonly Dictionary<UiButton, int> _buttonIds = new();
    private readonly ClickRecorder _recorder;

    public HostRig(int windowWidth = 1280, int windowHeight = 720)
    {
        Log = new RingLog();
        Ads = new HouseAdProvider(Log, new FixedRandom(1.0));
        var services = new Services(Log, new DataDirectory(_dataDirectory), new RecordingBrowser(), Ads, new HeadlessAudio());
        Runtime = new Runtime(services, new SingleScene(SceneName), seed: 1);
        Runtime.Scenes.LoadNow(SceneName);
        Canvas = Scene.Add(new SceneObject("Canvas"));
        Canvas.AddComponent(new UiCanvas());
        _recorder = Scene.Add(new SceneObject("Recorder")).AddComponent(new ClickRecorder());
        Router = new InputRouter(Runtime, Ads);
        Layout = ScreenLayout.Fit(windowWidth, windowHeight);
    }

    public RingLog Log { get; }
    public HouseAdProvider Ads { get; }
    public Runtime Runtime { get; }
    public InputRouter Router { get; }
    public ScreenLayout Layout { get; }
    public HeldControls Hands { get; } = new();
    public SceneObject Canvas { get; }
    public Scene Scene => Runtime.Scene!;
    public InputSnapshot GameInput => Runtime.Services.Input;

    /// <summary>A button at (x, y, width, height) reference px of the canvas whose clicks the rig counts.</summary>
    public UiButton Button(float x, float y, float width, float height, string? keyHint = null)
    {
        var button = Element<UiButton>(x, y, width, height);
        button.KeyHint = keyHint;
        var id = _buttonIds.Count;
        _buttonIds.Add(button, id);
        button.Handler = new UiHandler(_recorder.Object, nameof(ClickRecorder.Clicked), id);
        return button;
    }

    /// <summary>An element at (x, y, width, height) reference px, drawn over those added before it.</summary>
    public T Element<T>(float x, float y, float width, float height) where T : UiElement, new()
    {
        var holder = new SceneObject(typeof(T).Name + Canvas.Children.Count);
        var element = holder.AddComponent(new T());
        element.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        Canvas.AddChild(holder);
        return element;
    }

    public int ClicksOf(UiButton button) => _recorder.Clicks.Count(id => id == _buttonIds[button]);

    public int AllClicks => _recorder.Clicks.Count;

    /// <summary>A window pixel over a reference point, through the rig's letterbox.</summary>
    public Microsoft.Xna.Framework.Point WindowPixel(float x, float y) =>
        new((int)(Layout.Destination.X + x * Layout.Scale), (int)(Layout.Destination.Y + y * Layout.Scale));

    /// <summary>Keys and clicks planned by frame, merged with the hands' as the window merges them with the devices'.</summary>
    public InputScript Script { get; set; } = InputScript.Empty;

    /// <summary>How many frames have run; the next one is frame <c>FramesRun + 1</c> of the script.</summary>
    public int FramesRun { get; private set; }

    /// <summary>One frame of the window: the ads' clock moves, the devices are read and routed, the runtime advances.</summary>
    public void Frame()
    {
        FramesRun++;
        Hands.FeedInto(_devices, Script, FramesRun, Layout);
        Ads.Tick(FrameSeconds);
        Router.Apply(_devices, Layout);
        Runtime.Frame(FrameSeconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Loads an interstitial through the provider, running frames until it arrives, and shows it.</summary>
    public IInterstitialAd ShowInterstitial()
    {
        IInterstitialAd? loaded = null;
        Ads.LoadInterstitial("interstitial-test", new AdRequest(), (ad, _) => loaded = ad);
        Frames(LoadFrames);
        Assert.NotNull(loaded);
        loaded.Show();
        return loaded;
    }

    /// <summary>Loads a rewarded ad through the provider, running frames until it arrives, and shows it.</summary>
    public IRewardedAd ShowRewarded(Action<AdReward> onReward)
    {
        IRewardedAd? loaded = null;
        Ads.LoadRewarded("rewarded-test", new AdRequest(), (ad, _) => loaded = ad);
        Frames(LoadFrames);
        Assert.NotNull(loaded);
        loaded.Show(onReward);
        return loaded;
    }

    private static int LoadFrames => (int)Math.Ceiling(HouseAdProvider.LoadDelaySeconds / FrameSeconds) + 1;

    /// <summary>Presses a key for one frame and lets it go the next.</summary>
    public void Tap(Keys key)
    {
        Hands.Hold(key);
        Frame();
        Hands.Release(key);
        Frame();
    }

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    private sealed class SingleScene(string name) : ISceneSource
    {
        public IReadOnlyList<string> BuildList { get; } = [name];
        public bool IsAvailable(string scene) => scene == name;
        public void Build(Scene scene) { }
    }
}
