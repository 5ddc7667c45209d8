using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>
/// Builds the cook's clips from the sheet: each frame of a tag on the cook's sprite and the same
/// frame of its clothes tag on RopaColor, with the keys every state starts from (fully opaque,
/// hammer volume off), so that a state cut short never leaves the cook faded or the hammer live.
/// </summary>
public static class ClipDelCocinero
{
    public const string SufijoRopa = "_ropa";

    public static Clip Crear(SpriteSheet hoja, string etiqueta, bool bucle, bool conRopa = true)
    {
        var orden = hoja.Tag(etiqueta).PlayOrder();
        var ropa = hoja.Tag(etiqueta + SufijoRopa).PlayOrder();
        var clip = new Clip(etiqueta, hoja.Duration(orden), bucle);
        var tiempo = 0f;
        for (var i = 0; i < orden.Count; i++)
        {
            clip.Frame(tiempo, orden[i]);
            if (conRopa) clip.Frame(tiempo, ropa[i], PlantillaCocinero.NombreRopa);
            tiempo += hoja.Frames[orden[i]].DurationSeconds;
        }
        clip.Opacity(0f, 1f);
        if (conRopa) clip.Opacity(0f, 1f, child: PlantillaCocinero.NombreRopa);
        clip.VolumeEnabled(0f, false, PlantillaCocinero.NombreMazo);
        return clip;
    }

    /// <summary>When a frame of a tag starts, in seconds from the start of the tag.</summary>
    public static float InicioDe(SpriteSheet hoja, string etiqueta, int fotograma)
    {
        var orden = hoja.Tag(etiqueta).PlayOrder();
        return hoja.Duration(orden, fotograma);
    }
}
