/*
 * Times the frog's jumps in three situations: on open ground, after meeting a wall, and after a
 * blow. A jump is recognised by its sound, so the tests compare the number of sounds played before
 * and after frames run. The timings allow a frame or two of slack because the arena advances in
 * whole frames.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class RanaTests
{
    private const float Frame = 1f / 60f;
    private const string SonidoSalto = "rana_salto";

    private static SceneObject Rana() => new PlantillaRana(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Huevo", dano: 1);

    /// <summary>
    /// Counts since the arena began, so callers take a reading first and wait for it to grow.
    /// </summary>
    private static int Saltos(ArenaDePrueba arena) => arena.Audio.Played.Count(n => n == SonidoSalto);

    [Fact]
    public void Salta_cada_segundo_desde_el_principio()
    {
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        arena.Poner(Rana(), Vector2.Zero);
        arena.Empezar();
        var tiempos = new List<double>();
        while (tiempos.Count < 3)
        {
            var antes = Saltos(arena);
            arena.Cuadro();
            if (Saltos(arena) > antes) tiempos.Add(arena.Ahora);
        }
        // The first jump may come up to two frames late, while the gaps between jumps must hold to
        // one frame.
        Assert.InRange(tiempos[0], 1f, 1f + 2 * Frame);
        Assert.InRange(tiempos[1] - tiempos[0], 1f - Frame, 1f + Frame);
        Assert.InRange(tiempos[2] - tiempos[1], 1f - Frame, 1f + Frame);
    }

    [Fact]
    public void Tras_el_muro_salta_al_otro_lado_a_los_1_9_s_y_su_volumen_vuelve_a_los_2_9_s()
    {
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        arena.Suelo("Muro", 3f, 0f, 4f, 2f);
        var rana = arena.Poner(Rana(), Vector2.Zero);
        arena.Empezar();
        var script = rana.GetComponent<RanaScript>()!;
        var giro = rana.FindChild(PiezasEnemigas.FlipNormal)!.GetComponent<BoxVolume>()!;
        // The turn volume switching off is the sign that the frog has touched the wall, and the
        // times below count from that moment.
        arena.Hasta(() => !giro.Enabled, limite: 8f);
        var contacto = arena.Ahora;
        // The direction is still the old one at contact; it has changed by the time of the next
        // jump.
        Assert.False(script.DireccionLeftRight);

        var saltos = Saltos(arena);
        arena.Hasta(() => Saltos(arena) > saltos, limite: 3f);
        Assert.InRange(arena.Ahora - contacto, 1.9f - Frame, 1.9f + 2 * Frame);
        Assert.True(script.DireccionLeftRight);
        Assert.Equal(-1f, rana.LocalScale.X);
        Assert.False(giro.Enabled);
        arena.Hasta(() => giro.Enabled, limite: 2f);
        // The volume returns about one second after the jump away: 2.9 - 1.9 = 1.
        Assert.InRange(arena.Ahora - contacto, 2.9f - Frame, 2.9f + 2 * Frame);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Un_golpe_lo_frena_y_1_3_s_despues_salta_con_7_y_8(bool izquierda, float lado)
    {
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        var rana = arena.Poner(Rana(), Vector2.Zero);
        var script = rana.GetComponent<RanaScript>()!;
        // Three lives let the frog survive the blow of 1, so its recovery can be watched.
        script.Vida = 3;
        script.DireccionLeftRight = izquierda;
        // Values other than 8 and 7 show that recovery sets fixed forces and does not bring back
        // the earlier ones.
        script.FuerzaUp = 5f;
        script.FuerzaDireccion = 3f;
        arena.Empezar();
        // Half a second is short of the first jump at 1 s, so the blow finds the frog still on the
        // ground.
        arena.Avanzar(0.5f);

        script.DanoEnemy(1);
        var golpe = arena.Ahora;
        Assert.Equal((0f, 0f), (script.FuerzaUp, script.FuerzaDireccion));
        arena.Avanzar(0.35f);
        Assert.Equal((8f, 7f), (script.FuerzaUp, script.FuerzaDireccion));

        var saltos = Saltos(arena);
        arena.Hasta(() => Saltos(arena) > saltos, limite: 2f);
        Assert.InRange(arena.Ahora - golpe, 1.3f - Frame, 1.3f + 2 * Frame);
        var velocidad = rana.GetComponent<Body>()!.Velocity;
        var masa = rana.GetComponent<Body>()!.Mass;
        // Speed is the force divided by the mass: with a mass of 2, a leftward jump would give -7
        // / 2 = -3.5. Math.Abs(lado) is 1 in both cases, so the margin is 0.02 on either side.
        Assert.InRange(velocidad.X, lado * 7f / masa - 0.01f * Math.Abs(lado) - 0.01f, lado * 7f / masa + 0.02f);
        Assert.InRange(velocidad.Y, 8f / masa - 0.02f, 8f / masa + 0.02f);
    }
}
