using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The yak's eyes: casts a ray every frame until it meets the cook, then raises the yak's alarm.
/// Anything else of the mask in the way hides the cook and is logged by name.
/// </summary>
public sealed class YakDetectionScript : Component
{
    /// <summary>The yak: receives Ataque.</summary>
    public SceneObject Enemy = null!;

    /// <summary>The ray starts at this object's position.</summary>
    public SceneObject Rayo = null!;

    /// <summary>Layers the ray can hit, bit i for layer i.</summary>
    public uint Layer;

    /// <summary>The ray's length in units.</summary>
    public float DistanciaRayo = 8f;

    /// <summary>True casts to the left, false to the right.</summary>
    public bool RayoLeftRight;

    /// <summary>Set once the cook has been seen; the ray is not cast while it holds.</summary>
    public bool EnemigoDetectado;

    protected override void OnUpdate()
    {
        if (!EnemigoDetectado) CorrerLoop();
    }

    public void CorrerLoop()
    {
        var direccion = RayoLeftRight ? -Vector2.UnitX : Vector2.UnitX;
        if (Scene.Physics.RayCast(Rayo.Position, direccion, DistanciaRayo, Layer) is not { } golpe) return;
        if (golpe.Object.CompareTag(Etiquetas.Player))
        {
            EnemigoDetectado = true;
            Send(Enemy, Mensajes.Ataque);
        }
        else if (Log.TraceEnabled) Log.Trace(golpe.Volume.Object.Name);
    }

    public void InvertirRayo() => RayoLeftRight = !RayoLeftRight;
}
