using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Interface;
using Motor.Physics;
using Motor.Platform;

namespace Cocinero.Tests;

/// <summary>
/// A launch whose every scene is a plain test track built with the real templates and the real
/// HUD: a long floor on the ground layer, a floating ledge, and the real cook standing on the floor.
/// The main menu of the launch is left with its "Jugar" button, as a player would.
/// </summary>
public sealed class PistaDelCocinero : PartidaDePrueba
{
    private const int Semilla = 1;
    public static readonly Vector2 Salida = new(10f, 0f);
    public const float AlturaDeRepisa = 4f;
    public const float RepisaDesde = 20f;
    public const float RepisaHasta = 26f;
    private const float SueloDesde = -10f;
    private const float SueloHasta = 60f;

    public PistaDelCocinero() : base(Semilla)
    {
        Lanzar(new EscenasDePrueba(Construir), Escenas.Cocina, primerCuadro: true);
        Pulsar(PlantillaPanelMenuPrincipal.NombreBotonJugar);
        Asentar();
    }

    /// <summary>The launch itself, as the tests that step it name it.</summary>
    public PartidaDePrueba Juego => this;
    public PlayerController Cocinero => Componente<PlayerController>();
    public Body Cuerpo => Cocinero.GetComponent<Body>()!;
    public AnimationMachine Animacion => Cocinero.GetComponent<AnimationMachine>()!;
    public CanvasScript Canvas => CanvasScript.canvasScript!;
    public UiJoystick Joystick => Componente<UiJoystick>();
    public IReadOnlyList<string> Sonidos => Audio.Played;

    /// <summary>Lets the cook settle on the floor (or wherever he was put).</summary>
    public void Asentar() => Avanzar(0.2f);

    /// <summary>The space key pressed for one frame.</summary>
    public void Espacio()
    {
        var teclado = Runtime.Services.Input;
        teclado.Press(InputSnapshot.Space);
        Cuadro();
        teclado.Release(InputSnapshot.Space);
    }

    /// <summary>The cook put down at a place and given a moment to land.</summary>
    public void Poner(Vector2 pies)
    {
        Cocinero.Position = pies;
        Cuerpo.Velocity = Vector2.Zero;
        Asentar();
    }

    /// <summary>The highest the cook's feet reach within the next <paramref name="segundos"/>.</summary>
    public float AlturaMaxima(float segundos)
    {
        var maxima = Cocinero.Position.Y;
        for (var t = 0f; t < segundos; t += Fotograma)
        {
            Cuadro();
            maxima = MathF.Max(maxima, Cocinero.Position.Y);
        }
        return maxima;
    }

    /// <summary>Shown pieces of the hearts bar.</summary>
    public int PiezasDeCorazon() =>
        new[] { Canvas.Barra0, Canvas.Barra1, Canvas.Barra2, Canvas.Barra3, Canvas.Barra4 }.Count(p => p!.ActiveSelf);

    /// <summary>An object tagged Enemy that records the damage it is sent, as an enemy's hurt volume would.</summary>
    public EnemigoDePrueba Enemigo(Vector2 centro, Vector2 tamano)
    {
        var objeto = new SceneObject("EnemigoDePrueba") { Tag = Etiquetas.Enemy };
        objeto.LocalPosition = centro;
        objeto.AddComponent(new BoxVolume { Size = tamano, IsTrigger = true });
        var enemigo = objeto.AddComponent<EnemigoDePrueba>();
        Escena.Add(objeto);
        return enemigo;
    }

    private static void Construir(Scene escena)
    {
        MontajeDeEscena.AgregarComunes(escena, Recursos);
        escena.Add(Suelo());
        var cocinero = PlantillaCocinero.Crear(Recursos);
        cocinero.Position = Salida;
        escena.Add(cocinero);
        MontajeDeEscena.EnlazarConElMapa(escena);
    }

    private static SceneObject Suelo()
    {
        var suelo = new SceneObject(Etiquetas.Ground) { Tag = Etiquetas.Ground };
        suelo.AddComponent(new Body { Type = BodyType.Static });
        Caja(suelo, new Vector2((SueloDesde + SueloHasta) / 2f, -1f), new Vector2(SueloHasta - SueloDesde, 2f));
        Caja(suelo, new Vector2((RepisaDesde + RepisaHasta) / 2f, AlturaDeRepisa - 0.5f), new Vector2(RepisaHasta - RepisaDesde, 1f));
        return suelo;
    }

    private static void Caja(SceneObject suelo, Vector2 centro, Vector2 tamano)
    {
        var caja = suelo.AddChild(new SceneObject("Caja") { Tag = Etiquetas.Ground, Layer = Capas.Suelo });
        caja.LocalPosition = centro;
        caja.AddComponent(new BoxVolume { Size = tamano });
    }
}
