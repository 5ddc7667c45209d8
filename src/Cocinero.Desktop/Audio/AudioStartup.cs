using Microsoft.Xna.Framework.Audio;
using Motor.Audio;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>Opens the sound device once; with none (or --mute) the game runs on the silent audio.</summary>
public static class AudioStartup
{
    public static IAudio Open(bool mute, ILog log)
    {
        if (mute)
        {
            log.Info("Sound is off (--mute).");
            return new SilentAudio();
        }
        try
        {
            // Only the first answer counts: a later Initialize claims success, yet every SoundEffect then throws.
            SoundEffect.Initialize();
            return new MonoGameAudio();
        }
        catch (Exception e)
        {
            log.Info($"No sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
            return new SilentAudio();
        }
    }
}
