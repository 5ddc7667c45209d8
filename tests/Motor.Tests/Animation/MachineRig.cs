using Motor.Animation;
using Motor.Core;
using Motor.Platform;

namespace Motor.Tests;

/// <summary>A test world holding one object with a sprite, an event recorder and an animation machine.</summary>
public sealed class MachineRig : IDisposable
{
    public MachineRig(AnimatorDefinition definition, Action<SceneObject>? setup = null)
    {
        World = new TestWorld();
        Object = World.Add("Actor", o =>
        {
            Sprite = o.AddComponent<SpriteRenderer>();
            Events = o.AddComponent<EventRecorder>();
            Machine = o.AddComponent<AnimationMachine>();
            Machine.Definition = definition;
            setup?.Invoke(o);
        });
    }

    public TestWorld World { get; }
    public SceneObject Object { get; }
    public SpriteRenderer Sprite { get; private set; } = null!;
    public EventRecorder Events { get; private set; } = null!;
    public AnimationMachine Machine { get; private set; } = null!;
    public RingLog Log => World.Log;

    /// <summary>Runs 1/60 s frames until <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds) => World.Advance(seconds);

    public void Dispose() => World.Dispose();
}
