using Cocinero;
using Motor.Interface;

namespace Bot.Game;

/// <summary>The player's inputs and nothing else: the on-screen stick and the on-screen buttons, pressed only while shown.</summary>
public sealed class Controls
{
    public const string Jump = PlantillaPanelControles.NombreBotonSaltar;
    public const string Hammer = nameof(CanvasScript.BotonUsarMazo);
    public const string Pan = nameof(CanvasScript.BotonUsarPaila);
    public const string Gem = nameof(CanvasScript.BotonVolverCosina);
    public const string Bell = nameof(CanvasScript.BotonUsarCompana);
    public const string Deliver = nameof(CanvasScript.BotonEntregarPedido);
    public const string Register = nameof(CanvasScript.BotonUsarCajaRegistradora);
    public const string Fridge = nameof(CanvasScript.BotonUsarRefri);
    public const string Washbasin = nameof(CanvasScript.BotonUsarLavamanos);
    public const string Shop = nameof(CanvasScript.BotonUsarTienda);

    private readonly GameSession _session;

    public Controls(GameSession session) => _session = session;

    public void Stick(float value)
    {
        _session.Scene.FindFirst<UiJoystick>()?.SetExternal(value);
    }

    /// <summary>Presses a button the screen shows; false when it is not there to press.</summary>
    public bool Press(string button)
    {
        if (Showing(button) is not { } shown) return false;
        shown.QueueClick();
        return true;
    }

    public bool Shown(string button) => Showing(button) != null;

    /// <summary>Two panels may each have a button of that name; only one shown on screen can be pressed.</summary>
    private UiButton? Showing(string button) =>
        _session.Scene.FindAll<UiButton>().FirstOrDefault(b => b.Object.Name == button && b.Object.ActiveInHierarchy && b.Interactable);
}
