using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>The wasp's venom ball: a kinematic body flying at its speed, a small trigger, and the splash it leaves.</summary>
public static class PlantillaBalaEnemiga
{
    public const string Nombre = "BalaEnemiga";
    public const string NombreImpacto = "ExplocionEfecto";
    private const float Lado = 0.25f;

    public static SceneObject Crear(EfectosEnemigos efectos, int dano, float velocidad, float vida)
    {
        var bala = new SceneObject(Nombre) { Layer = Capas.BalaEnemiga };
        bala.AddComponent(new Body { Type = BodyType.Kinematic, FixedRotation = true });
        bala.AddComponent(new BoxVolume { Size = new Vector2(Lado), IsTrigger = true });
        var frame = efectos.Sheet.Tag(EfectosEnemigos.Bala).From;
        bala.AddComponent(new SpriteRenderer
        {
            Sheet = efectos.Sheet,
            Frame = frame,
            SortingLayer = SortingLayers.Effects,
            Offset = efectos.Centrado(frame),
        });
        bala.AddComponent(new AnimationMachine()).Definition = efectos.Definicion(EfectosEnemigos.Bala, loop: true);
        var script = bala.AddComponent(new BulletEnemyScript());
        script.Damage = dano;
        script.speed = velocidad;
        script.livingTime = vida;
        script.ExplocionEfecto = PiezasEnemigas.Guardado(bala, efectos.Crear(NombreImpacto, EfectosEnemigos.Impacto), Vector2.Zero);
        // Nobody keeps a bullet past its end: the spawner lets go at once, and contacts end with it.
        bala.ReuseCopies = true;
        return bala;
    }
}
