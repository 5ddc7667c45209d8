using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

/// <summary>
/// Stands in for the cook: a body tagged Player on the cook's layer that counts the hearts it
/// loses, a hurt volume child that counts contact hits, and the detection volume enemies see.
/// It never falls; tests move it by position.
/// </summary>
public sealed class CocineroDePrueba : Component
{
    public static readonly Vector2 Cuerpo = new(0.6f, 1.4f);

    public readonly List<int> Corazones = new();
    public readonly List<int> Contactos = new();

    public SceneObject Herida = null!;
    public SceneObject Deteccion = null!;

    public int CorazonesPerdidos => Corazones.Sum();

    public void RestaCorazones(int CantidadQueResta) => Corazones.Add(CantidadQueResta);

    public static CocineroDePrueba Crear(ArenaDePrueba arena, Vector2 pies) => arena.Poner(Nuevo(), pies).GetComponent<CocineroDePrueba>()!;

    /// <summary>A stand-in outside any scene, to add to a running one.</summary>
    public static SceneObject Nuevo()
    {
        var cocinero = new SceneObject("Cocinero") { Tag = Etiquetas.Player, Layer = Capas.Jugador };
        cocinero.AddComponent(new Body { Type = BodyType.Kinematic });
        cocinero.AddComponent(new BoxVolume { Size = Cuerpo, Offset = new Vector2(0f, Cuerpo.Y / 2f), IsTrigger = true });
        var script = cocinero.AddComponent<CocineroDePrueba>();
        script.Herida = Hijo(cocinero, "HurtPlayer", Capas.CajaDanoJugador, new Vector2(0.5f, 1.2f));
        script.Herida.AddComponent<HeridaDePrueba>().Cocinero = script;
        script.Deteccion = Hijo(cocinero, "DeteccionBox", Capas.DeteccionJugador, new Vector2(0.8f, 1.5f));
        return cocinero;
    }

    private static SceneObject Hijo(SceneObject cocinero, string nombre, int capa, Vector2 tamano)
    {
        var hijo = cocinero.AddChild(new SceneObject(nombre) { Tag = Etiquetas.Player, Layer = capa });
        hijo.AddComponent(new BoxVolume { Size = tamano, Offset = new Vector2(0f, tamano.Y / 2f), IsTrigger = true });
        return hijo;
    }
}

/// <summary>The stand-in's hurt volume: counts each contact hit it receives.</summary>
public sealed class HeridaDePrueba : Component
{
    public CocineroDePrueba Cocinero = null!;

    public void RecibeDano(int Dano) => Cocinero.Contactos.Add(Dano);
}
