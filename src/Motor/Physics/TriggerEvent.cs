namespace Motor.Physics;

/// <summary>
/// One contact event of a trigger pass, delivered to both volumes' objects: the position of its
/// pair in key order, in last step's list for a leave and in this step's otherwise.
/// </summary>
internal readonly record struct TriggerEvent(int Position, ContactPhase Phase);
