/*
 * Writes and reads the settings file in a temporary folder made for each test. A good file must
 * bring back every value and binding checked, a missing one gives the defaults with a single log
 * line, and a damaged one gives the defaults with a single error line. The log is shared by the
 * SettingsFile objects of a test, so its line count covers all of them.
 */
using Microsoft.Xna.Framework.Input;
using Motor.Platform;

namespace Cocinero.Desktop.Tests.Settings;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("cocinero-settings-").FullName;
    private readonly RingLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Builds a new SettingsFile on each use, so a load after a save cannot lean on what the saving
    /// object held. The name hides System.IO.File inside this class, hence the full name further
    /// down.
    /// </summary>
    private SettingsFile File => new(_folder, _log);

    [Fact]
    public void Settings_survive_a_relaunch()
    {
        var settings = new DesktopSettings { MusicVolume = 30, EffectsVolume = 70, Fullscreen = true, WindowWidth = 1920, WindowHeight = 1080,
            TouchControls = OnScreenControls.Never, ScreenShake = false };
        var bindings = Bindings.Default();
        Assert.True(bindings.TryBind(ActionKeys.Jump, Keys.W, out _));
        Assert.True(bindings.TryBind(ActionKeys.Hammer, Buttons.RightTrigger, out _));
        settings.TakeBindings(bindings);
        File.Save(settings);

        var read = File.Load();

        Assert.Equal((30, 70, true, 1920, 1080, OnScreenControls.Never, false),
            (read.MusicVolume, read.EffectsVolume, read.Fullscreen, read.WindowWidth, read.WindowHeight, read.TouchControls, read.ScreenShake));
        var back = read.ToBindings();
        Assert.Equal([Keys.W], back.KeysOf(ActionKeys.Jump));
        Assert.Equal([Buttons.RightTrigger], back.ButtonsOf(ActionKeys.Hammer));
        // Use was not rebound, so both of its default keys must come back beside the changed
        // actions.
        Assert.Equal([Keys.E, Keys.L], back.KeysOf(ActionKeys.Use));
        Assert.DoesNotContain(_log.Lines, l => l.IsError);
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_and_one_log_line()
    {
        var read = File.Load();

        // Compares member by member, as the two objects are different instances.
        Assert.Equivalent(new DesktopSettings(), read);
        Assert.Single(_log.Lines);
    }

    /// <summary>
    /// Covers text that is not JSON, a wrong kind of root, values out of range or of the wrong
    /// type, unknown names, an action left without keys and one key given to two actions. One bad
    /// entry discards the whole file: a music volume of 150 yields defaults everywhere. An empty
    /// file counts as damaged, unlike a missing one.
    /// </summary>
    public static TheoryData<string> Damaged =>
    [
        "",
        "{",
        "null",
        "[1, 2]",
        "{\"musicVolume\": 150}",
        "{\"musicVolume\": \"alto\"}",
        "{\"windowWidth\": -5}",
        "{\"touchControls\": \"Sometimes\"}",
        "{\"touchControls\": 7}",
        "{\"keys\": {\"jump\": [\"NoSuchKey\"]}}",
        "{\"keys\": {\"fly\": [\"W\"]}}",
        "{\"keys\": {\"jump\": []}}",
        "{\"keys\": {\"jump\": [\"W\"], \"hammer\": [\"W\"]}}",
        "{\"keys\": null}",
        "{\"pad\": {\"jump\": [\"Q\"]}}",
        "\u0000\u0001binary",
    ];

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_gives_the_defaults_and_one_error_line(string content)
    {
        System.IO.File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), content);

        var read = File.Load();

        Assert.Equivalent(new DesktopSettings(), read);
        var line = Assert.Single(_log.Lines);
        Assert.True(line.IsError);
        Assert.Contains("damaged", line.Text);
    }

    [Fact]
    public void The_settings_file_is_its_own_beside_the_two_save_files()
    {
        File.Save(new DesktopSettings());

        // The exact list also catches a temporary file left behind by saving.
        Assert.Equal(["ajustes.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }
}
