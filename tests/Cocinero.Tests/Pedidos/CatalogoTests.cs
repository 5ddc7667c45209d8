/*
 * Checks the order catalogue as data, and checks that everything tied to it by name agrees: the
 * picture fields of IMGComidaPedidosScript, the frame tags of the sprite sheets and the glyphs of
 * the bitmap font. Expected names come from CatalogoDePedidos and Ingredientes, while sheets and
 * font are read from disk under RaizDeContenido.Ruta. No game is launched, so a failure here
 * points to mismatched content or names and not to game flow.
 */
using System.Text.Json;
using Cocinero;
using Motor.Content;

namespace Cocinero.Tests;

public sealed class CatalogoTests
{
    /// <summary>
    /// Static, so the font is parsed once and shared by all the glyph cases.
    /// </summary>
    private static readonly BitmapFont Fuente = BitmapFontLoader.Load(Path.Combine(RaizDeContenido.Ruta, "font", "pixel.fnt"), RaizDeContenido.Ruta);

    [Fact]
    public void El_catalogo_tiene_35_pedidos_en_orden_y_cada_ingrediente_aparece()
    {
        var pedidos = CatalogoDePedidos.Todos;
        Assert.Equal(Enumerable.Range(1, 35), pedidos.Select(p => p.Numero));
        Assert.All(pedidos, p => Assert.All(p.Indices, i => Assert.InRange(i, 0, 17)));
        // Ingredient counts by order number: 1 to 23 ask for two, 24 to 30 for three, 31 to 35 for
        // one (23 + 7 + 5 = 35).
        Assert.Equal(Enumerable.Range(1, 23).Select(_ => 2).Concat(Enumerable.Range(24, 7).Select(_ => 3)).Concat(Enumerable.Range(31, 5).Select(_ => 1)),
            pedidos.Select(p => p.Ingredientes.Count));
        // Sorted distinct indices must be exactly 0 to 17, so an ingredient that no order asks for
        // fails here.
        Assert.Equal(Enumerable.Range(0, 18), pedidos.SelectMany(p => p.Indices).Distinct().Order());
        // The trailing space matters because the price is appended directly, as in "te ofrece 90
        // monedas".
        Assert.All(pedidos, p => Assert.EndsWith(" te ofrece ", p.Texto));
        Assert.Null(CatalogoDePedidos.Buscar(0));
        Assert.Null(CatalogoDePedidos.Buscar(36));
    }

    /// <summary>
    /// These rows pin exact strings, unusual spellings included. Slot order need not follow the
    /// sentence (order 10 has Cocos first, its text names the carrot first), and the picture name
    /// need not be the joined ingredients (order 33 asks for Pezcado but shows Pez).
    /// </summary>
    [Theory]
    [InlineData(1, "Carne,Agua", "CarneAgua", "Este cliente quiere carne y agua - te ofrece ")]
    [InlineData(7, "Calabaza,Cocos", "CalabazaCocos", "Este cliente quiere una calabazo y cocos - te ofrece ")]
    [InlineData(10, "Cocos,Zanahoria", "CocosZanahoria", "Este cliente quiere una zanahora y cocos - te ofrece ")]
    [InlineData(24, "Pan,Miel,Huevo", "PanMielHuevo", "Este cliente quiere un pan con miel y huevo - te ofrece ")]
    [InlineData(25, "Agua,Limon,Uva", "AguaLimonUva", "Este cliente quiere Aguita, limon y uva - te ofrece ")]
    [InlineData(27, "Zanahoria,Cocos,Carne", "ZanahoriaCocosCarne", "Este cliente quiere Zanahoria,cocos y Carne - te ofrece ")]
    [InlineData(33, "Pezcado", "Pez", "Este cliente solo quiere pezcadote - te ofrece ")]
    [InlineData(35, "Manzana", "Manzana", "Este cliente solo quiere una manzanota - te ofrece ")]
    public void Filas_del_catalogo(int numero, string ranuras, string imagen, string texto)
    {
        var pedido = CatalogoDePedidos.Buscar(numero)!;
        Assert.Equal(ranuras.Split(','), pedido.Ingredientes);
        Assert.Equal(imagen, pedido.Imagen);
        Assert.Equal(texto, pedido.Texto);
    }

    [Fact]
    public void Cada_pedido_nombra_su_campo_de_imagen_y_cada_campo_es_de_un_pedido()
    {
        // Reflection promises no field order, so both sides are sorted before comparing. A field
        // without an order fails just like an order without a field.
        var declarados = typeof(IMGComidaPedidosScript).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Motor.Core.SceneObject)).Select(f => f.Name).Order(StringComparer.Ordinal);
        Assert.Equal(CatalogoDePedidos.Todos.Select(p => p.Imagen).Order(StringComparer.Ordinal), declarados);
        // Campos is compared unsorted: it must follow catalogue order.
        Assert.Equal(CatalogoDePedidos.Todos.Select(p => p.Imagen), IMGComidaPedidosScript.Campos.Select(c => c.Name));
    }

    [Fact]
    public void Las_hojas_tienen_un_plato_por_pedido_y_una_comida_por_ingrediente()
    {
        // Subset takes the required tags first, so a sheet may hold extra tags but may not lack
        // one of these.
        Assert.Subset(Tags("platos"), CatalogoDePedidos.Todos.Select(p => p.Imagen).ToHashSet());
        Assert.Subset(Tags("comida"), Ingredientes.Nombres.Concat(["ranura", "paloma", "brillo"]).ToHashSet());
        Assert.Subset(Tags("caja"), new HashSet<string> { "caja", "caja_rompe" });
        Assert.Subset(Tags("cocodrilo"), new HashSet<string> { "oculto", "sube", "abierto", "cierra", "baja" });
    }

    /// <summary>
    /// Supplies the glyph theory. Each order text gets all ten digits and " monedas" appended, so
    /// the characters of any price are covered without listing prices.
    /// </summary>
    public static TheoryData<string> TextosDelJuego()
    {
        var textos = new TheoryData<string>();
        foreach (var pedido in CatalogoDePedidos.Todos) textos.Add(pedido.Texto + "0123456789 monedas");
        foreach (var nombre in Ingredientes.Nombres) textos.Add("has recogido " + nombre);
        return textos;
    }

    [Theory]
    [MemberData(nameof(TextosDelJuego))]
    public void Cada_texto_tiene_sus_glifos_en_la_fuente(string texto)
    {
        Assert.All(texto, c => Assert.True(Fuente.HasGlyph(c), $"'{c}' no está en la fuente"));
    }

    /// <summary>
    /// Collects the names under meta.frameTags in the sheet's JSON. A missing property throws, so a
    /// malformed sheet fails the test instead of yielding an empty set.
    /// </summary>
    private static HashSet<string> Tags(string hoja)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(RaizDeContenido.Ruta, "sprites", hoja + ".json")));
        return json.RootElement.GetProperty("meta").GetProperty("frameTags").EnumerateArray()
            .Select(t => t.GetProperty("name").GetString()!).ToHashSet();
    }
}
