namespace SoundGen;

/// <summary>A sound ready to write: 16-bit samples at the library's sample rate.</summary>
public sealed record RenderedSound(SoundAsset Asset, short[] Samples, int SampleRate)
{
    public double Duration => Samples.Length / (double)SampleRate;
}
