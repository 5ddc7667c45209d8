/*
 * Checks a turn mark from both sides: enemies must turn at it and the cook must not notice it. The
 * enemy test runs each class in an arena, with the mark ahead and the cook beyond it, and follows
 * the farthest point reached. The cook test uses a running track instead, and looks at his
 * distance and speed after he has crossed the mark.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

/// <summary>The invisible bound of an enemy's beat: it turns walkers as a wall would, and the cook walks through it.</summary>
public sealed class GiroEnemigoTests
{
    private const float Marca = 4f;

    public static TheoryData<string> Caminantes() => new() { "Avispa", PlantillaRana.Clase, PlantillaYak.Clase };

    /// <summary>
    /// The wasp is looked up by its class name, and Single throws if no variant or more than one
    /// has it.
    /// </summary>
    private static SceneObject Enemigo(string clase) => clase switch
    {
        PlantillaRana.Clase => new PlantillaRana(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear(Ingredientes.Uva, dano: 1),
        PlantillaYak.Clase => new PlantillaYak(ArenaDePrueba.Recursos, ArenaDePrueba.Comida).Crear(Ingredientes.Uva, dano: 1),
        _ => new PlantillasDeAvispa(ArenaDePrueba.Recursos).Crear(VarianteAvispa.Todas.Single(v => v.Clase == clase), monedas: 2, valorMoneda: 1, dano: 1),
    };

    [Theory]
    [MemberData(nameof(Caminantes))]
    public void An_enemy_heading_for_a_turn_mark_turns_there_and_never_passes_it(string clase)
    {
        var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -30f, -1f, 30f, 0f);
        var enemigo = arena.Poner(Enemigo(clase), Vector2.Zero);
        arena.Poner(PlantillaGiroEnemigo.Crear(new Vector2(0.5f, 2f)), new Vector2(Marca, 1f));
        // Beyond the mark, where the yak sees him and charges: the mark must stop the charge too.
        arena.Cocinero(new Vector2(Marca + 2.5f, 0f));
        arena.Empezar();

        // The maximum is kept because the enemy walks back after turning, so its final position
        // would not show whether it had passed the mark.
        var masLejos = 0f;
        for (var t = 0f; t < 8f; t += 1f / 60f)
        {
            arena.Cuadro();
            masLejos = MathF.Max(masLejos, enemigo.Position.X);
        }

        // Together the two bounds want the farthest x between 2.5 and 4. The lower one keeps an
        // enemy that never set off from passing the test.
        Assert.True(masLejos > Marca - 1.5f, $"{clase} never reached the mark (x = {masLejos})");
        Assert.True(masLejos < Marca, $"{clase} passed the mark (x = {masLejos})");
        Assert.DoesNotContain(arena.Log.Lines, l => l.IsError);
    }

    [Fact]
    public void The_cook_walks_through_a_turn_mark_without_slowing()
    {
        using var pista = new PistaDelCocinero();
        var marca = PlantillaGiroEnemigo.Crear(new Vector2(0.5f, 2f));
        // The mark stands 2 units ahead of the start, so the 5 units demanded below put the cook
        // well past it.
        marca.Position = PistaDelCocinero.Salida + new Vector2(2f, 1f);
        pista.Escena.Add(marca);
        pista.Joystick.SetExternal(1f);

        pista.Avanzar(1.5f);

        Assert.True(pista.Cocinero.Position.X > PistaDelCocinero.Salida.X + 5f, $"the cook stopped at x = {pista.Cocinero.Position.X}");
        // Compared to three decimals, so even a slight loss of speed fails.
        Assert.Equal(PlayerController.VelocidadNormal, pista.Cuerpo.Velocity.X, 3);
    }
}
