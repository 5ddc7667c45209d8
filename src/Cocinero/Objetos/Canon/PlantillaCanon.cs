using System.Numerics;
using Motor.Content;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The kitchen's cannons (map classes <c>Canon</c> and <c>Canon2</c>), their use volume over the
/// map object's area. Property <c>MiraIzquierda</c> (false) turns the cannon to face −x; its
/// shooter reads the side from the cannon's own scale. The projectile is the cook's bullet.
/// </summary>
public static class PlantillaCanon
{
    public const string Clase = "Canon";
    public const string Clase2 = "Canon2";
    public const string Disparador = "CanonDisparador";
    public const string PuntoDeDisparo = "PuntoDeDisparo";

    /// <summary>The muzzle, from the cannon's foot (the drawing aims right).</summary>
    private static readonly Vector2 Boca = new(0.6f, 0.69f);

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) => Desde<CanonScript>(mapa, recursos, Clase);

    public static SceneObject Desde2(MapObject mapa, RecursosDelJuego recursos) => Desde<CanonScript2>(mapa, recursos, Clase2);

    private static SceneObject Desde<T>(MapObject mapa, RecursosDelJuego recursos, string nombre) where T : CanonBase, new()
    {
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        var canon = new SceneObject(nombre);
        if (mapa.GetBoolOr("MiraIzquierda", false)) canon.LocalScale = new Vector2(-1f, 1f);
        PiezasDeCocina.VolumenDelArea(canon, mapa, Capas.PuntoDeUso);
        var suelo = PiezasDeCocina.Suelo(mapa);
        PiezasDeCocina.Dibujo(canon, PiezasDeCocina.Arte, hoja, "canon_quieto", suelo, SortingLayers.Default);
        PiezasDeCocina.Animar(canon, AnimacionCanon.Crear(hoja));

        var disparador = canon.AddChild(new SceneObject(Disparador));
        var boca = canon.AddChild(new SceneObject(PuntoDeDisparo));
        boca.LocalPosition = suelo + Boca;
        var tirador = disparador.AddComponent(new CanonDisparadorScript());
        tirador.projectile = PlantillaPlayerBullet.Crear(recursos);
        tirador.shooter = canon;
        tirador.shootSound = PiezasDeCocina.Sonido(recursos, "proyectil");
        tirador._firePoint = boca;

        var script = canon.AddComponent(new T());
        script.CanonDisparador = disparador;
        script.SonidoDisparo = PiezasDeCocina.Sonido(recursos, "canon");
        return canon;
    }
}
