using Motor.Core;


namespace Cocinero;

/// <summary>The second cannon of the kitchen; it cools down on its own, apart from the first.</summary>
public sealed class CanonScript2 : CanonBase
{
    public static CanonScript2? canonScript2;

    static CanonScript2()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => canonScript2 = null;

    protected override void OnCreate()
    {
        canonScript2 = this;
        base.OnCreate();
    }

    protected override SceneObject? Boton(CanvasScript canvas) => canvas.BotonUsarCanon2;

    public void InteractuaCanon2() => Disparar();
}
