using System.Numerics;
using Motor.Physics;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// Lets the view lead a little in the direction the followed object runs, easing there and staying there while
/// it stands, so there is more to see ahead. Only the drawing moves; the camera the game knows does not.
/// </summary>
public sealed class LookAhead
{
    private const float LeadPixels = 40f;
    private const float RunningSpeed = 0.5f;
    private const float Ease = 2.5f;

    private float _target;
    private float _lead;

    /// <summary>How far the view leads now, canvas px, kept so that the view stays inside the scene.</summary>
    public Vector2 Offset { get; private set; }

    public void Update(Camera? camera, float seconds)
    {
        if (camera?.Follow is not { IsDestroyed: false } target || seconds <= 0f)
        {
            Offset = Vector2.Zero;
            return;
        }
        if (target.GetComponent<Body>() is { } body && MathF.Abs(body.Velocity.X) > RunningSpeed) _target = MathF.Sign(body.Velocity.X) * LeadPixels;
        _lead += (_target - _lead) * (1f - MathF.Exp(-Ease * seconds));
        var centre = camera.Position;
        var led = camera.Clamp(centre + new Vector2(_lead / PixelUnits.PerUnit, 0f));
        Offset = new Vector2(MathF.Round((led.X - centre.X) * PixelUnits.PerUnit), 0f);
    }

    public void Clear()
    {
        _target = 0f;
        _lead = 0f;
        Offset = Vector2.Zero;
    }
}
