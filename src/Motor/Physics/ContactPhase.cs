namespace Motor.Physics;

/// <summary>Which of the volume hooks a contact event calls.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Leave,
}
