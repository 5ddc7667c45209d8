/*
 * Checks that RunGarbage reports allocations from the second half of a run: Play allocates in
 * chosen frames, calls FrameRun after each and asks for the Line at the end.
 */
namespace Cocinero.Desktop.Tests.Launch;

public sealed class RunGarbageTests
{
    /// <summary>
    /// Storing the arrays in a static field lets them escape, so the allocation can't be optimised
    /// away.
    /// </summary>
    private static readonly object[] Kept = new object[4];

    [Fact]
    public void The_second_half_of_a_run_counts_the_frames_that_allocated_and_their_bytes()
    {
        // Its result is dropped: this run takes first-call costs out of the measured one.
        Play(new RunGarbage(10), allocateIn: []);
        var garbage = new RunGarbage(10);

        var line = Play(garbage, allocateIn: [3, 7, 9]);

        // Frame 3 is before the middle; frames 6 to 10 are counted, 7 and 9 allocated 1,000 bytes each and a little header.
        Assert.Matches(@"^frames 6–10 on the game thread: 2 of 5 allocated, 20[0-9]{2} B in all$", line);
    }

    [Fact]
    public void A_run_of_one_frame_has_no_second_half_to_report()
    {
        var garbage = new RunGarbage(1);
        garbage.FrameRun(1);
        Assert.Null(garbage.Line(1));
    }

    private static string? Play(RunGarbage garbage, int[] allocateIn)
    {
        for (var frame = 1; frame <= 10; frame++)
        {
            if (Array.IndexOf(allocateIn, frame) >= 0) Kept[frame % Kept.Length] = new byte[1000];
            garbage.FrameRun(frame);
        }
        return garbage.Line(10);
    }
}
