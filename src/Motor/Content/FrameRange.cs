using Motor.Animation;

namespace Motor.Content;

/// <summary>A named run of frames in a sheet (an Aseprite frame tag), both ends included.</summary>
public readonly record struct FrameRange(int From, int To, FrameDirection Direction)
{
    /// <summary>Number of frames in the run.</summary>
    public int Count => To - From + 1;

    /// <summary>The frame indices in play order for one pass of the tag.</summary>
    public IReadOnlyList<int> PlayOrder()
    {
        var forward = Enumerable.Range(From, Count).ToList();
        var backward = Enumerable.Reverse(forward).ToList();
        return Direction switch
        {
            FrameDirection.Forward => forward,
            FrameDirection.Reverse => backward,
            FrameDirection.PingPong => forward.Concat(backward.Skip(1).SkipLast(1)).ToList(),
            _ => backward.Concat(forward.Skip(1).SkipLast(1)).ToList(),
        };
    }
}
