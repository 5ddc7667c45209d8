/*
 * Selects the shape in Oscillator.Next, which throws for undefined values.
 */
namespace SoundGen.Synth;

public enum Waveform
{
    Square,
    Triangle,
    Saw,
    Sine,
    Noise,
}
