using System.Numerics;
using Motor.Core;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>
/// The host's shakes, flashes and particles. They run on the game's scaled time (a pause freezes them) and on a
/// random generator of their own, so they never touch what the game rolls.
/// </summary>
public sealed class FeedbackEffects : IFeedback
{
    private const float FlashSeconds = 0.1f;
    private const float ParticleSeconds = 0.45f;
    private const float Gravity = 9f;
    private const int MaxParticles = 400;

    private readonly Random _random = new();
    private readonly Dictionary<SceneObject, float> _flashes = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneObject> _ended = new();
    private readonly List<Particle> _particles = new();
    private float _shakePixels;
    private float _shakeSeconds;
    private float _shakeLeft;

    /// <summary>The player's setting: with it off, shakes are not shown.</summary>
    public bool ShakeEnabled { get; set; } = true;

    /// <summary>How far the view is thrown this frame, canvas px.</summary>
    public Vector2 ShakeOffset { get; private set; }

    public IReadOnlyList<Particle> Particles => _particles;

    public void Shake(float pixels, float seconds)
    {
        if (!ShakeEnabled || seconds <= 0f) return;
        // A stronger shake takes over; a weaker one during a strong one is lost in it.
        var current = _shakeLeft > 0f ? _shakePixels * _shakeLeft / _shakeSeconds : 0f;
        if (current > pixels) return;
        _shakePixels = pixels;
        _shakeSeconds = seconds;
        _shakeLeft = seconds;
    }

    public void Flash(SceneObject target) => _flashes[target] = FlashSeconds;

    public void Burst(Vector2 at, IReadOnlyList<Rgba> colours, int count, float speed)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var angle = (float)(_random.NextDouble() * Math.PI);
            var pace = speed * (0.5f + (float)_random.NextDouble());
            var velocity = new Vector2(MathF.Cos(angle) * pace, MathF.Sin(angle) * pace);
            var life = ParticleSeconds * (0.6f + 0.8f * (float)_random.NextDouble());
            _particles.Add(new Particle(at, velocity, colours[i % colours.Count], life, life));
        }
    }

    /// <summary>Whether the object, or one above it, is flashing now.</summary>
    public bool IsFlashing(SceneObject target)
    {
        if (_flashes.Count == 0) return false;
        for (var node = target; node != null; node = node.Parent)
            if (_flashes.ContainsKey(node)) return true;
        return false;
    }

    /// <summary>One frame of scaled time: shakes fade, flashes end, specks fly and fall.</summary>
    public void Update(float seconds)
    {
        if (seconds <= 0f) return;
        _shakeLeft = Math.Max(0f, _shakeLeft - seconds);
        var strength = ShakeEnabled && _shakeLeft > 0f ? _shakePixels * _shakeLeft / _shakeSeconds : 0f;
        ShakeOffset = strength <= 0f ? Vector2.Zero
            : new Vector2(MathF.Round(((float)_random.NextDouble() * 2f - 1f) * strength), MathF.Round(((float)_random.NextDouble() * 2f - 1f) * strength));

        _ended.Clear();
        _ended.AddRange(_flashes.Keys);
        foreach (var target in _ended)
        {
            var left = _flashes[target] - seconds;
            if (left <= 0f || target.IsDestroyed) _flashes.Remove(target);
            else _flashes[target] = left;
        }

        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            var life = p.Life - seconds;
            if (life <= 0f)
            {
                _particles.RemoveAt(i);
                continue;
            }
            var velocity = p.Velocity - new Vector2(0f, Gravity * seconds);
            _particles[i] = p with { Position = p.Position + velocity * seconds, Velocity = velocity, Life = life };
        }
    }

    /// <summary>A new scene starts clean.</summary>
    public void Clear()
    {
        _flashes.Clear();
        _particles.Clear();
        _shakeLeft = 0f;
        ShakeOffset = Vector2.Zero;
    }

    public readonly record struct Particle(Vector2 Position, Vector2 Velocity, Rgba Colour, float Life, float FullLife);
}
