/*
 * Feeds argument lists to LaunchOptions.Parse and checks the options that come out, or the exact
 * text of the UsageException. Many lists carry --screenshot and --frames although the test is
 * about another flag: the two need each other, and --hold, --press, --click and --shot are refused
 * without them. Frames count from 1, up to the number given with --frames.
 */
using Microsoft.Xna.Framework.Input;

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
        // With no scripted flags the shared Empty instance is expected, not merely an equal
        // script.
        Assert.Same(InputScript.Empty, options.Script);
        Assert.Empty(options.Shots);
    }

    [Fact]
    public void Every_flag_is_read_in_any_order()
    {
        // --frames comes before the --screenshot it depends on, so the pairing can be judged only
        // after the whole list is read.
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

    /// <summary>
    /// One dash doesn't make a value look like a flag, two do: '--scene --mute' is refused below
    /// for lacking a value. The text arrives as one argument, so the space in 'Nivel 1' is kept.
    /// </summary>
    [Theory]
    [InlineData("-")]
    [InlineData("-x")]
    [InlineData("Nivel 1")]
    public void A_value_may_start_with_a_single_dash_or_hold_spaces(string value)
    {
        Assert.Equal(value, LaunchOptions.Parse(["--data-dir", value]).DataDirectory);
    }

    /// <summary>
    /// The bounds are inclusive. The last case ties the text 1000000 to MaxFrames; the error cases
    /// below hold the same number in their messages, so changing the constant means changing those
    /// too.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("60", 60)]
    [InlineData("1000000", LaunchOptions.MaxFrames)]
    public void Frames_take_a_whole_number_up_to_the_maximum(string text, int frames)
    {
        Assert.Equal(frames, LaunchOptions.Parse(["--screenshot", "a.png", "--frames", text]).Frames);
    }

    /// <summary>
    /// Both ends of a hold count, so A@7-7 is down for one frame, and a press is a hold that ends
    /// where it starts: E@5 becomes 5 to 5. Key names ignore case, as 'escape' shows.
    /// </summary>
    [Theory]
    [InlineData("--hold", "Right@10-40", Keys.Right, 10, 40)]
    [InlineData("--hold", "A@7-7", Keys.A, 7, 7)]
    [InlineData("--hold", "Space@1-600", Keys.Space, 1, 600)]
    [InlineData("--press", "E@5", Keys.E, 5, 5)]
    [InlineData("--press", "escape@600", Keys.Escape, 600, 600)]
    public void A_hold_or_a_press_names_a_key_by_its_name_in_any_case_and_the_frames_it_is_down(
        string flag, string value, Keys key, int from, int to)
    {
        // Frames is 600 because two cases reach frame 600, and a script may not go past the last
        // frame.
        var script = LaunchOptions.Parse(["--screenshot", "a.png", "--frames", "600", flag, value]).Script;

        Assert.Equal([new KeyHold(key, from, to)], script.Holds);
        Assert.Empty(script.Clicks);
    }

    [Fact]
    public void Scripted_flags_repeat_and_extra_shots_come_earliest_first()
    {
        var options = LaunchOptions.Parse(
        [
            "--shot", "late.png@500", "--screenshot", "last.png", "--press", "Space@30", "--click", "0,0@1", "--frames", "600",
            "--hold", "Left@40-90", "--click", "639,359@600", "--shot", "shots/a@b.png@100", "--press", "Space@31", "--shot", "also.png@100",
        ]);

        // Holds and presses share one list in the order given, not by frame: the hold from 40
        // stays ahead of the press at 31.
        Assert.Equal([new KeyHold(Keys.Space, 30, 30), new KeyHold(Keys.Left, 40, 90), new KeyHold(Keys.Space, 31, 31)], options.Script.Holds);
        // (639, 359) is the last pixel of the 640×360 canvas and 600 the last frame, so both upper
        // limits are still allowed.
        Assert.Equal([new ScriptedClick(0, 0, 1), new ScriptedClick(639, 359, 600)], options.Script.Clicks);
        Assert.Equal([new ScheduledShot("shots/a@b.png", 100), new ScheduledShot("also.png", 100), new ScheduledShot("late.png", 500)], options.Shots);
        Assert.Equal("last.png", options.ScreenshotPath);
    }

    /// <summary>
    /// Each case holds the expected message first; the remaining strings are gathered into args.
    /// Flag names are case-sensitive, so --Mute is unknown while --mute is known. Numbers are plain
    /// digits: a sign, a space, a point or a value too big for an int gives the same message as a
    /// word. A key must be a name, so '32' is refused even though it is the numeric value of
    /// Keys.Space, and so is None.
    /// </summary>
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
    [InlineData("--hold needs --screenshot FILE --frames N", "--hold", "Right@1-5")]
    [InlineData("--click needs --screenshot FILE --frames N", "--mute", "--click", "10,10@5", "--press", "E@2")]
    [InlineData("--shot needs --screenshot FILE --frames N", "--shot", "a.png@5")]
    [InlineData("--hold needs a value", "--screenshot", "a.png", "--frames", "60", "--hold")]
    [InlineData("--press needs a value", "--screenshot", "a.png", "--frames", "60", "--press", "--mute")]
    [InlineData("--hold takes KEY@FROM-TO, not 'Right'", "--screenshot", "a.png", "--frames", "60", "--hold", "Right")]
    [InlineData("--hold takes KEY@FROM-TO, not 'Right@10'", "--screenshot", "a.png", "--frames", "60", "--hold", "Right@10")]
    [InlineData("--hold takes KEY@FROM-TO, not '@1-5'", "--screenshot", "a.png", "--frames", "60", "--hold", "@1-5")]
    [InlineData("--hold Right@9-3 ends before it starts", "--screenshot", "a.png", "--frames", "60", "--hold", "Right@9-3")]
    [InlineData("--hold Right@1-+5: a frame is a whole number from 1 to 1000000, not '+5'", "--screenshot", "a.png", "--frames", "60", "--hold", "Right@1-+5")]
    [InlineData("--hold Right@1-: a frame is a whole number from 1 to 1000000, not ''", "--screenshot", "a.png", "--frames", "60", "--hold", "Right@1-")]
    [InlineData("--hold: 'Derecha' is not a key (keys go by their MonoGame names: Space, E, Left, Escape…)", "--screenshot", "a.png", "--frames", "60", "--hold", "Derecha@1-5")]
    [InlineData("--press: 'None' is not a key (keys go by their MonoGame names: Space, E, Left, Escape…)", "--screenshot", "a.png", "--frames", "60", "--press", "None@5")]
    [InlineData("--press: '32' is not a key (keys go by their MonoGame names: Space, E, Left, Escape…)", "--screenshot", "a.png", "--frames", "60", "--press", "32@5")]
    [InlineData("--press Space@0: a frame is a whole number from 1 to 1000000, not '0'", "--screenshot", "a.png", "--frames", "60", "--press", "Space@0")]
    [InlineData("--press Space@uno: a frame is a whole number from 1 to 1000000, not 'uno'", "--screenshot", "a.png", "--frames", "60", "--press", "Space@uno")]
    [InlineData("--press takes KEY@FRAME, not 'Space@'", "--screenshot", "a.png", "--frames", "60", "--press", "Space@")]
    [InlineData("--click takes X,Y@FRAME, not '10@5'", "--screenshot", "a.png", "--frames", "60", "--click", "10@5")]
    [InlineData("--click takes X,Y@FRAME, not '-1,5@5'", "--screenshot", "a.png", "--frames", "60", "--click", "-1,5@5")]
    [InlineData("--click takes X,Y@FRAME, not '1.5,5@5'", "--screenshot", "a.png", "--frames", "60", "--click", "1.5,5@5")]
    [InlineData("--click 640,10@5 is off the 640×360 canvas", "--screenshot", "a.png", "--frames", "60", "--click", "640,10@5")]
    [InlineData("--click 10,360@5 is off the 640×360 canvas", "--screenshot", "a.png", "--frames", "60", "--click", "10,360@5")]
    [InlineData("--shot takes FILE@FRAME, not 'b.png'", "--screenshot", "a.png", "--frames", "60", "--shot", "b.png")]
    [InlineData("--hold Right@50-61 goes past the last frame (--frames 60)", "--screenshot", "a.png", "--frames", "60", "--hold", "Right@50-61")]
    [InlineData("--press E@61 goes past the last frame (--frames 60)", "--press", "E@61", "--screenshot", "a.png", "--frames", "60")]
    [InlineData("--shot b.png@61 goes past the last frame (--frames 60)", "--screenshot", "a.png", "--frames", "60", "--shot", "b.png@61")]
    [InlineData("--click at frames 5 and 6 overlap: a click lets go on the frame after it", "--screenshot", "a.png", "--frames", "60", "--click", "1,1@6", "--click", "1,1@20", "--click", "2,2@5")]
    [InlineData("--click at frames 5 and 5 overlap: a click lets go on the frame after it", "--screenshot", "a.png", "--frames", "60", "--click", "1,1@5", "--click", "2,2@5")]
    [InlineData("a.png would be saved twice", "--screenshot", "a.png", "--frames", "60", "--shot", "a.png@30")]
    [InlineData("./b.png would be saved twice", "--screenshot", "a.png", "--frames", "60", "--shot", "b.png@30", "--shot", "./b.png@40")]
    public void A_command_line_it_cannot_run_is_a_usage_error_that_says_why(string message, params string[] args)
    {
        // Limits that depend on other flags hold in any order: E@61 is refused with --frames 60
        // given after it. Clicks are compared by frame, not by position: those given at 6, 20 and
        // 5 report 5 and 6, since the click at 5 lets go on frame 6. Two shots clash when their
        // paths lead to the same file, so b.png and ./b.png do, and the message quotes the later
        // one.
        var error = Assert.Throws<UsageException>(() => LaunchOptions.Parse(args));
        // The whole message is compared, so rewording one in the parser means changing its case
        // here.
        Assert.Equal(message, error.Message);
    }
}
