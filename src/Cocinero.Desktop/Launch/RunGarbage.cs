using System.Globalization;

namespace Cocinero.Desktop;

/// <summary>
/// What the game thread allocates over the second half of a screenshot run, for the bench: the first half
/// covers the start and the menus, the second the play the run was scripted for. Frames that allocate
/// are counted apart from the bytes, so a one-time cost (a message bound the first time it is sent)
/// does not pass for garbage every frame.
/// </summary>
internal sealed class RunGarbage(int frames)
{
    private readonly int _from = frames / 2;
    private long _start = -1;
    private long _last;
    private int _allocating;

    /// <summary>Called each time a frame has run.</summary>
    public void FrameRun(int framesRun)
    {
        if (framesRun < _from) return;
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (framesRun == _from) _start = now;
        else if (_start >= 0 && now > _last) _allocating++;
        _last = now;
    }

    /// <summary>The log's line for the frames since the middle of the run; null when the run was too short to have one.</summary>
    public string? Line(int framesRun) => _start < 0 || framesRun <= _from
        ? null
        : string.Create(CultureInfo.InvariantCulture,
            $"frames {_from + 1}–{framesRun} on the game thread: {_allocating} of {framesRun - _from} allocated, {_last - _start} B in all");
}
