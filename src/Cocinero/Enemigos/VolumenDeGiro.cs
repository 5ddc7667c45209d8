using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// An enemy's turn volume: on meeting ground it stops the enemy, waits, sends it back the other way,
/// and comes back on only once the enemy has had time to move clear.
/// </summary>
public abstract class VolumenDeGiro : Component
{
    private const float TiempoDetenido = 0.9f;

    private BoxVolume _volumen = null!;

    /// <summary>The enemy this volume turns.</summary>
    public SceneObject Enemy = null!;

    /// <summary>Seconds from the turn until the volume is back on.</summary>
    protected abstract float TiempoParaAlejarse { get; }

    protected override void OnCreate() => _volumen = GetComponent<BoxVolume>()!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!PlantillaGiroEnemigo.Gira(other)) return;
        StopAllRoutines();
        Detener();
        _volumen.Enabled = false;
        After<VolumenDeGiro>(TiempoDetenido, static c => c.TrasDetenerse());
    }

    public void DetenerTodasLasCoroutines()
    {
        StopAllRoutines();
        _volumen.Enabled = true;
    }

    /// <summary>Holds the enemy where the ground met it.</summary>
    protected abstract void Detener();

    /// <summary>Sends the enemy off the other way.</summary>
    protected abstract void Voltear();

    /// <summary>What comes back on with the volume once the enemy is clear.</summary>
    protected virtual void Alejado()
    {
    }

    private void TrasDetenerse()
    {
        Voltear();
        After<VolumenDeGiro>(TiempoParaAlejarse, static c => c.TrasAlejarse());
    }

    private void TrasAlejarse()
    {
        Alejado();
        _volumen.Enabled = true;
    }
}
