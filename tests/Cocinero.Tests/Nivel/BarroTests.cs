/*
 * Checks what mud does to whoever enters and leaves it, once with the mud of the real Nivel1 map
 * and once in a NivelDePrueba rig. Both tests move the object by setting its Position, then run
 * 0.3 s so the physics can notice the change.
 */
using System.Numerics;
using Cocinero;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

public class BarroTests
{
    [Fact]
    public void In_mud_the_cook_runs_at_1_and_jumps_11_and_stepping_out_always_gives_3_7_and_14()
    {
        using var juego = new PartidaDePrueba("Nivel1");
        var cocinero = juego.Escena.Find("Cocinero")!;
        var control = cocinero.GetComponent<PlayerController>()!;
        var barro = juego.Escena.FindFirst<BarroScript>()!.Object;
        var charco = barro.GetComponent<BoxVolume>()!.Bounds;
        juego.Avanzar(0.2f);
        // 2.5 and 9 match neither the mud's values nor the exit's, so leaving must set 3.7 and 14
        // instead of restoring what was there before.
        control.speed = 2.5f;
        control.JumpForce = 9f;

        cocinero.Position = new Vector2(charco.Center.X, charco.Min.Y + 0.8f);
        juego.Avanzar(0.3f);
        Assert.Equal(1f, control.speed);
        Assert.Equal(11f, control.JumpForce);

        cocinero.Position = new Vector2(charco.Max.X + 3f, cocinero.Position.Y + 0.3f);
        juego.Avanzar(0.3f);
        Assert.Equal(3.7f, control.speed);
        Assert.Equal(14f, control.JumpForce);
    }

    [Fact]
    public void Mud_leaves_alone_a_player_volume_whose_object_has_no_controller()
    {
        using var nivel = new NivelDePrueba();
        var sitio = new Vector2(0f, NivelDePrueba.AlturaDelSuelo + 0.5f);
        nivel.Agregar(PlantillaBarro.Crear(NivelDePrueba.Recursos, 3, 1f), sitio);
        var otro = nivel.Agregar(NivelDePrueba.Cocinero(), sitio + new Vector2(0f, 0.2f));

        nivel.Avanzar(0.3f);
        otro.Position += new Vector2(6f, 0f);
        nivel.Avanzar(0.3f);

        Assert.DoesNotContain(nivel.Log.Lines, l => l.IsError);
    }
}
