using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// Two overlapping volumes, the lower id first, with the epochs and slots they had when the overlap
/// was seen and the contact phases their objects' components handled then.
/// </summary>
internal readonly struct ContactPair
{
    public ContactPair(VolumeProxy a, int idA, int epochA, int slotA, ComponentHook phasesA, VolumeProxy b, int idB, int epochB, int slotB, ComponentHook phasesB)
    {
        A = a;
        B = b;
        EpochA = epochA;
        EpochB = epochB;
        SlotA = slotA;
        SlotB = slotB;
        PhasesA = phasesA;
        PhasesB = phasesB;
        Key = ((long)idA << 32) | (uint)idB;
    }

    public VolumeProxy A { get; }
    public VolumeProxy B { get; }
    public int EpochA { get; }
    public int EpochB { get; }

    /// <summary>Where the volumes sat in the volume table: good until the table is renumbered.</summary>
    public int SlotA { get; }
    public int SlotB { get; }

    /// <summary>The phases some component of each object handled (the object only ever gains more).</summary>
    public ComponentHook PhasesA { get; }
    public ComponentHook PhasesB { get; }

    public bool ListensA => PhasesA != ComponentHook.None;
    public bool ListensB => PhasesB != ComponentHook.None;

    /// <summary>Neither object has a component that handles contacts: its events would reach nobody.</summary>
    public bool Unheard => !ListensA && !ListensB;

    /// <summary>Orders pairs by the lower id, then the higher.</summary>
    public long Key { get; }

    /// <summary>False once either volume has left the world since the pair was recorded.</summary>
    public bool IsCurrent => A.Epoch == EpochA && B.Epoch == EpochB;

    /// <summary>Both volumes are the very ones the other pair saw, none having left the world in between.</summary>
    public bool SameStayAs(in ContactPair other) => EpochA == other.EpochA && EpochB == other.EpochB;
}
