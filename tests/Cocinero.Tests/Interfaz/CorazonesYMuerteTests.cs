/*
 * Checks the health bar and what follows the player's death on the canvas. The bar tests call
 * ActualizarCorazones and read which of the five pieces are active. The death tests call
 * PlayerDeath and follow the random phrase, the removal of the controls, the delayed death screen
 * and its two buttons. The delay runs on scaled time, so pausing holds it.
 */
using Motor.Interface;


namespace Cocinero.Tests.Interfaz;

public class CorazonesYMuerteTests
{
    /// <summary>
    /// A health of n from 1 to 4 lights n + 1 pieces, as the heart itself comes on with the first
    /// segment: 1 gives Barra0 and Barra1, 4 gives all five. Zero or less clears the bar.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { false, false, false, false, false })]
    [InlineData(0, new[] { false, false, false, false, false })]
    [InlineData(1, new[] { true, true, false, false, false })]
    [InlineData(2, new[] { true, true, true, false, false })]
    [InlineData(3, new[] { true, true, true, true, false })]
    [InlineData(4, new[] { true, true, true, true, true })]
    public void The_hearts_bar_shows_the_pieces_up_to_the_health(int salud, bool[] piezas)
    {
        using var juego = new PartidaDePrueba();
        var canvas = juego.Canvas();
        canvas.ActualizarCorazones(salud);
        Assert.Equal(piezas, Piezas(canvas));
    }

    [Fact]
    public void The_heart_and_the_four_segments_sit_in_a_row_inside_the_bar()
    {
        using var juego = new PartidaDePrueba();
        var canvas = juego.Canvas();
        var barra = canvas.Barra0!.Parent!.GetComponent<UiImage>()!.ScreenRect;
        var piezas = new[] { canvas.Barra0, canvas.Barra1, canvas.Barra2, canvas.Barra3, canvas.Barra4 }
            .Select(b => b!.GetComponent<UiImage>()!.ScreenRect).ToList();
        Assert.All(piezas, p => Assert.True(barra.Contains(p), $"{p} sale de la barra {barra}"));
        // Each piece must start at or after the right edge of the one before, so touching is
        // allowed and overlapping is not.
        for (var i = 1; i < piezas.Count; i++) Assert.True(piezas[i].Left >= piezas[i - 1].Right, $"la pieza {i} pisa a la anterior");
    }

    [Fact]
    public void Health_above_the_maximum_leaves_the_bar_as_it_was()
    {
        using var juego = new PartidaDePrueba();
        var canvas = juego.Canvas();
        canvas.ActualizarCorazones(2);
        // 5 is above the top value of 4 and changes nothing, so the three pieces lit by health 2
        // remain.
        canvas.ActualizarCorazones(5);
        Assert.Equal(new[] { true, true, true, false, false }, Piezas(canvas));
    }

    [Fact]
    public void The_death_phrase_is_drawn_uniformly_from_the_six_phrases_by_the_runtime_random()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var canvas = juego.Canvas();
        // The reference generator gets the same seed, so both give the same sequence as long as
        // each phrase takes exactly one draw from the runtime's generator.
        juego.Runtime.Seed(2024);
        var esperado = new Random(2024);
        var vistas = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            canvas.FraseGraciosasMorir();
            // The upper bound is exclusive, so this yields 1 to 6, the phrase numbers.
            var numero = esperado.Next(1, 7);
            Assert.Equal(numero, canvas.NumeroRandomFraseGraciosa);
            Assert.Equal(FrasesGraciosas.Frase(numero), canvas.GameOverText!.Text);
            vistas.Add(canvas.GameOverText.Text);
        }
        // With a fixed seed the 200 draws are the same on each run, so seeing all six phrases does
        // not depend on luck.
        Assert.Equal(FrasesGraciosas.Todas.ToHashSet(), vistas);
        Assert.Equal("y te mandaron a dormir con diosito xd", FrasesGraciosas.Frase(1));
        Assert.Equal("pero que te paso hermanin? tas bien? porque parece que hiciste la moricion :)", FrasesGraciosas.Frase(6));
    }

    [Fact]
    public void Death_removes_the_controls_at_once_and_shows_the_death_screen_after_1_2_seconds()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        juego.Jugar();
        var canvas = juego.Canvas();
        // Kept from before the death, so that its destruction can still be checked afterwards.
        var controles = canvas.PanelControles!;

        canvas.PlayerDeath();
        juego.Cuadro();
        Assert.True(controles.IsDestroyed);
        Assert.Contains(canvas.GameOverText!.Text, FrasesGraciosas.Todas);

        juego.Avanzar(1.1f);
        Assert.False(canvas.PanelGameOver!.ActiveSelf);
        Assert.DoesNotContain("muerte", juego.Audio.Played);
        // Passes 1.2 s, at 1.1 + 0.15 = 1.25 s; the panel and its sound are absent before that
        // point and present after it.
        juego.Avanzar(0.15f);
        Assert.True(canvas.PanelGameOver.ActiveSelf);
        Assert.Contains("muerte", juego.Audio.Played);
    }

    [Fact]
    public void The_death_screen_waits_while_the_game_is_paused()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var canvas = juego.Canvas();
        canvas.PlayerDeath();
        juego.Avanzar(0.6f);
        canvas.PausarJuego();
        // Three paused seconds exceed the whole delay, so a timer on real time would already have
        // shown the panel.
        juego.Avanzar(3f);
        Assert.False(canvas.PanelGameOver!.ActiveSelf);

        canvas.ContinurarJuego();
        // The unpaused time now adds up to 0.6 + 0.65 = 1.25 s, just over the delay.
        juego.Avanzar(0.65f);
        Assert.True(canvas.PanelGameOver.ActiveSelf);
    }

    [Fact]
    public void The_death_screen_buttons_restart_the_level_or_go_back_to_the_kitchen()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var cargas = juego.Runtime.Scenes.LoadCount;
        var canvas = juego.Canvas();
        canvas.PanelGameOver!.SetActive(true);
        // Stops the clock first, so that the later check for 1 shows the retry button starts it
        // again.
        canvas.PausarJuego();

        juego.Pulsar(nameof(CanvasScript.PanelGameOver), "BotonReintentar");

        Assert.Equal(cargas + 1, juego.Runtime.Scenes.LoadCount);
        Assert.Equal(1f, juego.Runtime.Clock.TimeScale);
        // The canvas is fetched again because the restart loaded the scene anew and the earlier
        // variable belongs to the old one.
        juego.Canvas().PanelGameOver!.SetActive(true);
        juego.Pulsar(nameof(CanvasScript.PanelGameOver), "BotonVolverACosina");
        Assert.Equal(cargas + 2, juego.Runtime.Scenes.LoadCount);
        Assert.Equal(Escenas.Cocina, juego.Escena.Name);
    }

    /// <summary>
    /// Gives each piece's own active flag in bar order, Barra0 first, which is the order the
    /// expected arrays rely on.
    /// </summary>
    private static bool[] Piezas(CanvasScript canvas) =>
        new[] { canvas.Barra0, canvas.Barra1, canvas.Barra2, canvas.Barra3, canvas.Barra4 }.Select(b => b!.ActiveSelf).ToArray();
}
