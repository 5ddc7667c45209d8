/*
 * Lets the caller of IAudio.Play adjust or stop that sound.
 */
namespace Motor.Audio;

public interface ISoundVoice
{
    float Volume { get; set; }
    void Stop();
}
