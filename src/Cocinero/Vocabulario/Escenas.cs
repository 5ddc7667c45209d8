using System.Globalization;

namespace Cocinero;

/// <summary>Scene names and the build order: the kitchen first, then the fourteen levels.</summary>
public static class Escenas
{
    public const string Cocina = "Cocina";
    public const string PrefijoNivel = "Nivel";
    public const int CantidadDeNiveles = 14;

    /// <summary>Scene names in build order; a scene's build index is its position here.</summary>
    public static readonly IReadOnlyList<string> OrdenDeConstruccion = Orden();

    /// <summary>"Nivel" followed by the level number in decimal.</summary>
    public static string Nivel(int numero) => PrefijoNivel + numero.ToString(CultureInfo.InvariantCulture);

    private static string[] Orden()
    {
        var orden = new string[CantidadDeNiveles + 1];
        orden[0] = Cocina;
        for (var numero = 1; numero <= CantidadDeNiveles; numero++) orden[numero] = Nivel(numero);
        return orden;
    }
}
