/*
 * Builds the HUD once per test and inspects it by reflection and layout instead of playing. Button
 * handlers are bound by method name, so the compiler cannot catch a renamed method or a wrong
 * argument; these tests do. Llamadas supplies the handler pairs for the binding tests, while the
 * others walk the fields, texts and rectangles.
 */
using System.Reflection;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Tests.Interfaz;

/// <summary>The built HUD as data: every handler reaches a method, every text can be drawn, every field is filled.</summary>
public class HudDatosTests
{
    /// <summary>The canvas handlers the on-screen buttons are bound to by name.</summary>
    private static readonly string[] ManejadoresDelCanvas =
    [
        "PlayerSaltar", "PlayerAtaca", "PlayerPaila", "PlayerTeletransporteGema", "InteractuaConElRefri",
        "InteractuaConElRefriNivelSeleccionado", "InteractuaConCajaRegistradora", "InteractuaConCompana", "InteractuaConLavamanos",
        "InteractuaConTienda", "InteractuaConCanon", "InteractuaConCanon2", "ListaPedidosAceptarPedido", "ListaPedidosRechazarPedido",
        "ListaPedidosEntregarPedidos", "PausarJuego", "ContinurarJuego", "GMSilenciarJuego", "GMAbrirURL", "GMBorrarPartida",
        "GMComprarSalud", "GMComprarEliminarAnuncios", "VolverACosina",
    ];

    [Fact]
    public void Every_button_handler_names_a_public_method_of_its_target_with_the_argument_it_passes()
    {
        using var juego = new PartidaDePrueba();
        var llamadas = Llamadas(juego.Escena).ToList();
        Assert.NotEmpty(llamadas);
        foreach (var (boton, llamada) in llamadas)
        {
            // A handler without an argument needs a method with no parameters, and one with an
            // argument needs a single int parameter.
            var parametros = llamada.Argument == null ? 0 : 1;
            // Searches every component of the target object, since a handler names an object and a
            // method but no component type.
            var metodos = llamada.Target.Components
                .SelectMany(c => c.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
                .Where(m => m.Name == llamada.Method && m.ReturnType == typeof(void) && m.GetParameters().Length == parametros
                    && m.GetParameters().All(p => p.ParameterType == typeof(int)));
            Assert.True(metodos.Any(), $"'{boton}' llama a {llamada.Method} con {parametros} argumentos, que '{llamada.Target.Name}' no tiene");
        }
    }

    [Fact]
    public void Every_canvas_handler_is_bound_to_a_button_with_its_exact_name()
    {
        using var juego = new PartidaDePrueba();
        var canvas = juego.Canvas().Object;
        // Keeps only calls aimed at the canvas object, so a method of the same name on another
        // target does not count.
        var ligados = Llamadas(juego.Escena).Where(l => l.Llamada.Target == canvas).Select(l => l.Llamada.Method).ToHashSet();
        Assert.All(ManejadoresDelCanvas, m => Assert.Contains(m, ligados));
        var mundos = Llamadas(juego.Escena).Where(l => l.Llamada.Method == "InteractuaConElRefriNivelSeleccionado")
            .Select(l => l.Llamada.Argument).Order().ToList();
        // The seven world buttons must pass 1 to 7 once each; a repeated or missing number breaks
        // the sequence.
        Assert.Equal(Enumerable.Range(1, 7).Cast<int?>(), mundos);
    }

    [Fact]
    public void Every_hud_field_of_the_canvas_and_the_shop_is_filled()
    {
        using var juego = new PartidaDePrueba();
        var canvas = juego.Canvas();
        var tienda = juego.Escena.FindFirst<TiendaScript>()!;
        // Value-type fields are left out because they can never be null. From the shop only
        // SceneObject fields are taken, so its other references may be empty.
        var campos = typeof(CanvasScript).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType).Select(f => (Object: (object)canvas, Campo: f))
            .Concat(typeof(TiendaScript).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.FieldType == typeof(SceneObject)).Select(f => (Object: (object)tienda, Campo: f)));
        Assert.All(campos, c => Assert.True(c.Campo.GetValue(c.Object) != null, c.Campo.Name));
    }

    [Fact]
    public void Every_text_the_hud_can_show_has_its_glyphs_in_the_font()
    {
        using var juego = new PartidaDePrueba();
        var fuente = juego.Canvas().CoinText!.Font!;
        // Joins the labels' current texts with strings that appear only later: the HUD constants,
        // world names, death phrases and texts put together while playing, with all ten digits
        // standing for any amount.
        var textos = juego.Escena.FindAll<UiLabel>().Select(l => l.Text)
            .Concat(typeof(TextosDelHud).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(f => f.FieldType == typeof(string)).Select(f => (string)f.GetValue(null)!))
            .Concat(TextosDelHud.Mundos)
            .Concat(FrasesGraciosas.Todas)
            .Concat(["Monedas: 0123456789", "Anuncios Eliminados"]);
        foreach (var texto in textos)
        {
            // Line breaks are exempt because they are not drawn; each other character needs a
            // glyph in the coin label's font.
            var faltan = texto.Where(c => c != '\n' && !fuente.HasGlyph(c)).Distinct().ToArray();
            Assert.True(faltan.Length == 0, $"\"{texto}\" usa {string.Join(' ', faltan)}, que la fuente no tiene");
        }
    }

    [Fact]
    public void Every_element_lies_on_the_screen_and_every_label_fits_its_text()
    {
        using var juego = new PartidaDePrueba();
        var pantalla = UiCanvas.ReferenceRect;
        foreach (var elemento in juego.Escena.FindAll<UiElement>())
        {
            var rect = elemento.ScreenRect;
            Assert.True(pantalla.Contains(rect), $"'{elemento.Object.Name}' queda fuera de la pantalla: {rect}");
        }
        // Wrapping labels are skipped, since their text may be wider than one line, and so are
        // empty ones.
        foreach (var etiqueta in juego.Escena.FindAll<UiLabel>().Where(l => !l.Wrap && l.Text.Length > 0))
        {
            // The font measures the line unscaled, so the label's scale has to be applied before
            // comparing with its width.
            var ancho = etiqueta.Font!.LineWidth(etiqueta.Text) * etiqueta.Scale;
            Assert.True(ancho <= etiqueta.Size.X, $"'{etiqueta.Text}' ({ancho} px) no cabe en '{etiqueta.Object.Name}' ({etiqueta.Size.X} px)");
        }
    }

    /// <summary>Each button's handler, and the calls of the buttons whose handler runs a list of them.</summary>
    private static IEnumerable<(string Boton, UiHandler Llamada)> Llamadas(Scene escena)
    {
        foreach (var boton in escena.FindAll<UiButton>())
        {
            // The method is an iterator, so this check runs as a caller walks the result, and a
            // button without a handler fails the test that is walking it.
            Assert.True(boton.Handler.HasValue, $"'{boton.Object.Name}' no llama a nada");
            var handler = boton.Handler!.Value;
            yield return (boton.Object.Name, handler);
            // Other handlers are complete by themselves. A Pulsar handler is returned too,
            // followed by each call in the button's AccionesDeBoton, so a button with two actions
            // yields three pairs.
            if (handler.Method != nameof(AccionesDeBoton.Pulsar)) continue;
            foreach (var llamada in boton.Object.GetComponent<AccionesDeBoton>()!.Llamadas) yield return (boton.Object.Name, llamada);
        }
    }
}
