/*
 * Starts the game headless on a private copy of the content, mostly with one file broken, and
 * checks what GameLauncher.StartScene returns and logs. The constructor builds the copy, a test
 * damages it before the launch, and Dispose removes it. A broken first scene gives null at once; a
 * broken later one still gives a started game, whose Check then fails.
 */
using Cocinero.Desktop.Tests.Playthrough;
using Motor.Platform;


namespace Cocinero.Desktop.Tests.Launch;

/// <summary>
/// A build whose later level is broken is refused at start, while the player is still in the kitchen:
/// the check of the whole build runs beside the first scene and ends the game with one line. Loading the
/// kitchen fills the game's instance slots, so these run apart from the other played tests.
/// </summary>
[Collection(nameof(PlaythroughTests))]
public sealed class BrokenContentLaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the fresh GUID gives each its own folder and
    /// damage doesn't carry over.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cocinero-launch-" + Guid.NewGuid().ToString("N"));

    public BrokenContentLaunchTests()
    {
        var content = Path.Combine(AppContext.BaseDirectory, GameLauncher.ContentFolder);
        Directory.CreateDirectory(Path.Combine(_root, "content", "maps"));
        // Maps are copied because tests overwrite them; the other folders are only linked, so
        // writing into one of those would change the content shared by the whole test run.
        foreach (var folder in Directory.GetDirectories(content).Where(f => Path.GetFileName(f) != "maps"))
            Directory.CreateSymbolicLink(Path.Combine(_root, "content", Path.GetFileName(folder)), folder);
        foreach (var map in Directory.GetFiles(Path.Combine(content, "maps")))
            File.Copy(map, Path.Combine(_root, "content", "maps", Path.GetFileName(map)));
    }

    private string Content => Path.Combine(_root, "content");

    /// <summary>
    /// Deleting recursively removes the links themselves, not the folders they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_broken_later_scene_stops_the_launch_with_one_line_naming_it()
    {
        // The JSON is cut off after the colon, so the map exists but can't be parsed.
        File.WriteAllText(Path.Combine(Content, "maps", "Nivel1.tmj"), "{ \"width\": ");
        var log = new RingLog();

        var started = GameLauncher.StartScene(Services.Headless(Path.Combine(_root, "data")), Content, "Cocina", seed: 1, log);

        Assert.NotNull(started);
        Assert.False(started.Check.Passed());
        Assert.True(started.Check.Failed);
        var error = Assert.Single(log.Lines, l => l.IsError);
        Assert.StartsWith("Cannot load scene 'Nivel1': ", error.Text);
        Assert.Contains("Nivel1.tmj: is not valid JSON", error.Text);
        Assert.DoesNotContain('\n', error.Text);
    }

    /// <summary>The wasp's death sound: no wasp lives in the kitchen.</summary>
    [Fact]
    public void A_broken_sound_only_a_level_uses_is_found_at_launch_too()
    {
        var sounds = Path.Combine(_root, "content", "sounds");
        // The link's target has to be read before the link is deleted. A real folder of copies
        // then takes its place, so the bad file lands in this test's folder and not in the shared
        // one.
        var real = Directory.ResolveLinkTarget(sounds, returnFinalTarget: true)!.FullName;
        Directory.Delete(sounds);
        Directory.CreateDirectory(sounds);
        foreach (var wav in Directory.GetFiles(real)) File.Copy(wav, Path.Combine(sounds, Path.GetFileName(wav)));
        // Three bytes are too few for a WAV header.
        File.WriteAllBytes(Path.Combine(sounds, "avispa_muerte.wav"), [1, 2, 3]);
        var log = new RingLog();

        var started = GameLauncher.StartScene(Services.Headless(Path.Combine(_root, "data")), Content, "Cocina", seed: 1, log);

        Assert.False(started!.Check.Passed());
        var error = Assert.Single(log.Lines, l => l.IsError).Text;
        Assert.StartsWith("Cannot load scene 'Nivel1': ", error);
        Assert.Contains("avispa_muerte.wav", error);
    }

    [Fact]
    public void A_broken_first_scene_stops_the_launch_before_any_check()
    {
        File.WriteAllText(Path.Combine(Content, "maps", "Cocina.tmj"), "{ \"width\": ");
        var log = new RingLog();

        var started = GameLauncher.StartScene(Services.Headless(Path.Combine(_root, "data")), Content, "Cocina", seed: 1, log);

        // The kitchen itself didn't load, so there is no started game and no Check to ask.
        Assert.Null(started);
        var error = Assert.Single(log.Lines, l => l.IsError).Text;
        Assert.StartsWith("Cannot load scene 'Cocina': ", error);
        Assert.Contains("Cocina.tmj: is not valid JSON", error);
    }

    [Fact]
    public void The_shipped_build_passes_the_check_while_the_kitchen_runs()
    {
        var log = new RingLog();
        var started = GameLauncher.StartScene(Services.Headless(Path.Combine(_root, "data")), Content, "Cocina", seed: 1, log);

        // Half a second of play at 60 frames a second goes by before the result is asked for.
        for (var i = 0; i < 30; i++) started!.Runtime.Frame(1f / 60f);

        Assert.True(started!.Check.Passed());
        Assert.False(started.Check.Failed);
        Assert.DoesNotContain(log.Lines, l => l.IsError);
        Assert.Contains(log.Lines, l => l.Text.StartsWith("Every scene's content checked in ", StringComparison.Ordinal));
        Assert.Equal("Cocina", started.Runtime.Scene!.Name);
        // The pictures read ahead are the kitchen's, not every world's.
        Assert.Contains("backgrounds/cocina_fondo.png", started.Pictures);
        Assert.Contains("font/pixel_0.png", started.Pictures);
        Assert.DoesNotContain("sprites/selva_fondo.png", started.Pictures);
    }
}
