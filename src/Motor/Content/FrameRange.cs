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
        // Plain loops: Enumerable.Range's vector fill is compiled at run time, on the first scene's load.
        var backward = Direction is FrameDirection.Reverse or FrameDirection.PingPongReverse;
        var pingPong = Direction is FrameDirection.PingPong or FrameDirection.PingPongReverse;
        var order = new List<int>(pingPong ? Math.Max(Count, 2 * Count - 2) : Count);
        for (var i = 0; i < Count; i++) order.Add(backward ? To - i : From + i);
        if (pingPong)
            for (var i = 1; i < Count - 1; i++) order.Add(backward ? From + i : To - i);
        return order;
    }
}
