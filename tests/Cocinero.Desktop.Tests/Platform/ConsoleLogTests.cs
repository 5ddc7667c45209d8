/*
 * Parses flags with LaunchOptions, builds a ConsoleLog from them over two string writers and
 * compares what each received, so flags and log are tested together.
 */
namespace Cocinero.Desktop.Tests;

public sealed class ConsoleLogTests
{
    /// <summary>
    /// A row holds the flags, then the expected output, then the expected errors. --trace includes
    /// what --verbose shows.
    /// </summary>
    public static TheoryData<string[], string, string> Levels => new()
    {
        { [], "", "error: broken\n" },
        { ["--verbose"], "loaded\n", "error: broken\n" },
        { ["--trace"], "loaded\n0.016\n", "error: broken\n" },
        { ["--verbose", "--trace"], "loaded\n0.016\n", "error: broken\n" },
    };

    /// <summary>--verbose shows what a person wants to read; the per-frame lines need --trace.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_flag_shows_its_level_and_errors_always_show(string[] flags, string expectedOut, string expectedErr)
    {
        var options = LaunchOptions.Parse(flags);
        // A fixed newline keeps the expected text the same on Windows.
        var output = new StringWriter { NewLine = "\n" };
        var errors = new StringWriter { NewLine = "\n" };
        var log = new ConsoleLog(options.Verbose, options.Trace, output, errors);

        log.Info("loaded");
        if (log.TraceEnabled) log.Trace("0.016");
        log.Error("broken");

        Assert.Equal(expectedOut, output.ToString());
        Assert.Equal(expectedErr, errors.ToString());
        Assert.Equal(options.Trace, log.TraceEnabled);
    }
}
