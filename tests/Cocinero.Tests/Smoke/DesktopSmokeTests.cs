/*
 * Starts the desktop host as a child process through DesktopProcess and judges it from outside, by
 * its exit code, its output and the screenshot it leaves. xUnit builds a new instance for each
 * case, so each run gets its own temporary folder for the picture and the game data, and Dispose
 * deletes it.
 */
using ArtGen.Core;

namespace Cocinero.Tests.Smoke;

public sealed class DesktopSmokeTests : IDisposable
{
    private const int MinimumDistinctColours = 24;
    /// <summary>
    /// At 1280×720 this lets one colour cover at most 0.9 × 921600 = 829440 pixels.
    /// </summary>
    private const double MaximumShareOfOneColour = 0.9;

    private readonly string _folder = Directory.CreateTempSubdirectory("cocinero-smoke-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_window_draws_the_first_scene_and_saves_a_screenshot()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Assert.Fail("DISPLAY is not set: run the tests under a display, e.g. xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet test Cocinero.slnx");
        var png = Path.Combine(_folder, "shot.png");

        var run = DesktopProcess.Run("--screenshot", png, "--frames", "540", "--data-dir", Path.Combine(_folder, "data"));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        Assert.True(File.Exists(png), $"no screenshot\n{run.Output}");
        var image = PngReader.Read(png);
        Assert.True(image.Width >= 640 && image.Height >= 360, $"{image.Width}×{image.Height} is smaller than the reference canvas");
        Assert.All(image.Pixels(), p => Assert.Equal(255, p.A));
        var counts = image.Pixels().GroupBy(p => p).Select(g => g.Count()).ToList();
        Assert.True(counts.Count >= MinimumDistinctColours, $"only {counts.Count} colours: the screen is blank");
        Assert.True(counts.Max() <= MaximumShareOfOneColour * image.Width * image.Height, "one colour fills almost all of the screen");
    }

    [Theory]
    [InlineData(2, "unknown option '--volar'", "--volar")]
    [InlineData(2, "--frames takes a whole number", "--screenshot", "x.png", "--frames", "cero")]
    [InlineData(2, "--screenshot needs --frames", "--screenshot", "x.png")]
    [InlineData(2, "--scene needs a value", "--scene")]
    [InlineData(1, "There is no scene 'NoExiste'", "--scene", "NoExiste", "--mute")]
    public void A_launch_it_cannot_run_fails_with_a_message(int exitCode, string message, params string[] arguments)
    {
        // The data folder goes after the case's own arguments, so a bare --scene is followed by
        // --data-dir. The host must still report the missing value and not take that option as a
        // scene name.
        var run = DesktopProcess.Run([.. arguments, "--data-dir", Path.Combine(_folder, "data")]);

        Assert.True(run.ExitCode == exitCode, $"exit code {run.ExitCode}, expected {exitCode}\n{run.Output}");
        Assert.Contains(message, run.Output);
    }
}
