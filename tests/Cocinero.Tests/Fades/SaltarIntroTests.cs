/*
 * Checks that pressing anything skips the intro, but only once its first second has passed. A skip
 * has to leave the same state as the natural end: the object destroyed, the parts transparent and
 * IntroVista set, so that later scenes of the launch do not show it again.
 */
using Motor.Animation;
using Motor.Interface;
using Motor.Platform;


namespace Cocinero.Tests.Fades;

public class SaltarIntroTests
{
    /// <summary>
    /// Presses and releases before the frame runs, so the intro must notice a press that is no
    /// longer held.
    /// </summary>
    private static void PulsarAlgo(PartidaDePrueba juego)
    {
        juego.Runtime.Services.Input.Press(InputSnapshot.Any);
        juego.Runtime.Services.Input.Release(InputSnapshot.Any);
        juego.Cuadro();
    }

    [Fact]
    public void A_press_in_the_first_second_does_nothing()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        juego.Avanzar(0.9f);
        PulsarAlgo(juego);
        juego.Cuadro();

        Assert.False(intro.Object.IsDestroyed);
        // Reaches about 1.9 s, when the logo would be at full alpha anyway, so the early press
        // neither ended nor shifted the intro.
        juego.Avanzar(1f);
        Assert.Equal(255, intro.ImagenLogo!.GetComponent<UiImage>()!.Color.A);
    }

    /// <summary>
    /// One press falls while the logo shows, one during the game image and one while the background
    /// is fading out.
    /// </summary>
    [Theory]
    [InlineData(1.05f)]
    [InlineData(4f)]
    [InlineData(7.8f)]
    public void A_press_after_the_first_second_ends_the_intro_as_its_time_would(float segundos)
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        // Collected before the press, because the intro can no longer be found in the scene once
        // it is destroyed.
        var partes = new ITintable[] { intro.ImagenLogo!.GetComponent<UiImage>()!, intro.TextoLogo!, intro.TextoCargando!, intro.ImagenJuego!, intro._image! };
        juego.Avanzar(segundos);
        PulsarAlgo(juego);

        Assert.True(intro.Object.IsDestroyed);
        Assert.Null(juego.Escena.FindFirst<FadeIntroScript>());
        Assert.All(partes, parte => Assert.Equal(0, parte.Tint.A));
        Assert.True(FadeIntroScript.IntroVista);
        Assert.DoesNotContain(juego.Log.Lines, linea => linea.IsError);
    }

    [Fact]
    public void A_skipped_intro_stays_seen_for_the_launch()
    {
        using var juego = new PartidaDePrueba();
        juego.Avanzar(2f);
        PulsarAlgo(juego);
        juego.Runtime.Scenes.Load(Escenas.Cocina);
        // The first frame loads the kitchen with its own intro; the second lets that intro remove
        // itself.
        juego.Cuadro();
        juego.Cuadro();

        Assert.Null(juego.Escena.FindFirst<FadeIntroScript>());
    }
}
