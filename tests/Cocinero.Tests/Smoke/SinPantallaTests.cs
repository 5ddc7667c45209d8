/*
 * Launches the host with its display variables removed or changed, and expects a failing exit
 * code, the message on a single line and no stack trace. On systems other than Linux the test
 * returns at once.
 */
namespace Cocinero.Tests.Smoke;

/// <summary>With no display to open a window on, the game says so in one line and stops, instead of running unseen.</summary>
public sealed class SinPantallaTests : IDisposable
{
    private const string SinPantalla = "no display found; run under a desktop session or xvfb-run";

    /// <summary>
    /// Just a path: nothing creates the folder here, which is why Dispose checks that it exists.
    /// </summary>
    private readonly string _datos = Path.Combine(Path.GetTempPath(), "cocinero-sin-pantalla-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_datos)) Directory.Delete(_datos, recursive: true);
    }

    public static TheoryData<string?> Pantallas => new() { null, ":4711" };

    [Theory]
    [MemberData(nameof(Pantallas))]
    public void Sin_pantalla_usable_el_juego_lo_dice_y_termina_con_error(string? display)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Null removes a variable, so the child inherits no Wayland display or SDL driver choice
        // to fall back on.
        var entorno = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null };

        var resultado = DesktopProcess.RunWithEnvironment(entorno, "--mute", "--data-dir", _datos);

        Assert.NotEqual(0, resultado.ExitCode);
        var lineas = resultado.Output.Split('\n').Where(l => l.Contains(SinPantalla, StringComparison.Ordinal)).ToList();
        Assert.Single(lineas);
        Assert.DoesNotContain("   at ", resultado.Output);
    }
}
