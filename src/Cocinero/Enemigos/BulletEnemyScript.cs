using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// An enemy bullet: flies straight at its speed whatever the length of its direction, hurts the
/// cook once, ends on the cook or on ground, and expires after its lifetime.
/// </summary>
public sealed partial class BulletEnemyScript : BalaRecta
{
    private const float EsperaTrasImpacto = 0.3f;

    /// <summary>Inactive child shown and released at impact.</summary>
    public SceneObject? ExplocionEfecto;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Player))
        {
            Send(other.Object, Mensajes.RestaCorazones, Damage);
            Impacto();
        }
        else if (other.Object.CompareTag(Etiquetas.Ground)) Impacto();
    }

    private void Impacto()
    {
        speed = 0f;
        Sprite.Visible = false;
        Caja.Enabled = false;
        if (ExplocionEfecto != null)
        {
            ExplocionEfecto.SetActive(true);
            ExplocionEfecto.Detach();
        }
        Destroy(Object, EsperaTrasImpacto);
    }
}
