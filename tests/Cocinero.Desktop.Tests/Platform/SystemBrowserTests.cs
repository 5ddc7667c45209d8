/*
 * Hands SystemBrowser a launch function of its own, so no browser opens, then checks the
 * ProcessStartInfo it would start and the lines in the log. Only http and https addresses get that
 * far; the others, and failed starts, end as error lines.
 */
using System.ComponentModel;
using System.Diagnostics;
using Motor.Platform;

namespace Cocinero.Desktop.Tests.Platform;

public sealed class SystemBrowserTests
{
    private readonly RingLog _log = new();
    private readonly List<ProcessStartInfo> _started = new();

    /// <summary>
    /// Returning null stands for a start that gave no process object, which Open still logs as
    /// opened.
    /// </summary>
    private SystemBrowser Browser() => new(_log, info =>
    {
        _started.Add(info);
        return null;
    });

    [Theory]
    [InlineData("http://example.com/", "http://example.com/")]
    [InlineData("https://example.com/tienda?traje=3#arriba", "https://example.com/tienda?traje=3#arriba")]
    [InlineData("HTTPS://Example.COM/Ruta", "https://example.com/Ruta")]
    [InlineData("https://example.com/a b;rm -rf ~", "https://example.com/a%20b;rm%20-rf%20~")]
    public void A_web_page_goes_to_the_systems_opener_as_one_argument(string address, string passed)
    {
        Browser().Open(new Uri(address));

        var info = Assert.Single(_started);
        // Windows gets the address as the file to open through the shell; elsewhere it is an
        // argument to an opener program.
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(passed, info.FileName);
            Assert.True(info.UseShellExecute);
        }
        else
        {
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
            Assert.False(info.UseShellExecute);
            // ArgumentList with UseShellExecute off hands over the address whole, so no shell
            // reads the ';' in it.
            Assert.Equal([passed], info.ArgumentList);
            Assert.Empty(info.Arguments);
        }
        Assert.True(_log.Contains($"Opened {passed} in the browser."));
        Assert.DoesNotContain(_log.Lines, line => line.IsError);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:cocinero@example.com")]
    [InlineData("ftp://example.com/")]
    [InlineData("data:text/html,hola")]
    [InlineData("tienda.html")]
    [InlineData("//example.com/")]
    public void Anything_but_an_http_or_https_address_is_refused_and_logged(string address)
    {
        // Without RelativeOrAbsolute, 'tienda.html' would throw in the Uri constructor before
        // reaching Open.
        Browser().Open(new Uri(address, UriKind.RelativeOrAbsolute));

        Assert.Empty(_started);
        Assert.True(_log.ContainsError("only http and https pages are opened"));
    }

    [Fact]
    public void An_opener_that_cannot_start_is_an_error_line_not_a_crash()
    {
        // Process.Start throws this type when the program can't be started.
        var browser = new SystemBrowser(_log, _ => throw new Win32Exception(2, "No such file or directory"));

        browser.Open(new Uri("https://example.com/"));

        Assert.True(_log.ContainsError("Could not open https://example.com/: No such file or directory"));
    }
}
