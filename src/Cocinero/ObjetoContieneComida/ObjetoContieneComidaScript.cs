/*
 * Bursts the container on the first touch by an object tagged Player: the closed picture is
 * switched off, then the explosion and the food are switched on and the sound is spawned. The four
 * public references are filled by PlantillaCajaDeComida.Crear, and any left null is skipped.
 */
using Motor.Animation;
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>A breakable container: the cook's touch bursts it once and lets the food inside jump out.</summary>
public sealed class ObjetoContieneComidaScript : Component
{
    private BoxVolume _volumen = null!;

    public SceneObject? IMGPadreComida;
    public SceneObject? EfectoExplo;
    public SceneObject? Comida;
    public SceneObject? SonidoExlocion;

    protected override void OnCreate()
    {
        // Fails at creation if the volume is missing, since OnVolumeEnter uses it without a null
        // check.
        _volumen = GetComponent<BoxVolume>()
            ?? throw new InvalidOperationException($"'{Object.Name}': ObjetoContieneComidaScript necesita un BoxVolume en el mismo objeto");
    }

    protected override void OnVolumeEnter(Volume other)
    {
        if (!_volumen.Enabled || !other.Object.CompareTag(Etiquetas.Player)) return;
        // Disabled before anything else, so the Enabled test above rejects any later contact and
        // the burst happens once.
        _volumen.Enabled = false;
        if (IMGPadreComida != null)
        {
            var animacion = IMGPadreComida.GetComponent<AnimationMachine>();
            if (animacion != null) animacion.Enabled = false;
            var imagen = IMGPadreComida.GetComponent<SpriteRenderer>();
            if (imagen != null) imagen.Visible = false;
            IMGPadreComida.SetActive(false);
        }
        EfectoExplo?.SetActive(true);
        Comida?.SetActive(true);
        if (SonidoExlocion != null) Spawn(SonidoExlocion);
        Sensaciones.CajaRota(this);
    }
}
