using Motor;

namespace Cocinero;

/// <summary>
/// Keeps its object's looping sound going for as long as the object is active: switching the
/// object off silences it, switching it on again starts it anew (footsteps, a charging yak).
/// </summary>
public sealed class SonidoEnBucle : Component
{
    private SoundSource _fuente = null!;

    protected override void OnCreate() => _fuente = GetComponent<SoundSource>()!;

    protected override void OnUpdate()
    {
        if (!_fuente.IsPlaying) _fuente.Play();
    }
}
