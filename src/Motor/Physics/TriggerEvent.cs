namespace Motor;

/// <summary>One contact event of a trigger pass, delivered to both volumes' objects.</summary>
internal readonly record struct TriggerEvent(ContactPair Pair, ContactPhase Phase);
