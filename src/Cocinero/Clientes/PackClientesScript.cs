using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The pack of six customers: on a kitchen load it moves forward by the customers who already left,
/// and the sixth ring of the bell calls a fresh pack of six.
/// </summary>
public sealed class PackClientesScript : Component
{
    /// <summary>Where the pack stands, by the number of the last customer who left (0: a fresh pack).</summary>
    private static readonly float[] PosicionPorClientesIdos = [0.79f, 1.884f, 3.055f, 4.211f, 5.396f, 6.618f];

    public static PackClientesScript? packClientesScript;

    public SceneObject? Cliente1;
    public SceneObject? Cliente2;
    public SceneObject? Cliente3;
    public SceneObject? Cliente4;
    public SceneObject? Cliente5;
    public SceneObject? Cliente6;

    static PackClientesScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => packClientesScript = null;

    /// <summary>Where the pack stands (relative to its place in the room) with that many customers gone.</summary>
    public static Vector2? Posicion(int clientesIdos) =>
        clientesIdos >= 0 && clientesIdos < PosicionPorClientesIdos.Length
            ? new Vector2(PosicionPorClientesIdos[clientesIdos], 0f)
            : null;

    protected override void OnStart()
    {
        packClientesScript = this;
        var idos = CampanaScript.campanaScript?.NumeroDelClienteEnCaja ?? 0;
        if (Posicion(idos) is { } posicion) Object.LocalPosition = posicion;
    }

    public void InstanciarClientes()
    {
        foreach (var cliente in Clientes(CampanaScript.ClientesPorPack))
            if (cliente != null) Spawn(cliente);
    }

    public void DestruirCliente1() => DestruirHasta(1);
    public void DestruirCliente12() => DestruirHasta(2);
    public void DestruirCliente123() => DestruirHasta(3);
    public void DestruirCliente1234() => DestruirHasta(4);
    public void DestruirCliente12345() => DestruirHasta(5);
    public void DestruirCliente123456() => DestruirHasta(6);

    private void DestruirHasta(int ultimo)
    {
        foreach (var cliente in Clientes(ultimo))
        {
            if (cliente == null) continue;
            // A template lives outside the scene; destroying it would leave nothing to copy for the next pack.
            if (cliente.Scene == null)
            {
                Log.Error($"'{cliente.Name}' es una plantilla de cliente y no se destruye");
                continue;
            }
            cliente.GetComponent<ClientesScript>()?.DestruirCliente();
        }
    }

    private IEnumerable<SceneObject?> Clientes(int cuantos)
    {
        SceneObject?[] todos = [Cliente1, Cliente2, Cliente3, Cliente4, Cliente5, Cliente6];
        return todos.Take(cuantos);
    }
}
