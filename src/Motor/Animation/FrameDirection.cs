namespace Motor.Animation;

/// <summary>How a frame tag plays its frames.</summary>
public enum FrameDirection
{
    /// <summary>From the first frame to the last.</summary>
    Forward,

    /// <summary>From the last frame to the first.</summary>
    Reverse,

    /// <summary>Forward, then back without repeating either end.</summary>
    PingPong,

    /// <summary>Backward, then forward without repeating either end.</summary>
    PingPongReverse,
}
