namespace Motor.Animation;

/// <summary>A value a track takes at a time; a lerped key is blended into from the key before it.</summary>
internal readonly record struct ClipKey<T>(float Time, T Value, bool Lerp);
