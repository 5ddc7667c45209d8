/*
 * Checks the sound manager's cues: each one creates a copy of a template object in the scene,
 * which plays on creation and destroys itself when done. The tests look at both ends, the clips
 * that the fake audio recorded and the live copies among the scene's root objects. They also cover
 * what a scene change does to a playing sound and to the static manager slot.
 */
using Cocinero;
using Motor.Animation;
using Motor.Audio;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class SonidosTests : IDisposable
{
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    private static SoundManager Sonidos => SoundManager.soundManager!;

    public void Dispose() => _juego.Dispose();

    /// <summary>
    /// Finds copies by their root object name, "Sonido " plus the clip name, so renaming the copies
    /// would make this count zero.
    /// </summary>
    private int CopiasSonando(string clip) => _juego.Escena.Roots.Count(o => o.Name == "Sonido " + clip && o.IsAlive);

    /// <summary>
    /// Pairs each cue method's name with the clip it must play; the names are sent as messages, so
    /// the methods have to stay callable by name.
    /// </summary>
    public static TheoryData<string, string> Cues => new()
    {
        { nameof(SoundManager.SonidoBotonInstanciar), PlantillasDeSonido.Boton },
        { nameof(SoundManager.SonidoCampanaInstanciar), PlantillasDeSonido.Campana },
        { nameof(SoundManager.SonidoErrorInstanciar), PlantillasDeSonido.Error },
        { nameof(SoundManager.SonidoKachingInstanciar), PlantillasDeSonido.Kaching },
        { nameof(SoundManager.SonidotakeItemInstanciar), PlantillasDeSonido.TomarItem },
        { nameof(SoundManager.SonidoTomarOrdenInstanciar), PlantillasDeSonido.TomarOrden },
        { nameof(SoundManager.SonidoRecompensaInstaciar), PlantillasDeSonido.Recompensa },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void Cada_cue_suena_una_copia_que_se_quita_al_terminar(string cue, string clip)
    {
        // Drops whatever played while the scene was starting, so the list holds just this cue.
        _juego.Audio.Played.Clear();

        _juego.Componente<SoundManager>().Send(Sonidos.Object, cue);

        Assert.Equal(new[] { clip }, _juego.Audio.Played);
        Assert.Equal(1, CopiasSonando(clip));
        // Must outlast the test clip, or the copy would still be alive at the next check.
        _juego.Avanzar(0.2f);
        Assert.Equal(0, CopiasSonando(clip));
    }

    [Fact]
    public void Dos_cues_en_el_mismo_cuadro_suenan_ambos()
    {
        _juego.Audio.Played.Clear();
        Sonidos.SonidoBotonInstanciar();
        Sonidos.SonidoErrorInstanciar();
        Sonidos.SonidoErrorInstanciar();
        _juego.Cuadro();

        // Three calls give three entries in call order: the repeated error cue is neither merged
        // nor cut off by the second one.
        Assert.Equal(new[] { PlantillasDeSonido.Boton, PlantillasDeSonido.Error, PlantillasDeSonido.Error }, _juego.Audio.Played);
        Assert.Equal(2, CopiasSonando(PlantillasDeSonido.Error));
    }

    [Fact]
    public void Un_cue_justo_antes_de_cambiar_de_escena_se_corta_con_ella()
    {
        Sonidos.SonidoCampanaInstanciar();
        // The voice is taken before the load, because the copy that owns it goes away with its
        // scene.
        var voz = _juego.Audio.Voices.Last();

        _juego.Runtime.Scenes.Load(Escenas.Nivel(1));
        _juego.CuadroConCarga();

        Assert.True(voz.Stopped);
    }

    [Fact]
    public void El_slot_cambia_cuando_el_nuevo_manager_corre_por_primera_vez()
    {
        var anterior = Sonidos;

        _juego.Runtime.Scenes.LoadNow(Escenas.Nivel(4));

        // LoadNow has already built the new scene, but its manager takes the slot in its first
        // frame; until then callers still reach the old one.
        Assert.Same(anterior, SoundManager.soundManager);
        _juego.Cuadro();
        Assert.NotSame(anterior, SoundManager.soundManager);
        Assert.Same(_juego.Componente<SoundManager>(), SoundManager.soundManager);
    }

    [Fact]
    public void Una_plantilla_que_falta_escribe_un_error_y_no_rompe_nada()
    {
        // Stands for a scene whose template was never assigned: the cue logs an error naming the
        // field instead of throwing.
        Sonidos.SonidoBoton = null;
        Sonidos.SonidoBotonInstanciar();
        Assert.True(_juego.Log.ContainsError("SonidoBoton"));
    }

    [Fact]
    public void Las_plantillas_suenan_al_crearse_y_se_destruyen_solas()
    {
        var plantilla = new PlantillasDeSonido(EscenaDePrueba.Clip).Crear(PlantillasDeSonido.Kaching, 0.5f);
        var fuente = plantilla.GetComponent<SoundSource>()!;

        // A template belongs to no scene, so it stays apart from the copies that sound.
        Assert.Null(plantilla.Scene);
        Assert.True(fuente.PlayOnCreate);
        Assert.True(fuente.DestroyWhenDone);
        Assert.False(fuente.Loop);
        Assert.Equal(0.5f, fuente.Volume);
        Assert.Equal(PlantillasDeSonido.Kaching, fuente.Clip!.Name);
    }
}
