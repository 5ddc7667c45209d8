/*
 * Plays the settings screen as a user does, with key taps going through the input router, and
 * checks three places after a change: the settings handed to the target, the labels on the panel
 * and the file on disk. The constructor opens the menu over the rig's scene, so every test begins
 * on the main page with the first row in focus. Rows are reached by counting Down presses, which
 * makes the tests depend on the order of the rows. Two tests call the menu directly, where the
 * keys do not matter.
 */
using Cocinero.Desktop.Tests.Input;
using Microsoft.Xna.Framework.Input;
using Motor.Platform;

namespace Cocinero.Desktop.Tests.Settings;

/// <summary>The settings screen over the rig's scene, played with the keyboard through the input router.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    /// <summary>
    /// Static, so the art is loaded once, while xUnit builds a new instance of this class for each
    /// test.
    /// </summary>
    private static readonly HostArt Art = HostArt.Load(Path.Combine(AppContext.BaseDirectory, GameLauncher.ContentFolder));

    private readonly HostRig _rig = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("cocinero-screen-").FullName;
    private readonly Target _target = new();
    private readonly SettingsMenu _menu;

    public SettingsScreenTests()
    {
        _menu = new SettingsMenu(_rig.Runtime, Art, new DesktopSettings(), new SettingsFile(_folder, _rig.Log), _rig.Router, _target);
        _rig.Runtime.Services.SettingsMenu = _menu;
        _menu.Open();
        // Frames must run after Open before the panel is there to receive keys.
        _rig.Frames(2);
    }

    public void Dispose()
    {
        _rig.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Searched for on each use, so it turns null once the screen has closed.
    /// </summary>
    private SettingsPanel? Panel => _rig.Scene.FindFirst<SettingsPanel>();

    /// <summary>
    /// Reads the disk through an object separate from the menu's, so a check sees what was written
    /// and not what the menu holds.
    /// </summary>
    private SettingsFile File => new(_folder, new RingLog());

    /// <summary>
    /// The extra frame after the last tap lets its effect reach the panel before anything is
    /// asserted.
    /// </summary>
    private void Tap(Keys key, int times = 1)
    {
        for (var i = 0; i < times; i++) _rig.Tap(key);
        _rig.Frame();
    }

    [Fact]
    public void Each_row_steps_its_setting_applies_it_at_once_and_writes_the_file()
    {
        Tap(Keys.Enter);
        Assert.Equal(90, _target.Applied!.MusicVolume);
        Assert.Equal(90, File.Load().MusicVolume);
        Assert.Equal("Música: 90%", Panel!.RowLabels[SettingsMenu.MusicRow].Text);

        Tap(Keys.Down);
        // The volume goes down in tens and wraps from 0 to 100, which makes eleven stops: from
        // 100, ten presses reach 0, the eleventh gives 100 and the twelfth 90.
        Tap(Keys.Enter, 12);
        Assert.Equal(90, File.Load().EffectsVolume);

        // Three moves pass over the two window rows and land on the touch controls.
        Tap(Keys.Down, 3);
        Tap(Keys.Enter);
        Assert.Equal(OnScreenControls.Always, _target.Applied.TouchControls);
        Tap(Keys.Enter);
        Assert.Equal(OnScreenControls.Never, File.Load().TouchControls);

        Tap(Keys.Down);
        Tap(Keys.Enter);
        Assert.False(File.Load().ScreenShake);
    }

    [Fact]
    public void The_window_size_row_gives_the_next_whole_scale_windowed()
    {
        _target.Scale = 3;
        // Fullscreen is switched on first to show that choosing a window size also switches it
        // off. From scale 3 the step gives a window of 640 by 360.
        _menu.Step(SettingsMenu.FullscreenRow);
        Assert.True(_target.Applied!.Fullscreen);

        _menu.Step(SettingsMenu.ScaleRow);

        Assert.Equal((false, 640, 360), (_target.Applied.Fullscreen, _target.Applied.WindowWidth, _target.Applied.WindowHeight));
    }

    [Fact]
    public void A_key_is_rebound_on_the_second_page_and_one_in_use_is_refused()
    {
        // Six moves reach the row that opens the controls page.
        Tap(Keys.Down, 6);
        Tap(Keys.Enter);
        Assert.True(Panel!.ControlsPage.ActiveSelf);

        Tap(Keys.Enter);
        Assert.Equal(SettingsTexts.PressKey, Panel.Status.Text);
        // While the prompt is up, the next key is taken as the new binding instead of moving the
        // focus.
        Tap(Keys.W);
        Assert.Equal([Keys.W], _rig.Router.Bindings.KeysOf(ActionKeys.Left));
        Assert.Equal("W", Panel.KeyLabels[0].Text);
        Assert.Equal(["W"], File.Load().Keys["left"]);

        Tap(Keys.Down, 2);
        Tap(Keys.Enter);
        // J belongs to the hammer, labelled Mazo on screen, so the bind is refused and Jump keeps
        // Space.
        Tap(Keys.J);
        Assert.Equal(SettingsTexts.TakenPrefix + "Mazo", Panel.Status.Text);
        Assert.Equal([Keys.Space], _rig.Router.Bindings.KeysOf(ActionKeys.Jump));

        // Right moves from the key to the pad button of the same action, and the prompt then asks
        // for a button.
        Tap(Keys.Right);
        Tap(Keys.Enter);
        Assert.Equal(SettingsTexts.PressButton, Panel.Status.Text);
        _rig.Hands.Hold(Buttons.RightTrigger);
        _rig.Frame();
        _rig.Hands.Release(Buttons.RightTrigger);
        _rig.Frame();
        Assert.Equal([Buttons.RightTrigger], _rig.Router.Bindings.ButtonsOf(ActionKeys.Jump));
    }

    [Fact]
    public void Escape_goes_back_a_page_then_closes_the_screen()
    {
        Tap(Keys.Down, 6);
        Tap(Keys.Enter);
        Tap(Keys.Escape);
        Assert.True(Panel!.MainPage.ActiveSelf);

        Tap(Keys.Escape);
        Assert.Null(Panel);
    }

    [Theory]
    [InlineData(true, 1500, 900, true, 1500, 900)]
    [InlineData(false, 1000, 600, false, 1000, 600)]
    [InlineData(false, 0, 0, false, 1280, 720)]
    public void The_window_as_it_was_left_is_written_for_the_next_launch(bool fullscreen, int width, int height, bool savedFullscreen, int savedWidth, int savedHeight)
    {
        // A size of 0 by 0 is not stored: the file keeps the default 1280 by 720, so the next
        // launch does not get an empty window.
        _menu.WindowChanged(fullscreen, width, height);

        var read = File.Load();
        Assert.Equal((savedFullscreen, savedWidth, savedHeight), (read.Fullscreen, read.WindowWidth, read.WindowHeight));
    }

    [Fact]
    public void Opening_twice_shows_one_screen()
    {
        // The constructor has already opened the screen, so this is the second call.
        _menu.Open();
        _rig.Frame();

        Assert.Single(_rig.Scene.FindAll<SettingsPanel>());
    }

    /// <summary>
    /// Takes the window's place and remembers the last settings applied. Applied stays null until a
    /// setting changes, and it holds the menu's object itself, not a copy.
    /// </summary>
    private sealed class Target : ISettingsTarget
    {
        public DesktopSettings? Applied { get; private set; }
        public int Scale { get; set; } = 2;
        public int CurrentScale => Scale;

        public void Apply(DesktopSettings settings) => Applied = settings;
    }
}
