/*
 * Keeps the sheet names and frame tags in one place for PiezasDelHud, which loads both sheets and
 * turns a tag into a frame number. Each string has to match a tag in the art, since the compiler
 * checks only the constant's name. Images and icons look in the hud sheet first and fall back to
 * ui, while panel frames and text buttons read ui alone. Mundo composes its tag from a number, so
 * 3 gives mundo_3.
 */
using System.Globalization;

namespace Cocinero;

/// <summary>The sheets and frame tags the HUD draws with: the shared "ui" sheet and the HUD's own "hud" sheet.</summary>
public static class ArteHud
{
    public const string HojaUi = "ui";
    public const string HojaHud = "hud";

    public const string Panel = "panel";
    public const string PanelOscuro = "panel_oscuro";
    public const string Boton = "boton";
    public const string BotonPulsado = "boton_pulsado";
    public const string BotonInactivo = "boton_inactivo";
    public const string Moneda = "moneda_icono";
    public const string JoystickBase = "joystick_base";
    public const string JoystickPalanca = "joystick_palanca";

    /// <summary>
    /// BotonDeIcono reads its faces from the hud sheet only and takes no inactive one, which leaves
    /// UnclickableFrame at -1.
    /// </summary>
    public const string BotonAccion = "boton_accion";
    public const string BotonAccionPulsado = "boton_accion_pulsado";
    public const string BotonUsar = "boton_usar";
    public const string BotonUsarPulsado = "boton_usar_pulsado";
    public const string BotonChico = "boton_chico";
    public const string BotonChicoPulsado = "boton_chico_pulsado";

    public const string BarraFondo = "barra_fondo";
    public const string BarraCorazon = "barra_corazon";
    public const string BarraSegmento = "barra_segmento";

    public const string IconoSalto = "icono_salto";
    public const string IconoMazo = "icono_mazo";
    public const string IconoPaila = "icono_paila";
    public const string IconoGema = "icono_gema";
    public const string IconoHablar = "icono_hablar";
    public const string IconoPausa = "icono_pausa";
    public const string IconoCampana = "icono_campana";
    public const string IconoRefri = "icono_refri";
    public const string IconoAgua = "icono_agua";
    public const string IconoTienda = "icono_tienda";
    public const string IconoCanon = "icono_canon";
    public const string IconoEntregar = "icono_entregar";
    public const string IconoLetrero = "icono_letrero";
    public const string IconoSonido = "icono_sonido";
    public const string IconoSilencio = "icono_silencio";
    /// <summary>
    /// The tag departs from the icono_ pattern of its neighbours; lookups use this string, not the
    /// constant's name.
    /// </summary>
    public const string IconoSalud = "corazon_lleno";
    public const string IconoAnuncio = "icono_anuncio";
    public const string MarcaPuesta = "marca_puesta";

    public const string Titulo = "titulo";
    /// <summary>
    /// PlantillaIntro draws it at its frame's size and offsets the studio text by half that height,
    /// so a taller frame moves the text down.
    /// </summary>
    public const string LogoEstudio = "logo_estudio";
    public const string SkinMuestra = "skin_muestra";
    public const string MarcoPlato = "marco_plato";

    /// <summary>The thumbnail of world 1 to 7.</summary>
    public static string Mundo(int numero) => "mundo_" + numero.ToString(CultureInfo.InvariantCulture);
}
