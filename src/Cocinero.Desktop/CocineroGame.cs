using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Motor.Core;
using Motor.Platform;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// The window: reads input, advances the runtime one frame per update, draws the scene into the
/// reference canvas and shows that canvas scaled by a whole factor.
/// </summary>
public sealed class CocineroGame : Game, ISettingsTarget
{
    private const float ScreenshotFrameSeconds = 1f / 60f;
    private const float MaxFrameSeconds = 0.1f;
    private const string Title = "Cocinero";
    private static readonly Color LetterboxColour = Color.Black;

    private Runtime _runtime = null!;
    private LaunchCheck _check = null!;
    private Scene? _firstScene;
    private readonly HouseAdProvider _ads;
    private readonly LaunchOptions _options;
    private readonly ImagePreload _pictures;
    private HostArt _art = null!;
    private readonly ILog _log;
    private readonly WindowMode _windowMode;
    private readonly DeviceState _devices = new();
    private readonly DesktopSettings _settings;
    private readonly SettingsFile _settingsFile;
    private SettingsMenu _settingsMenu = null!;
    private readonly FeedbackEffects _effects = new();
    private readonly LookAhead _lookAhead = new();
    private Scene? _effectsScene;
    private RenderTarget2D _canvas = null!;
    private TextureCache _textures = null!;
    private Painter _painter = null!;
    private WorldRenderer _world = null!;
    private UiRenderer _ui = null!;
    private HouseAdRenderer _adRenderer = null!;
    private InputRouter _input = null!;
    private int _framesRun;
    private int _shotsSaved;
    private bool _screenshotTaken;
    private bool _wasActive = true;
    private int _frameRate;
    private bool _firstFrameLogged;
    private long _drawCalls;
    private readonly RunGarbage _garbage;

    /// <summary>The window, made while the game itself starts on another thread; <see cref="Run(StartedGame, HostArt)"/> joins them.</summary>
    public CocineroGame(HouseAdProvider ads, LaunchOptions options, ImagePreload pictures, ILog log, SettingsFile settingsFile, DesktopSettings settings)
    {
        _settingsFile = settingsFile;
        _settings = settings;
        _ads = ads;
        _options = options;
        _pictures = pictures;
        _log = log;
        _garbage = new RunGarbage(options.Frames);
        _windowMode = new WindowMode(this, vsync: !options.TakesScreenshot, settings.WindowWidth, settings.WindowHeight);
        IsMouseVisible = true;
        // A screenshot run feeds fixed 1/60 s frames as fast as it can; a played game keeps the target rate.
        IsFixedTimeStep = !options.TakesScreenshot;
    }

    /// <summary>Runs the window over the started game until it closes.</summary>
    public void Run(StartedGame started, HostArt art)
    {
        _runtime = started.Runtime;
        _firstScene = started.Runtime.Scene;
        _check = started.Check;
        _art = art;
        ApplyFrameRate();
        Run();
    }

    /// <summary>0 once the game closes normally; 1 when a screenshot could not be written.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        Window.Title = Title;
        _windowMode.Attach();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _canvas = new RenderTarget2D(GraphicsDevice, ScreenLayout.ReferenceWidth, ScreenLayout.ReferenceHeight);
        _textures = new TextureCache(GraphicsDevice, _pictures, _log);
        _painter = new Painter(GraphicsDevice, _textures);
        _world = new WorldRenderer(_painter);
        _ui = new UiRenderer(_painter, _art);
        _adRenderer = new HouseAdRenderer(_painter, _art);
        _input = new InputRouter(_runtime, _ads);
        _settingsMenu = new SettingsMenu(_runtime, _art, _settings, _settingsFile, _input, this);
        _runtime.Services.SettingsMenu = _settingsMenu;
        _runtime.Services.Feedback = _effects;
        Apply(_settings);
        _devices.Settle(Window);
    }

    public int CurrentScale => Layout().Scale;

    /// <summary>Sound levels, window, touch controls and bindings as the settings have them.</summary>
    public void Apply(DesktopSettings settings)
    {
        if (_runtime.Services.Audio is MonoGameAudio audio)
        {
            audio.MusicVolume = settings.MusicVolume / (float)DesktopSettings.MaxVolume;
            audio.EffectsVolume = settings.EffectsVolume / (float)DesktopSettings.MaxVolume;
        }
        TouchControls = settings.TouchControls;
        _effects.ShakeEnabled = settings.ScreenShake;
        // Only a change of the window's own settings moves the window: a volume change keeps a window the player resized.
        var window = (settings.Fullscreen, settings.WindowWidth, settings.WindowHeight);
        if (window == _appliedWindow) return;
        _appliedWindow = window;
        if (settings.Fullscreen) _windowMode.SetFullscreen(true);
        else _windowMode.SetWindowed(settings.WindowWidth, settings.WindowHeight);
    }

    private (bool, int, int) _appliedWindow;

    /// <summary>The window as the player left it is the window of the next launch; a screenshot run leaves the file alone.</summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!_options.TakesScreenshot) RememberWindow();
        base.OnExiting(sender, args);
    }

    private void RememberWindow()
    {
        var size = _windowMode.WindowedSize;
        _settingsMenu.WindowChanged(_windowMode.IsFullscreen, size.X, size.Y);
    }

    protected override void Update(GameTime gameTime)
    {
        // Broken content closes the game as soon as the launch check finds it, before the player can travel into it.
        if (_check.Failed)
        {
            ExitCode = GameLauncher.Failed;
            Exit();
            return;
        }
        var active = IsActive || _options.TakesScreenshot;
        if (active != _wasActive) FocusChanged(active);
        if (!active)
        {
            base.Update(gameTime);
            return;
        }

        _devices.Read(Window, _options.Script, _framesRun + 1, Layout());
        if (_devices.WentDown(Keys.F11) || (_devices.WentDown(Keys.Enter) && _devices.AltHeld))
        {
            _windowMode.ToggleFullscreen();
            if (!_options.TakesScreenshot) RememberWindow();
        }

        var seconds = _options.TakesScreenshot
            ? ScreenshotFrameSeconds
            : MathF.Min((float)gameTime.ElapsedGameTime.TotalSeconds, MaxFrameSeconds);
        _ads.Tick(seconds);
        _input.Apply(_devices, Layout());
        _runtime.Frame(seconds);
        // The pictures read ahead serve the first scene; the next reads its own as it first draws them.
        if (_runtime.Scene != _firstScene) _pictures.LetGo();
        AdvanceEffects();
        _framesRun++;
        _garbage.FrameRun(_framesRun);
        ApplyFrameRate();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(_canvas);
        GraphicsDevice.Clear(LetterboxColour);
        if (_runtime.Scene is { } scene)
        {
            _world.Draw(scene, _effects.ShakeOffset + _lookAhead.Offset, _effects);
            _ui.Draw(scene, View(scene));
        }
        _adRenderer.Draw(_ads.Overlay);

        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(LetterboxColour);
        if (_windowMode.SettlingFrames == 0)
        {
            _painter.Batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            _painter.Batch.Draw(_canvas, Layout().Destination, Color.White);
            _painter.Batch.End();
            LogFirstFrame();
        }
        _windowMode.FrameDrawn();
        // The device counts since the last present, so this is the whole frame: the figure the bench reads.
        _drawCalls = GraphicsDevice.Metrics.DrawCount;

        SaveShotsDue();
        if (_options.TakesScreenshot && !_screenshotTaken && ExitCode == 0 && _framesRun >= _options.Frames) SaveScreenshotAndExit();
        base.Draw(gameTime);
    }

    /// <summary>Shakes, flashes, specks and the look-ahead follow the game's scaled time; a new scene starts without them.</summary>
    private void AdvanceEffects()
    {
        if (_runtime.Scene != _effectsScene)
        {
            _effectsScene = _runtime.Scene;
            _effects.Clear();
            _lookAhead.Clear();
        }
        var seconds = _runtime.Clock.DeltaTime;
        _effects.Update(seconds);
        _lookAhead.Update(_runtime.Scene?.ActiveCamera, seconds);
    }

    /// <summary>Prompts sit this far over the point the camera follows (the cook's middle), canvas px.</summary>
    private const float PromptRise = 50f;

    /// <summary>The touch controls setting; the settings panel changes it.</summary>
    public OnScreenControls TouchControls { get; set; } = OnScreenControls.Automatic;

    private HudView View(Scene scene)
    {
        var focus = _input.Focus;
        focus.Refresh();
        System.Numerics.Vector2? anchor = null;
        if (scene.ActiveCamera is { Follow: { IsDestroyed: false } cook } camera)
            anchor = camera.WorldToScreen(cook.Position) - _effects.ShakeOffset - _lookAhead.Offset - new System.Numerics.Vector2(0f, PromptRise);
        return new HudView(_input.Device.ShowsTouchControls(TouchControls), _input.Device.Current, _input.Bindings, focus.Focused, anchor);
    }

    // How long a player waits for the picture: the start-up figure the bench reads.
    private void LogFirstFrame()
    {
        if (_firstFrameLogged) return;
        _firstFrameLogged = true;
        var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        _log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"first frame drawn {since.TotalSeconds:F3} s after the process started"));
    }

    private ScreenLayout Layout() =>
        ScreenLayout.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>The extra screenshots whose frame has run; a failed one ends the run.</summary>
    private void SaveShotsDue()
    {
        while (_shotsSaved < _options.Shots.Count && ExitCode == 0)
        {
            var shot = _options.Shots[_shotsSaved];
            if (shot.Frame > _framesRun) return;
            _shotsSaved++;
            if (!SaveScreenshot(shot.Path)) Exit();
        }
    }

    private void SaveScreenshotAndExit()
    {
        _screenshotTaken = true;
        // Read before the screenshot, whose pixels are no frame's garbage.
        if (_garbage.Line(_framesRun) is { } garbage) _log.Info(garbage);
        SaveScreenshot(_options.ScreenshotPath!);
        Exit();
    }

    private bool SaveScreenshot(string path)
    {
        try
        {
            ScreenshotWriter.Save(GraphicsDevice, path);
            _log.Info($"Saved {path} after {_framesRun} frames; the last was drawn in {_drawCalls} draw calls.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Cannot write the screenshot '{path}': {e.Message}");
            ExitCode = GameLauncher.Failed;
            return false;
        }
    }

    /// <summary>Losing focus stops the world and its sound; coming back forgets what was held meanwhile.</summary>
    private void FocusChanged(bool active)
    {
        _wasActive = active;
        if (_runtime.Services.Audio is MonoGameAudio audio) audio.Suspended = !active;
        if (active) _devices.Settle(Window);
        else _input.ReleaseAll();
    }

    /// <summary>The game may ask for another rate at any time.</summary>
    private void ApplyFrameRate()
    {
        var rate = Math.Max(1, _runtime.Clock.TargetFrameRate);
        if (rate == _frameRate) return;
        _frameRate = rate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
    }

    protected override void UnloadContent()
    {
        _painter.Dispose();
        _textures.Dispose();
        _canvas.Dispose();
        base.UnloadContent();
    }
}
