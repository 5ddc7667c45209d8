using Motor.Audio;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// Builds sound templates: objects that play their clip as soon as a copy exists and destroy
/// themselves when it ends. Templates live outside any scene; only their copies are added. One
/// template per clip and loudness serves the whole launch (every coin's pick-up sound is the same
/// one), so the engine reuses the copies of each instead of making garbage at every sound.
/// </summary>
public sealed class PlantillasDeSonido
{
    public const string Boton = "boton";
    public const string Campana = "campana";
    public const string TomarItem = "tomar_item";
    public const string Error = "error";
    public const string Kaching = "kaching";
    public const string TomarOrden = "tomar_orden";
    public const string Recompensa = "recompensa";

    private const float VolumenPorDefecto = 1f;

    private readonly Func<string, SoundClip> _clips;
    // By clip, then loudness: a tuple key would have the runtime make its comparer by reflection at the first scene's build.
    private readonly Dictionary<string, List<(float Volumen, SceneObject Plantilla)>> _hechas = new(StringComparer.Ordinal);

    /// <summary>Takes the lookup of loaded clips by file name without extension ("kaching" for kaching.wav).</summary>
    public PlantillasDeSonido(Func<string, SoundClip> clips) => _clips = clips;

    /// <summary>The template of the clip at that loudness, built the first time it is asked for.</summary>
    public SceneObject Crear(string clip, float volumen = VolumenPorDefecto)
    {
        if (!_hechas.TryGetValue(clip, out var delClip)) _hechas[clip] = delClip = [];
        foreach (var (volumenDeLaHecha, hecha) in delClip)
            if (volumenDeLaHecha.Equals(volumen)) return hecha;
        var plantilla = new SceneObject("Sonido " + clip);
        var fuente = plantilla.AddComponent(new SoundSource());
        fuente.Clip = _clips(clip);
        fuente.Volume = volumen;
        fuente.PlayOnCreate = true;
        fuente.DestroyWhenDone = true;
        delClip.Add((volumen, plantilla));
        return plantilla;
    }

    /// <summary>Gives a sound manager one template per interface cue.</summary>
    public void Asignar(SoundManager soundManager)
    {
        soundManager.SonidoBoton = Crear(Boton);
        soundManager.SonidoCampana = Crear(Campana);
        soundManager.SonidotakeItem = Crear(TomarItem);
        soundManager.SonidoError = Crear(Error);
        soundManager.Sonidokaching = Crear(Kaching);
        soundManager.SonidoTomaOrden = Crear(TomarOrden);
        soundManager.SonidoRecompensa = Crear(Recompensa);
    }
}
