using System.Numerics;
using Bot.Game;
using Bot.Planning;
using Cocinero;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>
/// Deals with enemies on the way, from what the screen shows of them. A charge or a bullet about to reach
/// the cook is jumped. The hammer comes down a little after the button, so it is swung at where an enemy
/// will be by then; one close behind makes the cook turn. One looking his way within striking range but
/// beyond the hammer makes him step back, until it has struck at the air (or he has been waiting too long:
/// <see cref="Bold"/>), when he steps in to hammer it. An enemy's contact volume in his next step makes him
/// wait, though not for ever.
/// </summary>
public sealed class EnemyReflex
{
    /// <summary>From the press to the middle of the hammer's strike (the swing's first two frames, and a little).</summary>
    private const float Windup = 0.3f;

    private const float SureHit = 0.05f;
    private const float Strike = 1.35f;

    /// <summary>After its strike a wasp stands open for a second before it looks again.</summary>
    private const double Opening = 0.9;

    /// <summary>Faster than this an enemy is charging; it is jumped when it would reach the cook within the warning.</summary>
    private const float Rush = 2.5f;
    private const float RushWarning = 0.22f;
    private const float NextStep = 0.6f;
    private const float Patience = 4f;
    private const float Boldness = 2f;
    private const float LandingRoom = 1.5f;
    private const float LandingPenalty = 6f;
    private const float Band = 1.5f;

    private readonly GameSession _session;
    private readonly EnemyTracker _tracker;
    private double _waitingSince = -1;
    private double _boldUntil = -1;

    public EnemyReflex(GameSession session, EnemyTracker tracker)
    {
        _session = session;
        _tracker = tracker;
    }

    /// <summary>Fighting: the cook steps in to enemies instead of keeping out of their range.</summary>
    public bool Bold => _session.Time < _boldUntil;

    public void BoldUntil(double time) => _boldUntil = time;

    /// <summary>True when it took the controls this frame; call it only while the cook stands. <paramref name="heading"/> is where he is going (0: nowhere).</summary>
    public bool Act(CookView cook, int heading)
    {
        var controls = _session.Controls;
        if (cook.Swinging)
        {
            controls.Stick(0f);
            return true;
        }
        if (_tracker.Threats.Concat(_tracker.Bullets).Any(t => Rushing(cook, t)) && controls.Press(Controls.Jump))
        {
            controls.Stick(heading);
            return true;
        }
        var threats = _tracker.Threats;
        if (threats.Count == 0) return false;
        var facing = cook.FacingRight ? 1 : -1;
        var reach = cook.Hammer;
        var behind = new Aabb(new Vector2(2f * cook.Feet.X - reach.Max.X, reach.Min.Y), new Vector2(2f * cook.Feet.X - reach.Min.X, reach.Max.Y));
        if (threats.Any(t => LevelGeometry.Overlaps(reach, t.Box, -SureHit) || LevelGeometry.Overlaps(reach, t.After(Windup), -SureHit))
            && controls.Press(Controls.Hammer))
        {
            controls.Stick(0f);
            return true;
        }
        if (threats.Any(t => LevelGeometry.Overlaps(behind, t.Box, -SureHit) || LevelGeometry.Overlaps(behind, t.After(Windup), -SureHit)))
        {
            controls.Stick(-facing);
            return true;
        }
        foreach (var threat in threats)
        {
            if (!InRange(cook, threat)) continue;
            // Just after a strike an enemy stands open: step in and hammer it; otherwise keep out of its range.
            var towards = MathF.Sign(threat.Box.Center.X - cook.Feet.X);
            controls.Stick(Bold || threat.SinceStrike < Opening ? towards : -towards);
            return true;
        }
        if (heading != 0 && DangerAhead(cook, heading))
        {
            if (_waitingSince < 0) _waitingSince = _session.Time;
            var waited = _session.Time - _waitingSince;
            if (waited < Patience)
            {
                controls.Stick(facing == heading ? 0f : heading);
                return true;
            }
            if (waited > Patience + Boldness) _waitingSince = -1;
            return false;
        }
        _waitingSince = -1;
        return false;
    }

    /// <summary>A cost for coming down from a jump next to an enemy, where it hits before the hammer is up.</summary>
    public Func<Node, float> LandingDanger()
    {
        var threats = _tracker.Threats.Select(t => t.Box).ToList();
        return node => threats.Any(t => t.Min.X - LandingRoom < node.X && node.X < t.Max.X + LandingRoom && t.Max.Y > node.Y && t.Min.Y < node.Y + Band)
            ? LandingPenalty
            : 0f;
    }

    /// <summary>A charge or a bullet that reaches the cook within a moment, too fast to meet with the hammer: he jumps it.</summary>
    private static bool Rushing(CookView cook, Threat threat)
    {
        var body = cook.Body;
        var box = threat.Box;
        if (MathF.Abs(threat.Velocity.X) < Rush || box.Max.Y <= body.Min.Y || box.Min.Y >= body.Max.Y) return false;
        var gap = threat.Velocity.X > 0f ? body.Min.X - box.Max.X : box.Min.X - body.Max.X;
        return gap > -0.1f && gap < MathF.Abs(threat.Velocity.X) * RushWarning;
    }

    /// <summary>An enemy looking or coming the cook's way, close enough to strike him but beyond the hammer.</summary>
    private static bool InRange(CookView cook, Threat threat)
    {
        var box = threat.Box;
        var gap = MathF.Max(box.Min.X - cook.Feet.X, cook.Feet.X - box.Max.X);
        return gap < Strike && box.Max.Y > cook.Feet.Y + 0.2f && box.Min.Y < cook.Feet.Y + Band && threat.Faces(cook.Feet.X);
    }

    /// <summary>An enemy's contact volume where the cook's next step would take him.</summary>
    private bool DangerAhead(CookView cook, int heading)
    {
        var body = cook.Body;
        var step = new Aabb(new Vector2(MathF.Min(body.Min.X, body.Min.X + heading * NextStep), body.Min.Y), new Vector2(MathF.Max(body.Max.X, body.Max.X + heading * NextStep), body.Max.Y));
        return _session.Scene.FindAll<EnemyHurtPlayer>()
            .Where(h => h.Object.ActiveInHierarchy)
            .Select(h => h.Object.GetComponent<Volume>())
            .Any(v => v is { Enabled: true } && LevelGeometry.Overlaps(step, v.Bounds, 0f));
    }
}
