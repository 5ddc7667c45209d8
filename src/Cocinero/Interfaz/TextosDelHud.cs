/*
 * Holds the HUD's wording as constants that the panel templates read while building, plus one
 * method that writes a changing amount between two fixed fragments. Amounts and key letters inside
 * these strings are plain text, so changing them here changes only what the player reads.
 */
namespace Cocinero;

/// <summary>Every fixed text the HUD shows, in the game's Spanish; each must be drawable with the pixel font.</summary>
public static class TextosDelHud
{
    public const string MonedasIniciales = "Monedas: 0";

    public const string Jugar = "Jugar";
    public const string SonidoEncendido = "Sonido: sí";
    public const string SonidoApagado = "Sonido: no";
    public const string Privacidad = "Privacidad";
    public const string Ajustes = "Ajustes";
    public const string BorrarProgreso = "Borrar progreso";
    public const string QuitarAnuncios = "Quitar anuncios";
    /// <summary>
    /// A label only: keep it equal to the price that the purchase really takes.
    /// </summary>
    public const string PrecioQuitarAnuncios = "2500";
    public const string ConfirmarBorrarTitulo = "¿Borrar todo?";
    public const string ConfirmarBorrarTexto = "Perderás tus monedas, tus trajes y la compra sin anuncios. No se puede deshacer.";
    public const string SiBorrar = "Sí, borrar";
    public const string NoBorrar = "No";

    public const string Pausa = "Pausa";
    public const string Continuar = "Continuar";
    public const string VolverALaCocina = "Volver a la cocina";

    public const string TituloMuerte = "¡Te moriste!";
    public const string Reintentar = "Reintentar";
    public const string SinMonedasQuePerder = "No tenías monedas que perder";

    /// <summary>
    /// These fragments surround the number, so the space that opens the second one is needed to
    /// separate it from the digits.
    /// </summary>
    private const string AntesDePerdidas = "-";
    private const string TrasPerdidas = " monedas";

    /// <summary>What a death took: "-12 monedas" when 12 were all there were, written into the label's own buffer.</summary>
    public static void EscribirMonedasPerdidas(Motor.Interface.UiLabel? etiqueta, int perdidas)
    {
        // Zero or a negative amount takes the other branch and shows the sentence about having no
        // coins, so "-0 monedas" is not written.
        if (perdidas > 0) EscrituraDeEtiqueta.Escribir(etiqueta, AntesDePerdidas, perdidas, TrasPerdidas);
        else EscrituraDeEtiqueta.Escribir(etiqueta, SinMonedasQuePerder, "");
    }

    public const string TituloPedido = "Pedido del cliente";
    public const string Aceptar = "Aceptar";
    public const string Rechazar = "Rechazar";

    public const string ElegirMundo = "Elige un mundo";
    /// <summary>
    /// The number in brackets is the price shown for health and must follow the real one.
    /// </summary>
    public const string ComprarSalud = "Salud (5)";
    /// <summary>
    /// The reward of 300 is written again in RecompensaTexto; change both together with the amount
    /// granted.
    /// </summary>
    public const string VerAnuncio = "Anuncio +300";
    public const string Cerrar = "Cerrar";

    public const string PrimeroAceptaTitulo = "Primero, un pedido";
    public const string PrimeroAceptaTexto = "Habla con el cliente en la caja registradora y acepta su pedido antes de entrar al refri.";
    public const string EntraAlRefriTitulo = "Te faltan ingredientes";
    public const string EntraAlRefriTexto = "Entra al refri, elige un mundo y trae lo que le falta al pedido.";
    /// <summary>
    /// Shared by the tutorial and two of the notices, so a new wording must suit them all.
    /// </summary>
    public const string Entendido = "Entendido";

    public const string RecompensaTitulo = "¡Recompensa!";
    public const string RecompensaTexto = "Recibiste 300 monedas por ver el anuncio.";
    public const string Genial = "¡Genial!";

    public const string TituloTienda = "Tienda de trajes";
    public const string Comprado = "Comprado";
    public const string Puesto = "Puesto";
    public const string Gratis = "Gratis";

    public const string TituloTutorial = "Cómo jugar";
    /// <summary>
    /// Four paragraphs parted by blank lines, wrapped by the tutorial panel in an area 434 wide and
    /// 140 high; longer text may need a larger panel. The keys J, K, G and E are typed in by hand
    /// and must follow the key bindings.
    /// </summary>
    public const string TextoTutorial =
        "Muévete con la palanca o con las flechas y salta con Espacio; en el aire puedes saltar otra vez.\n\n" +
        "Toca la campana para llamar a un cliente, atiéndelo en la caja y acepta su pedido.\n\n" +
        "Entra al refri, elige un mundo y recoge los ingredientes. Golpea con el mazo (J) y lanza la paila (K).\n\n" +
        "Vuelve con la gema (G) y entrega el pedido en la caja para cobrar. Los botones de uso van con E.";

    public const string Refri = "Refri";
    public const string Caja = "Caja";
    public const string Campana = "Campana";
    public const string Lavar = "Lavar";
    public const string Tienda = "Tienda";
    public const string Canon = "Cañón";
    public const string Entregar = "Entregar";
    public const string Leer = "Leer";

    public const string NombreDelEstudio = "Estudio Fogón";
    public const string Cargando = "Cargando...";

    /// <summary>The worlds of the fridge, 1 to 7.</summary>
    public static readonly IReadOnlyList<string> Mundos = ["Selva", "Desierto", "Nieve", "Playa", "Cueva", "Volcán", "Cielo"];
}
