/*
 * Builds breakable crates, either from a map object through Desde or directly from an ingredient
 * name through Crear. The constructor prepares the sheet and the two animations once, and Crear
 * assembles a new object tree around them: trigger volume, closed picture, hidden explosion and
 * hidden food. Crear finally hands those parts to an ObjetoContieneComidaScript, which swaps the
 * picture for the explosion and the food when the cook touches the crate.
 */
using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The breakable crate: a map object of class <see cref="Clase"/> standing on the ground, with the
/// ingredient inside named by its <see cref="PropiedadComida"/> property. The cook's touch bursts it.
/// </summary>
public sealed class PlantillaCajaDeComida
{
    public const string Clase = "ObjetoContieneComida";
    public const string PropiedadComida = "Comida";
    public const string ComidaPorDefecto = Ingredientes.Pan;
    public const string Hoja = "caja";
    public const string TagCaja = "caja";
    public const string TagRompe = "caja_rompe";
    public const string NombreImagen = "IMGPadreComida";
    public const string NombreExplosion = "EfectoExplo";
    public const string ClipSonido = "caja_rompe";

    private const float Lado = 0.8f;
    private const float AlturaDeLaComida = 0.4f;
    private const float VidaDeLaExplosion = 0.6f;

    private readonly SpriteSheet _hoja;
    private readonly PlantillasDeComida _comida;
    private readonly PlantillasDeSonido _sonidos;
    /// <summary>
    /// Both definitions are built once in the constructor and given to every crate this template
    /// creates.
    /// </summary>
    private readonly AnimatorDefinition _quieta;
    private readonly AnimatorDefinition _rompe;

    public PlantillaCajaDeComida(RecursosDelJuego recursos, PlantillasDeComida comida)
    {
        _hoja = recursos.Hoja(Hoja);
        _comida = comida;
        _sonidos = recursos.PlantillasDeSonido;
        _quieta = new AnimatorDefinition(TagCaja).AddState(TagCaja, Clip.FromTag(_hoja, TagCaja, loop: true));
        var rompe = Clip.FromTag(_hoja, TagRompe, loop: false);
        // Opacity is keyed at 1 when the clip starts and at 0 at its full length, so the burst has
        // vanished by its end whatever the clip's duration. It does not loop, unlike the closed
        // crate.
        _rompe = new AnimatorDefinition(TagRompe).AddState(TagRompe, rompe.Opacity(0f, 1f).Opacity(rompe.Duration, 0f));
    }

    /// <summary>The one a map places, holding the ingredient its <see cref="PropiedadComida"/> property names.</summary>
    public SceneObject Desde(MapObject objeto) => Crear(PlantillasDeComida.IngredienteDe(objeto, PropiedadComida, ComidaPorDefecto));

    /// <summary>A crate holding one ingredient; its origin is the middle of its bottom edge.</summary>
    public SceneObject Crear(string ingrediente)
    {
        var raiz = new SceneObject(Clase);
        var volumen = raiz.AddComponent(new BoxVolume());
        volumen.IsTrigger = true;
        volumen.Size = new Vector2(Lado);
        // Raised by half the side, 0.4, so the 0.8 box rests on the origin and spans heights 0 to
        // 0.8 instead of sinking halfway into the ground.
        volumen.Offset = new Vector2(0f, Lado / 2f);

        var imagen = raiz.AddChild(new SceneObject(NombreImagen));
        imagen.AddComponent(new SpriteRenderer()).Sheet = _hoja;
        imagen.AddComponent(new AnimationMachine()).Definition = _quieta;

        var explosion = raiz.AddChild(new SceneObject(NombreExplosion));
        // Stays inactive until the script activates it on the burst.
        explosion.SetActive(false);
        var dibujo = explosion.AddComponent(new SpriteRenderer());
        dibujo.Sheet = _hoja;
        // Starts on the first frame of the breaking tag, so the renderer already has a burst frame
        // set.
        dibujo.Frame = _hoja.Tag(TagRompe).From;
        dibujo.SortingLayer = SortingLayers.Effects;
        explosion.AddComponent(new AnimationMachine()).Definition = _rompe;
        explosion.AddComponent(new DestruirObjetoScript()).Tiempo = VidaDeLaExplosion;

        var comida = _comida.Crear(ingrediente);
        // Hidden while the crate is whole. It is a child of the root, not of the picture, so
        // switching the picture off leaves it free to appear.
        comida.SetActive(false);
        comida.LocalPosition = new Vector2(0f, AlturaDeLaComida);
        raiz.AddChild(comida);

        // This script requires a BoxVolume on its own object, which the root was given above.
        var script = raiz.AddComponent(new ObjetoContieneComidaScript());
        script.IMGPadreComida = imagen;
        script.EfectoExplo = explosion;
        script.Comida = comida;
        // Kept out of the crate's tree: the script spawns it on the burst.
        script.SonidoExlocion = _sonidos.Crear(ClipSonido);
        return raiz;
    }
}
