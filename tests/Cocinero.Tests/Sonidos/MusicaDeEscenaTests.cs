/*
 * Checks which tune each scene gets and that its WAV file exists, then runs the kitchen scene to
 * see that its tune loops and that muting pauses the audio.
 */
namespace Cocinero.Tests.Sonidos;

public class MusicaDeEscenaTests
{
    /// <summary>
    /// Levels past 7 start the worlds again: 8 maps to 8 - 7 = world 1, and 14 to world 7.
    /// </summary>
    [Theory]
    [InlineData("Cocina", "musica_cocina")]
    [InlineData("Nivel1", "musica_mundo1")]
    [InlineData("Nivel7", "musica_mundo7")]
    [InlineData("Nivel8", "musica_mundo1")]
    [InlineData("Nivel14", "musica_mundo7")]
    public void Each_world_shares_its_tune_between_its_two_levels(string escena, string pista)
    {
        Assert.Equal(pista, MusicaDeEscena.Pista(escena));
        Assert.True(File.Exists(Path.Combine(RaizDeContenido.Ruta, "sounds", pista + ".wav")));
    }

    [Fact]
    public void The_scene_tune_loops_from_the_start_and_mute_pauses_it()
    {
        using var juego = new PartidaDePrueba(Escenas.Cocina);
        juego.Cuadro();
        var voz = Assert.Single(juego.Audio.Voices, v => v.Clip.Name == "musica_cocina");
        Assert.True(voz.Loop);
        GameManager.gameManager!.SilenciarJuego();
        Assert.True(juego.Audio.Paused);
    }
}
