using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Content;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The parts the frog's and the yak's templates share: their sheet and animation, the food they
/// drop and their explosion, their sounds, and a map object's food and contact damage.
/// </summary>
public abstract class PlantillaDeEnemigo
{
    public const string Comida = "Comida";

    private const string PropiedadDano = "Dano";
    private const int DanoPorDefecto = 1;

    private readonly string _clase;
    private readonly string _ingredientePorDefecto;
    private readonly RecursosDelJuego _recursos;
    private readonly PlantillasDeComida _comida;
    private readonly EfectosEnemigos _efectos;
    private readonly PlantillasDeSonido _sonidos;

    protected PlantillaDeEnemigo(RecursosDelJuego recursos, PlantillasDeComida comida, string clase, string hoja,
        Func<SpriteSheet, AnimatorDefinition> animacion, string ingredientePorDefecto)
    {
        _clase = clase;
        _ingredientePorDefecto = ingredientePorDefecto;
        _recursos = recursos;
        Sprites = recursos.Hoja(hoja);
        Animacion = animacion(Sprites);
        _comida = comida;
        _efectos = new EfectosEnemigos(recursos);
        _sonidos = recursos.PlantillasDeSonido;
    }

    protected SpriteSheet Sprites { get; }

    protected AnimatorDefinition Animacion { get; }

    /// <summary>The enemy a map places, with the placed object's food, damage and own properties.</summary>
    public SceneObject Desde(MapObject objeto)
    {
        var enemigo = Crear(PlantillasDeComida.IngredienteDe(objeto, Comida, _ingredientePorDefecto), objeto.GetIntOr(PropiedadDano, DanoPorDefecto));
        Leer(enemigo, objeto);
        PiezasEnemigas.Orientar(enemigo, enemigo.GetComponent<ControlDeEnemigo>()!.DireccionLeftRight);
        return enemigo;
    }

    /// <summary>An enemy carrying that ingredient, with its defaults, outside any scene.</summary>
    public abstract SceneObject Crear(string ingrediente, int dano);

    /// <summary>Takes the map object's own properties over the defaults.</summary>
    protected abstract void Leer(SceneObject enemigo, MapObject objeto);

    /// <summary>The food the enemy drops, held inactive at <paramref name="centro"/>.</summary>
    protected SceneObject ComidaGuardada(SceneObject enemigo, string ingrediente, Vector2 centro) =>
        PiezasEnemigas.Guardado(enemigo, _comida.Crear(ingrediente), centro);

    /// <summary>The death explosion playing that effect, held inactive at <paramref name="centro"/>.</summary>
    protected SceneObject ExplosionGuardada(SceneObject enemigo, string nombre, string efecto, Vector2 centro) =>
        PiezasEnemigas.Guardado(enemigo, _efectos.Crear(nombre, efecto), centro);

    protected SceneObject Sonido(string nombre) => _sonidos.Crear(nombre);

    protected SoundClip Clip(string nombre) => _recursos.Sonido(nombre);
}
