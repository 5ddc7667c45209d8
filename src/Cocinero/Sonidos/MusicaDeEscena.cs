using System.Globalization;
using Motor.Audio;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The looping tune of a scene: the kitchen has its own, and both scenes of a world
/// (levels N and N + 7) share the world's.
/// </summary>
public static class MusicaDeEscena
{
    public const string NombreObjeto = "Musica";
    private const float Volumen = 0.55f;
    private const int MundosPorVuelta = 7;

    public static SceneObject Construir(string escena, Func<string, SoundClip> sonido)
    {
        var musica = new SceneObject(NombreObjeto);
        musica.AddComponent(new SoundSource { Clip = sonido(Pista(escena)), Loop = true, PlayOnCreate = true, Volume = Volumen });
        return musica;
    }

    /// <summary>The tune's file name for a scene name.</summary>
    public static string Pista(string escena)
    {
        if (escena.StartsWith(Escenas.PrefijoNivel, StringComparison.Ordinal)
            && int.TryParse(escena.AsSpan(Escenas.PrefijoNivel.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var nivel)
            && nivel >= 1)
            return "musica_mundo" + ((nivel - 1) % MundosPorVuelta + 1).ToString(CultureInfo.InvariantCulture);
        return "musica_cocina";
    }
}
