/*
 * Builds a row of emitters that share one sound object as the template for their copies; the
 * template itself is not added to the scene. The fixed random seed gives each run the same waits
 * for a given number of emitters.
 */
using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Core;
using Motor.Scenes;

namespace Motor.Bench;

/// <summary>Objects that keep spawning short sounds and starting timed calls: the churn of short-lived copies a level makes.</summary>
public sealed class EmitterScene : ISceneSource
{
    private const int Rate = 1000;

    private readonly int _emitters;

    public EmitterScene(int emitters) => _emitters = emitters;

    public IReadOnlyList<string> BuildList { get; } = new[] { "Emitters" };
    public bool IsAvailable(string name) => name == "Emitters";

    public void Build(Scene scene)
    {
        var sound = new SceneObject("sound");
        // Rate / 2 is 500 samples, which at 1000 a second is half a second of silence.
        sound.AddComponent(new SoundSource { Clip = new SoundClip("blip", new short[Rate / 2], Rate), PlayOnCreate = true, DestroyWhenDone = true });
        var random = new Random(7);
        for (var i = 0; i < _emitters; i++)
        {
            var emitter = new SceneObject("emitter") { LocalPosition = new Vector2(i, 0f) };
            emitter.AddComponent<SpriteRenderer>();
            var emits = emitter.AddComponent<Emitter>();
            emits.Sound = sound;
            // The upper bound is exclusive, so waits are 10 to 59 frames.
            emits.Wait = random.Next(10, 60);
            scene.Add(emitter);
        }
    }
}
