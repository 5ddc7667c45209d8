/*
 * Holds one scene's figures and formats them with the invariant culture, so the decimal mark does
 * not change with the machine's locale.
 */
using System.Globalization;

namespace Cocinero.Bench;

/// <summary>One scene's figures, printed in the form scripts read.</summary>
public sealed record FrameStats(double Median, double P99, double Max, double BytesPerFrame, double Load, double FirstLoad)
{
    /// <summary>
    /// Expects an ascending, non-empty array: 0.99 of 3000 values reads index 2970, and p = 1 is
    /// capped at the last.
    /// </summary>
    public static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];

    public string Line(string scene) => string.Create(CultureInfo.InvariantCulture,
        $"{scene}: median {Median:F3} ms, p99 {P99:F3} ms, max {Max:F1} ms, {BytesPerFrame:F0} B/frame, load {Load:F1} ms, first load {FirstLoad:F0} ms");
}
