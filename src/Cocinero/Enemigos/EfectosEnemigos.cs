using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;

namespace Cocinero;

/// <summary>The one-shot effects enemies leave behind: the venom splash of a bullet and the death explosions.</summary>
public sealed class EfectosEnemigos
{
    public const string Hoja = "efectos_enemigos";
    public const string Bala = "bala";
    public const string Impacto = "impacto_bala";
    public const string Explosion = "explosion";
    public const string ExplosionGrande = "explosion_grande";

    private readonly SpriteSheet _hoja;
    private readonly Dictionary<string, AnimatorDefinition> _definiciones = new(StringComparer.Ordinal);

    public EfectosEnemigos(RecursosDelJuego recursos) => _hoja = recursos.Hoja(Hoja);

    public SpriteSheet Sheet => _hoja;

    /// <summary>An effect that plays its clip once, centred on its object, and removes itself when done.</summary>
    public SceneObject Crear(string nombre, string animacion)
    {
        var efecto = new SceneObject(nombre);
        var frame = _hoja.Tag(animacion).From;
        efecto.AddComponent(new SpriteRenderer
        {
            Sheet = _hoja,
            Frame = frame,
            SortingLayer = SortingLayers.Effects,
            Offset = Centrado(frame),
        });
        var definicion = Definicion(animacion, loop: false);
        efecto.AddComponent(new AnimationMachine()).Definition = definicion;
        efecto.AddComponent(new DestruirObjetoScript()).Tiempo = definicion.States[0].Clip.Duration;
        return efecto;
    }

    /// <summary>The offset that puts the middle of a frame (not its bottom edge) on the object.</summary>
    public Vector2 Centrado(int frame) => new(0f, -_hoja.Frames[frame].H / SpriteRenderer.PixelsPerUnit / 2f);

    /// <summary>One looping or one-shot state playing a tag of the effects sheet, shared by every copy.</summary>
    public AnimatorDefinition Definicion(string animacion, bool loop)
    {
        if (_definiciones.TryGetValue(animacion, out var hecha)) return hecha;
        var definicion = new AnimatorDefinition(animacion).AddState(animacion, Clip.FromTag(_hoja, animacion, loop));
        _definiciones[animacion] = definicion;
        return definicion;
    }
}
