using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Bot.Planning;

/// <summary>
/// Flies the cook forward at the game's fixed step with the same integration the physics engine uses
/// (velocity from gravity first, then position), the stick setting the horizontal speed each step, walls
/// stopping him sideways and ceilings stopping his rise. Spikes, pit resets and falling off the map end a flight.
/// </summary>
public sealed class JumpReachModel
{
    public const float Step = GameClock.FixedStep;

    /// <summary>The gap Aether leaves under a resting body.</summary>
    public const float RestGap = 1.5f * LevelGeometry.Skin;

    private const float MaxFlight = 3.5f;

    /// <summary>Surfaces end a little inside their ground; this far past the end no part of the body is held.</summary>
    private const float DropOff = 0.08f;

    private readonly CookPhysics _physics;
    private readonly LevelGeometry _geometry;

    public JumpReachModel(CookPhysics physics, LevelGeometry geometry)
    {
        _physics = physics;
        _geometry = geometry;
    }

    public CookPhysics Physics => _physics;

    /// <summary>
    /// Flies from the feet at <paramref name="start"/>, jumping or simply falling, the stick held in
    /// <paramref name="direction"/>; after the air jump (if any) every step reports where letting go of the
    /// stick there would land: the release x, the landing height and the time until then.
    /// </summary>
    public void Fly(Vector2 start, int direction, bool jump, float airJumpAt, Action<float, float, float> release)
    {
        var feet = start;
        var vy = jump ? _physics.JumpSpeed(JumpForceAt(feet)) : 0f;
        var airDone = airJumpAt < 0f;
        for (var t = 0f; t < MaxFlight; t += Step)
        {
            if (!airDone && t >= airJumpAt - 1e-4f)
            {
                vy = _physics.JumpSpeed(JumpForceAt(feet));
                airDone = true;
            }
            if (airDone && t > 0f && FallStraight(feet, vy) is { } landing) release(feet.X, landing.Y, t + landing.Time);
            var outcome = Advance(ref feet, ref vy, direction);
            if (outcome == Outcome.Landed && airDone) release(feet.X, feet.Y, t + Step);
            if (outcome != Outcome.Flying) return;
        }
    }

    /// <summary>Flies one planned move: holds the stick until the cook passes <paramref name="stopX"/>, then lets go. Returns where the feet land.</summary>
    public Vector2? Land(Vector2 start, int direction, bool jump, float airJumpAt, float stopX)
    {
        var feet = start;
        var vy = jump ? _physics.JumpSpeed(JumpForceAt(feet)) : 0f;
        var airDone = airJumpAt < 0f;
        var stick = direction;
        for (var t = 0f; t < MaxFlight; t += Step)
        {
            if (!airDone && t >= airJumpAt - 1e-4f)
            {
                vy = _physics.JumpSpeed(JumpForceAt(feet));
                airDone = true;
            }
            if (airDone && (feet.X - stopX) * direction >= 0f) stick = 0;
            var outcome = Advance(ref feet, ref vy, stick);
            if (outcome == Outcome.Landed) return feet;
            if (outcome == Outcome.Lost) return null;
        }
        return null;
    }

    /// <summary>The feet of a cook standing still on ground whose top is at <paramref name="y"/>.</summary>
    public static Vector2 Standing(float x, float y) => new(x, y + RestGap);

    /// <summary>Where the feet are when the cook walking off the surface's end in that direction starts to fall.</summary>
    public Vector2 OffTheEnd(Surface surface, int direction) =>
        Standing(direction > 0 ? surface.Right + DropOff + _physics.HalfWidth : surface.Left - DropOff - _physics.HalfWidth, surface.Y);

    /// <summary>Where a move's flight starts: the take-off of a jump, the fall of a drop.</summary>
    public Vector2 Start(Edge edge) => edge.Kind == EdgeKind.Jump ? Standing(edge.From.X, edge.From.Y) : OffTheEnd(edge.From.Surface, edge.Direction);

    private float JumpForceAt(Vector2 feet) => _geometry.InMud(LevelGeometry.BodyAt(feet, _physics)) ? _physics.MudJumpForce : _physics.JumpForce;

    private enum Outcome
    {
        Flying,
        Landed,
        Lost,
    }

    private Outcome Advance(ref Vector2 feet, ref float vy, int stick)
    {
        var speed = _geometry.InMud(LevelGeometry.BodyAt(feet, _physics)) ? _physics.MudSpeed : _physics.Speed;
        vy -= _physics.Gravity * Step;
        var x = feet.X + stick * speed * Step;
        if (stick != 0 && _geometry.SolidOverlapping(LevelGeometry.BodyAt(new Vector2(x, feet.Y), _physics)) is { } wall)
            x = stick > 0 ? wall.Min.X - _physics.HalfWidth - RestGap : wall.Max.X + _physics.HalfWidth + RestGap;
        var y = feet.Y + vy * Step;
        var moved = LevelGeometry.BodyAt(new Vector2(x, y), _physics);
        if (vy <= 0f && Floor(moved, feet.Y) is { } floor)
        {
            feet = new Vector2(x, floor + RestGap);
            vy = 0f;
            return _geometry.InHazard(LevelGeometry.BodyAt(feet, _physics)) ? Outcome.Lost : Outcome.Landed;
        }
        if (vy > 0f && _geometry.SolidOverlapping(moved) is { } ceiling)
        {
            y = ceiling.Min.Y - _physics.Height - RestGap;
            vy = 0f;
        }
        feet = new Vector2(x, y);
        if (_geometry.InHazard(LevelGeometry.BodyAt(feet, _physics)) || y < _geometry.Bottom) return Outcome.Lost;
        return Outcome.Flying;
    }

    /// <summary>The highest ground top that the moved box sinks into, no higher than the feet were.</summary>
    private float? Floor(in Aabb moved, float previousFeet)
    {
        float? best = null;
        foreach (var s in _geometry.Solids)
        {
            if (!LevelGeometry.Overlaps(moved, s, LevelGeometry.Skin)) continue;
            if (s.Max.Y > previousFeet + 0.02f) continue;
            if (best == null || s.Max.Y > best) best = s.Max.Y;
        }
        return best;
    }

    /// <summary>Where a cook who lets go of the stick now lands: straight below, after whatever rise is left.</summary>
    private (float Y, float Time)? FallStraight(Vector2 feet, float vy)
    {
        var left = feet.X - _physics.HalfWidth - LevelGeometry.Skin;
        var right = feet.X + _physics.HalfWidth + LevelGeometry.Skin;
        var top = feet.Y;
        if (vy > 0f)
        {
            top = feet.Y + vy * vy / (2f * _physics.Gravity);
            foreach (var s in _geometry.Solids)
                if (s.Min.X < right && s.Max.X > left && s.Min.Y >= feet.Y + _physics.Height - 0.02f)
                    top = MathF.Min(top, s.Min.Y - _physics.Height - RestGap);
        }
        float? floor = null;
        foreach (var s in _geometry.Solids)
            if (s.Min.X < right && s.Max.X > left && s.Max.Y <= feet.Y + 0.02f && (floor == null || s.Max.Y > floor))
                floor = s.Max.Y;
        if (floor is not { } ground) return null;
        var column = new Aabb(new Vector2(feet.X - _physics.HalfWidth, ground + RestGap), new Vector2(feet.X + _physics.HalfWidth, top + _physics.Height));
        if (_geometry.InHazard(column)) return null;
        var rise = vy > 0f ? vy / _physics.Gravity : 0f;
        return (ground, rise + MathF.Sqrt(2f * MathF.Max(0f, top - ground) / _physics.Gravity));
    }
}
