using System.ComponentModel;
using System.Diagnostics;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>Opens web pages with the OS's own opener; anything but http and https is refused.</summary>
public sealed class SystemBrowser : IWebBrowser
{
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, Process?> _start;

    public SystemBrowser(ILog log) : this(log, Process.Start) { }

    /// <param name="start">Starts the opener; tests pass one that records instead of starting a process.</param>
    internal SystemBrowser(ILog log, Func<ProcessStartInfo, Process?> start)
    {
        _log = log;
        _start = start;
    }

    public void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            _log.Error($"Refusing to open '{address}': only http and https pages are opened.");
            return;
        }
        try
        {
            using var process = _start(StartInfo(address.AbsoluteUri));
            _log.Info($"Opened {address.AbsoluteUri} in the browser.");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Error($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }

    /// <summary>The address travels as one argument, never through a shell command line.</summary>
    internal static ProcessStartInfo StartInfo(string url)
    {
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}
