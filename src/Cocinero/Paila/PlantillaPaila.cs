using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Content;
using Motor.Core;
using Motor.Physics;
using Motor.Rendering;

namespace Cocinero;

/// <summary>
/// The thrown pan's template: a solid box on the ground layer (off until the pan stops, so the
/// cook can then jump onto it), the destroy volume just under it (a cook jumping up into the pan
/// bursts it; one standing on it does not), and the burst with its clang.
/// </summary>
public static class PlantillaPaila
{
    public const string Nombre = "Paila";
    public const string Hoja = "paila";
    public const string NombreTrigger = "PailaTriggerDestruye";
    public const string NombreEfecto = "EfectoExplo";
    public const string Sonido = "paila";
    private const string Vuela = "Vuela";
    private const string Quieta = "Quieta";
    private static readonly Vector2 TamanoCaja = new(0.72f, 0.2f);
    private static readonly Vector2 TamanoTrigger = new(0.6f, 0.14f);
    private static readonly Vector2 CentroTrigger = new(0f, -0.17f);

    public static SceneObject Crear(RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(Hoja);
        var paila = new SceneObject(Nombre) { Layer = Capas.Suelo };
        paila.AddComponent(new SpriteRenderer
        {
            Sheet = hoja, Frame = hoja.Tag("vuela").From, SortingLayer = SortingLayers.Default,
            Offset = new Vector2(0f, -hoja.Frames[hoja.Tag("vuela").From].H / PixelUnits.PerUnit / 2f),
        });
        paila.AddComponent(new AnimationMachine { Definition = Animaciones(hoja) });
        var caja = paila.AddComponent(new BoxVolume { Size = TamanoCaja });
        caja.Enabled = false;
        var script = paila.AddComponent(new PailaScript());

        var efecto = PlantillaEfecto.Crear(NombreEfecto, hoja, "estalla");
        var clang = recursos.Sonido(Sonido);
        efecto.AddComponent(new SoundSource { Clip = clang, PlayOnCreate = true });
        var vida = efecto.GetComponent<DestruirObjetoScript>()!;
        vida.Tiempo = Math.Max(vida.Tiempo, clang.Duration);
        efecto.SetActive(false);
        paila.AddChild(efecto);

        var trigger = paila.AddChild(new SceneObject(NombreTrigger) { Layer = Capas.Activador });
        trigger.LocalPosition = CentroTrigger;
        trigger.AddComponent(new BoxVolume { Size = TamanoTrigger, IsTrigger = true });
        var destruye = trigger.AddComponent(new PailaTriggerDestruye());
        destruye.Paila = paila;
        destruye.EfectoExplo = efecto;

        script.EfectoExplo = efecto;
        script.PailaTriggerDestruye = trigger;
        // The cook lets go of a pan once thrown, and only one is out at a time: spent pans are thrown again.
        paila.ReuseCopies = true;
        return paila;
    }

    private static AnimatorDefinition Animaciones(SpriteSheet hoja)
    {
        var definicion = new AnimatorDefinition(Nombre)
            .AddTrigger(ParametrosAnimacion.Idle)
            .AddState(Vuela, Clip.FromTag(hoja, "vuela", loop: true))
            .AddState(Quieta, Clip.FromTag(hoja, "quieta", loop: true));
        definicion.AddTransition(Vuela, Quieta).OnTrigger(ParametrosAnimacion.Idle);
        return definicion;
    }
}
