using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// A volume that puts one object, found by its exact name, back at a set position when it enters
/// (the cook falling off the level). Each axis can keep the object's own coordinate instead.
/// </summary>
public sealed class ResetPositionObject : Component
{
    public float DarPosX;
    public bool NoCambiarX;
    public float DarPosY;
    public bool NoCambiarY;

    /// <summary>Where the object was when it entered.</summary>
    public float PosXDelObjeto;

    public float PosYDelObjeto;

    /// <summary>The name of the one object this volume resets (compared exactly, case included).</summary>
    public string NombreDelObjecto = "";

    protected override void OnVolumeEnter(Volume other)
    {
        var objeto = other.Object;
        if (objeto.Name != NombreDelObjecto) return;
        PosXDelObjeto = objeto.Position.X;
        PosYDelObjeto = objeto.Position.Y;
        if (NoCambiarX && NoCambiarY) return;
        // Only the place changes: the body keeps its velocity.
        objeto.Position = new Vector2(NoCambiarX ? PosXDelObjeto : DarPosX, NoCambiarY ? PosYDelObjeto : DarPosY);
    }
}
