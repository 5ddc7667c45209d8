using Motor.Core;
using Motor.Interface;


namespace Cocinero.Tests.Interfaz;

/// <summary>Finds HUD objects and presses HUD buttons of a running game, as a player would.</summary>
public static class ManejoDelHud
{
    /// <summary>The button <paramref name="boton"/> inside the object <paramref name="dentroDe"/>.</summary>
    public static UiButton Boton(this PartidaDePrueba juego, string dentroDe, string boton) =>
        juego.Objeto(dentroDe).FindChild(boton)?.GetComponent<UiButton>()
        ?? throw new InvalidOperationException($"'{dentroDe}' no tiene el botón '{boton}'");

    /// <summary>Presses a button and runs the frame that delivers the click.</summary>
    public static void Pulsar(this PartidaDePrueba juego, string dentroDe, string boton)
    {
        juego.Boton(dentroDe, boton).QueueClick();
        juego.Cuadro();
    }

    /// <summary>Every button in an object's tree, hidden ones included.</summary>
    public static List<UiButton> Botones(this SceneObject raiz)
    {
        var botones = new List<UiButton>();
        void Recorrer(SceneObject nodo)
        {
            if (nodo.GetComponent<UiButton>() is { } boton) botones.Add(boton);
            foreach (var hijo in nodo.Children) Recorrer(hijo);
        }
        Recorrer(raiz);
        return botones;
    }

    public static bool Visible(this PartidaDePrueba juego, string nombre) => juego.Objeto(nombre).ActiveInHierarchy;

    public static CanvasScript Canvas(this PartidaDePrueba juego) =>
        juego.Escena.FindFirst<CanvasScript>() ?? throw new InvalidOperationException("no hay CanvasScript");

    /// <summary>Leaves the launch's main menu, as the play button does.</summary>
    public static void Jugar(this PartidaDePrueba juego) =>
        juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), PlantillaPanelMenuPrincipal.NombreBotonJugar);
}
