using Motor.Core;


namespace Cocinero;

/// <summary>Shows the arrival effect on every kitchen load but the first of the launch.</summary>
public sealed class EfectoTeletransportacionCocina : Component
{
    public static bool EfectoTeletransportacionVisto;

    /// <summary>The arrival effect, off at scene start.</summary>
    public SceneObject? EfectoTeletransportacion;

    static EfectoTeletransportacionCocina()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => EfectoTeletransportacionVisto = false;

    protected override void OnStart()
    {
        if (EfectoTeletransportacionVisto) EfectoTeletransportacion?.SetActive(true);
        EfectoTeletransportacionVisto = true;
    }
}
