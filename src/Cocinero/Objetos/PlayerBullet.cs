using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// The cannon's projectile: flies straight at its speed whatever the length of its direction,
/// hurts each enemy it enters and bursts on enemies and ground; its volume stays live 0.2 s after
/// a burst, and it expires after its lifetime.
/// </summary>
public sealed partial class PlayerBullet : BalaRecta
{
    private const float VolumenTrasEstallar = 0.2f;
    private const float EsperaParaDestruir = 0.1f;

    /// <summary>The burst, an inactive child until the projectile bursts.</summary>
    public SceneObject ExplocionEfecto = null!;

    public SceneObject ExplocionSonido = null!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Enemy))
        {
            Send(other.Object, Mensajes.DanoParaEnemy, Damage);
            Estalla();
        }
        if (other.Object.CompareTag(Etiquetas.Ground)) Estalla();
    }

    public IEnumerator<float> DesactivarCollier()
    {
        yield return VolumenTrasEstallar;
        Caja.Enabled = false;
        Destroy(Object, EsperaParaDestruir);
    }

    private void Estalla()
    {
        speed = 0f;
        Sprite.Visible = false;
        StartRoutine(DesactivarCollier());
        ExplocionEfecto.SetActive(true);
        ExplocionEfecto.Detach();
        Spawn(ExplocionSonido);
    }
}
