namespace Motor;

/// <summary>The per-step hooks a component type overrides.</summary>
[Flags]
internal enum ComponentHook
{
    None = 0,
    Update = 1,
    PhysicsStep = 2,
    Volumes = 4,
}
