namespace Motor.Core;

/// <summary>The runtime's clock: frame time, time scale and the fixed step.</summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;
    public const int MaxStepsPerFrame = 5;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of this frame; the fixed step while physics steps run.</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled seconds since the launch.</summary>
    public double ScaledTime { get; internal set; }
    public long FrameCount { get; internal set; }
    public int TargetFrameRate { get; set; } = 60;
}
