using Motor.Core;


namespace Cocinero;

/// <summary>
/// Tells the player that progress was not saved: the first failed save of a scene shows the notice
/// for a few seconds; the game goes on and the next save tries again.
/// </summary>
public sealed class AvisoDeGuardado : Component
{
    public const string Texto = "No se pudo guardar el progreso";
    public const float TiempoVisible = 4f;

    public static AvisoDeGuardado? avisoDeGuardado;

    /// <summary>The notice panel, hidden until a save fails.</summary>
    public SceneObject Aviso = null!;

    private bool _mostrado;

    static AvisoDeGuardado()
    {
        LaunchState.Register(static () => avisoDeGuardado = null);
    }

    protected override void OnCreate() => avisoDeGuardado = this;

    protected override void OnDestroy()
    {
        if (avisoDeGuardado == this) avisoDeGuardado = null;
    }

    /// <summary>Shows the notice, once per scene.</summary>
    public void Mostrar()
    {
        if (_mostrado) return;
        _mostrado = true;
        Aviso.SetActive(true);
        StartRoutine(Ocultar());
    }

    /// <summary>What every save component does after a write: a failed one is shown.</summary>
    internal static bool Avisar(bool guardado)
    {
        if (!guardado) avisoDeGuardado?.Mostrar();
        return guardado;
    }

    private IEnumerator<float> Ocultar()
    {
        yield return TiempoVisible;
        Aviso.SetActive(false);
    }
}
