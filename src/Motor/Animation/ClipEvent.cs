namespace Motor.Animation;

/// <summary>At <paramref name="Time"/>, a message by method name to the machine's object, with an optional int.</summary>
public sealed record ClipEvent(float Time, string Method, int? Argument);
