using System.Numerics;
using Cocinero;
using Motor;

namespace Cocinero.Tests;

/// <summary>
/// A fresh launch whose every scene holds what a scene of the game holds (camera, managers, the real
/// HUD with the order panel and the objective display, the order manager), plus a register trigger,
/// a floor and a stand-in cook tagged Player that tests move around. Maps are not read, so the
/// order state can be set before the first scene runs.
/// </summary>
public sealed class CocinaDePedidos : IDisposable
{
    public const string Registro = "TriggerCliente";
    public const string NombreCocinero = "CocineroDePrueba";
    public static readonly Vector2 Lejos = new(-40f, 10f);

    private static readonly RecursosDelJuego Recursos = new(RaizDeContenido.Ruta);
    private readonly TemplateRegistry _plantillas = CatalogoDePlantillas.Crear(Recursos);

    public CocinaDePedidos(int numeroPedido = 0, int precio = 0, int semilla = 3)
    {
        LaunchState.ResetAll();
        ListaPedidosManager.NumeroPedido = numeroPedido;
        ListaPedidosManager.PrecioAleatorio = precio;
        Carpeta = Path.Combine(Path.GetTempPath(), "cocinero-pedidos-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Carpeta);
        Runtime = new Runtime(Services.Headless(Carpeta), new Fuente(this), semilla);
        CapasDelJuego.Configurar(Runtime.Layers);
        Runtime.Scenes.LoadNow(Escenas.Cocina);
        Cuadro();
        SalirDelMenu();
    }

    public Runtime Runtime { get; }
    public string Carpeta { get; }
    public Scene Escena => Runtime.Scene!;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;
    public ListaPedidosManager Manager => ListaPedidosManager.listaPedidosManager!;
    public CanvasScript Canvas => CanvasScript.canvasScript!;
    public GUIIMGComida Display => GUIIMGComida.gUIIMGComida!;
    public IMGComidaPedidosScript Platos => IMGComidaPedidosScript.iMGComidaPedidosScript!;
    public SceneObject Caja => Escena.Find(Registro)!;
    public SceneObject Cocinero => Escena.Find(NombreCocinero)!;

    public void Cuadro() => Runtime.Frame(1f / 60f);

    public void Avanzar(float segundos) => Runtime.Advance(segundos);

    /// <summary>Presses a HUD button by name and runs the frame that delivers the click.</summary>
    public void Pulsar(string boton)
    {
        Escena.ClickButton(boton);
        Cuadro();
    }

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

    public void Dispose()
    {
        try { Directory.Delete(Carpeta, true); } catch (IOException) { }
    }

    private void Construir(Scene escena)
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

    private sealed class Fuente : ISceneSource
    {
        private readonly CocinaDePedidos _cocina;
        public Fuente(CocinaDePedidos cocina) => _cocina = cocina;
        public IReadOnlyList<string> BuildList => Escenas.OrdenDeConstruccion;
        public bool IsAvailable(string name) => BuildList.Contains(name);
        public void Build(Scene scene) => _cocina.Construir(scene);
    }
}
