using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The cook's template (map class "Cocinero", placed at the feet). A dynamic body of 1 kg at
/// three times gravity: a jump impulse of 14 lifts him about 3.3 units (three tiles and a bit) in
/// under half a second, and brings him down as briskly. His body, hurt volume and detection volume
/// carry tag Player, each on its own layer; the hammer's volume lives only during the swing. None of
/// his volumes is on a ground layer, since the ground test starts inside his own box.
/// </summary>
public static class PlantillaCocinero
{
    public const string Clase = "Cocinero";
    public const string PropiedadSpeed = "speed";
    public const string PropiedadJumpForce = "JumpForce";
    public const string PropiedadVida = "Vida";
    public const string PropiedadGroundLayer = "GroundLayer";
    public const float SpeedPorDefecto = PlayerController.VelocidadNormal;
    public const float JumpForcePorDefecto = 14f;
    public const int VidaPorDefecto = PlayerController.VidaMaxima;
    public const int GroundLayerPorDefecto = 1 << Capas.Suelo;

    public const string NombreRopa = "RopaColor";
    public const string NombreMazo = "Mazo";
    public const string NombreHurt = "HurtPlayer";
    public const string NombreDeteccion = "DeteccionBox";
    public const string NombreFirePoint = "FirePointPaila";
    public const string NombreSonidoCaminar = "SonidoCaminar";
    public const string NombreExplosion = "ExploDeath";

    public const float Masa = 1f;
    public const float EscalaDeGravedad = 3f;
    public static readonly Vector2 TamanoCuerpo = new(0.55f, 1.25f);
    private static readonly Vector2 TamanoHurt = new(0.5f, 1.15f);
    private static readonly Vector2 TamanoMazo = new(0.75f, 0.9f);
    private static readonly Vector2 CentroMazo = new(0.62f, 0.45f);
    public static readonly Vector2 PuntoDeLanzamiento = new(0.85f, 1.6f);
    private const int DanoDelMazo = 1;
    private const float VolumenPasos = 0.5f;
    private const string HojaExplosion = "explosion_cocinero";

    /// <summary>Without friction the cook never sticks to a wall he runs into; dying drops it for the default.</summary>
    private static readonly PhysicsMaterial SinFriccion = new() { Friction = 0f };

    /// <summary>The cook a map places; unless the map says otherwise, his ground is whatever layers the map's own ground is on.</summary>
    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) =>
        Crear(recursos,
            mapa.GetFloatOr(PropiedadSpeed, SpeedPorDefecto),
            mapa.GetFloatOr(PropiedadJumpForce, JumpForcePorDefecto),
            mapa.GetIntOr(PropiedadVida, VidaPorDefecto),
            (uint)mapa.GetIntOr(PropiedadGroundLayer, (int)SueloDelMapa(mapa.Map)));

    /// <summary>The ground layer (where a resting pan is) and the physics layer of every solid tile layer of the map.</summary>
    public static uint SueloDelMapa(TiledMap mapa) =>
        mapa.Layers.OfType<TiledMapTileLayer>().Where(capa => capa.IsSolid)
            .Aggregate((uint)GroundLayerPorDefecto, (mascara, capa) => mascara | 1u << capa.Properties.GetIntOr(GroundMerger.PhysicsLayerProperty, 0));

    public static SceneObject Crear(RecursosDelJuego recursos, float speed = SpeedPorDefecto, float jumpForce = JumpForcePorDefecto,
        int vida = VidaPorDefecto, uint groundLayer = GroundLayerPorDefecto)
    {
        var hoja = recursos.Hoja(AnimacionesDelCocinero.Hoja);
        var sonidos = recursos.PlantillasDeSonido;
        var cocinero = new SceneObject(Clase) { Tag = Etiquetas.Player, Layer = Capas.Jugador };
        var primero = hoja.Tag("quieto").From;
        cocinero.AddComponent(new SpriteRenderer { Sheet = hoja, Frame = primero, SortingLayer = SortingLayers.Characters });
        cocinero.AddComponent(new AnimationMachine { Definition = AnimacionesDelCocinero.Crear(hoja) });
        cocinero.AddComponent(new Body
        {
            Type = BodyType.Dynamic, Mass = Masa, GravityScale = EscalaDeGravedad, FixedRotation = true, Material = SinFriccion,
        });
        cocinero.AddComponent(new BoxVolume { Size = TamanoCuerpo, Offset = new Vector2(0f, TamanoCuerpo.Y / 2f) });

        var ropa = Hijo(cocinero, NombreRopa, Capas.Jugador);
        ropa.AddComponent(new SpriteRenderer
        {
            Sheet = hoja, Frame = hoja.Tag("quieto" + ClipDelCocinero.SufijoRopa).From, SortingLayer = SortingLayers.Characters, Order = 1,
        });
        var hurt = Hijo(cocinero, NombreHurt, Capas.CajaDanoJugador, Etiquetas.Player);
        hurt.AddComponent(new BoxVolume { Size = TamanoHurt, Offset = new Vector2(0f, TamanoHurt.Y / 2f), IsTrigger = true });
        hurt.AddComponent(new PlayerHurtBox()).Player = cocinero;
        var deteccion = Hijo(cocinero, NombreDeteccion, Capas.DeteccionJugador, Etiquetas.Player);
        deteccion.AddComponent(new BoxVolume { Size = TamanoCuerpo, Offset = new Vector2(0f, TamanoCuerpo.Y / 2f), IsTrigger = true });
        var mazo = Hijo(cocinero, NombreMazo, Capas.Jugador);
        mazo.LocalPosition = CentroMazo;
        mazo.AddComponent(new BoxVolume { Size = TamanoMazo, IsTrigger = true }).Enabled = false;
        mazo.AddComponent(new PlayerHitBox()).Dano = DanoDelMazo;
        var lanzamiento = Hijo(cocinero, NombreFirePoint, Capas.Jugador);
        lanzamiento.LocalPosition = PuntoDeLanzamiento;
        var pasos = Hijo(cocinero, NombreSonidoCaminar, Capas.Jugador);
        pasos.AddComponent(new SoundSource { Clip = recursos.Sonido("pasos"), Loop = true, PlayOnCreate = true, Volume = VolumenPasos });
        pasos.SetActive(false);
        var explosion = Hijo(cocinero, NombreExplosion, Capas.Jugador);
        var hojaExplosion = recursos.Hoja(HojaExplosion);
        explosion.AddComponent(new SpriteRenderer
        {
            Sheet = hojaExplosion, Frame = hojaExplosion.Tag("explota").From, SortingLayer = SortingLayers.Effects,
        });
        explosion.AddComponent(new AnimationMachine
        {
            Definition = new AnimatorDefinition(NombreExplosion).AddState("Explota", Clip.FromTag(hojaExplosion, "explota", loop: false)),
        });
        explosion.SetActive(false);

        cocinero.AddComponent(new PlayerSkins()).RopaColor = ropa;
        var controlador = cocinero.AddComponent(new PlayerController());
        cocinero.AddComponent(new PolvoAlAterrizar());
        controlador.GroundLayer = groundLayer;
        controlador.Vida = vida;
        controlador.speed = speed;
        controlador.JumpForce = jumpForce;
        controlador.DeteccionBox = deteccion;
        controlador.HurtPlayer = hurt;
        controlador.FirePointPaila = lanzamiento;
        controlador.ObjetoParaLanzar = PlantillaPaila.Crear(recursos);
        controlador.RopaColor = ropa;
        controlador.SonidoSalto = sonidos.Crear("salto");
        controlador.SonidoSalto2 = sonidos.Crear("salto2");
        controlador.SonidoMazo = sonidos.Crear("mazo");
        controlador.SonidoHurt = sonidos.Crear("dano_jugador");
        controlador.SonidoCaminar = pasos;
        controlador.ExploDeath = explosion;
        return cocinero;
    }

    private static SceneObject Hijo(SceneObject padre, string nombre, int capa, string etiqueta = Etiquetas.Untagged) =>
        padre.AddChild(new SceneObject(nombre) { Layer = capa, Tag = etiqueta });
}
