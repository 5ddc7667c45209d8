using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// Builds the monkey (class "Mono") and the liana it climbs (class "Liana"). Place the monkey
/// between two pieces of ground, clear of both: it climbs until its turn volume meets one, pauses
/// and climbs back. The liana is a rectangle object; its height is the vine's length.
/// </summary>
public sealed class PlantillaMono
{
    public const string Clase = "Mono";
    public const string ClaseLiana = "Liana";
    public const string Hoja = "mono";
    public const string TramoLiana = "liana";
    public const string Comida = "Comida";

    public const string IngredientePorDefecto = Ingredientes.Platanos;
    private const int DanoPorDefecto = 1;
    private const string SonidoGolpe = "mono_golpe";
    private const string SonidoMuerte = "mono_muerte";
    private const float LargoTramo = 1f;

    private readonly SpriteSheet _hoja;
    private readonly AnimatorDefinition _animacion;
    private readonly PlantillasDeComida _comida;
    private readonly PlantillasDeSonido _sonidos;

    public PlantillaMono(RecursosDelJuego recursos, PlantillasDeComida comida)
    {
        _hoja = recursos.Hoja(Hoja);
        _animacion = AnimacionMono.Crear(_hoja);
        _comida = comida;
        _sonidos = recursos.PlantillasDeSonido;
    }

    /// <summary>The monkey a map places, with the placed object's food, damage and own properties.</summary>
    public SceneObject Desde(MapObject objeto)
    {
        var mono = Crear(PlantillasDeComida.IngredienteDe(objeto, Comida, IngredientePorDefecto), objeto.GetIntOr("Dano", DanoPorDefecto));
        var control = mono.GetComponent<MonkeyControllerScript>()!;
        control.Vida = objeto.GetFloatOr(nameof(control.Vida), control.Vida);
        control.Velocidad = objeto.GetFloatOr(nameof(control.Velocidad), control.Velocidad);
        control.DireccionLeftRight = objeto.GetBoolOr(nameof(control.DireccionLeftRight), control.DireccionLeftRight);
        return mono;
    }

    /// <summary>A monkey carrying that ingredient, with its defaults, outside any scene.</summary>
    public SceneObject Crear(string ingrediente, int dano)
    {
        var mono = new SceneObject(Clase);
        // Climbing moves the position directly, so the body neither falls nor pushes.
        PiezasEnemigas.Cuerpo(mono, BodyType.Kinematic, Body.DefaultMass, new Vector2(0.7f, 1.1f), solido: false);
        PiezasEnemigas.Animado(mono, _hoja, _animacion);
        var control = mono.AddComponent(new MonkeyControllerScript());
        control.HurtEnemy = PiezasEnemigas.Herida(mono, new Vector2(0f, 0.6f), new Vector2(0.8f, 1f));
        control.HurtPlayer = PiezasEnemigas.Contacto(mono, new Vector2(0f, 0.6f), new Vector2(0.6f, 0.9f), dano);
        // Taller than the monkey, so it stops just short of the ground above and below.
        control.FlipNormal = PiezasEnemigas.Volumen(mono, PiezasEnemigas.FlipNormal, new Vector2(0f, 0.62f), new Vector2(0.3f, 1.34f), Capas.SentidoEnemigo);
        control.FlipNormal.AddComponent(new EnemyFlipNormalMonkey()).Enemy = mono;
        control.Comida = PiezasEnemigas.Guardado(mono, _comida.Crear(ingrediente), new Vector2(0f, 0.6f));
        control.SonidoPunch = _sonidos.Crear(SonidoGolpe);
        control.SonidoDie = _sonidos.Crear(SonidoMuerte);
        return mono;
    }

    /// <summary>A vine of <paramref name="largo"/> units, centred on its object, drawn behind the characters.</summary>
    /// <summary>The liana a map places: the rectangle's height is the vine's length.</summary>
    public SceneObject LianaDesde(MapObject objeto) => Liana(objeto.Bounds.Height);

    public SceneObject Liana(float largo)
    {
        var liana = new SceneObject(ClaseLiana);
        var tramos = Math.Max(1, (int)MathF.Round(largo / LargoTramo));
        for (var i = 0; i < tramos; i++)
        {
            var tramo = liana.AddChild(new SceneObject(TramoLiana + i));
            tramo.LocalPosition = new Vector2(0f, -tramos * LargoTramo / 2f + i * LargoTramo);
            tramo.AddComponent(new SpriteRenderer { Sheet = _hoja, Frame = _hoja.Tag(TramoLiana).From, SortingLayer = SortingLayers.Default });
        }
        return liana;
    }
}
