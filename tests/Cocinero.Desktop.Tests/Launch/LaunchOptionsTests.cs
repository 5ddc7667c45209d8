namespace Cocinero.Desktop.Tests.Launch;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void No_flags_start_the_normal_game()
    {
        var options = LaunchOptions.Parse([]);

        Assert.Null(options.Scene);
        Assert.Null(options.DataDirectory);
        Assert.False(options.Mute);
        Assert.False(options.Verbose);
        Assert.False(options.ShowHelp);
        Assert.False(options.TakesScreenshot);
        Assert.Null(options.ScreenshotPath);
        Assert.Equal(0, options.Frames);
    }

    [Fact]
    public void Every_flag_is_read_in_any_order()
    {
        var options = LaunchOptions.Parse(
            ["--frames", "60", "--mute", "--scene", "Nivel3", "--verbose", "--screenshot", "out/shot.png", "--data-dir", "/tmp/partidas"]);

        Assert.Equal("Nivel3", options.Scene);
        Assert.Equal("/tmp/partidas", options.DataDirectory);
        Assert.True(options.Mute);
        Assert.True(options.Verbose);
        Assert.True(options.TakesScreenshot);
        Assert.Equal("out/shot.png", options.ScreenshotPath);
        Assert.Equal(60, options.Frames);
        Assert.False(options.ShowHelp);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for_by_either_spelling(string flag)
    {
        Assert.True(LaunchOptions.Parse([flag]).ShowHelp);
    }

    [Theory]
    [InlineData("-")]
    [InlineData("-x")]
    [InlineData("Nivel 1")]
    public void A_value_may_start_with_a_single_dash_or_hold_spaces(string value)
    {
        Assert.Equal(value, LaunchOptions.Parse(["--data-dir", value]).DataDirectory);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("60", 60)]
    [InlineData("1000000", LaunchOptions.MaxFrames)]
    public void Frames_take_a_whole_number_up_to_the_maximum(string text, int frames)
    {
        Assert.Equal(frames, LaunchOptions.Parse(["--screenshot", "a.png", "--frames", text]).Frames);
    }

    [Theory]
    [InlineData("unknown option '--volar'", "--volar")]
    [InlineData("unknown option 'Cocina'", "Cocina")]
    [InlineData("unknown option '--Mute'", "--Mute")]
    [InlineData("--mute is given twice", "--mute", "--mute")]
    [InlineData("--scene is given twice", "--scene", "Cocina", "--scene", "Nivel1")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", "--mute")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("--screenshot needs a value", "--frames", "5", "--screenshot")]
    [InlineData("--screenshot needs --frames N", "--screenshot", "a.png")]
    [InlineData("--frames needs --screenshot FILE", "--frames", "5")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not '0'", "--screenshot", "a.png", "--frames", "0")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not '1000001'", "--screenshot", "a.png", "--frames", "1000001")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not '-5'", "--screenshot", "a.png", "--frames", "-5")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not '+5'", "--screenshot", "a.png", "--frames", "+5")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not ' 5'", "--screenshot", "a.png", "--frames", " 5")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not '5.0'", "--screenshot", "a.png", "--frames", "5.0")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not 'cero'", "--screenshot", "a.png", "--frames", "cero")]
    [InlineData("--frames takes a whole number from 1 to 1000000, not '99999999999'", "--screenshot", "a.png", "--frames", "99999999999")]
    public void A_command_line_it_cannot_run_is_a_usage_error_that_says_why(string message, params string[] args)
    {
        var error = Assert.Throws<UsageException>(() => LaunchOptions.Parse(args));
        Assert.Equal(message, error.Message);
    }
}
