using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>The wasp's gun: one bullet per Shoot, flying left or right by the shooter's facing.</summary>
public sealed class EnemyWeaponScript : Component
{
    /// <summary>Bullets each gun has made ahead at load, so a wasp's first shot leaves no garbage; later ones reuse spent bullets.</summary>
    private const int BalasListas = 1;

    /// <summary>Template of the bullet; it carries a BulletEnemyScript.</summary>
    public SceneObject? bulletPrefab;

    /// <summary>Whose horizontal scale picks the direction.</summary>
    public SceneObject? shooter;

    /// <summary>Sound template spawned at each shot.</summary>
    public SceneObject? shootSound;

    /// <summary>Where bullets appear.</summary>
    public SceneObject? _firePoint;

    /// <summary>Bullet direction while the shooter faces left.</summary>
    public Vector2 DireccionLeft = -Vector2.UnitX;

    /// <summary>Bullet direction otherwise (a scale of exactly 0 counts as facing right).</summary>
    public Vector2 DireccionRight = Vector2.UnitX;

    protected override void OnCreate()
    {
        if (bulletPrefab != null) Runtime.PrepareCopies(bulletPrefab, BalasListas);
    }

    public void Shoot()
    {
        if (bulletPrefab == null || _firePoint == null || shooter == null) return;
        var bala = Spawn(bulletPrefab, _firePoint.Position);
        bala.GetComponent<BulletEnemyScript>()!.direction = shooter.LocalScale.X < 0f ? DireccionLeft : DireccionRight;
        if (shootSound != null) Spawn(shootSound);
    }
}
