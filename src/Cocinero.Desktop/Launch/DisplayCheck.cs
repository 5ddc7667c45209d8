using System.Runtime.InteropServices;

namespace Cocinero.Desktop;

/// <summary>
/// Makes sure the window has a display to go on: without one the window layer would fall back to
/// an invisible offscreen driver and run the game unseen at full speed.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplay = "no display found; run under a desktop session or xvfb-run";

    /// <summary>Only X11 and Wayland sessions may lack a display; Windows and macOS always have one.</summary>
    public static bool NeedsDisplayServer => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    /// <summary>A driver the user chose (offscreen on purpose, say) is taken at its word.</summary>
    public static bool HasDisplay(Func<string, string?> environment, bool needsDisplayServer) =>
        !needsDisplayServer
        || !string.IsNullOrEmpty(environment("DISPLAY"))
        || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
        || !string.IsNullOrEmpty(environment(VideoDriver));

    /// <summary>
    /// Lets the window layer use only real displays, unless the user chose a driver: a display named
    /// but not reachable then fails to open instead of running offscreen.
    /// </summary>
    public static void RefuseOffscreenDriver()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(VideoDriver))) return;
        try
        {
            // The native layer reads the C environment, which Environment.SetEnvironmentVariable does not reach on Unix.
            _ = SetEnv(CString(VideoDriver), CString(RealDrivers), 1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library of another name (musl): the window layer keeps its own choice of driver.
        }
    }

    private const string VideoDriver = "SDL_VIDEODRIVER";
    private const string RealDrivers = "x11,wayland";

    private static byte[] CString(string text) => System.Text.Encoding.UTF8.GetBytes(text + "\0");

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    private static extern int SetEnv(byte[] name, byte[] value, int overwrite);
}
