/*
 * Checks how the yak sees the cook, charges, stops at a wall and takes blows. Preparar sets up the
 * ground, the yak at x = 0 and the cook to its right, and each test then moves the cook or a wall
 * to change what the yak's ray meets. Sight is read from the detection child and movement from the
 * yak's own script, because the yak can have seen the cook and still be standing.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;

namespace Cocinero.Tests;

public sealed class YakTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The extra step runs before the arena starts, so walls or a hammer added by it are there from
    /// the first frame.
    /// </summary>
    private static (SceneObject Yak, CocineroDePrueba Cocinero) Preparar(ArenaDePrueba arena, float cocineroEn, Action<ArenaDePrueba>? mas = null)
    {
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        var yak = arena.Poner(new PlantillaYak(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Queso", dano: 1), Vector2.Zero);
        var cocinero = arena.Cocinero(new Vector2(cocineroEn, 0f));
        mas?.Invoke(arena);
        arena.Empezar();
        return (yak, cocinero);
    }

    private static YakScript Script(SceneObject yak) => yak.GetComponent<YakScript>()!;
    private static YakDetectionScript Ojos(SceneObject yak) => yak.FindChild(PlantillaYak.NombreDeteccion)!.GetComponent<YakDetectionScript>()!;

    [Fact]
    public void Un_muro_en_el_rayo_esconde_al_cocinero_y_su_nombre_sale_en_el_registro_cada_cuadro()
    {
        using var arena = new ArenaDePrueba();
        // The wall spans x from 3 to 3.5, between the yak at 0 and the cook at 5.
        var (yak, _) = Preparar(arena, cocineroEn: 5f, a => a.Suelo("Muro", 3f, 0f, 3.5f, 2f));
        arena.Avanzar(0.5f);
        Assert.False(Ojos(yak).EnemigoDetectado);
        Assert.True(Script(yak).Quieto);
        // Half a second at 60 frames a second is 30 frames with one line each, give or take one.
        Assert.InRange(arena.Log.Lines.Count(l => l.Text == "Muro"), 29, 31);

        arena.Escena.Find("Muro")!.SetActive(false);
        arena.Cuadro();
        Assert.True(Ojos(yak).EnemigoDetectado);
        Assert.Equal(AnimacionYak.Alerta, yak.GetComponent<AnimationMachine>()!.CurrentStateName);
        Assert.Contains("yak_alerta", arena.Audio.Played);
        // Seeing the cook starts the alert, not the run: the yak stands for a while longer before
        // it charges.
        Assert.True(Script(yak).Quieto);
        arena.Hasta(() => !Script(yak).Quieto, limite: 1.5f);
        Assert.True(yak.FindChild(PlantillaYak.NombreGalope)!.ActiveInHierarchy);
        arena.Avanzar(0.1f);
        Assert.Contains("yak_corre", arena.Audio.Played);
    }

    [Fact]
    public void La_carga_solo_termina_en_el_muro_y_al_volverse_vigila_hacia_el_otro_lado()
    {
        // A low wall: it stops the charge at the horns but the ray, at head height, looks over it.
        using var arena = new ArenaDePrueba();
        var (yak, cocinero) = Preparar(arena, cocineroEn: 4f, a => a.Suelo("Tope", 8f, 0f, 9f, 0.7f));
        var script = Script(yak);
        var ojos = Ojos(yak);
        arena.Hasta(() => !script.Quieto, limite: 2f);
        // Moving the cook beyond the low wall gives the yak no reason to stop at his old place, x
        // = 4.
        cocinero.Object.Position = new Vector2(12f, 0f);

        arena.Hasta(() => script.Quieto, limite: 4f);
        // Stopped as its turn volume (1.025 ahead of its feet) reached the wall, within a frame of running.
        Assert.InRange(yak.Position.X, 8f - 1.025f - 0.08f, 8f - 1.025f + 0.08f);
        Assert.False(yak.FindChild(PlantillaYak.NombreGalope)!.ActiveInHierarchy);
        var parada = arena.Ahora;

        arena.Hasta(() => yak.LocalScale.X < 0f, limite: 2f);
        // The yak turns round one second after stopping.
        Assert.InRange(arena.Ahora - parada, 1f - Frame, 1f + Frame);
        Assert.True(script.DireccionLeftRight);
        // Detection outlasts the turn by half a second, ending 1.5 s after the stop, when the ray
        // too points the other way.
        arena.Hasta(() => !ojos.EnemigoDetectado, limite: 1f);
        Assert.InRange(arena.Ahora - parada, 1.5f - Frame, 1.5f + Frame);
        Assert.True(ojos.RayoLeftRight);

        // The cook behind it, beyond the low wall, is not seen any more; in front, it is.
        arena.Avanzar(0.5f);
        Assert.False(ojos.EnemigoDetectado);
        Assert.True(script.Quieto);
        // The yak stands near x = 6.975 facing left, so x = 2 is in front of it.
        cocinero.Object.Position = new Vector2(2f, 0f);
        arena.Cuadro();
        Assert.True(ojos.EnemigoDetectado);
    }

    [Fact]
    public void Un_segundo_golpe_antes_de_0_3_s_no_hace_nada_y_el_yak_sigue_corriendo()
    {
        // Filled in by the callback passed to Preparar, so it must not be used before that call
        // returns.
        SceneObject mazo = null!;
        using var arena = new ArenaDePrueba();
        // The hammer spans x from -2 to 12, so the yak is inside it wherever the charge has taken
        // it when a blow falls.
        var (yak, cocinero) = Preparar(arena, cocineroEn: 4f, a => mazo = MazoDePrueba.Crear(a, new Vector2(5f, 0.7f), new Vector2(14f, 2f)));
        var script = Script(yak);
        arena.Hasta(() => !script.Quieto, limite: 2f);
        // The cook is sent behind the yak, which shows that losing him does not end the charge.
        cocinero.Object.Position = new Vector2(-12f, 0f);

        MazoDePrueba.Golpear(arena, mazo);
        Assert.Equal(2, script.Vida);
        Assert.False(yak.FindChild(PiezasEnemigas.HurtEnemy)!.ActiveSelf);
        arena.Avanzar(0.1f);
        // About 0.13 s after the first blow began, counting the hammer's two live frames, so still
        // inside the recovery.
        MazoDePrueba.Golpear(arena, mazo);
        Assert.Equal(2, script.Vida);
        Assert.False(script.Quieto);

        // Counting the four hammer frames so far, some 0.37 s have passed since the first blow
        // began, which is beyond the 0.3 s recovery.
        arena.Avanzar(0.2f);
        MazoDePrueba.Golpear(arena, mazo);
        Assert.Equal(1, script.Vida);
        Assert.False(script.Quieto);
        // One sound for the first blow and one for the third; the ignored blow is silent too.
        Assert.Equal(2, arena.Audio.Played.Count(n => n == "yak_golpe"));
    }
}
