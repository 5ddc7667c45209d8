using Motor.Animation;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The full-screen fade overlay of a scene: it uncovers the screen when the scene starts, and lends
/// its animation machine to whoever changes scene, who fires FadeEntra to cover it first.
/// </summary>
public sealed class FadeScript : Component
{
    public static FadeScript? fadeScript;

    public AnimationMachine? animacion;

    static FadeScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => fadeScript = null;

    protected override void OnCreate()
    {
        fadeScript = this;
        animacion = GetComponent<AnimationMachine>();
    }

    protected override void OnStart()
    {
        if (animacion == null)
        {
            Log.Error($"FadeScript de '{Object.Name}' no tiene AnimationMachine");
            return;
        }
        animacion.SetTrigger(ParametrosAnimacion.FadeSale);
    }
}
