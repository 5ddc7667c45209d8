using System.Text.RegularExpressions;

namespace Bot.Tests;

/// <summary>
/// The bot proves the levels: it plays every level map of the content folder with the player's controls,
/// serves an order from the kitchen, and says so when a level cannot be finished. Each run is its own
/// process and they all run at once (see <see cref="BotRuns"/>).
/// </summary>
public partial class BotTests
{
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var level in BotRuns.Levels) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public async Task The_bot_completes_every_level_map_from_the_cooks_start_with_the_controls(string level)
    {
        var run = await BotRuns.Of(level);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Matches(CompletedLine(), run.Output);
        var line = CompletedLine().Match(run.Output);
        Assert.Equal(line.Groups["got"].Value, line.Groups["of"].Value);
    }

    [Fact]
    public async Task One_order_is_served_from_the_kitchen_through_the_fridge_and_back_for_its_coins()
    {
        var run = await BotRuns.Of(BotRuns.Loop);

        Assert.True(run.ExitCode == 0, run.Output);
        var summary = Summary().Match(run.Output);
        Assert.True(summary.Success, run.Output);
        Assert.Equal("1/1", summary.Groups["served"].Value);
        Assert.True(int.Parse(summary.Groups["after"].Value) > int.Parse(summary.Groups["before"].Value), run.Output);
    }

    [Fact]
    public async Task A_gap_wider_than_any_jump_is_reported_as_not_completed_and_fails_the_run()
    {
        var run = await BotRuns.Of(BotRuns.ImpossibleGap);

        Assert.Equal(1, run.ExitCode);
        Assert.True(NotCompletedLine().IsMatch(run.Output), run.Output);
        Assert.DoesNotContain("completado en", run.Output);
    }

    [GeneratedRegex(@"^Nivel[0-9]+: completado en [0-9]+\.[0-9] s de juego, (?<got>[0-9]+)/(?<of>[0-9]+) ingredientes, [0-9]+/[0-9]+ monedas, [0-9]+ muertes?, [0-9]+ caidas?, [0-9]+ (corazon perdido|corazones perdidos)\s*$", RegexOptions.Multiline)]
    private static partial Regex CompletedLine();

    [GeneratedRegex(@"^Nivel1: NO completado: atascado en x=[0-9.]+ y=[0-9.]+ tras [0-9]+ s \(sin camino hasta Platanos")]
    private static partial Regex NotCompletedLine();

    [GeneratedRegex(@"^(?<served>[0-9]+/[0-9]+) pedidos servidos en [0-9.]+ s de juego; monedas antes (?<before>[0-9]+), despues (?<after>[0-9]+)", RegexOptions.Multiline)]
    private static partial Regex Summary();
}
