using Microsoft.Xna.Framework;

namespace Cocinero.Desktop;

/// <summary>The window's size and fullscreen state; keeps the back buffer the size of the window.</summary>
public sealed class WindowMode
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly Game _game;
    private readonly GraphicsDeviceManager _graphics;
    private Point _windowedSize = new(DefaultWidth, DefaultHeight);
    private Point _windowedPosition;
    private bool _applying;

    public WindowMode(Game game, bool vsync, int width = DefaultWidth, int height = DefaultHeight)
    {
        _game = game;
        _windowedSize = new Point(width, height);
        _graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = vsync,
            HardwareModeSwitch = false,
        };
    }

    /// <summary>Call once the window exists.</summary>
    public void Attach()
    {
        _game.Window.AllowUserResizing = true;
        _game.Window.ClientSizeChanged += (_, _) => FollowWindow();
    }

    private bool _fullscreen;

    /// <summary>
    /// Frames still to show only the letterbox colour: the window system takes a frame or two to give a resized
    /// window its new surface, and a picture drawn before that is cut to the old size.
    /// </summary>
    public int SettlingFrames { get; private set; } = SettleFrames;

    private const int SettleFrames = 2;

    public bool IsFullscreen => _fullscreen;

    /// <summary>The size the window has (or will have again) when not fullscreen.</summary>
    public Point WindowedSize => _fullscreen ? _windowedSize : new Point(_game.Window.ClientBounds.Width, _game.Window.ClientBounds.Height);

    public void ToggleFullscreen() => SetFullscreen(!_fullscreen);

    /// <summary>
    /// Fullscreen is a borderless window the size of the display at its corner: it needs no window manager to
    /// honour a fullscreen request, so the surface is the size the picture is drawn for, with a manager or without.
    /// </summary>
    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == _fullscreen) return;
        if (!fullscreen)
        {
            _fullscreen = false;
            _game.Window.IsBorderless = false;
            Apply(_windowedSize, settle: true);
            _game.Window.Position = _windowedPosition;
            return;
        }
        _windowedSize = WindowedSize;
        _windowedPosition = _game.Window.Position;
        var display = _graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
        _fullscreen = true;
        _game.Window.IsBorderless = true;
        Apply(new Point(display.Width, display.Height), settle: true);
        _game.Window.Position = Point.Zero;
    }

    /// <summary>Leaves fullscreen if need be and gives the window that size.</summary>
    public void SetWindowed(int width, int height)
    {
        _windowedSize = new Point(width, height);
        if (_fullscreen) SetFullscreen(false);
        else if (WindowedSize != _windowedSize) Apply(_windowedSize, settle: true);
    }

    /// <summary>Counts a drawn frame off the settling.</summary>
    public void FrameDrawn()
    {
        if (SettlingFrames > 0) SettlingFrames--;
    }

    private void FollowWindow()
    {
        var bounds = _game.Window.ClientBounds;
        if (_applying || _fullscreen || bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight) return;
        Apply(new Point(bounds.Width, bounds.Height));
    }

    private void Apply(Point size, bool settle = false)
    {
        _applying = true;
        _graphics.PreferredBackBufferWidth = size.X;
        _graphics.PreferredBackBufferHeight = size.Y;
        _graphics.ApplyChanges();
        if (settle) SettlingFrames = SettleFrames;
        _applying = false;
    }
}
