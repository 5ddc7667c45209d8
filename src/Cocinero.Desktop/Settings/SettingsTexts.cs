/*
 * Holds the screen's wording and the small formatters that join names and values into captions.
 * SettingsMenu builds its row texts and rebinding answers from these, and SettingsPanelBuilder
 * takes the fixed captions. All is listed by hand and also carries the digits and signs the
 * formatters add, so a new constant must be added there for the font test to see it.
 */
using System.Globalization;

namespace Cocinero.Desktop;

/// <summary>Every text of the settings screen, in the game's Spanish; each must be drawable with the pixel font.</summary>
public static class SettingsTexts
{
    public const string Title = "Ajustes";
    public const string ControlsTitle = "Teclas y mando";
    public const string Music = "Música";
    public const string Effects = "Efectos";
    public const string Fullscreen = "Pantalla completa";
    public const string WindowSize = "Tamaño de ventana";
    public const string TouchControls = "Controles en pantalla";
    public const string Shake = "Sacudida de pantalla";
    public const string Controls = "Teclas y mando...";
    public const string Close = "Cerrar";
    public const string Back = "Volver";
    public const string Reset = "Restablecer";
    public const string Yes = "sí";
    public const string No = "no";
    public const string Automatic = "automático";
    public const string Always = "siempre";
    public const string Never = "nunca";
    public const string Keyboard = "Teclado";
    public const string Gamepad = "Mando";
    public const string PressKey = "Pulsa una tecla (Esc cancela)";
    public const string PressButton = "Pulsa un botón del mando (Esc cancela)";
    /// <summary>
    /// The answer when a binding is refused and no other action is named as holding the input.
    /// </summary>
    public const string Reserved = "Esa tecla es de la ventana";
    /// <summary>
    /// Ends in a space because the action's name is appended: "Ya se usa para: Saltar".
    /// </summary>
    public const string TakenPrefix = "Ya se usa para: ";
    /// <summary>
    /// Shown after a successful rebind and after a reset.
    /// </summary>
    public const string Saved = "Guardado";
    /// <summary>
    /// Stands in for the input's name when an action has no key or no pad button.
    /// </summary>
    public const string None = "-";

    /// <summary>What each action is called on the rebinding page.</summary>
    public static readonly IReadOnlyDictionary<string, string> Actions = new Dictionary<string, string>
    {
        [ActionKeys.Left] = "Izquierda",
        [ActionKeys.Right] = "Derecha",
        [ActionKeys.Jump] = "Saltar",
        [ActionKeys.Hammer] = "Mazo",
        [ActionKeys.Pan] = "Paila",
        [ActionKeys.Use] = "Usar",
        [ActionKeys.Deliver] = "Entregar",
        [ActionKeys.Bell] = "Campana",
        [ActionKeys.Gem] = "Gema",
        [ActionKeys.Pause] = "Pausa",
    };

    /// <summary>
    /// Row("Música", "80%") gives "Música: 80%".
    /// </summary>
    public static string Row(string name, string value) => name + ": " + value;

    /// <summary>
    /// The invariant culture keeps the digits independent of the system's language settings.
    /// </summary>
    public static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    public static string Scale(int scale) => scale.ToString(CultureInfo.InvariantCulture) + "x";

    public static string YesNo(bool value) => value ? Yes : No;

    /// <summary>
    /// Any value other than Always and Never reads as automatic.
    /// </summary>
    public static string Of(OnScreenControls setting) => setting switch
    {
        OnScreenControls.Always => Always,
        OnScreenControls.Never => Never,
        _ => Automatic,
    };

    /// <summary>Every fixed text, for the font test.</summary>
    public static IEnumerable<string> All =>
        new[]
        {
            Title, ControlsTitle, Music, Effects, Fullscreen, WindowSize, TouchControls, Shake, Controls, Close, Back, Reset, Yes, No,
            Automatic, Always, Never, Keyboard, Gamepad, PressKey, PressButton, Reserved, TakenPrefix, Saved, None, "0123456789%x: ",
        }.Concat(Actions.Values);
}
