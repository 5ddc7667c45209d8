/*
 * Turns shared Stopwatch tick totals into average milliseconds per step; each report then zeroes
 * them.
 */
namespace Motor;
public static class TmpProf
{
    public static long[] T = new long[16];
    public static long Steps;
    public static readonly string[] Names = { "pend+grav", "aether", "follow", "pend2", "trig", " find", " compare", " deliver", "reports", "rebuild", "moverpairs", "fixedpairs", " buckets", " large", "sort" };
    public static string Report()
    {
        var sb = new System.Text.StringBuilder();
        // At 10,000,000 ticks per second, 50,000 ticks over 5 steps print as 1.000.
        for (var i = 0; i < 15; i++) if (T[i] != 0) sb.Append($"{Names[i]}={T[i] * 1000.0 / System.Diagnostics.Stopwatch.Frequency / Steps:F3} ");
        System.Array.Clear(T); Steps = 0;
        return sb.ToString();
    }
}
