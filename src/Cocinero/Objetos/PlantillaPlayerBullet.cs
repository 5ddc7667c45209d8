using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>The cannon projectile's template: a fiery ball on a kinematic body (no gravity, it never pushes), its burst and its bang.</summary>
public static class PlantillaPlayerBullet
{
    public const string Nombre = "PlayerBullet";
    public const string Hoja = "proyectil";
    public const string NombreEfecto = "ExplocionEfecto";
    public const string Sonido = "explosion";
    public const int Dano = 2;
    public const float Velocidad = 7f;
    public const float TiempoDeVida = 3f;
    private static readonly Vector2 Tamano = new(0.3f, 0.3f);

    public static SceneObject Crear(RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(Hoja);
        var bala = new SceneObject(Nombre);
        SpritesDeNivel.Centrado(bala, hoja, "vuela", SortingLayers.Effects);
        SpritesDeNivel.Anima(bala, Clip.FromTag(hoja, "vuela", loop: true));
        bala.AddComponent(new Body { Type = BodyType.Kinematic, GravityScale = 0f });
        bala.AddComponent(new BoxVolume { Size = Tamano, IsTrigger = true });
        var script = bala.AddComponent(new PlayerBullet());
        script.Damage = Dano;
        script.speed = Velocidad;
        script.livingTime = TiempoDeVida;
        var efecto = bala.AddChild(PlantillaEfecto.Crear(NombreEfecto, hoja, "estalla"));
        efecto.SetActive(false);
        script.ExplocionEfecto = efecto;
        script.ExplocionSonido = recursos.PlantillasDeSonido.Crear(Sonido);
        // Nobody keeps a bullet past its end: the spawner lets go at once, and contacts end with it.
        bala.ReuseCopies = true;
        return bala;
    }
}
