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
    private const float PanFar = 5f;
    private const float PanHigh = 1.5f;

    private readonly GameSession _session;

    public EnemyReflex(GameSession session) => _session = session;

    public int Swings { get; private set; }

    /// <summary>True when it took the controls this frame; call it only while the cook stands.</summary>
    public bool Act(CookView cook)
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
        if (threats.Any(t => InLine(cook.Feet, facing, t, 0f, Engage)))
        {
            controls.Stick(facing);
            return true;
        }
        if (threats.Any(t => InLine(cook.Feet, facing, t, Engage, PanFar))) controls.Press(Controls.Pan);
        return false;
    }

    /// <summary>The volumes the hammer can hit: every live enemy's hurt volume.</summary>
    private IEnumerable<Aabb> Threats() =>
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
