namespace Motor.Animation;

/// <summary>A named parameter of an animator definition and the value every machine starts with.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, bool Initial);
