/*
 * Kills one enemy of each class with a test hammer and checks that the body becomes harmless and
 * its loot stays in the scene. Crear builds the enemy and names its loot, Send lowers its life,
 * and MazoDePrueba delivers the blow. A cook is then put on the body and the hammer swung again,
 * to show that neither has any further effect.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class EnemigosMuertosTests
{
    public static TheoryData<string> Clases => new() { "Avispa", "Mono", "Rana", "Yak" };

    /// <summary>
    /// The second value is the name the loot has as a root object after the death. Names other than
    /// the first three fall through to the yak.
    /// </summary>
    private static (SceneObject Enemigo, string Suelta) Crear(string clase) => clase switch
    {
        "Avispa" => (new PlantillasDeAvispa(ArenaDePrueba.Recursos).Crear(VarianteAvispa.Todas[0], monedas: 3, valorMoneda: 1, dano: 1), PlantillasDeAvispa.NombreMonedas),
        "Mono" => (new PlantillaMono(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Platanos", dano: 1), "Platanos"),
        "Rana" => (new PlantillaRana(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Huevo", dano: 1), "Huevo"),
        _ => (new PlantillaYak(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear("Queso", dano: 1), "Queso"),
    };

    [Theory]
    [MemberData(nameof(Clases))]
    public void Muerto_ya_no_hiere_ni_recibe_golpes_y_su_botin_queda_suelto_en_el_nivel(string clase)
    {
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        var (enemigo, suelta) = Crear(clase);
        arena.Poner(enemigo, new Vector2(0f, clase == "Mono" ? 0.5f : 0f));
        // Centred on (0, 1) with size (3, 2), the hammer spans x from -1.5 to 1.5 and y from 0 to
        // 2, which covers the enemy's spot.
        var mazo = MazoDePrueba.Crear(arena, new Vector2(0f, 1f), new Vector2(3f, 2f));
        arena.Empezar();
        arena.Cuadro();

        // With one life left, the hammer's default damage of 1 is enough to kill.
        Send(enemigo, vida: 1);
        MazoDePrueba.Golpear(arena, mazo);

        Assert.Equal(Etiquetas.Untagged, enemigo.Tag);
        Assert.False(enemigo.FindChild(PiezasEnemigas.HurtEnemy)!.ActiveSelf);
        Assert.False(enemigo.FindChild(PiezasEnemigas.HurtPlayer)!.ActiveSelf);
        Assert.Equal(BodyType.Static, enemigo.GetComponent<Body>()!.Type);
        // Single fails if the loot is missing, was dropped twice under that name, or is still a
        // child of the enemy and so not a root.
        var botin = arena.Escena.Roots.Single(r => r.Name == suelta);
        Assert.True(botin.ActiveInHierarchy);
        Assert.Null(botin.Parent);

        // A cook walking into it and another blow change nothing.
        var cocinero = arena.Runtime.Spawn(CocineroDePrueba.Nuevo(), enemigo.Position, null).GetComponent<CocineroDePrueba>()!;
        MazoDePrueba.Golpear(arena, mazo);
        arena.Avanzar(0.5f);
        Assert.Empty(cocinero.Contactos);
        Assert.DoesNotContain(arena.Log.Lines, l => l.IsError && l.Text.Contains(Mensajes.DanoEnemy));
        Assert.True(botin.IsAlive);
    }

    /// <summary>
    /// An enemy carries one of these scripts and the other lookups give null, so one line takes
    /// effect.
    /// </summary>
    private static void Send(SceneObject enemigo, int vida)
    {
        if (enemigo.GetComponent<EnemyControllerScript>() is { } avispa) avispa.Vida = vida;
        if (enemigo.GetComponent<MonkeyControllerScript>() is { } mono) mono.Vida = vida;
        if (enemigo.GetComponent<RanaScript>() is { } rana) rana.Vida = vida;
        if (enemigo.GetComponent<YakScript>() is { } yak) yak.Vida = vida;
    }
}
