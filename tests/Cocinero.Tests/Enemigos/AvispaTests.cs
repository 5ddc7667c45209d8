/*
 * Plays the real wasp templates in a small arena and checks when they attack, how they move and
 * how they die. Preparar puts the floor, the wasp, a spy that records attacks and an optional
 * cook, then loads the scene; the tests advance it frame by frame and read the spy, the controller
 * and the audio log. Objects must be put before Empezar, because the scene is filled from the
 * arena's list when it loads. Times come from the game's scaled clock, so the limits are stated in
 * frames.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class AvispaTests
{
    /// <summary>
    /// State is only seen at the end of a frame, so measured times are allowed to be off by a few
    /// of these.
    /// </summary>
    private const float Frame = 1f / 60f;

    private static readonly PlantillasDeAvispa Avispas = new(ArenaDePrueba.Recursos);

    /// <summary>
    /// Single throws when no variant or more than one has the class, so a renamed variant fails at
    /// once.
    /// </summary>
    private static VarianteAvispa Variante(string clase) => VarianteAvispa.Todas.Single(v => v.Clase == clase);

    /// <summary>A wasp standing at the origin on a long floor, facing right, and the stand-in cook where asked.</summary>
    private static (SceneObject Avispa, EspiaDeAtaques Espia) Preparar(ArenaDePrueba arena, string clase, float? cocineroEn,
        Action<ArenaDePrueba>? mas = null)
    {
        // The floor's top lies at y = 0, so objects placed at y = 0 stand on it.
        arena.Suelo("Suelo", -20f, -1f, 20f, 0f);
        var avispa = arena.Poner(Avispas.Crear(Variante(clase), monedas: 2, valorMoneda: 1, dano: 1), Vector2.Zero);
        var espia = avispa.AddComponent<EspiaDeAtaques>();
        if (cocineroEn is { } x) arena.Cocinero(new Vector2(x, 0f));
        // Extra pieces go in before loading; anything put afterwards would not reach the scene.
        mas?.Invoke(arena);
        arena.Empezar();
        return (avispa, espia);
    }

    private static EnemyControllerScript Control(SceneObject avispa) => avispa.GetComponent<EnemyControllerScript>()!;

    [Fact]
    public void La_primera_picada_llega_al_cuadro_siguiente_y_las_demas_esperan_TiempoParaAtacar()
    {
        using var arena = new ArenaDePrueba();
        var (avispa, espia) = Preparar(arena, "Avispa", cocineroEn: 0.9f);
        var entradas = avispa.FindChild(PlantillasDeAvispa.Rango)!.AddComponent<EspiaDeEntradas>();
        arena.Hasta(() => entradas.Entradas.Count > 0, limite: 0.2f);
        // In the frame where the cook enters the range nothing has been attacked yet; the strike
        // belongs to the next one.
        Assert.Empty(espia.Ataques);
        arena.Cuadro();
        var primera = Assert.Single(espia.Ataques).Cuando;
        // Half a frame either side of one frame accepts exactly the next frame despite rounding.
        Assert.InRange(primera - entradas.Entradas[0], Frame * 0.5, Frame * 1.5);

        arena.Hasta(() => espia.Ataques.Count == 2, limite: 5f);
        // One second of recovery, then the re-armed range counts the cook as entering again.
        var esperada = 1f + Variante("Avispa").TiempoParaAtacar;
        // The wait may not be short at all, but may run up to three frames (0.05 s) over.
        Assert.InRange(espia.Ataques[1].Cuando - primera, esperada, esperada + 3 * Frame);
    }

    [Fact]
    public void La_picada_lleva_el_volumen_de_contacto_hasta_el_cocinero()
    {
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -20f, -1f, 20f, 0f);
        var avispa = arena.Poner(Avispas.Crear(Variante("Avispa"), monedas: 0, valorMoneda: 1, dano: 1), Vector2.Zero);
        // At the far end of the range: the resting wasp does not touch the cook, its jab does.
        var cocinero = arena.Cocinero(new Vector2(1.45f, 0f));
        arena.Empezar();
        arena.Cuadro();
        // Shows that the resting wasp does not reach the cook, so the hit below can only come from
        // the jab.
        Assert.Empty(cocinero.Contactos);
        arena.Avanzar(0.6f);
        // Compares the whole list: one single hit, with the damage of 1 given to Crear.
        Assert.Equal(new[] { 1 }, cocinero.Contactos);
        Assert.True(Control(avispa).Quieto);
    }

    [Fact]
    public void El_jefe_nunca_espera_entre_ataques()
    {
        // A shooting boss: it stays where it is, so the cook stays in its range.
        using var arena = new ArenaDePrueba();
        var (avispa, espia) = Preparar(arena, "AvispaJefe", cocineroEn: 2f);
        var rango = avispa.FindChild(PlantillasDeAvispa.Rango)!.GetComponent<EnemyDetectionBoxScript>()!;
        (rango.SoloAtaqueSimple, rango.ImpulsoAdelante) = (false, false);
        // Entries recorded at the same instant count as one attack, hence Distinct; three moments
        // give two gaps to measure.
        arena.Hasta(() => espia.Ataques.Select(a => a.Cuando).Distinct().Count() >= 3, limite: 6f);
        var momentos = espia.Ataques.Select(a => a.Cuando).Distinct().ToList();
        // Only the one second of recovery fits between attacks, plus up to four frames; an added
        // wait would break the upper limit.
        for (var i = 1; i < momentos.Count; i++)
            Assert.InRange(momentos[i] - momentos[i - 1], 1f, 1f + 4 * Frame);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(8, true)]
    [InlineData(10, false)]
    public void Sacar_4_u_8_cambia_una_sola_picada_por_una_embestida(int sorteo, bool embiste)
    {
        // Random repeats its sequence for a given seed, so this looks for one whose first draw
        // from 1 to 10 (11 is excluded) is the wanted number. It works only while the range's draw
        // is the first one made from the arena's seed, which the check on RumeroRandom confirms.
        var semilla = Enumerable.Range(0, 10_000).First(s => new Random(s).Next(1, 11) == sorteo);
        using var arena = new ArenaDePrueba(semilla);
        var (avispa, espia) = Preparar(arena, "Avispa", cocineroEn: 0.9f);
        var rango = avispa.FindChild(PlantillasDeAvispa.Rango)!.GetComponent<EnemyDetectionBoxScript>()!;
        arena.Hasta(() => espia.Ataques.Count == 1, limite: 1f);

        Assert.Equal(sorteo, rango.RumeroRandom);
        Assert.Equal(embiste ? nameof(EnemyControllerScript.ImpulsoAdelanteAque) : nameof(EnemyControllerScript.Ataca), espia.Ataques[0].Ataque);
        Assert.True(arena.Log.Contains(sorteo.ToString()));
        // After the first attack the range is left on the plain strike whatever was drawn, so a 4
        // or an 8 changes one attack only.
        Assert.True(rango.SoloAtaqueSimple);
        Assert.False(rango.ImpulsoAdelante);
        Assert.False(rango.SaltoRandom);

        // Keep the cook in front of wherever the hop left the wasp: the repeat attack is a strike.
        arena.Avanzar(0.8f);
        // The sign of the scale is the side the wasp faces: at x = 1 with scale -1 the cook goes
        // to x = 0.1.
        arena.Escena.Find("Cocinero")!.Position = avispa.Position + new Vector2(0.9f * avispa.LocalScale.X, 0f);
        arena.Hasta(() => espia.Ataques.Count == 2, limite: 5f);
        Assert.Equal(nameof(EnemyControllerScript.Ataca), espia.Ataques[1].Ataque);
    }

    [Fact]
    public void La_tiradora_nunca_se_queda_Quieto_y_sigue_patrullando_cuando_el_cocinero_se_va()
    {
        using var arena = new ArenaDePrueba();
        var (avispa, espia) = Preparar(arena, "AvispaTiradora", cocineroEn: 3f);
        var control = Control(avispa);
        // Checked in each frame of the five seconds, since a short stop would go unnoticed in a
        // check at the end.
        for (var t = 0f; t < 5f; t += Frame)
        {
            arena.Cuadro();
            Assert.False(control.Quieto);
        }
        // Assert.All passes on an empty list, so the count has to be asserted first.
        Assert.True(espia.Ataques.Count >= 2);
        Assert.All(espia.Ataques, a => Assert.Equal(nameof(EnemyControllerScript.AtacaDisparo), a.Ataque));
        Assert.NotEmpty(arena.Escena.Find("Cocinero")!.GetComponent<CocineroDePrueba>()!.Corazones);
        var quieta = avispa.Position;
        arena.Avanzar(0.5f);
        // With the cook still in range the shooter holds its place exactly.
        Assert.Equal(quieta, avispa.Position);

        // Twelve units further away the cook is out of range; 0.2 s must be enough to stop
        // shooting and cover more than 0.15 units to the right.
        arena.Escena.Find("Cocinero")!.Position = new Vector2(15f, 0f);
        arena.Avanzar(0.2f);
        Assert.False(control.Disparando);
        Assert.True(avispa.Position.X > quieta.X + 0.15f);
    }

    [Fact]
    public void Al_borde_se_detiene_0_9_s_vuelve_y_durante_0_3_s_ignora_otro_suelo()
    {
        using var arena = new ArenaDePrueba();
        var (avispa, _) = Preparar(arena, "Avispa", cocineroEn: null, mas: a => a.Suelo("Muro", 2f, 0f, 3f, 2f));
        var control = Control(avispa);
        var borde = avispa.FindChild(PiezasEnemigas.FlipNormal)!.GetComponent<BoxVolume>()!;
        arena.Hasta(() => control.Quieto, limite: 3f);
        var contacto = arena.Ahora;
        // The edge volume switches off on contact and comes back 1.2 s later: the 0.9 s stop plus
        // 0.3 s of walking away.
        Assert.False(borde.Enabled);
        Assert.False(control.DireccionLeftRight);

        var quieta = arena.Hasta(() => !control.Quieto, limite: 2f);
        Assert.InRange(quieta, 0.9f - Frame, 0.9f + Frame);
        Assert.True(control.DireccionLeftRight);

        // A thin marker of ground just behind: the edge volume sweeps over it while it is still off.
        var marca = new SceneObject("Marca") { Tag = Etiquetas.Ground, Layer = Capas.Suelo };
        marca.AddComponent(new BoxVolume { Size = new Vector2(0.05f, 0.7f), IsTrigger = true });
        // The wasp now walks left, so the marker lies in its path; as a trigger it does not block
        // the way.
        marca.Position = new Vector2(avispa.Position.X - 0.55f, 0.85f);
        arena.Escena.Add(marca);
        // Stops at 1.15 s, just short of the 1.2 s at which the volume returns.
        while (arena.Ahora - contacto < 1.15f)
        {
            arena.Cuadro();
            Assert.False(control.Quieto);
        }
        arena.Hasta(() => borde.Enabled, limite: 0.2f);
        Assert.InRange(arena.Ahora - contacto, 1.2f - Frame, 1.2f + Frame);
        arena.Avanzar(0.5f);
        Assert.False(control.Quieto);
        // It kept walking left instead of turning at the marker.
        Assert.True(avispa.Position.X < 0.9f);
    }

    [Fact]
    public void Con_Vida_3_tres_golpes_dan_dos_retrocesos_y_la_muerte()
    {
        // Filled by the callback that Preparar runs before loading, hence the null start.
        SceneObject mazo = null!;
        using var arena = new ArenaDePrueba();
        var (avispa, _) = Preparar(arena, "AvispaMixta", cocineroEn: null, mas: a => mazo = MazoDePrueba.Crear(a, new Vector2(0f, 0.65f), new Vector2(1f, 1f)));
        var control = Control(avispa);
        var animacion = avispa.GetComponent<AnimationMachine>()!;
        // Without speed the wasp stays under the hammer placed at its starting point.
        control.Velocidad = 0f;
        Assert.Equal(3f, control.Vida);

        for (var golpe = 1; golpe <= 2; golpe++)
        {
            MazoDePrueba.Golpear(arena, mazo);
            Assert.Equal(3f - golpe, control.Vida);
            Assert.True(control.Quieto);
            Assert.Equal(AnimacionAvispa.Dano, animacion.CurrentStateName);
            Assert.False(control.Murio);
            // Half a second lets the knockback end, so the next blow finds the wasp moving freely
            // again.
            arena.Avanzar(0.5f);
            Assert.False(control.Quieto);
        }

        MazoDePrueba.Golpear(arena, mazo);
        Assert.True(control.Murio);
        Assert.Equal(AnimacionAvispa.Muerte, animacion.CurrentStateName);
        // The tag goes at the moment of death, while the object itself remains until its death
        // animation has had time to play.
        Assert.Equal(Etiquetas.Untagged, avispa.Tag);
        var monedas = arena.Escena.Find(PlantillasDeAvispa.NombreMonedas)!;
        // The coins leave the wasp's hierarchy, which is why they outlive it below.
        Assert.Null(monedas.Parent);
        Assert.True(monedas.ActiveInHierarchy);
        Assert.Equal(2, monedas.Children.Count);
        arena.Avanzar(1f);
        Assert.True(avispa.IsDestroyed);
        Assert.False(monedas.IsDestroyed);
        Assert.Contains("avispa_golpe", arena.Audio.Played);
        Assert.Contains("avispa_muerte", arena.Audio.Played);
    }
}
