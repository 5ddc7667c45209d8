using System.Numerics;
using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

/// <summary>
/// An enemy hit and then killed before the first hit's recovery is over: the recovery still runs,
/// but the dead enemy never takes a blow again.
/// </summary>
public sealed class MuertoSigueMuertoTests
{
    /// <summary>The monkey stops its routines when it dies, so no recovery outlives it.</summary>
    public static TheoryData<string> Clases => new() { "Avispa", "Rana", "Yak" };

    private static (SceneObject Enemigo, string SonidoDeMuerte) Crear(string clase) => clase switch
    {
        "Avispa" => (new PlantillasDeAvispa(ArenaDePrueba.Recursos).Crear(VarianteAvispa.Todas[0], monedas: 1, valorMoneda: 1, dano: 1), "avispa_muerte"),
        "Rana" => (new PlantillaRana(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Huevo", dano: 1), "rana_muerte"),
        _ => (new PlantillaYak(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Queso", dano: 1), "yak_muerte"),
    };

    private static float Vida(SceneObject enemigo) =>
        enemigo.GetComponent<EnemyControllerScript>()?.Vida
        ?? enemigo.GetComponent<RanaScript>()?.Vida
        ?? enemigo.GetComponent<YakScript>()!.Vida;

    private static void FijarVida(SceneObject enemigo, int vida)
    {
        if (enemigo.GetComponent<EnemyControllerScript>() is { } avispa) avispa.Vida = vida;
        if (enemigo.GetComponent<RanaScript>() is { } rana) rana.Vida = vida;
        if (enemigo.GetComponent<YakScript>() is { } yak) yak.Vida = vida;
    }

    [Theory]
    [MemberData(nameof(Clases))]
    public void Un_golpe_tras_la_muerte_no_hace_nada(string clase)
    {
        var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        var (enemigo, sonidoDeMuerte) = Crear(clase);
        arena.Poner(enemigo, Vector2.Zero);
        var mazo = MazoDePrueba.Crear(arena, new Vector2(0f, 1f), new Vector2(3f, 2f));
        arena.Empezar();
        arena.Cuadro();
        FijarVida(enemigo, 2);
        var herida = enemigo.FindChild(PiezasEnemigas.HurtEnemy)!;

        // The first blow flinches it; the second, inside the 0.3 s recovery, kills it.
        MazoDePrueba.Golpear(arena, mazo);
        herida.SetActive(true);
        MazoDePrueba.Golpear(arena, mazo);
        Assert.Equal(0f, Vida(enemigo));
        Assert.Equal(1, arena.Audio.Played.Count(n => n == sonidoDeMuerte));

        // The recovery of the first blow comes and goes; the dead enemy can still not be hit.
        arena.Avanzar(0.5f);
        Assert.False(herida.ActiveSelf);
        Send(herida);
        MazoDePrueba.Golpear(arena, mazo);

        Assert.Equal(0f, Vida(enemigo));
        Assert.Equal(1, arena.Audio.Played.Count(n => n == sonidoDeMuerte));
        Assert.Equal(Etiquetas.Untagged, enemigo.Tag);
    }

    /// <summary>A blow that reaches the dead enemy by message all the same (a stray bullet, an old contact).</summary>
    private static void Send(SceneObject herida) => herida.GetComponent<EnemyHurt>()!.DanoParaEnemy(1);
}
