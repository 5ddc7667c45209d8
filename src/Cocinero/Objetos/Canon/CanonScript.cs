/*
 * Ties the shared behaviour of CanonBase to one HUD button and one static reference.
 */
using Motor.Core;


namespace Cocinero;

/// <summary>The first cannon of the kitchen.</summary>
public sealed class CanonScript : CanonBase
{
    public static CanonScript? canonScript;

    static CanonScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => canonScript = null;

    protected override void OnCreate()
    {
        canonScript = this;
        // Must still run: the base fetches the AnimationMachine here, and without it Disparar
        // would fire with no animation.
        base.OnCreate();
    }

    protected override SceneObject? Boton(CanvasScript canvas) => canvas.BotonUsarCanon;

    public void InteractuaCanon() => Disparar();
}
