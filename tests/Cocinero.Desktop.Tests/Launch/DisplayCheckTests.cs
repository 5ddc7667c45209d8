/*
 * Tests HasDisplay with a made-up environment passed in as a lookup, so the machine's own
 * variables play no part.
 */
namespace Cocinero.Desktop.Tests.Launch;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, null, false)]
    [InlineData("", "", "", false)]
    [InlineData(":0", null, null, true)]
    [InlineData(null, "wayland-0", null, true)]
    [InlineData(":99", "wayland-1", null, true)]
    [InlineData(null, null, "offscreen", true)]
    public void A_linux_session_needs_an_X_or_Wayland_display_or_a_driver_chosen_by_hand(string? x, string? wayland, string? driver, bool expected)
    {
        // An empty variable counts as a missing one, as the second case shows.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEODRIVER"] = driver };

        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment.GetValueOrDefault(name), needsDisplayServer: true));
    }

    /// <summary>
    /// The lookup finds nothing, so needsDisplayServer alone decides.
    /// </summary>
    [Fact]
    public void Windows_and_macOS_always_have_one() =>
        Assert.True(DisplayCheck.HasDisplay(_ => null, needsDisplayServer: false));
}
