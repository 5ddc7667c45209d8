/*
 * Formats a LevelResult as one Spanish line: a finished level gets its tallies, an unfinished one
 * the place it got stuck and the reason.
 */
using System.Globalization;

namespace Bot.Playing;

/// <summary>The one line the bot prints per level.</summary>
public static class ReportLine
{
    public static string For(LevelResult r) => r.Completed
        ? Invariant($"{r.Scene}: completado en {r.Seconds:0.0} s de juego, {r.Ingredients}/{r.IngredientsTotal} ingredientes, {r.Coins}/{r.CoinsTotal} monedas, {Count(r.Deaths, "muerte", "muertes")}, {Count(r.Falls, "caida", "caidas")}, {Count(r.HeartsLost, "corazon perdido", "corazones perdidos")}")
        : Invariant($"{r.Scene}: NO completado: atascado en x={r.Where.X:0.0} y={r.Where.Y:0.0} tras {r.Seconds:0} s ({r.Reason})");

    private static string Count(int n, string one, string many) => Invariant($"{n} {(n == 1 ? one : many)}");

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, so decimals get a point under
    /// any system culture; BotTests matches that point.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
