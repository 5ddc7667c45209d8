using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests.Cocina;

/// <summary>
/// A fresh launch in the real kitchen, past the main menu, with helpers to place the cook at a use
/// point and find the customers.
/// </summary>
public sealed class CocinaDePrueba : PartidaDePrueba
{
    private const float AlturaDelCocinero = 2.05f;

    public CocinaDePrueba(int semilla = 7) : base(semilla)
    {
        Lanzar(new EscenasDelJuego(Recursos), Escenas.Cocina);
        Pulsar(PlantillaPanelMenuPrincipal.NombreBotonJugar);
    }

    public CanvasScript Canvas => CanvasScript.canvasScript!;
    public CampanaScript Campana => CampanaScript.campanaScript!;
    public SceneObject Cocinero => PlayerController.playerController!.Object;

    /// <summary>Loads the kitchen again, as coming back from a level does.</summary>
    public void RecargarCocina()
    {
        Runtime.Scenes.LoadNow(Escenas.Cocina);
        Cuadro();
    }

    /// <summary>Puts the cook on the floor at the x of a scene object and lets physics see it there.</summary>
    public void CocineroEn(string objeto) => CocineroEn(Objeto(objeto).Position.X);

    public void CocineroEn(float x)
    {
        Cocinero.Position = new Vector2(x, AlturaDelCocinero);
        Cocinero.GetComponent<Body>()!.Velocity = Vector2.Zero;
        Avanzar(0.1f);
    }

    /// <summary>The customers in the scene, by their number in the pack.</summary>
    public List<ClientesScript> Clientes() => Escena.FindAll<ClientesScript>().OrderBy(c => c.NumeroDeCliente).ToList();

    public ClientesScript Cliente(int numero) => Clientes().Single(c => c.NumeroDeCliente == numero);
}
