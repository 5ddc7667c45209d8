namespace Motor.Animation;

/// <summary>What an animation parameter holds.</summary>
public enum ParameterKind
{
    /// <summary>Fired once; stays set until a transition takes it.</summary>
    Trigger,

    /// <summary>A bool that holds its value.</summary>
    Flag,
}
