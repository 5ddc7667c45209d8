namespace Motor.Core;

/// <summary>The per-step hooks a component type overrides.</summary>
[Flags]
internal enum ComponentHook
{
    None = 0,
    Update = 1,
    PhysicsStep = 2,
    VolumeEnter = 4,
    VolumeStay = 8,
    VolumeLeave = 16,
    Volumes = VolumeEnter | VolumeStay | VolumeLeave,
    TransformChanged = 32,
}
