using System.Numerics;
using Motor.Audio;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// Builds the yak (class "Yak"): a heavy dynamic body moved by position, the detection object
/// with its ray at head height, the turn volume at its horns, the looped gallop, the food it drops
/// and its explosion. Place the object at its feet, on flat ground between two walls.
/// </summary>
public sealed class PlantillaYak : PlantillaDeEnemigo
{
    public const string Clase = "Yak";
    public const string Hoja = "yak";
    public const string NombreDeteccion = "DetectionBox";
    public const string NombreRayo = "Rayo";
    public const string NombreGalope = "SonidoCaminar";
    public const string NombreExplosion = "ExploYak";

    private const float Masa = 4f;
    public const string IngredientePorDefecto = Ingredientes.Queso;
    private const float DistanciaPorDefecto = 7f;
    private const string SonidoGolpe = "yak_golpe";
    private const string SonidoMuerte = "yak_muerte";
    private const string SonidoAlerta = "yak_alerta";
    private const string SonidoGalope = "yak_corre";

    /// <summary>What the ray sees by default: the ground (walls hide the cook) and the cook's body.</summary>
    public const uint CapasDelRayo = (1u << Capas.Suelo) | (1u << Capas.Jugador);

    public PlantillaYak(RecursosDelJuego recursos, PlantillasDeComida comida)
        : base(recursos, comida, Clase, Hoja, AnimacionYak.Crear, IngredientePorDefecto)
    {
    }

    public override SceneObject Crear(string ingrediente, int dano)
    {
        var yak = new SceneObject(Clase);
        PiezasEnemigas.Cuerpo(yak, BodyType.Dynamic, Masa, new Vector2(1.5f, 1.2f), solido: true);
        PiezasEnemigas.Animado(yak, Sprites, Animacion);
        var script = yak.AddComponent(new YakScript());
        script.HurtEnemy = PiezasEnemigas.Herida(yak, new Vector2(0f, 0.7f), new Vector2(1.6f, 1.2f));
        script.HurtPlayer = PiezasEnemigas.Contacto(yak, new Vector2(0.1f, 0.6f), new Vector2(1.4f, 1f), dano);

        script.DetectionBox = yak.AddChild(new SceneObject(NombreDeteccion));
        var rayo = script.DetectionBox.AddChild(new SceneObject(NombreRayo));
        rayo.LocalPosition = new Vector2(0.7f, 0.9f);
        var ojos = script.DetectionBox.AddComponent(new YakDetectionScript());
        ojos.Enemy = yak;
        ojos.Rayo = rayo;
        ojos.Layer = CapasDelRayo;
        ojos.DistanciaRayo = DistanciaPorDefecto;

        // At the horns, above the hooves: only a wall ends the charge.
        script.FlipNormal = PiezasEnemigas.Volumen(yak, PiezasEnemigas.FlipNormal, new Vector2(0.95f, 0.8f), new Vector2(0.15f, 0.6f), Capas.SentidoEnemigo);
        var giro = script.FlipNormal.AddComponent(new FlipYakNormal());
        giro.Enemy = yak;
        giro.DetectionBox = script.DetectionBox;

        script.SonidoCaminar = yak.AddChild(new SceneObject(NombreGalope));
        script.SonidoCaminar.AddComponent(new SoundSource { Clip = Clip(SonidoGalope), Loop = true, PlayOnCreate = true });
        script.SonidoCaminar.SetActive(false);

        script.Comida = ComidaGuardada(yak, ingrediente, new Vector2(0f, 0.8f));
        script.ExploYak = ExplosionGuardada(yak, NombreExplosion, EfectosEnemigos.ExplosionGrande, new Vector2(0f, 0.7f));
        script.SonidoPunch = Sonido(SonidoGolpe);
        script.SonidoDie = Sonido(SonidoMuerte);
        script.SonidoAlerta = Sonido(SonidoAlerta);
        return yak;
    }

    protected override void Leer(SceneObject yak, MapObject objeto)
    {
        var script = yak.GetComponent<YakScript>()!;
        script.Vida = objeto.GetIntOr(nameof(script.Vida), script.Vida);
        script.Velocidad = objeto.GetFloatOr(nameof(script.Velocidad), script.Velocidad);
        script.DireccionLeftRight = objeto.GetBoolOr(nameof(script.DireccionLeftRight), script.DireccionLeftRight);
        script.Quieto = objeto.GetBoolOr(nameof(script.Quieto), script.Quieto);
        var ojos = script.DetectionBox!.GetComponent<YakDetectionScript>()!;
        ojos.RayoLeftRight = objeto.GetBoolOr(nameof(ojos.RayoLeftRight), script.DireccionLeftRight);
        ojos.DistanciaRayo = objeto.GetFloatOr(nameof(ojos.DistanciaRayo), ojos.DistanciaRayo);
        ojos.Layer = (uint)objeto.GetIntOr(nameof(ojos.Layer), (int)ojos.Layer);
    }
}
