/*
 * Reflects over the game assembly to check that the engine can copy its concrete script classes
 * and that a copy receives the fields it should. ScriptsDelJuego feeds both the whole-list checks
 * and the theory that runs once per script; FieldValues compares the fields, with Guardado telling
 * it which ones to leave out. The last test goes through a real arena instead: it spawns a bullet,
 * destroys it and spawns again to see whether the same object comes back.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Motor.Core;

namespace Cocinero.Tests;

/// <summary>
/// A kept copy of a bullet or of the pan is refilled with the field copiers the build writes for each
/// game script class; a script whose class has none (one of a test's, built without them) makes its
/// template clone each time instead.
/// </summary>
public sealed class CopiasDeScriptsTests
{
    // The copying is the engine's own business: its tests see it, the game's reach it by name.
    private static readonly MethodInfo PuedeCopiar = typeof(FieldCopier).GetMethod("CanCopy", BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo Copiar = typeof(FieldCopier).GetMethod("Copy", BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// Matches the attribute by its simple name, so the test needs no reference to the attribute's
    /// type.
    /// </summary>
    private static bool Guardado(FieldInfo campo) => campo.GetCustomAttributes().Any(a => a.GetType().Name == "KeptByCopyAttribute");

    private static List<Type> ScriptsDelJuego()
    {
        var juego = typeof(Juego).Assembly;
        // Listing types by reflection does not run the module's initialiser, so it is forced here,
        // before CanCopy or Copy is asked about a script.
        RuntimeHelpers.RunModuleConstructor(juego.ManifestModule.ModuleHandle);
        return juego.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .ToList();
    }

    public static TheoryData<Type> Scripts => new(ScriptsDelJuego());

    [Fact]
    public void Cada_script_del_juego_tiene_copiador_en_cada_clase_de_su_cadena()
    {
        var scripts = ScriptsDelJuego();

        // Guards against an empty list, with which the next check would pass without having tested
        // a script.
        Assert.Contains(typeof(BulletEnemyScript), scripts);
        Assert.Equal([], scripts.Where(t => !(bool)PuedeCopiar.Invoke(null, [t])!).Select(t => t.FullName));
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Una_copia_recibe_cada_campo_del_original_en_toda_su_cadena_menos_los_guardados(Type script)
    {
        var mal = FieldValues.WrongAfterCopy(script, (de, a) => Copiar.Invoke(null, [de, a]), Guardado);

        Assert.Empty(mal);
    }

    [Fact]
    public void Los_scripts_del_juego_tienen_campos_privados_de_solo_lectura_y_de_propiedades_y_clases_intermedias()
    {
        var scripts = ScriptsDelJuego();
        // Fields declared by engine base classes are dropped, so the kinds looked for below must
        // come from the game's own code.
        var campos = scripts.SelectMany(FieldValues.Along).Where(c => c.DeclaringType!.Assembly == typeof(Juego).Assembly).ToList();

        Assert.Contains(campos, c => c.IsPrivate && !c.IsInitOnly);
        Assert.Contains(campos, c => c.IsInitOnly);
        Assert.Contains(campos, c => c.Name.EndsWith(">k__BackingField", StringComparison.Ordinal));
        Assert.Contains(campos, c => c.DeclaringType!.IsAbstract && !scripts.Contains(c.DeclaringType));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Una_bala_gastada_vuelve_solo_si_cada_parte_se_puede_copiar(bool conEspia)
    {
        using var arena = new ArenaDePrueba();
        arena.Empezar();
        var plantilla = PlantillaBalaEnemiga.Crear(new EfectosEnemigos(ArenaDePrueba.Recursos), dano: 1, velocidad: 3.5f, vida: 3f);
        if (conEspia) plantilla.AddComponent(new EspiaDeAtaques());
        var gastada = arena.Runtime.Spawn(plantilla, new Vector2(0f, 10f), null);
        arena.Runtime.Destroy(gastada, 0f);
        // The destroyed bullet needs frames to go through; the second spawn must come after it is
        // really spent.
        arena.Avanzar(0.1f);
        Assert.True(gastada.IsDestroyed);

        var otra = arena.Runtime.Spawn(plantilla, new Vector2(0f, 10f), null);

        // Without the spy the second spawn hands back the very same object; with it, a different
        // one carrying the same component types in the same order.
        Assert.Equal(!conEspia, ReferenceEquals(gastada, otra));
        Assert.Equal(plantilla.Components.Select(c => c.GetType()), otra.Components.Select(c => c.GetType()));
    }
}
