using Microsoft.Xna.Framework.Input;
using Motor.Core;
using Motor.Platform;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// The settings screen's logic: each row steps its setting to the next value, every change applies at once
/// and is written to the settings file; rebinding listens for the next key or pad button and refuses one that
/// another action uses.
/// </summary>
public sealed class SettingsMenu : ISettingsMenu
{
    public const int MusicRow = 0;
    public const int EffectsRow = 1;
    public const int FullscreenRow = 2;
    public const int ScaleRow = 3;
    public const int TouchControlsRow = 4;
    public const int ShakeRow = 5;
    public const int Rows = 6;

    private readonly Runtime _runtime;
    private readonly HostArt _art;
    private readonly SettingsFile _file;
    private readonly InputRouter _router;
    private readonly ISettingsTarget _target;

    public SettingsMenu(Runtime runtime, HostArt art, DesktopSettings settings, SettingsFile file, InputRouter router, ISettingsTarget target)
    {
        _runtime = runtime;
        _art = art;
        Settings = settings;
        _file = file;
        _router = router;
        _target = target;
        _router.Bindings = settings.ToBindings();
    }

    public DesktopSettings Settings { get; }
    public Bindings Bindings => _router.Bindings;

    /// <summary>Shows the screen over the current scene, once.</summary>
    public void Open()
    {
        if (_runtime.Scene is not { } scene || scene.FindFirst<SettingsPanel>() is { Object.IsDestroyed: false }) return;
        SettingsPanelBuilder.Build(scene, _art, this);
    }

    /// <summary>The row's text as it stands.</summary>
    public string RowText(int row) => row switch
    {
        MusicRow => SettingsTexts.Row(SettingsTexts.Music, SettingsTexts.Percent(Settings.MusicVolume)),
        EffectsRow => SettingsTexts.Row(SettingsTexts.Effects, SettingsTexts.Percent(Settings.EffectsVolume)),
        FullscreenRow => SettingsTexts.Row(SettingsTexts.Fullscreen, SettingsTexts.YesNo(Settings.Fullscreen)),
        ScaleRow => SettingsTexts.Row(SettingsTexts.WindowSize, SettingsTexts.Scale(_target.CurrentScale)),
        TouchControlsRow => SettingsTexts.Row(SettingsTexts.TouchControls, SettingsTexts.Of(Settings.TouchControls)),
        ShakeRow => SettingsTexts.Row(SettingsTexts.Shake, SettingsTexts.YesNo(Settings.ScreenShake)),
        _ => throw new ArgumentOutOfRangeException(nameof(row)),
    };

    /// <summary>Steps a row to its next value (volumes down by tens, back to 100 after 0).</summary>
    public void Step(int row)
    {
        switch (row)
        {
            case MusicRow: Settings.MusicVolume = NextVolume(Settings.MusicVolume); break;
            case EffectsRow: Settings.EffectsVolume = NextVolume(Settings.EffectsVolume); break;
            case FullscreenRow: Settings.Fullscreen = !Settings.Fullscreen; break;
            case ScaleRow:
                var scale = _target.CurrentScale % DesktopSettings.MaxScale + 1;
                Settings.Fullscreen = false;
                Settings.WindowWidth = (int)ReferenceCanvas.Width * scale;
                Settings.WindowHeight = (int)ReferenceCanvas.Height * scale;
                break;
            case TouchControlsRow: Settings.TouchControls = (OnScreenControls)(((int)Settings.TouchControls + 1) % 3); break;
            case ShakeRow: Settings.ScreenShake = !Settings.ScreenShake; break;
            default: throw new ArgumentOutOfRangeException(nameof(row));
        }
        Changed();
    }

    /// <summary>The window changed by itself (F11, a resize): remember it.</summary>
    public void WindowChanged(bool fullscreen, int windowedWidth, int windowedHeight)
    {
        Settings.Fullscreen = fullscreen;
        if (windowedWidth >= DesktopSettings.MinWindowSide && windowedHeight >= DesktopSettings.MinWindowSide)
        {
            Settings.WindowWidth = Math.Min(windowedWidth, DesktopSettings.MaxWindowSide);
            Settings.WindowHeight = Math.Min(windowedHeight, DesktopSettings.MaxWindowSide);
        }
        _file.Save(Settings);
    }

    /// <summary>The first key (or pad button) of an action, as the rebinding page shows it.</summary>
    public string Shown(string action, bool pad) =>
        pad ? Bindings.ButtonsOf(action) is [var b, ..] ? InputNames.Of(b) : SettingsTexts.None
            : Bindings.KeysOf(action) is [var k, ..] ? InputNames.Of(k) : SettingsTexts.None;

    /// <summary>
    /// Waits for the next key (or pad button) and gives it to the action; Escape cancels. <paramref name="done"/>
    /// hears what to tell the player: empty when it was bound, else why not.
    /// </summary>
    public void Listen(string action, bool pad, Action<string> done) =>
        _router.Listener = (key, button) =>
        {
            if (key == Keys.Escape)
            {
                done("");
                return;
            }
            string? takenBy;
            bool bound;
            if (pad && button is { } b) bound = Bindings.TryBind(action, b, out takenBy);
            else if (!pad && key is { } k) bound = Bindings.TryBind(action, k, out takenBy);
            else
            {
                Listen(action, pad, done);
                return;
            }
            if (bound) Changed();
            done(bound ? SettingsTexts.Saved
                : takenBy == null ? SettingsTexts.Reserved
                : SettingsTexts.TakenPrefix + SettingsTexts.Actions[takenBy]);
        };

    public void CancelListening() => _router.Listener = null;

    /// <summary>Every key and pad button back as they come out of the box.</summary>
    public void ResetBindings()
    {
        _router.Bindings = Bindings.Default();
        Changed();
    }

    private void Changed()
    {
        Settings.TakeBindings(Bindings);
        _target.Apply(Settings);
        _file.Save(Settings);
    }

    private static int NextVolume(int volume) => volume <= 0 ? DesktopSettings.MaxVolume : Math.Max(0, volume - DesktopSettings.VolumeStep);
}
