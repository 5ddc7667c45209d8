using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// On a world button of the selector: a world with no level in the build yet cannot be chosen,
/// and its caption says it is coming soon.
/// </summary>
public sealed class MundoDelSelectorScript : Component
{
    public const string Pronto = "¡Pronto!";

    /// <summary>The world, 1 to 7.</summary>
    public int Mundo;

    /// <summary>The button's caption.</summary>
    public UiLabel? Leyenda;

    public static bool TieneNivel(int mundo, Func<string, bool> existe) =>
        existe(Escenas.Nivel(mundo)) || existe(Escenas.Nivel(mundo + TeletransportadorScript.Mundos));

    protected override void OnStart()
    {
        if (TieneNivel(Mundo, Runtime.Scenes.IsInBuild)) return;
        if (GetComponent<UiButton>() is { } boton) boton.Interactable = false;
        if (Leyenda != null) Leyenda.Text = Pronto;
    }
}
