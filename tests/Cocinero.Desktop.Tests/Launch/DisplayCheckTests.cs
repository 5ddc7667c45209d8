namespace Cocinero.Desktop.Tests.Launch;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(":99", "wayland-1", true)]
    public void ALinuxSessionNeedsAnXOrWaylandDisplay(string? x, string? wayland, bool expected)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment.GetValueOrDefault(name), needsDisplayServer: true));
    }

    [Fact]
    public void WindowsAndMacOsAlwaysHaveOne() =>
        Assert.True(DisplayCheck.HasDisplay(_ => null, needsDisplayServer: false));
}
