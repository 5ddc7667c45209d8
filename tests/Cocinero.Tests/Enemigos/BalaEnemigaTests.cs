/*
 * Fires enemy bullets in an arena and checks their flight, their end on ground or cook, the weapon
 * that shoots them and their reuse. Most tests go through Disparada, which loads the scene, spawns
 * a bullet from a fresh template and then gives it a direction; the weapon tests call Shoot
 * instead. The last test spawns twice from one template and compares a reused bullet with a new
 * one, frame by frame, through the text that Vista makes.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class BalaEnemigaTests
{
    private const float Frame = 1f / 60f;

    private static readonly EfectosEnemigos Efectos = new(ArenaDePrueba.Recursos);

    /// <summary>
    /// Each call builds a new template with damage 1 and a life of 3 s; the flight tests rely on
    /// the default speed of 3.5.
    /// </summary>
    private static SceneObject Plantilla(float velocidad = 3.5f) => PlantillaBalaEnemiga.Crear(Efectos, dano: 1, velocidad, vida: 3f);

    private static SceneObject Disparada(ArenaDePrueba arena, Vector2 desde, Vector2 direccion, Action<ArenaDePrueba>? mas = null)
    {
        // Ground and cook must be put before the scene loads, while the bullet is spawned into the
        // running scene.
        mas?.Invoke(arena);
        arena.Empezar();
        var bala = arena.Runtime.Spawn(Plantilla(), desde, null);
        // Set after spawning but before the next frame, so the bullet never moves without its
        // direction.
        bala.GetComponent<BulletEnemyScript>()!.direction = direccion;
        return bala;
    }

    /// <summary>
    /// Lengths from 0.1 to 40 show that the direction only steers and does not scale the speed.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(0.1f, 0f)]
    [InlineData(0f, -40f)]
    [InlineData(-1f, 1f)]
    public void Vuela_a_su_velocidad_sea_cual_sea_el_largo_de_la_direccion(float x, float y)
    {
        using var arena = new ArenaDePrueba();
        var bala = Disparada(arena, new Vector2(0f, 10f), new Vector2(x, y));
        arena.Avanzar(1f);
        var recorrido = bala.Position - new Vector2(0f, 10f);
        // One second at 3.5 covers 3.5 units; 0.08 is a little more than one frame of travel (3.5
        // / 60 = 0.058).
        Assert.InRange(recorrido.Length(), 3.5f - 0.08f, 3.5f + 0.08f);
        // The dot product of two unit vectors is 1 when they point the same way; the upper limit
        // only leaves room for rounding.
        Assert.InRange(Vector2.Dot(Vector2.Normalize(recorrido), Vector2.Normalize(new Vector2(x, y))), 0.999f, 1.001f);
    }

    [Fact]
    public void Sin_direccion_se_queda_donde_nacio_y_expira_a_los_3_s()
    {
        using var arena = new ArenaDePrueba();
        var bala = Disparada(arena, new Vector2(0f, 10f), Vector2.Zero);
        arena.Avanzar(2.9f);
        Assert.False(bala.IsDestroyed);
        // A zero vector has no direction to normalize, so exact equality also proves that no NaN
        // reached the position.
        Assert.Equal(new Vector2(0f, 10f), bala.Position);
        // 2.9 + 0.15 = 3.05 s, just past the life of 3 s.
        arena.Avanzar(0.15f);
        Assert.True(bala.IsDestroyed);
    }

    [Fact]
    public void En_el_suelo_termina_sin_dano_suelta_su_salpicadura_y_se_va_0_3_s_despues()
    {
        using var arena = new ArenaDePrueba();
        var bala = Disparada(arena, new Vector2(0f, 1f), -Vector2.UnitY, a => a.Suelo("Suelo", -5f, -1f, 5f, 0f));
        var dibujo = bala.GetComponent<SpriteRenderer>()!;
        // Hiding the sprite marks the landing; the object itself stays for another 0.3 s.
        arena.Hasta(() => !dibujo.Visible, limite: 1f);
        var script = bala.GetComponent<BulletEnemyScript>()!;
        Assert.Equal(0f, script.speed);
        Assert.False(bala.GetComponent<BoxVolume>()!.Enabled);
        var salpicadura = script.ExplocionEfecto!;
        // The splash is detached from the bullet, so it does not vanish together with it.
        Assert.Null(salpicadura.Parent);
        Assert.True(salpicadura.ActiveInHierarchy);
        var parada = bala.Position;
        // The two advances bracket the 0.3 s: two frames before it the bullet still exists, one
        // frame after it the bullet is gone.
        arena.Avanzar(0.3f - 2 * Frame);
        Assert.False(bala.IsDestroyed);
        Assert.Equal(parada, bala.Position);
        arena.Avanzar(3 * Frame);
        Assert.True(bala.IsDestroyed);
    }

    [Fact]
    public void Al_cocinero_le_quita_un_corazon_una_sola_vez()
    {
        CocineroDePrueba cocinero = null!;
        using var arena = new ArenaDePrueba();
        // Flies at the middle of the cook's 1.4 height and meets the body after about 1.7 units,
        // roughly half a second.
        var bala = Disparada(arena, new Vector2(-2f, 0.7f), Vector2.UnitX, a => cocinero = a.Cocinero(Vector2.Zero));
        arena.Avanzar(1f);
        Assert.Equal(new[] { 1 }, cocinero.Corazones);
        // A bullet takes hearts from the body and leaves the hurt volume alone, so the cook is not
        // charged twice for one hit.
        Assert.Empty(cocinero.Contactos);
        Assert.True(bala.IsDestroyed);
    }

    /// <summary>
    /// The sign alone decides: -0.01 already shoots left, while 0 counts as right.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1f)]
    [InlineData(-0.01f, -1f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    public void El_arma_dispara_a_la_izquierda_solo_con_escala_negativa(float escala, float lado)
    {
        using var arena = new ArenaDePrueba();
        var tirador = arena.Poner(new SceneObject("Tirador") { LocalScale = new Vector2(escala, 1f) }, new Vector2(0f, 10f));
        var punto = arena.Poner(new SceneObject("Punto"), new Vector2(1f, 10f));
        var arma = new SceneObject("Arma");
        var script = arma.AddComponent<EnemyWeaponScript>();
        script.bulletPrefab = Plantilla();
        script.shooter = tirador;
        script._firePoint = punto;
        script.shootSound = new PlantillasDeSonido(ArenaDePrueba.Recursos.Sonido).Crear("bala");
        // The two directions differ in their y as well, so a mirrored copy of one would not pass
        // for the other.
        script.DireccionLeft = new Vector2(-1f, 0.5f);
        script.DireccionRight = new Vector2(1f, 0.25f);
        arena.Poner(arma, Vector2.Zero);
        arena.Empezar();

        script.Shoot();
        var bala = arena.Escena.Find(PlantillaBalaEnemiga.Nombre)!;
        // No frame has run since Shoot, so the bullet is still exactly at the firing point.
        Assert.Equal(new Vector2(1f, 10f), bala.Position);
        Assert.Equal(lado < 0 ? script.DireccionLeft : script.DireccionRight, bala.GetComponent<BulletEnemyScript>()!.direction);
        Assert.Equal(new[] { "bala" }, arena.Audio.Played);
    }

    [Fact]
    public void Un_arma_sin_punto_de_disparo_no_dispara_nada()
    {
        using var arena = new ArenaDePrueba();
        var arma = new SceneObject("Arma");
        var script = arma.AddComponent<EnemyWeaponScript>();
        // Everything except the firing point is assigned, so its absence alone explains that there
        // is no bullet and no sound.
        script.bulletPrefab = Plantilla();
        script.shooter = arma;
        script.shootSound = new PlantillasDeSonido(ArenaDePrueba.Recursos.Sonido).Crear("bala");
        arena.Poner(arma, Vector2.Zero);
        arena.Empezar();
        script.Shoot();
        Assert.Null(arena.Escena.Find(PlantillaBalaEnemiga.Nombre));
        Assert.Empty(arena.Audio.Played);
    }

    /// <summary>What a player sees of a bullet and its splash, its place taken from where it was shot.</summary>
    private static string Vista(SceneObject bala, Vector2 desde)
    {
        var script = bala.Components.OfType<BulletEnemyScript>().Single();
        var salpicadura = script.ExplocionEfecto!;
        var maquina = salpicadura.Components.OfType<AnimationMachine>().Single();
        var caja = bala.Components.OfType<BoxVolume>().Single().Enabled;
        var visible = bala.Components.OfType<SpriteRenderer>().Single().Visible;
        // Joining the whole state into one text lets a single comparison cover it and shows which
        // part differs. The splash gives four values: alive, active, still a child of the bullet,
        // and its place.
        return FormattableString.Invariant(
            $"viva={bala.IsAlive} en={Lugar(bala.Position - desde)} velocidad={script.speed} visible={visible} caja={caja} salpicadura={salpicadura.IsAlive}/{salpicadura.ActiveInHierarchy}/{salpicadura.Parent == bala}/{Lugar(salpicadura.Position - desde)} anima={maquina.CurrentStateName}:{maquina.NormalizedTime:F3}");
    }

    // Bullets shot at other places land a rounding error apart.
    private static string Lugar(Vector2 v) => FormattableString.Invariant($"{v.X:F3},{v.Y:F3}");

    [Fact]
    public void Una_bala_gastada_vuelve_a_dispararse_y_vuela_golpea_y_salpica_como_una_nueva()
    {
        CocineroDePrueba primero = null!, segundo = null!;
        using var arena = new ArenaDePrueba();
        arena.Suelo("Suelo", -20f, -1f, 20f, 0f);
        primero = arena.Cocinero(Vector2.Zero);
        // Stands beyond the end of the floor, far enough from the first cook for each bullet to
        // meet only its own.
        segundo = arena.Cocinero(new Vector2(30f, 0f));
        arena.Empezar();
        var plantilla = Plantilla();

        // Its first life ends on the ground before its three seconds are up, the splash after it.
        var gastada = arena.Runtime.Spawn(plantilla, new Vector2(-10f, 1f), null);
        gastada.GetComponent<BulletEnemyScript>()!.direction = -Vector2.UnitY;
        // The fall of one unit takes under 0.3 s and the bullet leaves 0.3 s later, so 1.5 s also
        // covers the splash.
        arena.Avanzar(1.5f);
        Assert.True(gastada.IsDestroyed);

        // Both bullets start 6 units to the left of their cook and 0.7 high, so their flights
        // match once the start is subtracted.
        var desdeReusada = new Vector2(-6f, 0.7f);
        var desdeNueva = new Vector2(24f, 0.7f);
        var reusada = arena.Runtime.Spawn(plantilla, desdeReusada, null);
        reusada.GetComponent<BulletEnemyScript>()!.direction = Vector2.UnitX;
        var nueva = arena.Runtime.Spawn(plantilla, desdeNueva, null);
        nueva.GetComponent<BulletEnemyScript>()!.direction = Vector2.UnitX;
        // The comparison means something only if the first spawn returned the spent object and the
        // second did not; two new bullets would match without proving anything about reuse.
        Assert.Same(gastada, reusada);
        Assert.NotSame(nueva, reusada);

        // 150 frames are 2.5 s: the cook is reached after about 1.6 s, which leaves time to
        // compare the hit and the splash too.
        for (var i = 0; i < 150; i++)
        {
            // Compared before each frame runs, so the state right after spawning is covered as
            // well.
            Assert.Equal(Vista(nueva, desdeNueva), Vista(reusada, desdeReusada));
            arena.Runtime.Frame(Frame);
        }
        Assert.Equal(new[] { 1 }, primero.Corazones);
        Assert.Equal(new[] { 1 }, segundo.Corazones);
        Assert.True(reusada.IsDestroyed);
    }
}
