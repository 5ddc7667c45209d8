/*
 * Presses the settings button in the main menu and in the pause menu and checks that each press
 * opens the platform's settings menu exactly once.
 */
using Cocinero.Tests.Interfaz;
using Motor.Platform;

namespace Cocinero.Tests;

public sealed class AjustesTests
{
    [Theory]
    [InlineData(nameof(CanvasScript.PanelMenuPrincipal))]
    [InlineData(PlantillaPanelPausa.Nombre)]
    public void The_main_menu_and_the_pause_menu_open_the_settings(string panel)
    {
        using var juego = new PartidaDePrueba();
        var ajustes = (HeadlessSettingsMenu)juego.Runtime.Services.SettingsMenu;
        // Outlasts the intro, which ends at about 8.2 s, so it is gone before the button is
        // pressed.
        juego.Avanzar(9f);
        if (panel == PlantillaPanelPausa.Nombre)
        {
            juego.Jugar();
            juego.Objeto(panel).SetActive(true);
        }

        juego.Pulsar(panel, PlantillaPanelMenuPrincipal.NombreBotonAjustes);

        Assert.Equal(1, ajustes.Opened);
    }
}
