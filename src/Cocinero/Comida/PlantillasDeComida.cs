using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// Builds the collectible food objects, one template per ingredient: a small dynamic body that
/// rolls on a solid circle, a pick-up box that starts off, the prop bobbing gently, a sparkle left
/// behind when collected and the pick-up sound. A map places one by the ingredient's name as class.
/// </summary>
public sealed class PlantillasDeComida
{
    public const string Hoja = "comida";
    public const string Brillo = "brillo";
    public const string NombreImagen = "Imagen";
    public const string NombreEfecto = "EfectoRecoger";
    public const string ClipSonido = "ingrediente";

    // A mass of 1 turns the 5–8 upward impulse into 5–8 m/s; doubled gravity keeps the hop short.
    private const float Masa = 1f;
    private const float Gravedad = 2f;
    private const float RadioCirculo = 0.2f;
    private const float LadoRecoger = 0.6f;
    private const float AltoDelDibujo = 0.5f;
    private const float Vaiven = 2f / SpriteRenderer.PixelsPerUnit;
    private const float PeriodoVaiven = 1.2f;
    private const float VidaDelBrillo = 0.5f;

    private static readonly PhysicsMaterial Material = new() { Friction = 0.9f, Bounciness = 0.2f };

    private readonly SpriteSheet _hoja;
    private readonly PlantillasDeSonido _sonidos;
    private readonly AnimatorDefinition _vaiven;
    private readonly AnimatorDefinition _brillo;

    public PlantillasDeComida(RecursosDelJuego recursos)
    {
        _hoja = recursos.Hoja(Hoja);
        _sonidos = recursos.PlantillasDeSonido;
        _vaiven = AnimacionDeVaiven();
        _brillo = new AnimatorDefinition(Brillo).AddState(Brillo, ClipDelBrillo(_hoja));
    }

    /// <summary>The food a map places: its class is the ingredient's name.</summary>
    public SceneObject Desde(MapObject objeto) => Crear(objeto.Class);

    /// <summary>An ingredient named by a map property; a name outside the eighteen is a content error.</summary>
    public static string IngredienteDe(MapObject objeto, string propiedad, string porDefecto)
    {
        var nombre = objeto.GetStringOr(propiedad, porDefecto);
        return Ingredientes.Indice(nombre) >= 0
            ? nombre
            : throw objeto.Properties.Error(propiedad, $"'{nombre}' is not one of the eighteen ingredients");
    }

    /// <summary>A food object carrying that ingredient, outside any scene (a template others spawn or place).</summary>
    public SceneObject Crear(string ingrediente)
    {
        var comida = new SceneObject(ingrediente);
        var cuerpo = comida.AddComponent(new Body());
        cuerpo.Mass = Masa;
        cuerpo.GravityScale = Gravedad;
        cuerpo.FixedRotation = true;
        cuerpo.Material = Material;
        comida.AddComponent(new CircleVolume()).Radius = RadioCirculo;
        var recoger = comida.AddComponent(new BoxVolume());
        recoger.IsTrigger = true;
        recoger.Size = new Vector2(LadoRecoger);
        recoger.Enabled = false;

        var imagen = comida.AddChild(new SceneObject(NombreImagen));
        var dibujo = imagen.AddComponent(new SpriteRenderer());
        dibujo.Sheet = _hoja;
        dibujo.Frame = _hoja.Tag(ingrediente).From;
        dibujo.Offset = new Vector2(0f, -AltoDelDibujo / 2f);
        comida.AddComponent(new AnimationMachine()).Definition = _vaiven;

        var script = comida.AddComponent(new ComidaObjetoScript());
        script.NombreDelObtejo = ingrediente;
        script.EfectoRecoger = Efecto(comida);
        script.SonidoTakeItem = _sonidos.Crear(ClipSonido);
        return comida;
    }

    /// <summary>The sparkle a collected food leaves where it was; it plays once and fades out.</summary>
    private SceneObject Efecto(SceneObject comida)
    {
        var efecto = comida.AddChild(new SceneObject(NombreEfecto));
        efecto.SetActive(false);
        var dibujo = efecto.AddComponent(new SpriteRenderer());
        dibujo.Sheet = _hoja;
        dibujo.Frame = _hoja.Tag(Brillo).From;
        dibujo.SortingLayer = SortingLayers.Effects;
        dibujo.Offset = new Vector2(0f, -AltoDelDibujo / 2f);
        efecto.AddComponent(new AnimationMachine()).Definition = _brillo;
        efecto.AddComponent(new DestruirObjetoScript()).Tiempo = VidaDelBrillo;
        return efecto;
    }

    private static AnimatorDefinition AnimacionDeVaiven()
    {
        var clip = new Clip("vaiven", PeriodoVaiven, loop: true)
            .Offset(0f, NombreImagen, Vector2.Zero)
            .Offset(PeriodoVaiven / 2f, NombreImagen, new Vector2(0f, Vaiven), lerp: true)
            .Offset(PeriodoVaiven, NombreImagen, Vector2.Zero, lerp: true);
        return new AnimatorDefinition("comida").AddState("vaiven", clip);
    }

    private static Clip ClipDelBrillo(SpriteSheet hoja)
    {
        var clip = Clip.FromTag(hoja, Brillo, loop: false);
        return clip.Opacity(0f, 1f).Opacity(clip.Duration, 0f);
    }
}
