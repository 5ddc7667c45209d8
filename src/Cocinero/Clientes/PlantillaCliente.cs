using System.Numerics;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// A customer (map class <c>Cliente</c>). Properties: <c>NumeroDeCliente</c> (1–6), <c>Velocidad</c>
/// (1.8), <c>Quieto</c> (false), <c>DireccionLeftRight</c> (false: walks towards +x), <c>Aspecto</c>
/// (which of the six regulars it looks like; its number by default). The customer carries its own
/// kinematic body so it meets the register, the bells and the exit; its back volume and the three
/// bubbles are children.
/// </summary>
public static class PlantillaCliente
{
    public const string Clase = "Cliente";
    public const string Espalda = "EspaldaCliente";
    public const string Hablando = "CuadroHablando";
    public const string Feliz = "CuadroFeliz";
    public const string Enojado = "CuadroEnojado";
    public const float VelocidadPorDefecto = 1.8f;

    private const int Aspectos = 6;
    private static readonly Vector2 TamanoCliente = new(0.5f, 1.2f);
    private static readonly Vector2 CentroEspalda = new(-0.75f, 0.6f);
    private static readonly Vector2 TamanoEspalda = new(0.2f, 0.6f);
    private static readonly Vector2 AlturaDelGlobo = new(0.35f, 1.5f);

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var numero = mapa.GetInt(nameof(ClientesScript.NumeroDeCliente));
        var aspecto = mapa.GetIntOr("Aspecto", numero);
        if (aspecto is < 1 or > Aspectos) throw mapa.Properties.Error("Aspecto", $"must be 1 to {Aspectos}, got {aspecto}");
        var hoja = recursos.Hoja(PiezasDeCocina.HojaClientes);

        var cliente = new SceneObject(Clase) { Layer = Capas.Clientes };
        cliente.AddComponent(new Body { Type = BodyType.Kinematic });
        cliente.AddComponent(new BoxVolume { Size = TamanoCliente, Offset = new Vector2(0f, TamanoCliente.Y / 2f), IsTrigger = true });
        PiezasDeCocina.Dibujo(cliente, PiezasDeCocina.Arte, hoja, AnimacionCliente.Etiqueta(aspecto, AnimacionCliente.Quieto), Vector2.Zero,
            SortingLayers.Characters, numero);
        PiezasDeCocina.Animar(cliente, AnimacionCliente.Crear(hoja, aspecto));

        var script = cliente.AddComponent(new ClientesScript());
        script.NumeroDeCliente = numero;
        script.Velocidad = mapa.GetFloatOr(nameof(ClientesScript.Velocidad), VelocidadPorDefecto);
        script.Quieto = mapa.GetBoolOr(nameof(ClientesScript.Quieto), false);
        script.DireccionLeftRight = mapa.GetBoolOr(nameof(ClientesScript.DireccionLeftRight), false);
        script.EspaldaClienteTrigger = EspaldaDe(cliente);
        script.CuadroHablando = Globo(cliente, Hablando, hoja, "globo_hablando", recursos, sonido: null, contraEspejo: false);
        script.CuadroFeliz = Globo(cliente, Feliz, hoja, "globo_feliz", recursos, "cliente_feliz", contraEspejo: true);
        script.CuadroEnojado = Globo(cliente, Enojado, hoja, "globo_enojado", recursos, "cliente_enojado", contraEspejo: true);
        return cliente;
    }

    private static SceneObject EspaldaDe(SceneObject cliente)
    {
        var espalda = cliente.AddChild(new SceneObject(Espalda) { Layer = Capas.Clientes, Tag = Etiquetas.EspaldaCliente });
        espalda.LocalPosition = CentroEspalda;
        espalda.AddComponent(new BoxVolume { Size = TamanoEspalda, IsTrigger = true });
        espalda.AddComponent(new EspaldaClienteScript());
        return espalda;
    }

    /// <summary>
    /// A bubble over the head, off until the customer shows it. A leaving customer faces the other
    /// way, so its bubbles are drawn flipped back to read the right way round.
    /// </summary>
    private static SceneObject Globo(SceneObject cliente, string nombre, SpriteSheet hoja, string etiqueta, RecursosDelJuego recursos,
        string? sonido, bool contraEspejo)
    {
        var globo = cliente.AddChild(new SceneObject(nombre));
        globo.LocalPosition = AlturaDelGlobo;
        var dibujo = PiezasDeCocina.Dibujo(globo, PiezasDeCocina.Arte, hoja, etiqueta, Vector2.Zero, SortingLayers.Effects);
        dibujo.FlipX = contraEspejo;
        PiezasDeCocina.Animar(globo, PiezasDeCocina.Bucle(hoja, etiqueta));
        if (sonido != null) PiezasDeCocina.SonidoAlAparecer(globo, recursos, sonido);
        globo.SetActive(false);
        return globo;
    }
}
