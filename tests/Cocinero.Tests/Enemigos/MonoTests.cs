/*
 * Follows a monkey climbing between a floor and a platform and times its stop at each end. Each
 * pass of the loop waits for the stop, then for the departure, then for the turn volume to come
 * back, all measured on the arena's clock.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class MonoTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Trepa_y_en_cada_extremo_se_detiene_0_9_s_antes_de_volver()
    {
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -3f, -1f, 3f, 0f);
        arena.Suelo("Plataforma", -3f, 3f, 3f, 4f);
        var mono = arena.Poner(new PlantillaMono(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Platanos", dano: 1), new Vector2(0f, 1f));
        arena.Empezar();
        var control = mono.GetComponent<MonkeyControllerScript>()!;
        var giro = mono.FindChild(PiezasEnemigas.FlipNormal)!.GetComponent<BoxVolume>()!;
        Assert.True(control.DireccionLeftRight);

        // True is the climb that ends under the platform, false the descent that ends at the
        // floor, so the order must match the monkey's first direction.
        foreach (var sube in new[] { true, false })
        {
            arena.Hasta(() => control.Quieto, limite: 5f);
            var contacto = arena.Ahora;
            var altura = mono.Position.Y;
            Assert.Equal(sube, control.DireccionLeftRight);
            Assert.False(mono.GetComponent<AnimationMachine>()!.GetBool(ParametrosAnimacion.Walk));

            // Hasta gives back the time it waited, which here is the length of the pause.
            var quieto = arena.Hasta(() => !control.Quieto, limite: 2f);
            Assert.InRange(quieto, 0.9f - Frame, 0.9f + Frame);
            Assert.InRange(mono.Position.Y, altura - 0.02f, altura + 0.02f);
            Assert.Equal(!sube, control.DireccionLeftRight);
            Assert.False(giro.Enabled);
            arena.Hasta(() => giro.Enabled, limite: 1f);
            // Counted from the contact, not from the departure: 1.2 s less the 0.9 s pause leaves
            // the volume off for 0.3 s of climbing.
            Assert.InRange(arena.Ahora - contacto, 1.2f - Frame, 1.2f + Frame);
        }
        Assert.InRange(mono.Position.Y, 0f, 1.8f);
    }
}
