/*
 * Checks that two noisy values, the game clock and the wasp's random draw, are logged at trace
 * level. Each test lets the game write the value, reads it from its field, formats it in the
 * invariant culture and looks for that exact text in the log. The clock test uses the shared
 * launch, while the draw needs an arena with a wasp and a cook.
 */
using System.Globalization;
using System.Numerics;
using Cocinero;

namespace Cocinero.Tests;

/// <summary>The lines written every frame or for every random draw go to the trace level, not among the ordinary ones.</summary>
public sealed class LineasDeTrazaTests : IDisposable
{
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    public void Dispose() => _juego.Dispose();

    [Fact]
    public void El_reloj_de_juego_se_escribe_como_traza()
    {
        // Drops the lines written during launch, so the checks cover these thirty frames.
        _juego.Log.Clear();
        _juego.Cuadros(30);

        var reloj = GameManager.TiempoDeJuego.ToString(CultureInfo.InvariantCulture);
        Assert.Contains(_juego.Log.Lines, l => l.IsTrace && l.Text == reloj);
        // Stricter than looking for the clock's last value: an ordinary line that reads as any
        // number at all fails.
        Assert.DoesNotContain(_juego.Log.Lines, l => !l.IsTrace && float.TryParse(l.Text, CultureInfo.InvariantCulture, out _));
    }

    [Fact]
    public void El_sorteo_de_la_embestida_se_escribe_como_traza()
    {
        var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -20f, -1f, 20f, 0f);
        var variante = VarianteAvispa.Todas.Single(v => v.Clase == "Avispa");
        var avispa = arena.Poner(new PlantillasDeAvispa(ArenaDePrueba.Recursos).Crear(variante, monedas: 0, valorMoneda: 1, dano: 1), Vector2.Zero);
        arena.Cocinero(new Vector2(0.9f, 0f));
        arena.Empezar();
        var rango = avispa.FindChild(PlantillasDeAvispa.Rango)!.GetComponent<EnemyDetectionBoxScript>()!;
        // Zero stands for no draw yet, so this waits for the first one.
        arena.Hasta(() => rango.RumeroRandom != 0, limite: 1f);

        var sorteo = rango.RumeroRandom.ToString(CultureInfo.InvariantCulture);
        Assert.Contains(arena.Log.Lines, l => l.IsTrace && l.Text == sorteo);
        Assert.DoesNotContain(arena.Log.Lines, l => !l.IsTrace && l.Text == sorteo);
    }
}
