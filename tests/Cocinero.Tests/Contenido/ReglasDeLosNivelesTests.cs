/*
 * Loads each level map as a running scene and checks its contents, its pits and its jumps. Niveles
 * reads the map names from disk and feeds them to the theories, and each theory starts its own
 * PartidaDePrueba, so no state passes between cases. The last two theories also build a
 * PerfilDelSuelo and reason in its columns, one world unit wide and counted from the map's left
 * edge. Pits are the runs of columns without ground.
 */
using System.Globalization;
using Cocinero;
using Motor.Physics;

namespace Cocinero.Tests.Contenido;

/// <summary>Every level map in the content keeps the rules of a fair, complete level, checked on the scene the real loader builds.</summary>
public class ReglasDeLosNivelesTests
{
    private const int MonedasMinimas = 40;
    private const int AnchoMinimo = 120;
    private const int AnchoMaximo = 240;
    private const int MonedasDelRastro = 3;
    /// <summary>
    /// Applied to x and y separately, so the danger zone is a square around the landing point: an
    /// enemy counts only when both differences are under 4.
    /// </summary>
    private const float DistanciaSegura = 4f;
    /// <summary>
    /// Columns that need ground on each side of the landing column; 2 makes a run of five.
    /// </summary>
    private const int CarreraMinima = 2;
    /// <summary>
    /// Scales the height limit for steps. For pits it only fills the failure message, since the
    /// verdict there comes from SaltoDelCocinero.Cruce.
    /// </summary>
    private const float Justo = SaltoDelCocinero.FraccionJusta;

    public static TheoryData<string> Niveles()
    {
        var data = new TheoryData<string>();
        // GetFiles promises no order, so the names are sorted to keep the cases in the same
        // sequence on every machine.
        foreach (var archivo in Directory.GetFiles(Path.Combine(RaizDeContenido.Ruta, "maps"), Escenas.PrefijoNivel + "*.tmj").Order())
            data.Add(Path.GetFileNameWithoutExtension(archivo));
        return data;
    }

    /// <summary>
    /// Drops the prefix and parses the rest as the level number, so a map whose name has anything
    /// but a number after the prefix fails here with a format error.
    /// </summary>
    private static int Mundo(string escena) =>
        IngredientesDelMundo.MundoDelNivel(int.Parse(escena[Escenas.PrefijoNivel.Length..], CultureInfo.InvariantCulture));

    [Theory]
    [MemberData(nameof(Niveles))]
    public void A_level_holds_every_ingredient_of_its_world_and_no_other(string escena)
    {
        using var juego = new PartidaDePrueba(escena);

        // The set folds repeated pickups of one ingredient into one name: the rule is about which
        // ingredients appear, not how many of each.
        var ingredientes = juego.Escena.FindAll<ComidaObjetoScript>().Select(c => c.NombreDelObtejo).ToHashSet();

        // Comparing both sorted lists in full catches a missing ingredient as well as one from
        // another world.
        Assert.Equal(IngredientesDelMundo.De(Mundo(escena)).Order(), ingredientes.Order());
    }

    [Theory]
    [MemberData(nameof(Niveles))]
    public void A_level_has_one_cook_one_gem_forty_coins_and_a_width_of_120_to_240_tiles(string escena)
    {
        using var juego = new PartidaDePrueba(escena);

        Assert.Single(juego.Escena.FindAll<PlayerController>());
        Assert.Single(juego.Escena.FindAll<GemaScript>());
        // The maximum of int leaves the coin count without an upper limit.
        Assert.InRange(juego.Escena.FindAll<CoinScript>().Count, MonedasMinimas, int.MaxValue);
        Assert.InRange(juego.Escena.Bounds!.Value.Width, AnchoMinimo, AnchoMaximo);
        // The walk from cook to gem in the last theory runs left to right; with the gem on the
        // left its loops would check nothing and pass.
        Assert.True(juego.Escena.FindFirst<GemaScript>()!.Object.Position.X > juego.Escena.FindFirst<PlayerController>()!.Object.Position.X,
            "the gem is not beyond the cook's start");
    }

    [Theory]
    [MemberData(nameof(Niveles))]
    public void Every_pit_has_a_reset_volume_under_it_that_returns_the_cook_to_safe_ground_away_from_enemies(string escena)
    {
        using var juego = new PartidaDePrueba(escena);
        var perfil = new PerfilDelSuelo(juego.Escena);
        var fondo = juego.Escena.Bounds!.Value.Y;
        var resets = juego.Escena.FindAll<ResetPositionObject>();
        var cocinero = juego.Escena.FindFirst<PlayerController>()!.Object.Name;
        var enemigos = juego.Escena.FindAll<ControlDeEnemigo>().Select(e => e.Object.Position).ToList();
        var pinchos = juego.Escena.FindAll<PinchosScript>().Select(p => p.Object.GetComponent<BoxVolume>()!.Bounds).ToList();

        foreach (var (desde, hasta) in perfil.Pozos())
        {
            // Each column is checked on its own, because a volume may cover only part of a wide
            // pit.
            for (var columna = desde; columna <= hasta; columna++)
            {
                var x = perfil.Izquierda + columna + 0.5f;
                // A volume counts when it spans the column's centre and its bottom edge is no more
                // than one unit above the map's bottom. A volume hanging higher up does not.
                var bajo = resets.Where(r => r.Object.GetComponent<BoxVolume>()!.Bounds is var b && b.Min.X <= x && x <= b.Max.X && b.Min.Y <= fondo + 1f).ToList();
                Assert.True(bajo.Count > 0, $"{escena}: column {columna} is a pit with no reset volume under it");
                foreach (var reset in bajo)
                {
                    Assert.Equal(cocinero, reset.NombreDelObjecto);
                    // Both axes must be moved, otherwise DarPosX and DarPosY would not describe
                    // where the cook ends up.
                    Assert.False(reset.NoCambiarX || reset.NoCambiarY);
                    var destino = perfil.Columna(reset.DarPosX);
                    var suelo = perfil.Alto(destino);
                    Assert.True(suelo != null, $"{escena}: the pit at column {columna} returns the cook over another pit (column {destino})");
                    // The cook reappears slightly above the ground, neither inside it nor far over
                    // it: with the ground's top at 3, a DarPosY from 3.5 to 5 passes.
                    Assert.InRange(reset.DarPosY - suelo!.Value, 0.5f, 2f);
                    // For a landing at column 10 this asks for ground in columns 8 to 12.
                    Assert.True(Enumerable.Range(destino - CarreraMinima, 2 * CarreraMinima + 1).All(c => perfil.Alto(c) != null),
                        $"{escena}: the pit at column {columna} returns the cook within {CarreraMinima} tiles of a drop, with no room to run up");
                    Assert.False(enemigos.Any(e => MathF.Abs(e.X - reset.DarPosX) < DistanciaSegura && MathF.Abs(e.Y - suelo.Value) < DistanciaSegura),
                        $"{escena}: the pit at column {columna} returns the cook to x = {reset.DarPosX}, within {DistanciaSegura} of an enemy");
                    // Only x matters here, at whatever height the spikes are: spikes from 20 to 22
                    // rule out landings between 19 and 23.
                    Assert.False(pinchos.Any(p => p.Min.X - 1f < reset.DarPosX && reset.DarPosX < p.Max.X + 1f),
                        $"{escena}: the pit at column {columna} returns the cook next to spikes (x = {reset.DarPosX})");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Niveles))]
    public void Every_gap_and_step_from_the_cook_to_the_gem_asks_at_most_three_quarters_of_the_jump_it_needs(string escena)
    {
        using var juego = new PartidaDePrueba(escena);
        var perfil = new PerfilDelSuelo(juego.Escena);
        var inicio = perfil.Columna(juego.Escena.FindFirst<PlayerController>()!.Object.Position.X);
        var meta = perfil.Columna(juego.Escena.FindFirst<GemaScript>()!.Object.Position.X);
        var monedas = juego.Escena.FindAll<CoinScript>().Select(c => c.Object.Position).ToList();

        for (var columna = inicio; columna < meta; columna++)
        {
            // Pairs that touch a pit are left to the second loop, which judges the whole gap at
            // once.
            if (perfil.Alto(columna) is not { } aqui || perfil.Alto(columna + 1) is not { } siguiente) continue;
            var subida = siguiente - aqui;
            // The limit uses the height reached with the air jump. A step down gives a negative
            // rise and passes.
            Assert.True(subida <= Justo * SaltoDelCocinero.AlturaConSaltoEnElAire,
                $"{escena}: the step up of {subida} at column {columna + 1} is more than {Justo} of the highest jump");
            var anterior = perfil.Alto(columna - 1);
            var despues = columna + 2 < perfil.Columnas ? perfil.Alto(columna + 2) : null;
            // Comparing a null height gives false, so a pit on either side never makes a stone.
            // Heights 0, 0, 1, 0 from column - 1 onwards fail, while 0, 0, 1, 1 is a plain step
            // and passes.
            Assert.False(anterior < siguiente && despues < siguiente,
                $"{escena}: a one-tile stone at column {columna + 1} stops the cook on the walking path");
        }
        // Pits strictly between cook and gem have ground on both sides, because Pozos returns
        // whole runs; that is what lets the banks below be read without a null check.
        foreach (var (desde, hasta) in perfil.Pozos().Where(p => p.Desde > inicio && p.Hasta < meta))
        {
            var orilla = perfil.Alto(desde - 1)!.Value;
            var subida = perfil.Alto(hasta + 1)!.Value - orilla;
            // Both ends belong to the pit, so columns 10 to 12 are 3 wide.
            var hueco = hasta - desde + 1;
            var salto = SaltoDelCocinero.Cruce(hueco, subida);
            if (salto == SaltoNecesario.DelSuelo) continue;
            Assert.True(salto == SaltoNecesario.EnElAire,
                $"{escena}: the pit at columns {desde}-{hasta} ({hueco} wide, {subida} up) is more than {Justo} of the cook's longest jump");
            // Counts coins higher than the near bank, from one column before the pit to one after
            // it: for a pit at 10 to 12, columns 9 to 13.
            var rastro = monedas.Count(m => m.X > perfil.Izquierda + desde - 1 && m.X < perfil.Izquierda + hasta + 2 && m.Y > orilla);
            Assert.True(rastro >= MonedasDelRastro, $"{escena}: the pit at columns {desde}-{hasta} needs the air jump and no trail of coins shows it");
        }
    }
}
