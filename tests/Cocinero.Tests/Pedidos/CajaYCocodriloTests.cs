/*
 * Exercises the food crate and the crocodile that a map can place, plus the map template of each
 * ingredient. The first three tests launch a CocinaDePedidos and place one template with its food
 * property through Poner. The two behaviour tests then advance simulated time with Cuadro or
 * Avanzar and read component state and the list of played clips. The ingredient test needs no
 * scene: it builds each template straight from the registry and inspects its components.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Content;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class CajaYCocodriloTests
{
    [Fact]
    public void La_caja_se_rompe_una_vez_al_tocarla_y_suelta_su_comida()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 11, precio: 90);
        var caja = cocina.Poner(PlantillaCajaDeComida.Clase, new Vector2(3f, 0f), (PlantillaCajaDeComida.PropiedadComida, Ingredientes.Uva));
        var script = caja.GetComponent<ObjetoContieneComidaScript>()!;
        var uva = script.Comida!;
        // The food already exists but stays inactive after a frame. Clearing the played clips here
        // lets the later equality check see nothing but the sound of the break.
        cocina.Cuadro();
        Assert.False(uva.ActiveSelf);
        cocina.Audio.Played.Clear();

        // Until now the cook stood at Lejos, (-40, 10), so this move makes the first contact with
        // the crate at (3, 0).
        cocina.Cocinero.Position = new Vector2(3f, 0.5f);
        cocina.Avanzar(0.1f);

        Assert.False(script.IMGPadreComida!.ActiveSelf);
        Assert.False(script.IMGPadreComida.GetComponent<SpriteRenderer>()!.Visible);
        Assert.True(script.EfectoExplo!.ActiveSelf);
        Assert.True(uva.ActiveSelf);
        Assert.Equal(Ingredientes.Uva, uva.GetComponent<ComidaObjetoScript>()!.NombreDelObtejo);
        Assert.True(uva.GetComponent<Body>()!.Velocity.Y > 0f);
        Assert.Equal(new[] { PlantillaCajaDeComida.ClipSonido }, cocina.Audio.Played);

        // Leaving and coming back produces a second contact. The clip list is not cleared in
        // between, so a crate that broke twice would show two entries and fail Assert.Single.
        cocina.Cocinero.Position = CocinaDePedidos.Lejos;
        cocina.Avanzar(0.1f);
        cocina.Cocinero.Position = new Vector2(3f, 0.5f);
        cocina.Avanzar(0.1f);
        Assert.Single(cocina.Audio.Played, PlantillaCajaDeComida.ClipSonido);
    }

    [Fact]
    public void Una_caja_con_un_ingrediente_que_no_existe_es_un_error_del_mapa()
    {
        using var cocina = new CocinaDePedidos();
        // The catalogue spells the fish "Pezcado", so "Pescado" matches no ingredient. The message
        // must carry both the bad value and the property name, which lets a map editor find the
        // object to correct.
        var error = Assert.Throws<ContentException>(() =>
            cocina.Poner(PlantillaCajaDeComida.Clase, Vector2.Zero, (PlantillaCajaDeComida.PropiedadComida, "Pescado")));
        Assert.Contains("Pescado", error.Message);
        Assert.Contains(PlantillaCajaDeComida.PropiedadComida, error.Message);
    }

    [Fact]
    public void El_cocodrilo_muestra_su_comida_con_la_boca_abierta_y_se_la_lleva_al_cerrarla()
    {
        using var cocina = new CocinaDePedidos();
        var cocodrilo = cocina.Poner(PlantillaCocodrilo.Clase, new Vector2(-10f, 0f), (PlantillaCocodrilo.PropiedadComida, Ingredientes.Limon));
        var padre = cocodrilo.GetComponent<CocdriloScript>()!.ComidaPadre!;
        var maquina = cocodrilo.GetComponent<AnimationMachine>()!;
        var ciclo = maquina.Definition!.States[0].Clip;
        // Times come from the clip's own events, so retiming the animation does not break the
        // test. Single also fails if either event is missing or repeated within the cycle.
        var abre = ciclo.Events.Single(e => e.Method == nameof(CocdriloScript.ApareceComida)).Time;
        var cierra = ciclo.Events.Single(e => e.Method == nameof(CocdriloScript.DesapareceComida)).Time;
        Assert.True(abre < cierra);
        cocina.Audio.Played.Clear();

        var visto = new List<(float Tiempo, bool Activa)>();
        // Samples two full cycles at 60 frames per second. Each t is taken before its frame is
        // counted, so a sample lags the state by about 0.017 s; the 0.05 s margins below absorb
        // that.
        for (var t = 0f; t < ciclo.Duration * 2f; t += 1f / 60f)
        {
            cocina.Cuadro();
            visto.Add((t, padre.ActiveSelf));
        }

        // First picks the earliest matching sample, here t = 0, so this checks the state at the
        // start. The next checks look just after opening, just after closing, and just after
        // opening in the second cycle, which proves the clip loops.
        Assert.False(visto.First(v => v.Tiempo < abre - 0.05f).Activa);
        Assert.True(visto.First(v => v.Tiempo > abre + 0.05f).Activa);
        Assert.False(visto.First(v => v.Tiempo > cierra + 0.05f).Activa);
        Assert.True(visto.First(v => v.Tiempo > ciclo.Duration + abre + 0.05f).Activa);
        // One sound per cycle, and two cycles were played.
        Assert.Equal(2, cocina.Audio.Played.Count(c => c == PlantillaCocodrilo.ClipSonido));
        Assert.Equal(Ingredientes.Limon, padre.GetComponentInChildren<ComidaObjetoScript>()!.NombreDelObtejo);
    }

    [Fact]
    public void Cada_ingrediente_tiene_su_plantilla_de_mapa()
    {
        var registro = CatalogoDePlantillas.Crear(PartidaDePrueba.Recursos);
        Assert.All(Ingredientes.Nombres, n => Assert.True(registro.Contains(n), n));
        foreach (var nombre in Ingredientes.Nombres)
        {
            var comida = registro.Build(MapaDePrueba.Objeto(nombre));
            var script = comida.GetComponent<ComidaObjetoScript>()!;
            Assert.Equal(nombre, script.NombreDelObtejo);
            // A freshly built food has a solid circle and a trigger box that starts disabled.
            Assert.False(comida.GetComponent<CircleVolume>()!.IsTrigger);
            Assert.True(comida.GetComponent<BoxVolume>()!.IsTrigger);
            Assert.False(comida.GetComponent<BoxVolume>()!.Enabled);
            Assert.NotNull(script.SonidoTakeItem);
            Assert.False(script.EfectoRecoger!.ActiveSelf);
        }
    }
}
