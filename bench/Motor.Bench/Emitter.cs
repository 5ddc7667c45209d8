using Motor.Animation;
using Motor.Core;

namespace Motor.Bench;

/// <summary>
/// Every so many frames plays a short sound through a copy of a shared template, as a jump or a
/// pick-up does, and blinks its sprite a moment later through a timed call, as a flinch does.
/// </summary>
public sealed class Emitter : Component
{
    private const float BlinkAfter = 0.25f;

    public int Wait;
    public SceneObject Sound = null!;
    private int _frames;
    private Action _blink = null!;
    private SpriteRenderer _sprite = null!;

    protected internal override void OnCreate()
    {
        _sprite = GetComponent<SpriteRenderer>()!;
        _blink = Blink;
    }

    protected internal override void OnUpdate()
    {
        if (++_frames < Wait) return;
        _frames = 0;
        Spawn(Sound);
        After(BlinkAfter, _blink);
    }

    private void Blink() => _sprite.Visible = !_sprite.Visible;
}
