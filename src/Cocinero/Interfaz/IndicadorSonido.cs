using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>Shows the mute state on the sound button: its icon and caption follow GameManager.Silenciar.</summary>
public sealed class IndicadorSonido : Component
{
    public SceneObject? IconoConSonido;
    public SceneObject? IconoSilencio;
    public UiLabel? Texto;

    protected override void OnStart() => Mostrar();

    protected override void OnUpdate() => Mostrar();

    private void Mostrar()
    {
        var silencio = GameManager.Silenciar;
        IconoConSonido?.SetActive(!silencio);
        IconoSilencio?.SetActive(silencio);
        if (Texto != null) Texto.Text = silencio ? TextosDelHud.SonidoApagado : TextosDelHud.SonidoEncendido;
    }
}
