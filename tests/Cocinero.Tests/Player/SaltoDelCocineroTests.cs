/*
 * Runs the cook across the test track, records the height and distance of his jump, and compares
 * them with the figures SaltoDelCocinero computes. The measured jump is stepped frame by frame,
 * with or without a second press at the top of the arc. The other test calls the model alone, to
 * check how reach varies with landing height.
 */
using Cocinero;

namespace Cocinero.Tests;

/// <summary>The jump model levels are measured against agrees with the real cook running and jumping through the real loop.</summary>
public sealed class SaltoDelCocineroTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_running_jump_lands_as_far_and_rises_as_high_as_the_model_says(bool saltoEnElAire)
    {
        using var pista = new PistaDelCocinero();
        // Running left keeps him clear of the ledge on his right, and 0.3 s brings him to full
        // speed before the take-off point is read.
        pista.Joystick.SetExternal(-1f);
        pista.Avanzar(0.3f);
        var despegue = pista.Cocinero.Position;

        pista.Espacio();
        var maxima = despegue.Y;
        // Espacio has already stepped one frame, so the clock starts at one frame and not at zero.
        var segundos = JuegoDePrueba.Fotograma;
        // When no air jump is wanted it counts as already used, so the loop never presses again.
        var aereo = !saltoEnElAire;
        // The first 0.2 s run regardless of Saltando, so the loop cannot end at take-off.
        while (segundos < 0.2f || pista.Cocinero.Saltando)
        {
            if (!aereo && segundos >= SaltoDelCocinero.HastaLaCima)
            {
                pista.Espacio();
                aereo = true;
            }
            else
            {
                pista.Cuadro();
            }
            segundos += JuegoDePrueba.Fotograma;
            maxima = MathF.Max(maxima, pista.Cocinero.Position.Y);
            Assert.True(segundos < 3f, "the cook never landed");
        }

        var altura = saltoEnElAire ? SaltoDelCocinero.AlturaConSaltoEnElAire : SaltoDelCocinero.AlturaDelSalto;
        Assert.InRange(maxima - despegue.Y, altura * 0.95f, altura * 1.05f);
        var alcance = SaltoDelCocinero.Alcance(0f, saltoEnElAire);
        Assert.InRange(despegue.X - pista.Cocinero.Position.X, alcance * 0.95f, alcance * 1.05f);
    }

    [Fact]
    public void A_landing_lower_reaches_further_and_one_above_the_top_of_the_arc_is_out_of_reach()
    {
        Assert.True(SaltoDelCocinero.Alcance(-2f, false) > SaltoDelCocinero.Alcance(0f, false));
        Assert.True(SaltoDelCocinero.Alcance(2f, false) < SaltoDelCocinero.Alcance(0f, false));
        // A ledge 0.1 above the top of a single jump gives a reach of exactly zero; the air jump
        // makes the same ledge reachable.
        Assert.Equal(0f, SaltoDelCocinero.Alcance(SaltoDelCocinero.AlturaDelSalto + 0.1f, false));
        Assert.True(SaltoDelCocinero.Alcance(SaltoDelCocinero.AlturaDelSalto + 0.1f, true) > 0f);
        // The air jump starts at the first top and takes as long again to reach its own, hence
        // twice HastaLaCima.
        Assert.Equal(SaltoDelCocinero.AlturaConSaltoEnElAire, SaltoDelCocinero.Altura(2f * SaltoDelCocinero.HastaLaCima, true), 3);
    }
}
