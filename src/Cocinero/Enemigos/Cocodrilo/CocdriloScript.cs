using Motor.Audio;
using Motor.Core;


namespace Cocinero;

/// <summary>The crocodile shows and snatches away its food; its animation clip calls both methods.</summary>
public sealed class CocdriloScript : Component
{
    private SoundSource? _sonido;

    public SceneObject? ComidaPadre;

    protected override void OnCreate() => _sonido = GetComponent<SoundSource>();

    public void ApareceComida() => ComidaPadre?.SetActive(true);

    public void DesapareceComida()
    {
        ComidaPadre?.SetActive(false);
        _sonido?.Play();
    }
}
