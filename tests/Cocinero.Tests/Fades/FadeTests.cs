/*
 * Checks the full-screen fade that hides scene changes. A scene begins covered, its animation
 * uncovers it from the first frame, and the FadeEntra trigger covers it again before the next
 * scene loads. The tests read the image's alpha, where 255 is fully covered and 0 is clear, next
 * to the animation state's name.
 */
using Motor.Animation;
using Motor.Interface;


namespace Cocinero.Tests.Fades;

public class FadeTests
{
    [Fact]
    public void A_scene_starts_covered_and_FadeSale_uncovers_it_on_the_first_run()
    {
        using var juego = new PartidaDePrueba();
        var fade = FadeScript.fadeScript!;
        var imagen = fade.GetComponent<UiImage>()!;
        Assert.Same(fade.GetComponent<AnimationMachine>(), fade.animacion);

        juego.Cuadro();
        Assert.Equal(PlantillaFade.EstadoSale, fade.animacion!.CurrentStateName);
        // One frame into the fade the image is still nearly opaque, so the scene does not flash
        // into view.
        Assert.True(imagen.Color.A > 200);

        // The extra 0.05 s lets the animation pass its end and move to the uncovered state.
        juego.Avanzar(PlantillaFade.DuracionSale + 0.05f);
        Assert.Equal(0, imagen.Color.A);
        Assert.Equal(PlantillaFade.EstadoDescubierta, fade.animacion.CurrentStateName);
    }

    [Fact]
    public void FadeEntra_covers_the_screen_within_the_wait_before_a_scene_change_and_the_next_scene_uncovers_again()
    {
        using var juego = new PartidaDePrueba();
        juego.Avanzar(1f);
        var fade = FadeScript.fadeScript!;
        var imagen = fade.GetComponent<UiImage>()!;

        fade.animacion!.SetTrigger(ParametrosAnimacion.FadeEntra);
        juego.Avanzar(0.25f);
        Assert.InRange(imagen.Color.A, 1, 254);
        // Brings the total to 0.25 + 0.45 = 0.7 s after the trigger, by which time the cover must
        // be complete.
        juego.Avanzar(0.45f);
        Assert.Equal(255, imagen.Color.A);

        juego.Runtime.Scenes.Load(Escenas.Cocina);
        // The requested load takes place in this frame and the new fade is still at 255; its
        // uncovering animation starts in the frame after.
        juego.Cuadro();
        var siguiente = FadeScript.fadeScript!;
        Assert.NotSame(fade, siguiente);
        Assert.Equal(255, siguiente.GetComponent<UiImage>()!.Color.A);
        juego.Cuadro();
        Assert.Equal(PlantillaFade.EstadoSale, siguiente.animacion!.CurrentStateName);
        juego.Avanzar(PlantillaFade.DuracionSale + 0.05f);
        Assert.Equal(0, siguiente.GetComponent<UiImage>()!.Color.A);
    }

    [Fact]
    public void The_fade_draws_over_the_intro_and_the_intro_over_the_hud()
    {
        using var juego = new PartidaDePrueba();
        // The list runs from the bottom canvas to the top one, so the fade, being last, hides
        // everything below it.
        var orden = UiCanvas.InDrawOrder(juego.Escena).Select(c => c.Object.Name).ToList();
        Assert.Equal([PlantillaHud.NombreDelCanvas, PlantillaIntro.Nombre, PlantillaFade.Nombre], orden);
    }
}
