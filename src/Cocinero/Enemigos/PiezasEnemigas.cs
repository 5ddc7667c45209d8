using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>The building blocks every enemy template shares: child volumes, the sprite and the hurt and contact children.</summary>
public static class PiezasEnemigas
{
    public const string HurtEnemy = "HurtEnemy";
    public const string HurtPlayer = "HurtPlayer";
    public const string FlipNormal = "FlipNormal";

    /// <summary>Hurt volumes stay on the default layer, so every hit volume of the cook meets them.</summary>
    private const int CapaHerida = 0;

    /// <summary>A child at <paramref name="centro"/> (local units) holding one trigger box.</summary>
    public static SceneObject Volumen(SceneObject padre, string nombre, Vector2 centro, Vector2 tamano, int capa)
    {
        var hijo = padre.AddChild(new SceneObject(nombre) { Layer = capa });
        hijo.LocalPosition = centro;
        hijo.AddComponent(new BoxVolume { Size = tamano, IsTrigger = true });
        return hijo;
    }

    /// <summary>The hurt volume the cook's hammer and bullets look for (tag Enemy).</summary>
    public static SceneObject Herida(SceneObject enemigo, Vector2 centro, Vector2 tamano)
    {
        var herida = Volumen(enemigo, HurtEnemy, centro, tamano, CapaHerida);
        herida.Tag = Etiquetas.Enemy;
        herida.AddComponent(new EnemyHurt()).Enemy = enemigo;
        return herida;
    }

    /// <summary>The contact volume that hurts the cook.</summary>
    public static SceneObject Contacto(SceneObject enemigo, Vector2 centro, Vector2 tamano, int dano)
    {
        var contacto = Volumen(enemigo, HurtPlayer, centro, tamano, Capas.ContactoEnemigo);
        contacto.AddComponent(new EnemyHurtPlayer()).Dano = dano;
        return contacto;
    }

    /// <summary>The enemy's own body and box on its root: solid for walkers, a trigger for climbers.</summary>
    public static Body Cuerpo(SceneObject enemigo, BodyType tipo, float masa, Vector2 tamano, bool solido, PhysicsMaterial? material = null)
    {
        enemigo.Layer = Capas.CuerpoEnemigo;
        var cuerpo = enemigo.AddComponent(new Body { Type = tipo, Mass = masa, FixedRotation = true, Material = material });
        enemigo.AddComponent(new BoxVolume { Size = tamano, Offset = new Vector2(0f, tamano.Y / 2f), IsTrigger = !solido });
        return cuerpo;
    }

    /// <summary>The sprite drawn with the characters, on the enemy's own object, and its animation machine.</summary>
    public static AnimationMachine Animado(SceneObject enemigo, SpriteSheet hoja, AnimatorDefinition definicion)
    {
        enemigo.AddComponent(new SpriteRenderer { Sheet = hoja, Frame = hoja.Tag(definicion.States[0].Clip.Name).From, SortingLayer = SortingLayers.Characters });
        var maquina = enemigo.AddComponent(new AnimationMachine());
        maquina.Definition = definicion;
        return maquina;
    }

    /// <summary>An inactive child that a death shows and releases into the level.</summary>
    public static SceneObject Guardado(SceneObject enemigo, SceneObject contenido, Vector2 centro)
    {
        enemigo.AddChild(contenido);
        contenido.LocalPosition = centro;
        contenido.SetActive(false);
        return contenido;
    }

    /// <summary>Facing left mirrors the whole enemy from the start, as its first move would.</summary>
    public static void Orientar(SceneObject enemigo, bool izquierda) => enemigo.LocalScale = new Vector2(izquierda ? -1f : 1f, 1f);
}
