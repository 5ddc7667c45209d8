namespace Cocinero.Desktop.Tests.Launch;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(":99", "wayland-1", true)]
    public void A_linux_session_needs_an_X_or_Wayland_display(string? x, string? wayland, bool expected)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment.GetValueOrDefault(name), needsDisplayServer: true));
    }

    [Fact]
    public void Windows_and_macOS_always_have_one() =>
        Assert.True(DisplayCheck.HasDisplay(_ => null, needsDisplayServer: false));
}
