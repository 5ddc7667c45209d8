using Motor.Core;


namespace Cocinero;

/// <summary>
/// The register's customer trigger. Its tag tells the customer standing in it whether to wait
/// (<c>CajaCliente</c>) or to leave (<c>CajaClienteSeMarcha</c>); the order manager switches it.
/// </summary>
public sealed class TriggerClienteScript : Component
{
    public static TriggerClienteScript? triggerClienteScript;

    static TriggerClienteScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => triggerClienteScript = null;

    protected override void OnStart() => triggerClienteScript = this;
}
