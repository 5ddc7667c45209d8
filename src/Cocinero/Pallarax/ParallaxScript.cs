using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// A background layer that takes a fraction of the camera's position every physics step: 1 keeps it on
/// screen, 0 leaves it in the world. The position is a multiple of the camera's, not an offset from where
/// the layer started; with <see cref="lockY"/> it keeps its own height.
/// </summary>
public sealed class ParallaxScript : Component
{
    /// <summary>The camera the layer follows.</summary>
    public SceneObject? cam;

    public float relativeMove;
    public float relativeMoveY;
    public bool lockY;

    protected override void OnPhysicsStep() => Seguir();

    // Again once the camera has moved this frame: a layer a step behind shows the letterbox at the
    // edge of a sky that fills the view exactly.
    protected override void OnUpdate() => Seguir();

    private void Seguir()
    {
        if (cam == null) return;
        var camara = cam.Position;
        Position = new Vector2(camara.X * relativeMove, lockY ? Position.Y : camara.Y * relativeMoveY);
    }
}
