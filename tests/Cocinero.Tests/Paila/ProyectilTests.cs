/*
 * Checks the cook's bullet from launch to removal: its speed, what makes it burst, how long it can
 * still hurt, and its end when it hits nothing. Disparar spawns it directly from its template,
 * leaving out the cook's own shooting, and the tests then place enemies or ground in its way. A
 * speed of 0 marks a bullet that has burst; its object remains for a moment afterwards.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class ProyectilTests
{
    private static readonly Vector2 Lejos = new(40f, 5f);

    private static PlayerBullet Disparar(PistaDelCocinero pista, Vector2 direccion, Vector2 desde)
    {
        var plantilla = PlantillaPlayerBullet.Crear(PistaDelCocinero.Recursos);
        var bala = pista.Escena.Runtime.Spawn(plantilla, desde, null).GetComponent<PlayerBullet>()!;
        // Set after spawning but before another frame runs, so the flight checked later follows
        // this direction.
        bala.direction = direccion;
        return bala;
    }

    /// <summary>
    /// Only the direction counts, not its length: (3, 4) becomes (0.6, 0.8) times the speed. The
    /// last row is shorter than the 0.00001 limit and has to stand still like zero.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f)]
    [InlineData(0.1f, 0f)]
    [InlineData(-20f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.000005f, 0f)]
    public void Vuela_recto_a_su_velocidad_sea_cual_sea_el_largo_de_la_direccion(float x, float y)
    {
        using var pista = new PistaDelCocinero();
        var direccion = new Vector2(x, y);
        var bala = Disparar(pista, direccion, Lejos);

        pista.Avanzar(0.5f);

        // The zero case is kept apart because normalizing a zero vector gives NaN.
        var esperada = direccion.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(direccion) * PlantillaPlayerBullet.Velocidad;
        var cuerpo = bala.GetComponent<Body>()!;
        Assert.Equal(esperada.X, cuerpo.Velocity.X, 3);
        Assert.Equal(esperada.Y, cuerpo.Velocity.Y, 3);
        Assert.Equal(Lejos.X + esperada.X * 0.5f, bala.Position.X, 1);
        Assert.Equal(Lejos.Y + esperada.Y * 0.5f, bala.Position.Y, 1);
    }

    [Fact]
    public void Tras_estallar_su_volumen_sigue_vivo_dos_decimas_y_hiere_a_otro_enemigo()
    {
        using var pista = new PistaDelCocinero();
        // The enemy is 0.4 wide and centred one unit ahead, so the bullet meets its near side
        // after 0.8 units.
        var primero = pista.Enemigo(Lejos + new Vector2(1f, 0f), new Vector2(0.4f, 2f));
        var bala = Disparar(pista, new Vector2(1f, 0f), Lejos);
        var caja = bala.GetComponent<BoxVolume>()!;

        pista.Avanzar(0.15f);
        Assert.Equal(new[] { PlantillaPlayerBullet.Dano }, primero.Danos);
        Assert.Equal(0f, bala.speed);
        Assert.False(bala.GetComponent<SpriteRenderer>()!.Visible);
        Assert.True(bala.ExplocionEfecto.ActiveInHierarchy);
        Assert.Null(bala.ExplocionEfecto.Parent);
        Assert.Contains(PlantillaPlayerBullet.Sonido, pista.Sonidos);

        // Placed right on the stopped bullet. The two frames add about 0.03 seconds, which keeps
        // the check inside the two tenths for which the volume still hurts.
        var segundo = pista.Enemigo(bala.Position, new Vector2(0.4f, 0.4f));
        pista.Cuadro();
        pista.Cuadro();
        Assert.Equal(new[] { PlantillaPlayerBullet.Dano }, segundo.Danos);
        Assert.True(caja.Enabled);

        pista.Avanzar(0.2f);
        Assert.False(caja.Enabled);
        // Same spot and size as the second enemy, but after the volume has gone off, so the
        // missing damage is due to time alone.
        var tercero = pista.Enemigo(bala.Position, new Vector2(0.4f, 0.4f));
        pista.Cuadro();
        pista.Cuadro();
        Assert.Empty(tercero.Danos);
        pista.Avanzar(0.1f);
        Assert.True(bala.Object.IsDestroyed);
    }

    [Fact]
    public void Estalla_en_el_suelo_sin_herir_y_atraviesa_lo_demas()
    {
        using var pista = new PistaDelCocinero();
        // Flies left from three units beyond the start at body height. Its unchanged speed and a
        // position past Salida.X show that it did not burst on the way.
        var bala = Disparar(pista, new Vector2(-1f, 0f), PistaDelCocinero.Salida + new Vector2(3f, 0.6f));

        pista.Avanzar(0.6f);
        Assert.Equal(PlantillaPlayerBullet.Velocidad, bala.speed);
        Assert.True(bala.Position.X < PistaDelCocinero.Salida.X);
        Assert.Equal(PlantillaCocinero.VidaPorDefecto, pista.Cocinero.Vida);

        // Aimed straight down, so that ground is what it meets; one second covers the hit and the
        // removal.
        var alSuelo = Disparar(pista, new Vector2(0f, -1f), Lejos);
        pista.Avanzar(1f);
        Assert.Equal(0f, alSuelo.speed);
        Assert.True(alSuelo.Object.IsDestroyed);
    }

    [Fact]
    public void Sin_chocar_se_deshace_al_acabar_su_vida()
    {
        using var pista = new PistaDelCocinero();
        // With no direction the bullet stays where it is and hits nothing, so its lifetime alone
        // can end it. The checks fall a tenth of a second before and after that time.
        var bala = Disparar(pista, Vector2.Zero, Lejos);

        pista.Avanzar(PlantillaPlayerBullet.TiempoDeVida - 0.1f);
        Assert.False(bala.Object.IsDestroyed);
        pista.Avanzar(0.2f);
        Assert.True(bala.Object.IsDestroyed);
    }
}
