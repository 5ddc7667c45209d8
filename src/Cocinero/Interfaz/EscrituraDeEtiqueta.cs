using System.Globalization;
using Motor.Interface;

namespace Cocinero;

/// <summary>
/// Writes a HUD label from its parts, the number formatted in place: a label that changes in play
/// (the coins at every pick-up, the food just collected) gets no new string each time.
/// </summary>
internal static class EscrituraDeEtiqueta
{
    /// <summary>Room for every text the HUD composes; a longer one takes a buffer of its own.</summary>
    private const int LargoEnPila = 256;

    /// <summary>The most characters a 32-bit integer takes, sign included.</summary>
    private const int LargoDeUnEntero = 11;

    /// <summary>Room in a label written in play for every text the HUD composes, made while the HUD is built.</summary>
    public static void Reservar(UiLabel? etiqueta) => etiqueta?.MakeRoom(LargoEnPila);

    /// <summary><paramref name="antes"/>, the number, then <paramref name="despues"/>.</summary>
    public static void Escribir(UiLabel? etiqueta, string antes, int numero, string despues = "")
    {
        if (etiqueta == null) return;
        var largo = antes.Length + LargoDeUnEntero + despues.Length;
        var texto = largo <= LargoEnPila ? stackalloc char[LargoEnPila] : new char[largo];
        // Formatted by hand: the interpolated form boxes the number until the method is recompiled optimised.
        antes.CopyTo(texto);
        numero.TryFormat(texto[antes.Length..], out var cifras, provider: CultureInfo.InvariantCulture);
        var fin = antes.Length + cifras;
        despues.CopyTo(texto[fin..]);
        etiqueta.SetText(texto[..(fin + despues.Length)]);
    }

    /// <summary><paramref name="antes"/> followed by <paramref name="despues"/>.</summary>
    public static void Escribir(UiLabel? etiqueta, string antes, string despues)
    {
        if (etiqueta == null) return;
        var largo = antes.Length + despues.Length;
        var texto = largo <= LargoEnPila ? stackalloc char[LargoEnPila] : new char[largo];
        antes.CopyTo(texto);
        despues.CopyTo(texto[antes.Length..]);
        etiqueta.SetText(texto[..largo]);
    }
}
