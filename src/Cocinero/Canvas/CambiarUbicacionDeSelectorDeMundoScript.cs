using Motor.Core;


namespace Cocinero;

/// <summary>
/// Rotates where the world selector's scroll panel sits: a menu instance advances the placement on
/// each first run (1, 2, 3, 4, 1 …); any instance shows the placement of the current count.
/// </summary>
public sealed class CambiarUbicacionDeSelectorDeMundoScript : Component
{
    public const int Ubicaciones = 4;

    /// <summary>This instance advances the rotation.</summary>
    public bool EsElMenu;

    /// <summary>The current placement, 1 to 4; 0 before the first or after wrapping.</summary>
    public static int Numero;

    public SceneObject? PanelScroll1;
    public SceneObject? PanelScroll2;
    public SceneObject? PanelScroll3;
    public SceneObject? PanelScroll4;

    static CambiarUbicacionDeSelectorDeMundoScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => Numero = 0;

    protected override void OnStart()
    {
        if (EsElMenu) Numero++;
        switch (Numero)
        {
            case 1: PanelScroll1?.SetActive(true); break;
            case 2: PanelScroll2?.SetActive(true); break;
            case 3: PanelScroll3?.SetActive(true); break;
            case Ubicaciones:
                PanelScroll4?.SetActive(true);
                Numero = 0;
                break;
        }
    }
}
