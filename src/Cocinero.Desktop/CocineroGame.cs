using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Motor;

namespace Cocinero.Desktop;

/// <summary>
/// The window: reads input, advances the runtime one frame per update, draws the scene into the
/// reference canvas and shows that canvas scaled by a whole factor.
/// </summary>
public sealed class CocineroGame : Game
{
    private const float ScreenshotFrameSeconds = 1f / 60f;
    private const float MaxFrameSeconds = 0.1f;
    private const string Title = "Cocinero";
    private static readonly Color LetterboxColour = Color.Black;

    private readonly Runtime _runtime;
    private readonly HouseAdProvider _ads;
    private readonly LaunchOptions _options;
    private readonly string _contentRoot;
    private readonly HostArt _art;
    private readonly ILog _log;
    private readonly WindowMode _windowMode;
    private readonly DeviceState _devices = new();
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

    public CocineroGame(Runtime runtime, HouseAdProvider ads, LaunchOptions options, string contentRoot, HostArt art, ILog log)
    {
        _art = art;
        _runtime = runtime;
        _ads = ads;
        _options = options;
        _contentRoot = contentRoot;
        _log = log;
        _windowMode = new WindowMode(this, vsync: !options.TakesScreenshot);
        IsMouseVisible = true;
        // A screenshot run feeds fixed 1/60 s frames as fast as it can; a played game keeps the target rate.
        IsFixedTimeStep = !options.TakesScreenshot;
        ApplyFrameRate();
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
        _textures = new TextureCache(GraphicsDevice, _contentRoot, _log);
        _painter = new Painter(GraphicsDevice, _textures);
        _world = new WorldRenderer(_painter);
        _ui = new UiRenderer(_painter, _art);
        _adRenderer = new HouseAdRenderer(_painter, _art);
        _input = new InputRouter(_runtime, _ads);
        _devices.Settle(Window);
    }

    protected override void Update(GameTime gameTime)
    {
        var active = IsActive || _options.TakesScreenshot;
        if (active != _wasActive) FocusChanged(active);
        if (!active)
        {
            base.Update(gameTime);
            return;
        }

        _devices.Read(Window, _options.Script, _framesRun + 1, Layout());
        if (_devices.WentDown(Keys.F11) || (_devices.WentDown(Keys.Enter) && _devices.AltHeld)) _windowMode.ToggleFullscreen();

        var seconds = _options.TakesScreenshot
            ? ScreenshotFrameSeconds
            : MathF.Min((float)gameTime.ElapsedGameTime.TotalSeconds, MaxFrameSeconds);
        _ads.Tick(seconds);
        _input.Apply(_devices, Layout());
        _runtime.Frame(seconds);
        _framesRun++;
        ApplyFrameRate();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(_canvas);
        GraphicsDevice.Clear(LetterboxColour);
        if (_runtime.Scene is { } scene)
        {
            _world.Draw(scene);
            _ui.Draw(scene);
        }
        _adRenderer.Draw(_ads.Overlay);

        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(LetterboxColour);
        _painter.Batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        _painter.Batch.Draw(_canvas, Layout().Destination, Color.White);
        _painter.Batch.End();
        LogFirstFrame();

        SaveShotsDue();
        if (_options.TakesScreenshot && !_screenshotTaken && ExitCode == 0 && _framesRun >= _options.Frames) SaveScreenshotAndExit();
        base.Draw(gameTime);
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
        SaveScreenshot(_options.ScreenshotPath!);
        Exit();
    }

    private bool SaveScreenshot(string path)
    {
        try
        {
            ScreenshotWriter.Save(GraphicsDevice, path);
            _log.Info($"Saved {path} after {_framesRun} frames.");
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
