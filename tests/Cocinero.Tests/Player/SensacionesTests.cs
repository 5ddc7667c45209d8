/*
 * Checks that hits, landings and enemy deaths reach the feedback service as shakes, dust bursts
 * and flashes, while health and velocity keep the values the hit itself gives them. Each test
 * casts the runtime's feedback service to RecordingFeedback, clears what was recorded during
 * set-up, acts on the cook or an enemy, then inspects the recorded lists.
 */
using Cocinero;
using Motor.Core;
using Motor.Platform;

namespace Cocinero.Tests;

public sealed class SensacionesTests
{
    private static RecordingFeedback Sensaciones(PistaDelCocinero pista) => (RecordingFeedback)pista.Juego.Runtime.Services.Feedback;

    [Fact]
    public void A_hit_on_the_cook_shakes_the_view_and_changes_nothing_else_of_the_hit()
    {
        using var pista = new PistaDelCocinero();
        var feedback = Sensaciones(pista);
        feedback.Clear();

        pista.Cocinero.RestaCorazones(1);

        Assert.Single(feedback.Shakes);
        Assert.Equal(PlayerController.VidaMaxima - 1, pista.Cocinero.Vida);
        Assert.Equal(PlantillaCocinero.JumpForcePorDefecto * 0.5f, pista.Cuerpo.Velocity.Y, 3);
    }

    [Fact]
    public void A_landing_after_a_jump_raises_dust_at_the_feet_and_standing_still_raises_none()
    {
        using var pista = new PistaDelCocinero();
        var feedback = Sensaciones(pista);
        // The first second lets the cook settle, and clearing afterwards drops whatever that
        // recorded, so the next second measures standing still alone.
        pista.Avanzar(1f);
        feedback.Clear();
        pista.Avanzar(1f);
        Assert.Empty(feedback.Bursts);

        pista.Espacio();
        pista.Avanzar(2f);

        var polvo = Assert.Single(feedback.Bursts);
        Assert.InRange(MathF.Abs(pista.Cocinero.Position.Y - polvo.At.Y), 0f, 0.25f);
    }

    [Fact]
    public void A_hurt_enemy_flashes_and_a_dead_one_flashes_shakes_and_bursts_without_changing_its_hit_points()
    {
        using var juego = new PartidaDePrueba(Escenas.Nivel(1));
        juego.Cuadro();
        var feedback = (RecordingFeedback)juego.Runtime.Services.Feedback;
        var avispa = juego.Escena.FindFirst<EnemyControllerScript>()!;
        var vida = avispa.Vida;
        feedback.Clear();

        avispa.DanoEnemy(1);
        Assert.Equal([avispa.Object], feedback.Flashes);
        Assert.Equal(vida - 1, avispa.Vida);

        // Damage equal to the remaining hit points kills it. The flash count is 2 because the list
        // still holds the first hit's flash, while one shake and one burst show that the first hit
        // caused neither.
        avispa.DanoEnemy((int)avispa.Vida);
        Assert.Equal(2, feedback.Flashes.Count);
        Assert.Single(feedback.Shakes);
        Assert.Single(feedback.Bursts);
    }
}
