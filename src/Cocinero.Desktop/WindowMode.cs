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

    public WindowMode(Game game, bool vsync)
    {
        _game = game;
        _graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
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

    public void ToggleFullscreen()
    {
        if (_graphics.IsFullScreen)
        {
            _graphics.IsFullScreen = false;
            Apply(_windowedSize);
        }
        else
        {
            _windowedSize = new Point(_game.Window.ClientBounds.Width, _game.Window.ClientBounds.Height);
            var display = _graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
            _graphics.IsFullScreen = true;
            Apply(new Point(display.Width, display.Height));
        }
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
