using System.ComponentModel;
using System.Diagnostics;
using Motor;

namespace Cocinero.Desktop;

/// <summary>Opens web pages with the OS's own opener; anything but http and https is refused.</summary>
public sealed class SystemBrowser(ILog log) : IWebBrowser
{
    public void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            log.Error($"Refusing to open '{address}': only http and https pages are opened.");
            return;
        }
        try
        {
            using var process = Process.Start(StartInfo(address.AbsoluteUri));
            log.Info($"Opened {address.AbsoluteUri} in the browser.");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open {address.AbsoluteUri}: {e.Message}");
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
