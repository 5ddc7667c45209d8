/*
 * Supplies the death screen's text: CanvasScript draws a number within these bounds and writes the
 * matching phrase on its label.
 */
namespace Cocinero;

/// <summary>The death screen's phrases, numbered 1 to 6.</summary>
public static class FrasesGraciosas
{
    public const int Primera = 1;
    /// <summary>
    /// Must match the length of Frases; a larger value would let Frase index past its end.
    /// </summary>
    public const int Cantidad = 6;

    private static readonly string[] Frases =
    {
        "y te mandaron a dormir con diosito xd",
        "parece que estiraste la pata bru",
        "recuerda que puedes comprar salud desde el refrigerador compita",
        "te chingaste carnal, ya valio madresitas",
        "nooooo los clientes van a quedar hambreados bro",
        "pero que te paso hermanin? tas bien? porque parece que hiciste la moricion :)",
    };

    public static IReadOnlyList<string> Todas => Frases;

    /// <summary>
    /// Shifts to the zero-based array: 6 reads Frases[5], while 0 or 7 throws.
    /// </summary>
    public static string Frase(int numero) => numero is >= Primera and <= Cantidad
        ? Frases[numero - Primera]
        : throw new ArgumentOutOfRangeException(nameof(numero), numero, "las frases van de 1 a 6");
}
