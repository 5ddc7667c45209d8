using System.Numerics;
using Bot.Game;
using Cocinero;
using Motor;

namespace Bot.Playing;

/// <summary>
/// Deals with enemies on the way, from what the screen shows of them: one the hammer's head reaches takes
/// the hammer, one close behind makes the cook turn first, one a step away is stepped up to, one further
/// ahead at his height gets the pan.
/// </summary>
public sealed class EnemyReflex
{
    private const float SureHit = 0.05f;
    private const float Engage = 1.8f;
    private const float NextStep = 0.6f;
    private const float Patience = 2.5f;
    private const float Boldness = 1.5f;
    private const float LandingRoom = 1.5f;
    private const float LandingPenalty = 6f;
    private const float PanFar = 5f;
    private const float PanHigh = 1.5f;

    private readonly GameSession _session;

    public EnemyReflex(GameSession session) => _session = session;

    private double _waitingSince = -1;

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
        var facing = cook.FacingRight ? 1 : -1;
        var threats = Threats().ToList();
        if (threats.Count == 0) return false;
        var reach = cook.Hammer;
        var behind = new Aabb(new Vector2(2f * cook.Feet.X - reach.Max.X, reach.Min.Y), new Vector2(2f * cook.Feet.X - reach.Min.X, reach.Max.Y));
        if (threats.Any(t => Planning.LevelGeometry.Overlaps(reach, t, -SureHit)) && controls.Press(Controls.Hammer))
        {
            controls.Stick(0f);
            Swings++;
            return true;
        }
        if (threats.Any(t => Planning.LevelGeometry.Overlaps(behind, t, -SureHit)))
        {
            controls.Stick(-facing);
            return true;
        }
        if (heading != 0 && DangerAhead(cook, heading))
        {
            if (_waitingSince < 0) _waitingSince = _session.Time;
            var waited = _session.Time - _waitingSince;
            if (waited < Patience)
            {
                controls.Stick(0f);
                return true;
            }
            if (waited > Patience + Boldness) _waitingSince = -1;
            return false;
        }
        _waitingSince = -1;
        if (threats.Any(t => InLine(cook.Feet, facing, t, 0f, PanFar)) && controls.Press(Controls.Pan)) return false;
        if (threats.Any(t => InLine(cook.Feet, facing, t, 0f, Engage)))
        {
            controls.Stick(facing);
            return true;
        }
        return false;
    }

    /// <summary>An enemy's contact volume where the cook's next step would take him; he waits for it to move off, but not for ever.</summary>
    private bool DangerAhead(CookView cook, int heading)
    {
        var body = cook.Body;
        var step = new Aabb(new Vector2(MathF.Min(body.Min.X, body.Min.X + heading * NextStep), body.Min.Y), new Vector2(MathF.Max(body.Max.X, body.Max.X + heading * NextStep), body.Max.Y));
        return _session.Scene.FindAll<EnemyHurtPlayer>()
            .Where(h => h.Object.ActiveInHierarchy)
            .Select(h => h.Object.GetComponent<Volume>())
            .Any(v => v is { Enabled: true } && Planning.LevelGeometry.Overlaps(step, v.Bounds, 0f));
    }

    /// <summary>A cost for coming down from a jump next to an enemy, where it hits before the hammer is up.</summary>
    public Func<Planning.Node, float> LandingDanger()
    {
        var threats = Threats().ToList();
        return node => threats.Any(t => t.Min.X - LandingRoom < node.X && node.X < t.Max.X + LandingRoom && t.Max.Y > node.Y && t.Min.Y < node.Y + PanHigh)
            ? LandingPenalty
            : 0f;
    }

    /// <summary>The volumes the hammer can hit: every live enemy's hurt volume.</summary>
    public IEnumerable<Aabb> Threats() =>
        _session.Scene.FindAll<EnemyHurt>()
            .Where(h => h.Object.ActiveInHierarchy && h.Object.CompareTag(Etiquetas.Enemy))
            .Select(h => h.Object.GetComponent<Volume>())
            .Where(v => v is { Enabled: true })
            .Select(v => v!.Bounds);

    private static bool InLine(Vector2 feet, int facing, Aabb threat, float near, float far)
    {
        var ahead = (threat.Center.X - feet.X) * facing;
        return ahead >= near && ahead <= far && threat.Max.Y > feet.Y + 0.3f && threat.Min.Y < feet.Y + PanHigh;
    }
}
