/*
 * Plays the two jungle levels for six seconds each and checks which enemies they hold and that
 * walkers keep their height. Each level runs in its own game, which notes the walkers' starting
 * places, plays, and adds that level's enemies to running totals. The totals are judged after the
 * loop, so a class may be missing from one level if the other has it.
 */
using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

public sealed class EnemigosEnLaSelvaTests
{
    private static readonly string[] NivelesDeLaSelva = ["Nivel1", "Nivel8"];

    [Fact]
    public void La_selva_tiene_enemigos_de_cada_clase_entre_sus_dos_niveles_y_ninguno_se_cae_de_su_tramo()
    {
        var avispas = new List<EnemyDetectionBoxScript>();
        int monos = 0, ranas = 0, yaks = 0;
        foreach (var nivel in NivelesDeLaSelva)
        {
            using var juego = new PartidaDePrueba(nivel);
            // Must be read before time runs. A walker placed at Y = 2 may then end anywhere from
            // 1.5 to 5.
            var inicio = Posiciones(juego.Escena);
            juego.Avanzar(6f);

            avispas.AddRange(juego.Escena.FindAll<EnemyDetectionBoxScript>());
            monos += juego.Escena.FindAll<MonkeyControllerScript>().Count;
            ranas += juego.Escena.FindAll<RanaScript>().Count;
            yaks += juego.Escena.FindAll<YakScript>().Count;
            Assert.DoesNotContain(juego.Log.Lines, l => l.IsError);
            // Walls, slab lips and turn marks keep every walker on the stretch it was placed on: none drops.
            foreach (var (enemigo, donde) in inicio)
                Assert.InRange(enemigo.Position.Y, donde.Y - 0.5f, donde.Y + 3f);
        }

        Assert.True(avispas.Count >= 4);
        Assert.Contains(avispas, r => r.EsJefe);
        // Excluding bosses demands a second wasp: a boss that also only shoots cannot satisfy both
        // checks.
        Assert.Contains(avispas, r => r.SoloDispara && !r.EsJefe);
        Assert.True(monos >= 1);
        Assert.True(ranas >= 2);
        Assert.True(yaks >= 1);
    }

    /// <summary>
    /// Monkeys are not listed, since they climb and their height changes.
    /// </summary>
    private static List<(SceneObject Enemigo, System.Numerics.Vector2 Donde)> Posiciones(Scene escena) =>
        escena.FindAll<Component>()
            .Where(c => c is EnemyControllerScript or RanaScript or YakScript)
            .Select(c => (c.Object, c.Object.Position))
            .ToList();
}
