using System.Numerics;
using Cocinero;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

/// <summary>
/// A fresh launch whose every scene holds what a scene of the game holds (camera, managers, the real
/// HUD with the order panel and the objective display, the order manager), plus a register trigger,
/// a floor and a stand-in cook tagged Player that tests move around. Maps are not read, so the
/// order state can be set before the first scene runs.
/// </summary>
public sealed class CocinaDePedidos : PartidaDePrueba
{
    public const string Registro = "TriggerCliente";
    public const string NombreCocinero = "CocineroDePrueba";
    public static readonly Vector2 Lejos = new(-40f, 10f);

    private readonly TemplateRegistry _plantillas = CatalogoDePlantillas.Crear(Recursos);

    public CocinaDePedidos(int numeroPedido = 0, int precio = 0, int semilla = 3) : base(semilla)
    {
        Lanzar(new EscenasDePrueba(Construir), primera: null);
        ListaPedidosManager.NumeroPedido = numeroPedido;
        ListaPedidosManager.PrecioAleatorio = precio;
        Cargar(Escenas.Cocina);
        SalirDelMenu();
    }

    public ListaPedidosManager Manager => ListaPedidosManager.listaPedidosManager!;
    public CanvasScript Canvas => CanvasScript.canvasScript!;
    public GUIIMGComida Display => GUIIMGComida.gUIIMGComida!;
    public IMGComidaPedidosScript Platos => IMGComidaPedidosScript.iMGComidaPedidosScript!;
    public SceneObject Caja => Escena.Find(Registro)!;
    public SceneObject Cocinero => Escena.Find(NombreCocinero)!;

    /// <summary>The player has left the main menu: the HUD and the controls show.</summary>
    public void SalirDelMenu()
    {
        Canvas.PanelMenuPrincipal?.SetActive(false);
        Canvas.PanelGUI?.SetActive(true);
        Canvas.PanelControles?.SetActive(true);
    }

    /// <summary>Loads another scene of the launch and lets it run its first frame.</summary>
    public void Cargar(string escena)
    {
        Runtime.Scenes.LoadNow(escena);
        Cuadro();
    }

    /// <summary>Puts a copy of a template built by its map class into the scene.</summary>
    public SceneObject Poner(string clase, Vector2 donde, params (string Nombre, string Valor)[] propiedades)
    {
        var plantilla = _plantillas.Build(MapaDePrueba.Objeto(clase, propiedades));
        plantilla.Position = donde;
        return Escena.Add(plantilla);
    }

    /// <summary>The dish pictures shown right now.</summary>
    public List<string> PlatosVisibles() =>
        IMGComidaPedidosScript.Campos.Where(c => ((SceneObject?)c.GetValue(Platos))!.ActiveSelf).Select(c => c.Name).ToList();

    private static void Construir(Scene escena)
    {
        MontajeDeEscena.AgregarComunes(escena, Recursos);
        var caja = new SceneObject(Registro) { Tag = Etiquetas.CajaCliente };
        caja.AddComponent<BoxVolume>().IsTrigger = true;
        caja.AddComponent<TriggerClienteScript>();
        escena.Add(caja);

        var suelo = new SceneObject("Suelo") { Tag = Etiquetas.Ground };
        suelo.AddComponent<BoxVolume>().Size = new Vector2(200f, 1f);
        suelo.Position = new Vector2(0f, -0.5f);
        escena.Add(suelo);

        var cocinero = new SceneObject(NombreCocinero) { Tag = Etiquetas.Player };
        cocinero.AddComponent<Body>().Type = BodyType.Kinematic;
        var volumen = cocinero.AddComponent<BoxVolume>();
        volumen.IsTrigger = true;
        volumen.Size = new Vector2(1f, 1.5f);
        cocinero.Position = Lejos;
        escena.Add(cocinero);
    }
}
