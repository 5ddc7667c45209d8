/*
 * Checks that the parser takes one content folder and an optional --preview value in either order,
 * and throws ArgumentException for the malformed argument lists below.
 */
namespace ArtGen.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "out" }, "out", null)]
    [InlineData(new[] { "out", "--preview", "p" }, "out", "p")]
    [InlineData(new[] { "--preview", "p", "out" }, "out", "p")]
    public void ParsesTheContentFolderAndPreview(string[] args, string content, string? preview) =>
        Assert.Equal(new CommandLine(content, preview), CommandLine.Parse(args));

    /// <summary>
    /// The string is split on spaces with empty entries dropped, so "" reaches the parser as an
    /// empty array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("out --preview")]
    [InlineData("out other")]
    [InlineData("out --fast")]
    public void Rejects_bad_arguments(string args) =>
        Assert.Throws<ArgumentException>(() => CommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
}
