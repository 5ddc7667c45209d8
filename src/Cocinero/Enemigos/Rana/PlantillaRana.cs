using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// Builds the frog (class "Rana"): a dynamic body that its jumps throw, a turn volume at its nose
/// for walls, its jump sound, the food it drops and its explosion. Place the object at its feet.
/// </summary>
public sealed class PlantillaRana
{
    public const string Clase = "Rana";
    public const string Hoja = "rana";
    public const string Comida = "Comida";
    public const string NombreExplosion = "ExploRana";

    // With this mass the jump impulses (8 up, 7 along) make a hop of about two units.
    private const float Masa = 2.5f;
    private const string IngredientePorDefecto = "Huevo";
    private const int DanoPorDefecto = 1;
    private const string SonidoSalto = "rana_salto";
    private const string SonidoGolpe = "rana_golpe";
    private const string SonidoMuerte = "rana_muerte";

    // Grippy feet: a landing frog stops instead of sliding on.
    private static readonly PhysicsMaterial Agarre = new() { Friction = 4f };

    private readonly RecursosDelJuego _recursos;
    private readonly SpriteSheet _hoja;
    private readonly AnimatorDefinition _animacion;
    private readonly PlantillasDeComida _comida;
    private readonly EfectosEnemigos _efectos;
    private readonly PlantillasDeSonido _sonidos;

    public PlantillaRana(RecursosDelJuego recursos, PlantillasDeComida comida)
    {
        _recursos = recursos;
        _hoja = recursos.Hoja(Hoja);
        _animacion = AnimacionRana.Crear(_hoja);
        _comida = comida;
        _efectos = new EfectosEnemigos(recursos);
        _sonidos = new PlantillasDeSonido(recursos.Sonido);
    }

    public void Registrar(TemplateRegistry registro) => registro.Register(Clase, Construir);

    public SceneObject Construir(MapObject objeto)
    {
        var rana = Crear(PlantillasDeComida.IngredienteDe(objeto, Comida, IngredientePorDefecto), objeto.GetIntOr("Dano", DanoPorDefecto));
        var script = rana.GetComponent<RanaScript>()!;
        script.Vida = objeto.GetIntOr(nameof(script.Vida), script.Vida);
        script.DireccionLeftRight = objeto.GetBoolOr(nameof(script.DireccionLeftRight), script.DireccionLeftRight);
        script.FuerzaUp = objeto.GetFloatOr(nameof(script.FuerzaUp), script.FuerzaUp);
        script.FuerzaDireccion = objeto.GetFloatOr(nameof(script.FuerzaDireccion), script.FuerzaDireccion);
        PiezasEnemigas.Orientar(rana, script.DireccionLeftRight);
        return rana;
    }

    /// <summary>A frog carrying that ingredient, with its defaults, outside any scene.</summary>
    public SceneObject Crear(string ingrediente, int dano)
    {
        var rana = new SceneObject(Clase);
        PiezasEnemigas.Cuerpo(rana, BodyType.Dynamic, Masa, new Vector2(0.7f, 0.55f), solido: true, Agarre);
        PiezasEnemigas.Animado(rana, _hoja, _animacion);
        rana.AddComponent(new SoundSource { Clip = _recursos.Sonido(SonidoSalto) });
        var script = rana.AddComponent<RanaScript>();
        script.HurtEnemy = PiezasEnemigas.Herida(rana, new Vector2(0f, 0.35f), new Vector2(0.8f, 0.6f));
        script.HurtPlayer = PiezasEnemigas.Contacto(rana, new Vector2(0f, 0.3f), new Vector2(0.6f, 0.45f), dano);
        // At the nose, above the feet: only a wall or a step turns the frog, never the floor it lands on.
        script.FlipNormal = PiezasEnemigas.Volumen(rana, PiezasEnemigas.FlipNormal, new Vector2(0.42f, 0.35f), new Vector2(0.12f, 0.3f), Capas.SentidoEnemigo);
        script.FlipNormal.AddComponent<EnemyRanaFlipNormal>().Enemy = rana;
        script.Comida = PiezasEnemigas.Guardado(rana, _comida.Crear(ingrediente), new Vector2(0f, 0.4f));
        script.ExploRana = PiezasEnemigas.Guardado(rana, _efectos.Crear(NombreExplosion, EfectosEnemigos.Explosion), new Vector2(0f, 0.35f));
        script.SonidoPunch = _sonidos.Crear(SonidoGolpe);
        script.SonidoDie = _sonidos.Crear(SonidoMuerte);
        return rana;
    }
}
