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

    public bool IsFullscreen => _graphics.IsFullScreen;

    /// <summary>The size the window has (or will have again) when not fullscreen.</summary>
    public Point WindowedSize => _graphics.IsFullScreen ? _windowedSize : new Point(_game.Window.ClientBounds.Width, _game.Window.ClientBounds.Height);

    public void ToggleFullscreen() => SetFullscreen(!_graphics.IsFullScreen);

    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == _graphics.IsFullScreen) return;
        if (!fullscreen)
        {
            _graphics.IsFullScreen = false;
            Apply(_windowedSize);
            return;
        }
        _windowedSize = WindowedSize;
        var display = _graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
        _graphics.IsFullScreen = true;
        Apply(new Point(display.Width, display.Height));
    }

    /// <summary>Leaves fullscreen if need be and gives the window that size.</summary>
    public void SetWindowed(int width, int height)
    {
        _windowedSize = new Point(width, height);
        if (_graphics.IsFullScreen) SetFullscreen(false);
        else if (WindowedSize != _windowedSize) Apply(_windowedSize);
    }

    private void FollowWindow()
    {
        var bounds = _game.Window.ClientBounds;
        if (_applying || _graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight) return;
        Apply(new Point(bounds.Width, bounds.Height));
    }

    private void Apply(Point size)
    {
        _applying = true;
        _graphics.PreferredBackBufferWidth = size.X;
        _graphics.PreferredBackBufferHeight = size.Y;
        _graphics.ApplyChanges();
        _applying = false;
    }
}
