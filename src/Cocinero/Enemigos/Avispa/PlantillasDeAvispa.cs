/*
 * Assembles a complete wasp as a tree of scene objects: a body with its controller, and children
 * for hurting, contact, turning, range, gun and coins, wired to each other by direct references.
 * Crear builds that tree from a variant's numbers alone; Desde calls it first, then overwrites the
 * component fields with the map object's properties and finally orients the wasp. Coin count, coin
 * value and contact damage go in as arguments instead, because Crear uses them up while building.
 * One instance keeps the effects, sounds and animation definitions that its wasps draw on.
 */
using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// Builds the wasps a map places, one class per variant (striker, shooter, lunger, the mixed ones
/// and the boss). Every value the wasp's components take from the scene is a map property of the
/// placed object, with the variant's value as default. Place the object at the wasp's feet.
/// </summary>
public sealed class PlantillasDeAvispa
{
    public const string Rango = "DetectionBoxes";
    public const string Giro = "EnemyFlipDetection";
    public const string NombreArma = "Arma";
    public const string PuntoDeDisparo = "FirePoint";
    public const string NombreMonedas = "Coins";

    private const float Masa = 0.5f;
    private const int DanoPorDefecto = 1;
    private const float VelocidadBala = 3.5f;
    private const float VidaBala = 3f;
    private const string SonidoGolpe = "avispa_golpe";
    private const string SonidoMuerte = "avispa_muerte";
    private const string SonidoBala = "bala";

    /// <summary>
    /// One static material goes to each wasp body, so changing it at run time would reach more than
    /// one wasp.
    /// </summary>
    private static readonly PhysicsMaterial Agarre = new() { Friction = 1f };

    private readonly RecursosDelJuego _recursos;
    private readonly EfectosEnemigos _efectos;
    private readonly PlantillasDeSonido _sonidos;
    /// <summary>
    /// Keyed by sheet and size together; see Animacion.
    /// </summary>
    private readonly Dictionary<string, AnimatorDefinition> _animaciones = new(StringComparer.Ordinal);

    public PlantillasDeAvispa(RecursosDelJuego recursos)
    {
        _recursos = recursos;
        _efectos = new EfectosEnemigos(recursos);
        _sonidos = recursos.PlantillasDeSonido;
    }

    /// <summary>A wasp of that variant with the placed object's properties applied.</summary>
    public SceneObject Desde(VarianteAvispa variante, MapObject objeto)
    {
        // Dano sets only the contact damage; the bullet starts from DanoPorDefecto and has its own
        // DanoBala property below.
        var avispa = Crear(variante, objeto.GetIntOr("Monedas", variante.Monedas), objeto.GetIntOr("ValorMoneda", PlantillaMoneda.CantidadPorDefecto),
            objeto.GetIntOr("Dano", DanoPorDefecto));
        var control = avispa.GetComponent<EnemyControllerScript>()!;
        // The property keys come from nameof, so renaming one of these fields also renames the map
        // property, and maps using the old name would silently fall back to the default.
        control.Vida = objeto.GetFloatOr(nameof(control.Vida), control.Vida);
        control.Velocidad = objeto.GetFloatOr(nameof(control.Velocidad), control.Velocidad);
        control.DireccionLeftRight = objeto.GetBoolOr(nameof(control.DireccionLeftRight), control.DireccionLeftRight);
        var rango = control.DetectionBoxes.GetComponent<EnemyDetectionBoxScript>()!;
        rango.TiempoParaAtacar = objeto.GetFloatOr(nameof(rango.TiempoParaAtacar), rango.TiempoParaAtacar);
        // Starting as true makes the first attack wait TiempoParaAtacar; the range clears it when
        // the cook leaves, so it only affects the first visit.
        rango.PrimerAtaque = objeto.GetBoolOr(nameof(rango.PrimerAtaque), rango.PrimerAtaque);
        rango.EsJefe = objeto.GetBoolOr(nameof(rango.EsJefe), rango.EsJefe);
        // The three attack switches are independent despite their names: the range tests each in
        // turn, so a wasp with two set makes both attacks in one go.
        rango.SoloAtaqueSimple = objeto.GetBoolOr(nameof(rango.SoloAtaqueSimple), rango.SoloAtaqueSimple);
        rango.SoloDispara = objeto.GetBoolOr(nameof(rango.SoloDispara), rango.SoloDispara);
        rango.ImpulsoAdelante = objeto.GetBoolOr(nameof(rango.ImpulsoAdelante), rango.ImpulsoAdelante);
        rango.directionParaMandar1Left = Vector(objeto, nameof(rango.directionParaMandar1Left), rango.directionParaMandar1Left);
        rango.directionParaMandar2Left = Vector(objeto, nameof(rango.directionParaMandar2Left), rango.directionParaMandar2Left);
        rango.directionParaMandar1Right = Vector(objeto, nameof(rango.directionParaMandar1Right), rango.directionParaMandar1Right);
        rango.directionParaMandar2Right = Vector(objeto, nameof(rango.directionParaMandar2Right), rango.directionParaMandar2Right);
        // Relies on Crear giving a gun and bullet even to wasps that don't shoot, which also lets
        // a map turn on SoloDispara for any variant.
        var bala = rango.Arma!.GetComponent<EnemyWeaponScript>()!.bulletPrefab!.GetComponent<BulletEnemyScript>()!;
        bala.Damage = objeto.GetIntOr("DanoBala", bala.Damage);
        bala.speed = objeto.GetFloatOr("VelocidadBala", bala.speed);
        bala.livingTime = objeto.GetFloatOr("VidaBala", bala.livingTime);
        // Comes after the heading is read. The controller only mirrors the wasp while it moves, so
        // one held from the start would otherwise keep the unmirrored pose.
        PiezasEnemigas.Orientar(avispa, control.DireccionLeftRight);
        return avispa;
    }

    /// <summary>A wasp of that variant with its defaults, outside any scene.</summary>
    public SceneObject Crear(VarianteAvispa variante, int monedas, int valorMoneda, int dano)
    {
        // Multiplies each size and offset below, but not the mass, speeds or bullet values.
        var t = variante.Tamano;
        var avispa = new SceneObject(variante.Clase);
        PiezasEnemigas.Cuerpo(avispa, BodyType.Dynamic, Masa, new Vector2(0.5f, 1f) * t, solido: true, Agarre);
        PiezasEnemigas.Animado(avispa, _recursos.Hoja(variante.Hoja), Animacion(variante));

        var control = avispa.AddComponent(new EnemyControllerScript());
        control.Vida = variante.Vida;
        control.Velocidad = variante.Velocidad;
        control.HurtEnemy = PiezasEnemigas.Herida(avispa, new Vector2(0f, 0.65f) * t, new Vector2(0.9f, 0.7f) * t);
        // Uses the same scaled rest point as the clips, which move this volume from time 0;
        // changing one alone would make it jump when the animation starts.
        control.HurtPlayer = PiezasEnemigas.Contacto(avispa, AnimacionAvispa.ContactoEnReposo * t, new Vector2(0.6f, 0.45f) * t, dano);
        // Offsets assume a wasp facing right, so this box lies behind it, from -2.0 to -0.4 at
        // size 1, and the FlipNormal box just ahead; the mirrored scale swaps them when it heads
        // left.
        control.EnemyFlipDetection = PiezasEnemigas.Volumen(avispa, Giro, new Vector2(-1.2f, 0.75f) * t, new Vector2(1.6f, 1.5f) * t, Capas.SentidoEnemigo);
        control.EnemyFlipDetection.AddComponent(new EnemyFlipDetectionScript()).Enemy = avispa;

        control.FlipNormal = PiezasEnemigas.Volumen(avispa, PiezasEnemigas.FlipNormal, new Vector2(0.4f, 0.75f) * t, new Vector2(0.15f, 0.5f) * t, Capas.SentidoEnemigo);
        var borde = control.FlipNormal.AddComponent(new EnemyFlipNormal());
        borde.Enemy = avispa;
        borde.EnemyFlipDetection = control.EnemyFlipDetection;

        var arma = avispa.AddChild(new SceneObject(NombreArma));
        var puntoDeDisparo = arma.AddChild(new SceneObject(PuntoDeDisparo));
        puntoDeDisparo.LocalPosition = new Vector2(0.45f, 0.45f) * t;
        var pistola = arma.AddComponent(new EnemyWeaponScript());
        pistola.bulletPrefab = PlantillaBalaEnemiga.Crear(_efectos, DanoPorDefecto, VelocidadBala, VidaBala);
        pistola.shooter = avispa;
        pistola.shootSound = _sonidos.Crear(SonidoBala);
        pistola._firePoint = puntoDeDisparo;

        // Half the reach is added to the centre so the near edge stays at 0.2 whatever the reach:
        // Alcance 1 covers 0.2 to 1.2, and the boss, with 5 at size 1.5, covers 0.3 to 7.8.
        control.DetectionBoxes = PiezasEnemigas.Volumen(avispa, Rango, new Vector2(0.2f + variante.Alcance / 2f, 0.75f) * t, new Vector2(variante.Alcance, 1.5f) * t, Capas.SentidoEnemigo);
        var rango = control.DetectionBoxes.AddComponent(new EnemyDetectionBoxScript());
        rango.Enemy = avispa;
        rango.Arma = arma;
        rango.TiempoParaAtacar = variante.TiempoParaAtacar;
        rango.EsJefe = variante.EsJefe;
        rango.SoloAtaqueSimple = variante.Pica;
        rango.SoloDispara = variante.Dispara;
        rango.ImpulsoAdelante = variante.Embiste;

        // Created even with no coins, since the death always activates and detaches this object.
        control.Coins = PiezasEnemigas.Guardado(avispa, new SceneObject(NombreMonedas), new Vector2(0f, 0.7f) * t);
        for (var i = 0; i < monedas; i++) control.Coins.AddChild(PlantillaMoneda.Crear(_recursos, valorMoneda, cae: true));
        control.SonidoPunch = _sonidos.Crear(SonidoGolpe);
        control.SonidoDie = _sonidos.Crear(SonidoMuerte);
        return avispa;
    }

    private AnimatorDefinition Animacion(VarianteAvispa variante)
    {
        var clave = variante.Hoja + "@" + variante.Tamano.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!_animaciones.TryGetValue(clave, out var definicion))
        {
            definicion = AnimacionAvispa.Crear(_recursos.Hoja(variante.Hoja), variante.Tamano);
            _animaciones[clave] = definicion;
        }
        return definicion;
    }

    /// <summary>A vector as two number properties, NAME.x and NAME.y; either may be left out.</summary>
    private static Vector2 Vector(MapObject objeto, string nombre, Vector2 porDefecto) =>
        new(objeto.GetFloatOr(nombre + ".x", porDefecto.X), objeto.GetFloatOr(nombre + ".y", porDefecto.Y));
}
