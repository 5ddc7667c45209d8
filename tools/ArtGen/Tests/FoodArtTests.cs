using ArtGen.Food;
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tests;

public class FoodArtTests
{
    /// <summary>
    /// An outline pixel may have any of these colours, so an icon need not use pure black.
    /// </summary>
    private static readonly HashSet<Rgba> Contornos = [Black, DarkBrown, Brown, Midnight, DeepTeal];

    public static TheoryData<string> Ingredientes()
    {
        var data = new TheoryData<string>();
        foreach (var (nombre, _) in IconosDeIngredientes.Todos()) data.Add(nombre);
        return data;
    }

    [Theory]
    [MemberData(nameof(Ingredientes))]
    public void Cada_icono_es_de_16_pixeles_y_tiene_contorno_oscuro(string nombre)
    {
        var icono = IconosDeIngredientes.Todos().Single(i => i.Nombre == nombre).Icono;
        Assert.Equal((16, 16), (icono.Width, icono.Height));
        var opacos = 0;
        for (var y = 0; y < icono.Height; y++)
        {
            for (var x = 0; x < icono.Width; x++)
            {
                if (icono[x, y].IsTransparent) continue;
                opacos++;
                // Unlike an inner pixel, one on the frame's border is always an edge. Those four
                // checks come first so that no neighbour outside the icon is read.
                var alBorde = x == 0 || y == 0 || x == icono.Width - 1 || y == icono.Height - 1
                    || icono[x - 1, y].IsTransparent || icono[x + 1, y].IsTransparent || icono[x, y - 1].IsTransparent || icono[x, y + 1].IsTransparent;
                if (alBorde) Assert.Contains(icono[x, y], Contornos);
            }
        }
        // The maximum, 256, is the full 16 by 16 square. The minimum of 60 rejects an icon that is
        // almost empty.
        Assert.InRange(opacos, 60, 256);
    }

    [Fact]
    public void Los_platos_son_de_36_pixeles_y_solo_usan_los_dieciocho_ingredientes()
    {
        var nombres = IconosDeIngredientes.Todos().Select(i => i.Nombre).ToHashSet();
        Assert.Equal(18, nombres.Count);
        Assert.Equal(35, PlatosSheetBuilder.Platos.Select(p => p.Imagen).Distinct().Count());
        Assert.All(PlatosSheetBuilder.Platos, p => Assert.InRange(p.Ingredientes.Length, 1, 3));
        Assert.All(PlatosSheetBuilder.Platos.SelectMany(p => p.Ingredientes), i => Assert.Contains(i, nombres));
        var hoja = PlatosSheetBuilder.Build();
        Assert.All(hoja.Frames, f => Assert.Equal((36, 36), (f.Image.Width, f.Image.Height)));
    }
}
