using System.Numerics;
using Bot.Game;
using Bot.Planning;
using Cocinero;
using Motor;

namespace Bot.Playing;

/// <summary>
/// Deals with enemies on the way, from what the screen shows of them. The hammer comes down a little after
/// the button, so it is swung at where an enemy will be by then; one a short step beyond the hammer's head
/// is stepped up to; one close behind makes the cook turn; an enemy's contact volume in his next step makes
/// him wait, though not for ever.
/// </summary>
public sealed class EnemyReflex
{
    /// <summary>From the press to the hammer's strike: the swing's first two frames.</summary>
    private const float Windup = 0.3f;

    private const float SureHit = 0.05f;
    private const float StepIn = 0.35f;
    private const float NextStep = 0.6f;
    private const float Patience = 4f;
    private const float Boldness = 2f;
    private const float LandingRoom = 1.5f;
    private const float LandingPenalty = 6f;
    private const float Band = 1.5f;

    private readonly GameSession _session;
    private readonly EnemyTracker _tracker;
    private double _waitingSince = -1;

    public EnemyReflex(GameSession session, EnemyTracker tracker)
    {
        _session = session;
        _tracker = tracker;
    }

    public int Swings { get; private set; }

    /// <summary>True when it took the controls this frame; call it only while the cook stands. <paramref name="heading"/> is where he is going (0: nowhere).</summary>
    public bool Act(CookView cook, int heading)
    {
        var controls = _session.Controls;
        if (cook.Swinging)
        {
            controls.Stick(0f);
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
            Swings++;
            return true;
        }
        if (threats.Any(t => LevelGeometry.Overlaps(behind, t.Box, -SureHit) || LevelGeometry.Overlaps(behind, t.After(Windup), -SureHit)))
        {
            controls.Stick(-facing);
            return true;
        }
        if (threats.Any(t => JustOutOfReach(reach, facing, t.Box)))
        {
            controls.Stick(facing);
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

    /// <summary>An enemy a short step beyond the hammer's head: some stop there to strike, so the cook steps in.</summary>
    private static bool JustOutOfReach(Aabb reach, int facing, Aabb threat)
    {
        var gap = facing > 0 ? threat.Min.X - reach.Max.X : reach.Min.X - threat.Max.X;
        return gap > -SureHit && gap < StepIn && threat.Max.Y > reach.Min.Y && threat.Min.Y < reach.Max.Y;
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
