using System.Numerics;
using Motor.Audio;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// Builds the frog (class "Rana"): a dynamic body that its jumps throw, a turn volume at its nose
/// for walls, its jump sound, the food it drops and its explosion. Place the object at its feet.
/// </summary>
public sealed class PlantillaRana : PlantillaDeEnemigo
{
    public const string Clase = "Rana";
    public const string Hoja = "rana";
    public const string NombreExplosion = "ExploRana";

    // With this mass the jump impulses (8 up, 7 along) make a hop of about two units.
    private const float Masa = 2.5f;
    public const string IngredientePorDefecto = Ingredientes.Huevo;
    private const string SonidoSalto = "rana_salto";
    private const string SonidoGolpe = "rana_golpe";
    private const string SonidoMuerte = "rana_muerte";

    // Grippy feet: a landing frog stops instead of sliding on.
    private static readonly PhysicsMaterial Agarre = new() { Friction = 4f };

    public PlantillaRana(RecursosDelJuego recursos, PlantillasDeComida comida)
        : base(recursos, comida, Clase, Hoja, AnimacionRana.Crear, IngredientePorDefecto)
    {
    }

    public override SceneObject Crear(string ingrediente, int dano)
    {
        var rana = new SceneObject(Clase);
        PiezasEnemigas.Cuerpo(rana, BodyType.Dynamic, Masa, new Vector2(0.7f, 0.55f), solido: true, Agarre);
        PiezasEnemigas.Animado(rana, Sprites, Animacion);
        rana.AddComponent(new SoundSource { Clip = Clip(SonidoSalto) });
        var script = rana.AddComponent(new RanaScript());
        script.HurtEnemy = PiezasEnemigas.Herida(rana, new Vector2(0f, 0.35f), new Vector2(0.8f, 0.6f));
        script.HurtPlayer = PiezasEnemigas.Contacto(rana, new Vector2(0f, 0.3f), new Vector2(0.6f, 0.45f), dano);
        // At the nose, above the feet: only a wall or a step turns the frog, never the floor it lands on.
        script.FlipNormal = PiezasEnemigas.Volumen(rana, PiezasEnemigas.FlipNormal, new Vector2(0.42f, 0.35f), new Vector2(0.12f, 0.3f), Capas.SentidoEnemigo);
        script.FlipNormal.AddComponent(new EnemyRanaFlipNormal()).Enemy = rana;
        script.Comida = ComidaGuardada(rana, ingrediente, new Vector2(0f, 0.4f));
        script.ExploRana = ExplosionGuardada(rana, NombreExplosion, EfectosEnemigos.Explosion, new Vector2(0f, 0.35f));
        script.SonidoPunch = Sonido(SonidoGolpe);
        script.SonidoDie = Sonido(SonidoMuerte);
        return rana;
    }

    protected override void Leer(SceneObject rana, MapObject objeto)
    {
        var script = rana.GetComponent<RanaScript>()!;
        script.Vida = objeto.GetIntOr(nameof(script.Vida), script.Vida);
        script.DireccionLeftRight = objeto.GetBoolOr(nameof(script.DireccionLeftRight), script.DireccionLeftRight);
        script.FuerzaUp = objeto.GetFloatOr(nameof(script.FuerzaUp), script.FuerzaUp);
        script.FuerzaDireccion = objeto.GetFloatOr(nameof(script.FuerzaDireccion), script.FuerzaDireccion);
    }
}
