/*
 * Follows the trip from the fridge to a level: asking for an order, choosing a world, stepping
 * into the teleporter, fading out and loading the scene. An order must be accepted before the
 * fridge button opens the selector, and a world chosen before stepping in starts a trip.
 * ElegirMundo stops with the teleporter armed and the cook beside it, while Viajar goes on until
 * the level is loaded. The scene a world gives next, the arrival effect and the selector's scroll
 * change between kitchen loads, so their tests call RecargarCocina between steps.
 */
using Motor.Core;
using Motor.Interface;
using Motor.Physics;


namespace Cocinero.Tests.Cocina;

public class ViajeTests
{
    /// <summary>
    /// Seconds from stepping into the teleporter until the level has loaded.
    /// </summary>
    private const float Viaje = 2.95f;

    private static SceneObject Teletransportador(CocinaDePrueba cocina) => cocina.Objeto(PlantillaRefri.Teletransportador);

    /// <summary>At the fridge but beside its teleporter, so the trip waits for the cook to step in.</summary>
    private static void ElegirMundo(CocinaDePrueba cocina, int mundo)
    {
        // Which order is accepted does not matter here; without one the fridge button would show
        // the request panel instead of the selector.
        ListaPedidosManager.listaPedidosManager!.AceptarPedido();
        cocina.CocineroEn(cocina.Objeto(PlantillaRefri.Clase).Position.X - 1.1f);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarRefri));
        cocina.Pulsar("BotonMundo" + mundo);
    }

    /// <summary>
    /// Ends inside the level, where there is no fridge, so a caller has to reload the kitchen
    /// before travelling again.
    /// </summary>
    private static void Viajar(CocinaDePrueba cocina, int mundo)
    {
        ElegirMundo(cocina, mundo);
        cocina.CocineroEn(Teletransportador(cocina).Position.X);
        cocina.Avanzar(Viaje);
    }

    [Fact]
    public void Without_an_accepted_order_the_fridge_button_pauses_and_asks_for_an_order_with_the_error_cue()
    {
        using var cocina = new CocinaDePrueba();
        cocina.CocineroEn(PlantillaRefri.Clase);
        Assert.True(cocina.Canvas.BotonUsarRefri!.ActiveInHierarchy);

        cocina.Pulsar(nameof(CanvasScript.BotonUsarRefri));
        cocina.Cuadro();
        Assert.True(cocina.Canvas.PanelPrimeroAceptaUnPedido!.ActiveSelf);
        Assert.False(cocina.Canvas.SelectorMundo!.ActiveSelf);
        // A time scale of 0 is the pause; the fridge also stays closed, since no world could be
        // chosen.
        Assert.Equal(0f, cocina.Runtime.Clock.TimeScale);
        Assert.Contains(PlantillasDeSonido.Error, cocina.Audio.Played);
        Assert.False(RefriScript.refriScript!.RefriAbierto);
    }

    [Fact]
    public void Choosing_a_world_opens_the_fridge_once_arms_the_teleporter_and_runs_the_game_again()
    {
        using var cocina = new CocinaDePrueba();
        ListaPedidosManager.listaPedidosManager!.AceptarPedido();
        var refri = RefriScript.refriScript!;
        // BoxUsaRefri is active before the choice and BoxEntra after it; the checks below follow
        // this swap.
        Assert.True(refri.BoxUsaRefri!.ActiveSelf);
        cocina.CocineroEn(cocina.Objeto(PlantillaRefri.Clase).Position.X - 1.1f);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarRefri));
        Assert.True(cocina.Canvas.SelectorMundo!.ActiveSelf);
        Assert.False(cocina.Canvas.PanelControles!.ActiveSelf);
        Assert.Equal(0f, cocina.Runtime.Clock.TimeScale);
        Assert.Contains(PlantillasDeSonido.Boton, cocina.Audio.Played);

        cocina.Pulsar("BotonMundo1");
        Assert.Equal(1f, cocina.Runtime.Clock.TimeScale);
        Assert.False(cocina.Canvas.SelectorMundo.ActiveSelf);
        Assert.True(cocina.Canvas.PanelControles.ActiveSelf);
        Assert.True(refri.RefriAbierto);
        Assert.True(refri.BoxEntra!.ActiveSelf);
        Assert.False(refri.BoxUsaRefri.ActiveSelf);
        // The enabled volume is what lets the teleporter notice the cook.
        Assert.True(Teletransportador(cocina).GetComponent<BoxVolume>()!.Enabled);
        Assert.Equal(1, TeletransportadorScript.teletransportadorScript!.NumeroDeNivelParaViajar);
        cocina.Avanzar(0.5f);
        Assert.Equal(AnimacionRefri.Abierto, refri.Animacion!.CurrentStateName);

        // The fridge can be used again before travelling. The later choice replaces world 1 with
        // world 4, and the opening sound has still played once, so the open fridge is not opened
        // again.
        cocina.Pulsar(nameof(CanvasScript.BotonUsarRefri));
        cocina.Pulsar("BotonMundo4");
        Assert.Equal(4, TeletransportadorScript.teletransportadorScript.NumeroDeNivelParaViajar);
        Assert.Single(cocina.Audio.Played, s => s == "refri_abre");
        cocina.CocineroEn(Teletransportador(cocina).Position.X);
        cocina.Avanzar(Viaje);
        Assert.Equal(Escenas.Nivel(4), cocina.Escena.Name);
    }

    /// <summary>
    /// World 3 owns scenes 3 and 10. In the second case the trip to world 5 comes between two trips
    /// to world 3 and does not use up its turn, so the third trip still gives 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3 }, new[] { 3, 10, 3 })]
    [InlineData(new[] { 3, 5, 3 }, new[] { 3, 5, 10 })]
    [InlineData(new[] { 7, 1, 7, 1 }, new[] { 7, 1, 14, 8 })]
    public void Trips_to_different_worlds_keep_each_worlds_own_turn(int[] mundos, int[] escenas)
    {
        using var cocina = new CocinaDePrueba();
        for (var i = 0; i < mundos.Length; i++)
        {
            if (i > 0) cocina.RecargarCocina();
            Viajar(cocina, mundos[i]);
            cocina.Cuadro();
            Assert.Equal(Escenas.Nivel(escenas[i]), cocina.Escena.Name);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_world_takes_its_two_real_level_scenes_in_turn(int mundo)
    {
        using var cocina = new CocinaDePrueba();
        // The second scene lies one full round of worlds further on: with seven worlds, world 2
        // has levels 2 and 9.
        var segundo = mundo + TeletransportadorScript.Mundos;
        // Index pairs each expected scene with its trip number, from 0. The third trip expects the
        // first scene again, which shows that the turn wraps after two.
        foreach (var (viaje, escena) in new[] { mundo, segundo, mundo }.Index())
        {
            if (viaje > 0) cocina.RecargarCocina();
            Viajar(cocina, mundo);
            cocina.Cuadro();
            Assert.Equal(Escenas.Nivel(escena), cocina.Escena.Name);
        }
    }

    [Fact]
    public void The_trip_closes_the_fridge_fades_out_and_loads_the_level_2_95_s_after_the_cook_steps_in()
    {
        using var cocina = new CocinaDePrueba();
        ElegirMundo(cocina, 1);
        cocina.Avanzar(0.5f);
        var cargas = cocina.Runtime.Scenes.LoadCount;
        // Sets the position directly, so the times below are counted from this point.
        cocina.Cocinero.Position = Teletransportador(cocina).Position;
        cocina.Avanzar(0.1f);
        Assert.False(cocina.Canvas.PanelControles!.ActiveSelf);
        Assert.True(TeletransportadorScript.teletransportadorScript!.EfectoTeletransportacion!.ActiveSelf);
        Assert.False(RefriScript.refriScript!.BoxEntra!.ActiveSelf);

        cocina.Avanzar(1.5f);
        Assert.Equal(AnimacionRefri.Cierra, RefriScript.refriScript.Animacion!.CurrentStateName);
        // 0.1 + 1.5 + 1.2 = 2.8 s have passed and the kitchen is still loaded; 0.2 s more makes
        // 3.0 s, so the load falls between the two, around 2.95 s.
        cocina.Avanzar(1.2f);
        Assert.Equal(Escenas.Cocina, cocina.Escena.Name);
        cocina.Avanzar(0.2f);
        Assert.Equal(Escenas.Nivel(1), cocina.Escena.Name);
        // Exactly one load more than before the trip, so the level was not loaded twice.
        Assert.Equal(cargas + 1, cocina.Runtime.Scenes.LoadCount);
    }

    [Fact]
    public void Stepping_into_the_teleporter_again_during_the_trip_starts_no_second_trip()
    {
        using var cocina = new CocinaDePrueba();
        ElegirMundo(cocina, 2);
        var cargas = cocina.Runtime.Scenes.LoadCount;
        var dentro = Teletransportador(cocina).Position.X;
        cocina.CocineroEn(dentro);
        // Steps out and back in while the trip is running, which gives the teleporter a second
        // entry.
        cocina.CocineroEn(dentro - 2f);
        cocina.CocineroEn(dentro);
        cocina.Avanzar(Viaje);
        Assert.Equal(Escenas.Nivel(2), cocina.Escena.Name);
        Assert.Equal(cargas + 1, cocina.Runtime.Scenes.LoadCount);
        Assert.True(TeletransportadorScript.Nivel2Visitado);
        // Waits the length of another trip, so that a second one started by the re-entry would
        // have time to load and show up in the count.
        cocina.Avanzar(Viaje);
        Assert.Equal(cargas + 1, cocina.Runtime.Scenes.LoadCount);
    }

    [Fact]
    public void The_arrival_effect_shows_on_every_kitchen_load_but_the_first_of_the_launch()
    {
        using var cocina = new CocinaDePrueba();
        // Searches the scene on each call, because a reload replaces the objects and a stored
        // reference would point into the old kitchen.
        SceneObject Efecto() => cocina.Escena.FindFirst<EfectoTeletransportacionCocina>()!.EfectoTeletransportacion!;
        Assert.False(Efecto().ActiveSelf);
        cocina.RecargarCocina();
        Assert.True(Efecto().ActiveSelf);
        Assert.Contains("teletransporte", cocina.Audio.Played);
        // A third load tells "every load but the first" apart from an effect that merely
        // alternates.
        cocina.RecargarCocina();
        Assert.True(Efecto().ActiveSelf);
    }

    [Fact]
    public void Every_world_of_the_selector_can_be_chosen_and_shows_its_name()
    {
        using var cocina = new CocinaDePrueba();
        // Switches the panel on directly, so neither an order nor the fridge is needed.
        cocina.Canvas.SelectorMundo!.SetActive(true);
        cocina.Cuadro();
        for (var mundo = 1; mundo <= TeletransportadorScript.Mundos; mundo++)
        {
            var boton = UiButton.Find(cocina.Escena, "BotonMundo" + mundo);
            Assert.True(boton.Interactable, $"world {mundo}");
            // Worlds count from 1 and the table from 0: world 1 has its name at index 0.
            Assert.Equal(TextosDelHud.Mundos[mundo - 1], boton.Object.FindChild("Texto")!.GetComponent<UiLabel>()!.Text);
        }
    }
    /// <summary>
    /// The place moves on with each kitchen load and wraps after the fourth, which is why five
    /// loads are needed.
    /// </summary>
    [Fact]
    public void The_selector_shows_its_scroll_in_the_places_1_2_3_4_1_on_five_kitchen_loads()
    {
        using var cocina = new CocinaDePrueba();
        var vistos = new List<int>();
        for (var carga = 0; carga < 5; carga++)
        {
            if (carga > 0) cocina.RecargarCocina();
            cocina.Canvas.SelectorMundo!.SetActive(true);
            cocina.Cuadro();
            var activos = Enumerable.Range(1, 4).Where(n => cocina.Objeto("PanelScroll" + n).ActiveSelf).ToList();
            // Assert.Single returns the element it finds, and fails if no panel or more than one
            // is active.
            vistos.Add(Assert.Single(activos));
        }
        Assert.Equal([1, 2, 3, 4, 1], vistos);
    }
}
