namespace Motor;

public interface ISoundVoice
{
    float Volume { get; set; }
    void Stop();
}
