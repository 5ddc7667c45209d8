/*
 * Plays the first level for six seconds and checks that it holds enemies of each class by itself,
 * with no errors logged. Walkers' positions are noted before time runs and compared with the same
 * objects' heights at the end.
 */
using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

public sealed class EnemigosEnNivel1Tests
{
    [Fact]
    public void Nivel1_tiene_enemigos_de_cada_clase_y_ninguno_se_cae_de_su_tramo()
    {
        using var juego = new PartidaDePrueba("Nivel1");
        // The tuple keeps the object beside a copy of its position, so the later comparison sees
        // both the old and the current height.
        var inicio = Posiciones(juego.Escena);
        juego.Avanzar(6f);

        Assert.True(juego.Escena.FindAll<EnemyControllerScript>().Count >= 4);
        Assert.Contains(juego.Escena.FindAll<EnemyDetectionBoxScript>(), r => r.EsJefe);
        // A shooting boss does not count, so the level needs an ordinary shooter besides its boss.
        Assert.Contains(juego.Escena.FindAll<EnemyDetectionBoxScript>(), r => r.SoloDispara && !r.EsJefe);
        Assert.NotEmpty(juego.Escena.FindAll<MonkeyControllerScript>());
        Assert.True(juego.Escena.FindAll<RanaScript>().Count >= 2);
        Assert.NotEmpty(juego.Escena.FindAll<YakScript>());
        Assert.DoesNotContain(juego.Log.Lines, l => l.IsError);
        // Walls and stones keep every walker on the stretch it was placed on: none drops into a pit.
        foreach (var (enemigo, donde) in inicio)
            Assert.InRange(enemigo.Position.Y, donde.Y - 0.5f, donde.Y + 3f);
    }

    private static List<(SceneObject Enemigo, System.Numerics.Vector2 Donde)> Posiciones(Scene escena) =>
        escena.FindAll<Component>()
            .Where(c => c is EnemyControllerScript or RanaScript or YakScript)
            .Select(c => (c.Object, c.Object.Position))
            .ToList();
}
