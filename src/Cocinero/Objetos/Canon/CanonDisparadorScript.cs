using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>A cannon's shooter: spawns the projectile at the muzzle, about 10° above the horizontal, to the side it faces.</summary>
public sealed class CanonDisparadorScript : Component
{
    private static readonly Vector2 DireccionDerecha = new(5.7f, 1f);
    private static readonly Vector2 DireccionIzquierda = new(-5.7f, 1f);

    /// <summary>Projectiles made ahead at load, so the first shot leaves no garbage; later ones reuse spent ones.</summary>
    private const int ProyectilesListos = 1;

    /// <summary>The projectile template, carrying <see cref="PlayerBullet"/>.</summary>
    public SceneObject? projectile;

    /// <summary>The object whose horizontal scale tells the firing side.</summary>
    public SceneObject? shooter;

    public SceneObject? shootSound;

    /// <summary>Where the projectile appears.</summary>
    public SceneObject? _firePoint;

    protected override void OnCreate()
    {
        if (projectile != null) Runtime.PrepareCopies(projectile, ProyectilesListos);
    }

    public void Shoot()
    {
        if (projectile == null || _firePoint == null || shooter == null) return;
        var bala = Spawn(projectile, _firePoint.Position);
        var playerBullet = bala.GetComponent<PlayerBullet>();
        if (playerBullet != null) playerBullet.direction = shooter.LocalScale.X < 0f ? DireccionIzquierda : DireccionDerecha;
        if (shootSound != null) Spawn(shootSound);
    }
}
