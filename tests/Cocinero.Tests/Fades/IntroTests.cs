/*
 * Checks the timed intro: the logo with its text, then the game image with the loading text, over
 * a background that fades last. Times are counted in scaled seconds after a first frame that lets
 * the intro start, and are compared with each part's alpha. Other tests cover its removal at about
 * 8.2 s, pausing, and the static IntroVista flag, which makes later scenes of the same launch drop
 * their intro.
 */
using Motor.Core;
using Motor.Interface;


namespace Cocinero.Tests.Fades;

public class IntroTests
{
    /// <summary>
    /// The rows sit just before and after each fade: the logo is full from 0.56 to 2.19 and gone by
    /// 2.74, the game image is full from 3.61 to 6.99 and gone by 7.54. The background stays opaque
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(0.14f, 0, 0, 0, 255)]
    [InlineData(0.56f, 255, 0, 0, 255)]
    [InlineData(2.19f, 255, 0, 0, 255)]
    [InlineData(2.74f, 0, 0, 0, 255)]
    [InlineData(3.19f, 0, 0, 0, 255)]
    [InlineData(3.61f, 0, 255, 255, 255)]
    [InlineData(6.99f, 0, 255, 255, 255)]
    [InlineData(7.54f, 0, 0, 0, 255)]
    [InlineData(7.69f, 0, 0, 0, 255)]
    public void The_intro_fades_each_part_in_and_out_at_its_time(float segundos, int logo, int juegoImagen, int cargando, int fondo)
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        juego.Avanzar(segundos);

        Assert.Equal(logo, intro.ImagenLogo!.GetComponent<UiImage>()!.Color.A);
        Assert.Equal(logo, intro.TextoLogo!.Color.A);
        Assert.Equal(juegoImagen, intro.ImagenJuego!.Color.A);
        Assert.Equal(cargando, intro.TextoCargando!.Color.A);
        Assert.Equal(fondo, intro._image!.Color.A);
        // Comparing the whole colour also pins the background's red, green and blue.
        Assert.Equal(new Rgba(24, 0, 43), intro._image.Color);
    }

    [Fact]
    public void Fades_step_in_20ths_and_keep_each_colour()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        var texto = intro.TextoLogo!;
        var color = texto.Color;

        // The fade starts at about 0.15 s, so 0.2 s later it is near the middle, with opacity
        // around 0.5.
        juego.Avanzar(0.15f + 0.2f);
        Assert.InRange(texto.Color.Opacity, 0.4f, 0.6f);
        Assert.Equal((color.R, color.G, color.B), (texto.Color.R, texto.Color.G, texto.Color.B));
        // Moves the total to 2.2 + 0.26 = 2.46 s, about halfway through the fade-out.
        juego.Avanzar(2.2f - 0.35f + 0.26f);
        Assert.InRange(texto.Color.Opacity, 0.4f, 0.6f);
    }

    [Fact]
    public void The_intro_removes_itself_after_the_background_fades_at_about_8_2_seconds()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        juego.Avanzar(8.15f);
        Assert.False(intro.Object.IsDestroyed);
        // At 8.15 s the background is almost clear but the object still exists; 0.15 s more takes
        // it past the removal.
        Assert.InRange(intro._image!.Color.A, 0, 30);
        juego.Avanzar(0.15f);
        Assert.True(intro.Object.IsDestroyed);
        Assert.True(FadeIntroScript.IntroVista);
    }

    [Fact]
    public void A_later_scene_of_the_same_launch_removes_its_intro_in_its_first_frame()
    {
        using var juego = new PartidaDePrueba();
        // One second is far short of the intro's length, so the next scene skips its own even
        // though the first never finished.
        juego.Avanzar(1f);
        juego.Runtime.Scenes.Load(Escenas.Cocina);
        // This frame performs the load, so the new intro exists here and is removed in the
        // following one.
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        Assert.False(intro.Object.IsDestroyed);

        juego.Cuadro();
        Assert.True(intro.Object.IsDestroyed);
        Assert.Null(juego.Escena.FindFirst<FadeIntroScript>());
    }

    [Fact]
    public void Pausing_freezes_the_intro_where_it_stands()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        // Stops in the middle of the logo's fade-in, where a single further step would change the
        // alpha.
        juego.Avanzar(0.3f);
        var logo = intro.ImagenLogo!.GetComponent<UiImage>()!;
        var alfa = logo.Color.A;
        juego.Runtime.Clock.TimeScale = 0f;
        juego.Avanzar(10f);
        Assert.Equal(alfa, logo.Color.A);
        Assert.False(intro.Object.IsDestroyed);
    }

    [Fact]
    public void A_fresh_launch_plays_the_intro_again()
    {
        // Plays past the intro's end and disposes that game before the next is created, so the
        // second launch must begin with IntroVista cleared.
        using (var primero = new PartidaDePrueba()) primero.Avanzar(9f);
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var intro = juego.Escena.FindFirst<FadeIntroScript>()!;
        juego.Avanzar(1f);
        Assert.False(intro.Object.IsDestroyed);
        Assert.Equal(255, intro.ImagenLogo!.GetComponent<UiImage>()!.Color.A);
    }
}
