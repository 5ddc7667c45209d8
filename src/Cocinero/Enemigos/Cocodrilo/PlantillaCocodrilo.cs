using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Content;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The crocodile in its pond: a map object of class <see cref="Clase"/> that surfaces, holds its
/// food up in its open jaws and snaps it away again, over and over. Its clip's events call
/// <see cref="CocdriloScript.ApareceComida"/> as the jaws open and
/// <see cref="CocdriloScript.DesapareceComida"/> as they shut. The ingredient is its
/// <see cref="PropiedadComida"/> property.
/// </summary>
public sealed class PlantillaCocodrilo
{
    public const string Clase = "Cocodrilo";
    public const string PropiedadComida = "Comida";
    public const string ComidaPorDefecto = Ingredientes.Pezcado;
    public const string Hoja = "cocodrilo";
    public const string NombreComidaPadre = "ComidaPadre";
    public const string ClipSonido = "cocodrilo";
    public const string Estado = "ciclo";

    /// <summary>Each stage of the cycle: the sheet's tag and how many times it plays.</summary>
    private static readonly (string Tag, int Veces)[] Ciclo =
        [("oculto", 4), ("sube", 1), ("abierto", 6), ("cierra", 1), ("baja", 1)];

    private const string TagAbierto = "abierto";
    private const string TagCierra = "cierra";
    private static readonly Vector2 Boca = new(-0.9f, 1.1f);

    private readonly SpriteSheet _hoja;
    private readonly PlantillasDeComida _comida;
    private readonly SoundClip _sonido;
    private readonly AnimatorDefinition _animacion;

    public PlantillaCocodrilo(RecursosDelJuego recursos, PlantillasDeComida comida)
    {
        _hoja = recursos.Hoja(Hoja);
        _comida = comida;
        _sonido = recursos.Sonido(ClipSonido);
        _animacion = new AnimatorDefinition(Clase).AddState(Estado, ClipDelCiclo(_hoja));
    }

    /// <summary>The one a map places, holding the ingredient its <see cref="PropiedadComida"/> property names.</summary>
    public SceneObject Desde(MapObject objeto) => Crear(PlantillasDeComida.IngredienteDe(objeto, PropiedadComida, ComidaPorDefecto));

    /// <summary>A crocodile guarding one ingredient; its origin is the middle of its pond's bottom edge.</summary>
    public SceneObject Crear(string ingrediente)
    {
        var raiz = new SceneObject(Clase);
        var dibujo = raiz.AddComponent(new SpriteRenderer());
        dibujo.Sheet = _hoja;
        dibujo.Frame = _hoja.Tag(Ciclo[0].Tag).From;
        raiz.AddComponent(new SoundSource()).Clip = _sonido;

        var padre = raiz.AddChild(new SceneObject(NombreComidaPadre));
        padre.LocalPosition = Boca;
        padre.SetActive(false);
        padre.AddChild(_comida.Crear(ingrediente));

        raiz.AddComponent(new CocdriloScript()).ComidaPadre = padre;
        raiz.AddComponent(new AnimationMachine()).Definition = _animacion;
        return raiz;
    }

    /// <summary>One looping clip through every stage, with the food shown as the jaws open and taken as they shut.</summary>
    public static Clip ClipDelCiclo(SpriteSheet hoja)
    {
        var pasos = new List<(int Frame, float Duracion, string Tag)>();
        foreach (var (tag, veces) in Ciclo)
            for (var vez = 0; vez < veces; vez++)
                foreach (var frame in hoja.Tag(tag).PlayOrder()) pasos.Add((frame, hoja.Frames[frame].DurationSeconds, tag));
        var total = 0d;
        foreach (var paso in pasos) total += paso.Duracion;
        var clip = new Clip(Estado, (float)total, loop: true);
        var tiempo = 0f;
        string? anterior = null;
        foreach (var (frame, duracion, tag) in pasos)
        {
            clip.Frame(tiempo, frame);
            if (tag != anterior && tag == TagAbierto) clip.Event(tiempo, nameof(CocdriloScript.ApareceComida));
            if (tag != anterior && tag == TagCierra) clip.Event(tiempo, nameof(CocdriloScript.DesapareceComida));
            anterior = tag;
            tiempo += duracion;
        }
        return clip;
    }
}
