namespace Motor.Animation;

/// <summary>A transition's test of one parameter: a set trigger, or a flag equal to <paramref name="Value"/>.</summary>
internal readonly record struct TransitionCondition(int Parameter, ParameterKind Kind, bool Value);
