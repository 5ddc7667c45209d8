using System.Drawing;
using System.Numerics;
using Motor.Core;

namespace Motor.Rendering;

/// <summary>
/// The view onto the world: 20×11.25 units (640×360 px) centred on its object. It can follow a target,
/// optionally smoothed, and stays inside <see cref="Scene.Bounds"/> (a map smaller than the view is centred).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>View width, world units.</summary>
    public const float ViewWidth = ReferenceCanvas.Width / PixelUnits.PerUnit;

    /// <summary>View height, world units.</summary>
    public const float ViewHeight = ReferenceCanvas.Height / PixelUnits.PerUnit;

    /// <summary>The object to keep in the middle of the view, if any.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Where the view centre sits relative to the target, world units.</summary>
    public Vector2 FollowOffset { get; set; }

    /// <summary>How quickly the view catches up, per second; 0 keeps the target exactly centred.</summary>
    public float Smoothing { get; set; }

    /// <summary>The view centre in world px, on whole pixels (what the host draws from).</summary>
    public Vector2 PixelPosition => new(Snap(Position.X * PixelUnits.PerUnit), Snap(Position.Y * PixelUnits.PerUnit));

    /// <summary>The world area in view, world units (y up: X,Y is the bottom-left corner).</summary>
    public RectangleF View
    {
        get
        {
            var centre = PixelPosition / PixelUnits.PerUnit;
            return new RectangleF(centre.X - ViewWidth / 2f, centre.Y - ViewHeight / 2f, ViewWidth, ViewHeight);
        }
    }

    /// <summary>A world point as canvas px (y down), from the whole-pixel view.</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var pixel = PixelPosition;
        return new Vector2(world.X * PixelUnits.PerUnit - pixel.X + ReferenceCanvas.Width / 2f,
            ReferenceCanvas.Height / 2f - (world.Y * PixelUnits.PerUnit - pixel.Y));
    }

    /// <summary>A canvas point (px, y down) as a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var pixel = PixelPosition;
        return new Vector2((screen.X - ReferenceCanvas.Width / 2f + pixel.X) / PixelUnits.PerUnit,
            (ReferenceCanvas.Height / 2f - screen.Y + pixel.Y) / PixelUnits.PerUnit);
    }

    /// <summary>Jumps straight to the target (or just into the bounds), skipping the smoothing.</summary>
    public void SnapToTarget() => Position = Clamp(Desired());

    /// <summary>The view centre nearest to <paramref name="centre"/> that keeps the view inside the scene's bounds.</summary>
    public Vector2 Clamp(Vector2 centre)
    {
        if (Scene.Bounds is not { } bounds) return centre;
        return new Vector2(ClampAxis(centre.X, bounds.X, bounds.Width, ViewWidth), ClampAxis(centre.Y, bounds.Y, bounds.Height, ViewHeight));
    }

    protected internal override void OnStart() => SnapToTarget();

    protected internal override void OnUpdate()
    {
        if (Follow is { IsDestroyed: true }) Follow = null;
        var desired = Clamp(Desired());
        if (Smoothing <= 0f)
        {
            Position = desired;
            return;
        }
        var t = 1f - MathF.Exp(-Smoothing * Time.DeltaTime);
        Position = Clamp(Vector2.Lerp(Position, desired, t));
    }

    private Vector2 Desired() => Follow != null ? Follow.Position + FollowOffset : Position;

    private static float ClampAxis(float centre, float min, float length, float view) =>
        length <= view ? min + length / 2f : Math.Clamp(centre, min + view / 2f, min + length - view / 2f);

    private static float Snap(float pixels) => MathF.Floor(pixels + 0.5f);
}
