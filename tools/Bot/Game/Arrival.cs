using Cocinero;

namespace Bot.Game;

/// <summary>What a player does on arriving in a freshly launched scene: press Jugar on the main menu.</summary>
public static class Arrival
{
    public static void PastTheMenu(GameSession session)
    {
        session.Frame();
        if (session.WaitFor(() => session.Controls.Shown(PlantillaPanelMenuPrincipal.NombreBotonJugar), 2f))
            session.Controls.Press(PlantillaPanelMenuPrincipal.NombreBotonJugar);
        session.Advance(0.3f);
    }
}
