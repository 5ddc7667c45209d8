using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// On the cook's hurt volume: passes each contact hit on to the cook's hearts, then shuts the volume
/// for a second, the cook's protection against being hit again and again by one contact.
/// </summary>
public sealed class PlayerHurtBox : Component
{
    private const float SegundosDeProteccion = 1f;

    public static PlayerHurtBox? playerHurtBox;
    private BoxVolume _caja = null!;

    /// <summary>The object with the cook's PlayerController.</summary>
    public SceneObject Player = null!;

    static PlayerHurtBox()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => playerHurtBox = null;

    protected override void OnCreate()
    {
        playerHurtBox = this;
        _caja = GetComponent<BoxVolume>()!;
    }

    public void RecibeDano(int Dano)
    {
        Send(Player, Mensajes.RestaCorazones, Dano);
        _caja.Enabled = false;
        if (Player.GetComponent<PlayerController>()!.Vida >= 1)
        {
            After<PlayerHurtBox>(SegundosDeProteccion, static c => c.ReactivarCollider());
            return;
        }
        DesactivaBoxCollider();
        Object.SetActive(false);
    }

    private void ReactivarCollider()
    {
        _caja.Enabled = true;
        StopAllRoutines();
    }

    public void DesactivaBoxCollider()
    {
        StopAllRoutines();
        _caja.Enabled = false;
    }

    public void ActivaBoxCollider()
    {
        StopAllRoutines();
        _caja.Enabled = true;
    }
}
