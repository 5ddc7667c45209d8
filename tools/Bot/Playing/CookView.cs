using System.Numerics;
using Cocinero;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>What the screen tells about the cook: where his feet are, how he moves, whether he stands, his hearts.</summary>
public readonly struct CookView
{
    private readonly PlayerController _cook;

    public CookView(PlayerController cook) => _cook = cook;

    public Vector2 Feet => _cook.Object.Position;
    public Vector2 Velocity => _cook.Object.GetComponent<Body>()!.Velocity;

    /// <summary>Standing on something: the animation shows him on his feet.</summary>
    public bool Grounded => !_cook.Saltando;

    public bool FacingRight => !_cook.Object.Mirrored;
    public bool Swinging => _cook.EstaAtacando;
    public int Hearts => _cook.Vida;
    public bool Alive => _cook.Enabled;

    public Aabb Body => _cook.Object.GetComponent<BoxVolume>()!.Bounds;

    /// <summary>Where the hammer's head comes down in front of him.</summary>
    public Aabb Hammer => _cook.Object.FindChild(PlantillaCocinero.NombreMazo)!.GetComponent<BoxVolume>()!.Bounds;
}
