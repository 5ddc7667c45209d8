using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The yak's turn volume: at ground the yak stops, turns round a second later and, half a second
/// after that, watches the other way. Every ground entry starts one more turn.
/// </summary>
public sealed class FlipYakNormal : Component
{
    private const float TiempoAntesDeVoltear = 1f;
    private const float TiempoAntesDeVigilar = 0.5f;
    private const float ToleranciaEscala = 1e-10f;

    private static readonly Vector2 MiraIzquierda = new(-1f, 1f);
    private static readonly Vector2 MiraDerecha = new(1f, 1f);

    /// <summary>The yak: its YakScript and its animation machine are driven.</summary>
    public SceneObject Enemy = null!;

    /// <summary>The detection object, carrying YakDetectionScript.</summary>
    public SceneObject DetectionBox = null!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!PlantillaGiroEnemigo.Gira(other)) return;
        Enemy.GetComponent<AnimationMachine>()!.SetTrigger(ParametrosAnimacion.Idle);
        var yak = Enemy.GetComponent<YakScript>()!;
        yak.Quieto = true;
        yak.SonidoCaminar.SetActive(false);
        After<FlipYakNormal>(TiempoAntesDeVoltear, static c => c.VoltearEnemigo());
    }

    private void VoltearEnemigo()
    {
        var mirandoIzquierda = Vector2.DistanceSquared(Enemy.LocalScale, MiraIzquierda) < ToleranciaEscala;
        Enemy.LocalScale = mirandoIzquierda ? MiraDerecha : MiraIzquierda;
        Send(Enemy, Mensajes.Flip);
        After<FlipYakNormal>(TiempoAntesDeVigilar, static c => c.Vigilar());
    }

    private void Vigilar()
    {
        DetectionBox.GetComponent<YakDetectionScript>()!.EnemigoDetectado = false;
        Send(DetectionBox, Mensajes.InvertirRayo);
    }
}
