using Motor.Core;


namespace Cocinero.Tests.Nivel;

/// <summary>Sends messages by name, as the game's components do.</summary>
public sealed class Remitente : Component
{
    public void Enviar(SceneObject destino, string mensaje) => Send(destino, mensaje);
}
