using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

/// <summary>
/// A hit volume like the cook's hammer: each volume tagged Enemy that enters it is sent
/// DanoParaEnemy. Tests switch it on where they want a blow to land.
/// </summary>
public sealed class MazoDePrueba : Component
{
    public int Dano = 1;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Enemy)) Send(other.Object, Mensajes.DanoParaEnemy, Dano);
    }

    /// <summary>A switched-off hammer with a body of its own, so it meets enemies' volumes.</summary>
    public static SceneObject Crear(ArenaDePrueba arena, Vector2 centro, Vector2 tamano)
    {
        var mazo = new SceneObject("Mazo") { Layer = Capas.Jugador };
        mazo.AddComponent(new Body { Type = BodyType.Kinematic });
        mazo.AddComponent(new BoxVolume { Size = tamano, IsTrigger = true, Enabled = false });
        mazo.AddComponent<MazoDePrueba>();
        return arena.Poner(mazo, centro);
    }

    /// <summary>One blow: the volume is live for two frames, so whatever is inside counts as entering once.</summary>
    public static void Golpear(ArenaDePrueba arena, SceneObject mazo)
    {
        var volumen = mazo.GetComponent<BoxVolume>()!;
        volumen.Enabled = true;
        arena.Cuadro();
        arena.Cuadro();
        volumen.Enabled = false;
    }
}
