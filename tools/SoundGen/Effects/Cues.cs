/*
 * Synthesises the game's sound effects from numbers: each public method creates its own Mixer,
 * layers voices and noise hits at chosen start times, and returns it. The sample rate is the only
 * state, so the methods can be called in any order without affecting each other. Private helpers
 * such as Slide, Chirp, Croak and Buzz build voices that effects reuse or vary through with
 * expressions. Pasos and YakCorre ask for a Mixer of fixed loop length, so their hits must be
 * spaced to fit the repeat.
 */
using SoundGen.Synth;
using static SoundGen.Music.NoteName;

namespace SoundGen.Effects;

/// <summary>One method per sound effect; each returns its mix before levelling.</summary>
public sealed class Cues
{
    /// <summary>
    /// Time between two footfalls. Pasos makes its loop two of these long, so the return to the
    /// start keeps the same gap.
    /// </summary>
    private const double StepInterval = 0.25;
    /// <summary>
    /// The hooves fall at 0, 0.12 and 0.24, so a loop of 0.48 leaves 0.24 before the first beat
    /// returns; that longer gap makes it a gallop and not an even patter.
    /// </summary>
    private const double GallopLoop = 0.48;

    private readonly int _rate;

    public Cues(int sampleRate)
    {
        _rate = sampleRate;
    }

    private Mixer Open() => new(_rate);

    // --- interface ---

    public Mixer Boton()
    {
        var mix = Open();
        // The pitch finishes its fall at 0.03, before the gate closes at 0.05.
        mix.Add(new Voice
        {
            Duty = 0.25,
            Pitch = new Pitch(1320).SlideTo(990, 0.03),
            Envelope = Envelope.Pluck(0.05),
            Gate = 0.05,
            Volume = 0.6,
            Cutoff = Sweep.Fixed(6000),
        }, 0);
        mix.Add(Timbres.NoiseHit(0.012, Sweep.Fixed(5000), 0.3, 11), 0);
        return mix;
    }

    public Mixer Campana()
    {
        var mix = Open();
        // E6 is about 1319 Hz, so the partial at 1.004 times that lies some 5 Hz above it and
        // beats about five times a second.
        var ding = Frequency("E6");
        mix.Add(Timbres.Bell(ding, 1.3, 0.8), 0);
        // A second strike partial a hair sharp: the slow beating is the shimmer of a real desk bell.
        mix.Add(Timbres.Bell(ding * 1.004, 1.1, 0.25), 0);
        mix.Add(Timbres.NoiseHit(0.006, Sweep.Fixed(8000), 0.3, 12), 0);
        return mix;
    }

    public Mixer TomarItem()
    {
        var mix = Open();
        // Steps 0, 4, 7 and 12 climb a major chord to the octave; the top is reached at 0.105,
        // leaving the larger part of the 0.26 gate to it.
        var notes = new Pitch(Frequency("C6")).WithArpeggio(0.035, false, 0, 4, 7, 12);
        mix.Add(new Voice { Duty = 0.125, Pitch = notes, Envelope = Envelope.Pluck(0.26), Gate = 0.26, Volume = 0.5 }, 0);
        // The copy keeps the arpeggio and moves only its start, an octave down, so both voices
        // climb in step.
        mix.Add(new Voice { Wave = Waveform.Triangle, Pitch = notes with { Start = Frequency("C5") }, Envelope = Envelope.Pluck(0.26), Gate = 0.26, Volume = 0.5 }, 0);
        return mix;
    }

    /// <summary>
    /// Two buzzes, the second lower and longer; the first gate closes at 0.1 and the next opens at
    /// 0.14, which keeps them apart.
    /// </summary>
    public Mixer Error()
    {
        var mix = Open();
        AddBuzz(mix, Frequency("G3"), 0, 0.1);
        AddBuzz(mix, Frequency("E3"), 0.14, 0.18);
        return mix;
    }

    private static void AddBuzz(Mixer mix, double frequency, double at, double length)
    {
        var buzz = new Voice
        {
            Pitch = new Pitch(frequency),
            Envelope = Envelope.Held(0.003, 0.03),
            Gate = length,
            Volume = 0.5,
            Cutoff = Sweep.Fixed(1800),
        };
        mix.Add(buzz, at);
        // The copy is 1.5 percent flat and has another duty. Against 200 Hz it runs at 197, so the
        // pair beats three times a second and sounds rough.
        mix.Add(buzz with { Pitch = new Pitch(frequency * 0.985), Duty = 0.3 }, at);
    }

    /// <summary>
    /// The knock at 0 comes first and the bells follow at 0.05 and 0.07, so the mechanism is heard
    /// before the ring.
    /// </summary>
    public Mixer Kaching()
    {
        var mix = Open();
        mix.Add(Timbres.NoiseHit(0.03, new Sweep(7000, 3000), 0.6, 21), 0);
        mix.Add(Timbres.Thump(180, 90, 0.04, 0.5), 0);
        mix.Add(Timbres.Bell(Frequency("C7"), 0.7, 0.45), 0.05);
        mix.Add(Timbres.Bell(Frequency("G7"), 0.55, 0.3), 0.07);
        var coins = new Pitch(Frequency("B6")).WithArpeggio(0.05, false, 0, 5);
        mix.Add(new Voice { Duty = 0.125, Pitch = coins, Envelope = Envelope.Pluck(0.3), Gate = 0.3, Volume = 0.22 }, 0.05);
        return mix;
    }

    public Mixer TomarOrden()
    {
        var mix = Open();
        mix.Add(new Voice { Duty = 0.25, Pitch = new Pitch(Frequency("G5")), Envelope = Envelope.Held(0.004, 0.03), Gate = 0.08, Volume = 0.45 }, 0);
        // Starts 0.03 after the first note's gate closes at 0.08, so the rising fourth from G5 to
        // C6 is heard as two notes.
        mix.Add(new Voice
        {
            Duty = 0.25,
            Pitch = new Pitch(Frequency("C6")).WithVibrato(0.25, 7, 0.08),
            Envelope = new Envelope(0.004, 0.3, 0.4, 0.08),
            Gate = 0.3,
            Volume = 0.45,
        }, 0.11);
        // The triangle pair shares the starts 0 and 0.11 with the notes above; a change of timing
        // must move both.
        mix.Add(Timbres.Blip(Waveform.Triangle, Frequency("G4"), 0.1, 0.5), 0);
        mix.Add(Timbres.Blip(Waveform.Triangle, Frequency("E5"), 0.35, 0.5), 0.11);
        return mix;
    }

    public Mixer Recompensa()
    {
        var mix = Open();
        string[] run = ["C5", "E5", "G5"];
        for (var i = 0; i < run.Length; i++)
        {
            // Notes start at 0, 0.075 and 0.15; a gate of 0.06 leaves 0.015 before the next.
            mix.Add(new Voice { Duty = 0.25, Pitch = new Pitch(Frequency(run[i])), Envelope = Envelope.Held(0.003, 0.02), Gate = 0.06, Volume = 0.4 }, i * 0.075);
        }
        // 0.225 is three steps of 0.075, the next beat after the run. A longer run needs this
        // note, its harmonies and the bass moved along with it.
        mix.Add(new Voice
        {
            Duty = 0.25,
            Pitch = new Pitch(Frequency("C6")).WithVibrato(0.3, 6, 0.15),
            Envelope = new Envelope(0.005, 0.25, 0.6, 0.25),
            Gate = 0.55,
            Volume = 0.42,
        }, 0.225);
        foreach (var harmony in new[] { "E5", "G5" })
        {
            mix.Add(new Voice { Duty = 0.125, Pitch = new Pitch(Frequency(harmony)), Envelope = new Envelope(0.005, 0.3, 0.5, 0.25), Gate = 0.55, Volume = 0.18 }, 0.225);
        }
        mix.Add(new Voice { Wave = Waveform.Triangle, Pitch = new Pitch(Frequency("C4")), Envelope = new Envelope(0.005, 0.4, 0.6, 0.2), Gate = 0.6, Volume = 0.6 }, 0.225);
        // Six steps of 0.05 take 0.3; starting at 0.3, they play over the chord that is already
        // sounding.
        var sparkle = new Pitch(Frequency("C7")).WithArpeggio(0.05, false, 0, 4, 7, 12, 7, 12);
        mix.Add(new Voice { Wave = Waveform.Sine, Pitch = sparkle, Envelope = Envelope.Pluck(0.5), Gate = 0.5, Volume = 0.2 }, 0.3);
        return mix;
    }

    // --- food and containers ---

    public Mixer Ingrediente()
    {
        var mix = Open();
        // Both slides rise an octave in 0.06. The second begins a fifth higher at 0.07, just
        // before the first gate closes at 0.08, so they join into one gesture.
        mix.Add(Slide(Waveform.Triangle, 440, 880, 0.06, 0.08, 0.7), 0);
        mix.Add(Slide(Waveform.Triangle, 660, 1320, 0.06, 0.12, 0.7), 0.07);
        mix.Add(Timbres.Blip(Waveform.Sine, Frequency("E7"), 0.15, 0.25), 0.12);
        return mix;
    }

    public Mixer CajaRompe()
    {
        var mix = Open();
        mix.Add(Timbres.NoiseHit(0.25, new Sweep(3000, 400), 0.6, 31), 0);
        mix.Add(Timbres.Thump(160, 60, 0.15, 0.7), 0);
        double[] cracks = [0, 0.04, 0.09];
        for (var i = 0; i < cracks.Length; i++)
        {
            // Seeds 32, 33 and 34 differ from each other and from the 31 above, so the cracks are
            // not copies of one burst. The cast is needed because an int variable does not convert
            // to uint implicitly.
            mix.Add(Timbres.NoiseHit(0.02, Sweep.Fixed(5000), 0.5, 32u + (uint)i), cracks[i]);
        }
        return mix;
    }

    public Mixer Cocodrilo()
    {
        var mix = Open();
        // Two snaps 0.16 apart, each a falling pulse with a noise click on the same start; the low
        // slide at 0.3 comes after both.
        foreach (var at in new[] { 0.0, 0.16 })
        {
            mix.Add(new Voice
            {
                Duty = 0.25,
                Pitch = new Pitch(180).SlideTo(70, 0.06),
                Envelope = Envelope.Pluck(0.08),
                Gate = 0.08,
                Volume = 0.7,
                Cutoff = Sweep.Fixed(1500),
            }, at);
            mix.Add(Timbres.NoiseHit(0.03, Sweep.Fixed(2500), 0.5, 41), at);
        }
        mix.Add(Slide(Waveform.Triangle, 120, 60, 0.15, 0.15, 0.8), 0.3);
        return mix;
    }

    // --- the cook ---

    public Mixer Salto()
    {
        var mix = Open();
        mix.Add(new Voice
        {
            Pitch = new Pitch(220).SlideTo(560, 0.14),
            Envelope = new Envelope(0.002, 0.17, 0, 0.02),
            Gate = 0.17,
            Volume = 0.5,
            Cutoff = Sweep.Fixed(5000),
        }, 0);
        // Half of 220 and 560 over the same 0.14, so the triangle stays an octave below the voice
        // above all the way up.
        mix.Add(Slide(Waveform.Triangle, 110, 280, 0.14, 0.17, 0.5), 0);
        return mix;
    }

    public Mixer Salto2()
    {
        var mix = Open();
        // Starts at 500 where Salto starts at 220, and adds an arpeggio and rising noise, so the
        // two can be told apart by ear.
        mix.Add(new Voice
        {
            Duty = 0.25,
            Pitch = new Pitch(500).SlideTo(900, 0.12).WithArpeggio(0.035, false, 0, 5, 12),
            Envelope = new Envelope(0.002, 0.2, 0, 0.02),
            Gate = 0.2,
            Volume = 0.45,
            Cutoff = Sweep.Fixed(6000),
        }, 0);
        mix.Add(Timbres.NoiseHit(0.15, new Sweep(1500, 4000), 0.25, 51, attack: 0.04), 0);
        return mix;
    }

    public Mixer Mazo()
    {
        var mix = Open();
        // The noise brightens from 500 to 4000 behind a slow attack, which makes a swish and not
        // an impact; the thump joins inside it at 0.03.
        mix.Add(Timbres.NoiseHit(0.1, new Sweep(500, 4000), 0.8, 61, attack: 0.05), 0);
        mix.Add(Timbres.Thump(160, 90, 0.12, 0.35), 0.03);
        return mix;
    }

    public Mixer DanoJugador()
    {
        var mix = Open();
        var ow = new Voice
        {
            Pitch = new Pitch(880).SlideTo(220, 0.25).WithVibrato(0.8, 25),
            Envelope = new Envelope(0.002, 0.28, 0, 0.03),
            Gate = 0.28,
            Volume = 0.45,
            Cutoff = Sweep.Fixed(3500),
        };
        mix.Add(ow, 0);
        // The nested copies keep the slide time and vibrato and change only the end points, 10 Hz
        // lower at the start and 5 Hz at the end, so the two voices beat as they fall.
        mix.Add(ow with { Duty = 0.25, Pitch = ow.Pitch with { Start = 870, End = 215 } }, 0);
        mix.Add(Timbres.NoiseHit(0.06, Sweep.Fixed(3000), 0.6, 71), 0);
        return mix;
    }

    public Mixer Pasos()
    {
        var mix = Mixer.Loop(_rate, 2 * StepInterval);
        // The two steps differ in brightness, body and seed, so the loop is heard as two feet and
        // not one repeated sound.
        AddStep(mix, 0, 900, 130, 81);
        AddStep(mix, StepInterval, 1100, 118, 82);
        return mix;
    }

    private static void AddStep(Mixer mix, double at, double brightness, double body, uint seed)
    {
        mix.Add(Timbres.NoiseHit(0.05, new Sweep(brightness, 300), 0.8, seed), at);
        mix.Add(Timbres.Thump(body, 70, 0.05, 0.5), at);
    }

    public Mixer Paila()
    {
        var mix = Open();
        mix.Add(Timbres.Pan(Frequency("G4"), 0.6, 0.5), 0);
        mix.Add(Timbres.NoiseHit(0.03, Sweep.Fixed(6000), 0.5, 91), 0);
        mix.Add(Timbres.Thump(200, 120, 0.06, 0.3), 0);
        return mix;
    }

    public Mixer Muerte()
    {
        var mix = Open();
        string[] lead = ["G4", "F#4", "F4"];
        string[] bass = ["C3", "B2", "Bb2"];
        // One index reads both arrays, so bass needs at least as many notes as lead. Each line
        // steps down by semitones, and E4 over A2 below completes the descent.
        for (var i = 0; i < lead.Length; i++)
        {
            AddSadNote(mix, lead[i], bass[i], i * 0.3, 0.24, vibrato: false);
        }
        // 0.9 is three steps of 0.3, where a fourth note of the loop would fall; this one is held
        // for 0.75 instead of 0.24.
        AddSadNote(mix, "E4", "A2", 0.9, 0.75, vibrato: true);
        return mix;
    }

    /// <summary>
    /// Plays a lead note and its bass together. The lead starts about half a semitone sharp, so 400
    /// Hz begins at 412 and settles after 0.06; the bass starts directly on its pitch.
    /// </summary>
    private static void AddSadNote(Mixer mix, string note, string bassNote, double at, double length, bool vibrato)
    {
        var frequency = Frequency(note);
        // Each note sags onto its pitch, like a muted trombone.
        var pitch = new Pitch(frequency * 1.03).SlideTo(frequency, 0.06);
        if (vibrato) pitch = pitch.WithVibrato(0.35, 5, 0.2);
        mix.Add(new Voice { Pitch = pitch, Envelope = Envelope.Held(0.01, 0.12), Gate = length, Volume = 0.45, Cutoff = Sweep.Fixed(1800) }, at);
        mix.Add(new Voice { Wave = Waveform.Triangle, Pitch = new Pitch(Frequency(bassNote)), Envelope = Envelope.Held(0.01, 0.12), Gate = length, Volume = 0.6 }, at);
    }

    public Mixer Explosion()
    {
        var mix = Open();
        // The cutoff closes from 5000 to 150 while the noise pitch falls, so the blast opens
        // bright and ends as a rumble over the thump.
        mix.Add(new Voice
        {
            Wave = Waveform.Noise,
            Pitch = new Pitch(11000).SlideTo(1500),
            Envelope = Envelope.Pluck(0.6),
            Gate = 0.6,
            Volume = 0.8,
            Cutoff = new Sweep(5000, 150),
            Seed = 101,
        }, 0);
        mix.Add(Timbres.Thump(110, 35, 0.4, 0.9), 0);
        return mix;
    }

    // --- enemies ---

    public Mixer Bala()
    {
        var mix = Open();
        // The fall takes 0.12 of the 0.13 gate, so nearly the whole sound is the drop.
        mix.Add(new Voice
        {
            Duty = 0.125,
            Pitch = new Pitch(1600).SlideTo(280, 0.12),
            Envelope = Envelope.Pluck(0.13),
            Gate = 0.13,
            Volume = 0.5,
            Cutoff = Sweep.Fixed(7000),
        }, 0);
        return mix;
    }

    public Mixer AvispaGolpe()
    {
        var mix = Open();
        mix.Add(Buzz(620, 480, 0.18, 0.45), 0);
        mix.Add(Timbres.NoiseHit(0.05, Sweep.Fixed(2500), 0.6, 111), 0);
        return mix;
    }

    public Mixer AvispaMuerte()
    {
        var mix = Open();
        // Both values that Buzz derives from its length are replaced here, so the gate is 0.5 and
        // not 0.55. The blip and click below start at 0.52, just after it closes.
        mix.Add(Buzz(900, 140, 0.55, 0.45) with
        {
            Envelope = Envelope.Held(0.005, 0.08),
            Gate = 0.5,
            Cutoff = new Sweep(3500, 800),
        }, 0);
        mix.Add(new Voice { Duty = 0.25, Pitch = new Pitch(1200).SlideTo(600, 0.04), Envelope = Envelope.Pluck(0.05), Gate = 0.05, Volume = 0.4 }, 0.52);
        mix.Add(Timbres.NoiseHit(0.05, Sweep.Fixed(3000), 0.4, 112), 0.52);
        return mix;
    }

    /// <summary>
    /// Here length sets both the envelope and the gate; a caller that replaces one through a with
    /// expression has to consider the other.
    /// </summary>
    private static Voice Buzz(double from, double to, double length, double volume) => new()
    {
        Wave = Waveform.Saw,
        Pitch = new Pitch(from).SlideTo(to).WithVibrato(1.5, 35),
        Envelope = Envelope.Pluck(length),
        Gate = length,
        Volume = volume,
        Cutoff = Sweep.Fixed(3000),
    };

    public Mixer MonoGolpe()
    {
        var mix = Open();
        // Up, then down: the second chirp starts at 0.12, exactly when the first gate closes, so
        // the two run together as one cry.
        mix.Add(Chirp(520, 780, 0.12, 0.45), 0);
        mix.Add(Chirp(700, 450, 0.12, 0.45), 0.12);
        mix.Add(Timbres.NoiseHit(0.04, Sweep.Fixed(2500), 0.5, 121), 0);
        return mix;
    }

    public Mixer MonoMuerte()
    {
        var mix = Open();
        double[] chatter = [900, 760, 640, 520];
        for (var i = 0; i < chatter.Length; i++)
        {
            // Each chirp rises by a quarter, 900 to 1125 for the first, while the starting pitches
            // descend. A length of 0.1 on a step of 0.12 leaves 0.02 between them.
            mix.Add(Chirp(chatter[i], chatter[i] * 1.25, 0.1, 0.45), i * 0.12);
        }
        // 0.48 is the step after four chirps. The pitch is replaced because Chirp would end its
        // slide at half the length, 0.225, while this cry falls over 0.35 with vibrato.
        mix.Add(Chirp(480, 200, 0.45, 0.45) with { Pitch = new Pitch(480).SlideTo(200, 0.35).WithVibrato(0.6, 9) }, 0.48);
        return mix;
    }

    /// <summary>
    /// The slide takes half of length: a chirp of 0.12 reaches its end pitch at 0.06, and the rest
    /// of the gate is left to that pitch.
    /// </summary>
    private static Voice Chirp(double from, double to, double length, double volume) => new()
    {
        Duty = 0.25,
        Pitch = new Pitch(from).SlideTo(to, length * 0.5),
        Envelope = new Envelope(0.004, length, 0, 0.02),
        Gate = length,
        Volume = volume,
        Cutoff = Sweep.Fixed(3200),
    };

    public Mixer RanaSalto()
    {
        var mix = Open();
        var boing = new Pitch(180).SlideTo(620, 0.18).WithVibrato(0.6, 18);
        mix.Add(new Voice { Wave = Waveform.Triangle, Pitch = boing, Envelope = Envelope.Pluck(0.26), Gate = 0.26, Volume = 0.8 }, 0);
        // Twice 180 and 620, so the sine follows the triangle an octave higher with the same slide
        // time and vibrato.
        mix.Add(new Voice { Wave = Waveform.Sine, Pitch = boing with { Start = 360, End = 1240 }, Envelope = Envelope.Pluck(0.2), Gate = 0.2, Volume = 0.25 }, 0);
        return mix;
    }

    public Mixer RanaGolpe()
    {
        var mix = Open();
        mix.Add(Croak(150, 150, 0.12), 0);
        // Lower and shorter than the first croak and 0.03 after its gate closes, which makes a
        // croak in two parts.
        mix.Add(Croak(130, 120, 0.07), 0.15);
        mix.Add(Timbres.NoiseHit(0.04, Sweep.Fixed(2500), 0.5, 131), 0);
        return mix;
    }

    public Mixer RanaMuerte()
    {
        var mix = Open();
        mix.Add(Croak(170, 90, 0.45) with { Cutoff = new Sweep(1500, 500) }, 0);
        // The thud at 0.4 comes 0.05 before the croak's gate closes at 0.45, so the two overlap
        // without a gap.
        mix.Add(Timbres.NoiseHit(0.2, new Sweep(2000, 300), 0.6, 132), 0.4);
        mix.Add(Timbres.Thump(120, 50, 0.15, 0.5), 0.4);
        return mix;
    }

    // Flicking between two pitches a few hundredths apart gives the ribbit its rasp.
    private static Voice Croak(double from, double to, double length) => new()
    {
        Pitch = new Pitch(from).SlideTo(to).WithArpeggio(0.012, true, 0, -3),
        Envelope = Envelope.Held(0.005, 0.04),
        Gate = length,
        Volume = 0.5,
        Cutoff = Sweep.Fixed(1400),
    };

    public Mixer YakGolpe()
    {
        var mix = Open();
        mix.Add(new Voice
        {
            Wave = Waveform.Saw,
            Pitch = new Pitch(120).SlideTo(85),
            Envelope = new Envelope(0.01, 0.2, 0.3, 0.06),
            Gate = 0.18,
            Volume = 0.6,
            Cutoff = Sweep.Fixed(900),
        }, 0);
        mix.Add(Timbres.Thump(90, 50, 0.12, 0.7), 0);
        mix.Add(Timbres.NoiseHit(0.04, Sweep.Fixed(2000), 0.45, 141), 0);
        return mix;
    }

    public Mixer YakMuerte()
    {
        var mix = Open();
        mix.Add(new Voice
        {
            Wave = Waveform.Saw,
            Pitch = new Pitch(150).SlideTo(60).WithVibrato(0.5, 5),
            Envelope = Envelope.Held(0.05, 0.2),
            Gate = 0.8,
            Volume = 0.6,
            Cutoff = new Sweep(1200, 400),
        }, 0);
        // 0.85 is 0.05 after the bellow's gate closes, so the fall is heard after the cry; a
        // different Gate above means moving both hits.
        mix.Add(Timbres.Thump(80, 35, 0.3, 0.9), 0.85);
        mix.Add(Timbres.NoiseHit(0.2, new Sweep(1500, 200), 0.5, 142), 0.85);
        return mix;
    }

    public Mixer YakAlerta()
    {
        var mix = Open();
        mix.Add(Timbres.NoiseHit(0.12, new Sweep(1200, 700), 0.7, 143, attack: 0.02), 0);
        mix.Add(Timbres.Blip(Waveform.Square, Frequency("A5"), 0.06, 0.4, duty: 0.25), 0.16);
        // Starts at 0.22, just as the 0.06 blip begun at 0.16 ends, and lies a fifth above it.
        mix.Add(Timbres.Blip(Waveform.Square, Frequency("E6"), 0.14, 0.4, duty: 0.25), 0.22);
        return mix;
    }

    public Mixer YakCorre()
    {
        var mix = Mixer.Loop(_rate, GallopLoop);
        double[] hooves = [0, 0.12, 0.24];
        for (var i = 0; i < hooves.Length; i++)
        {
            // The third beat lands hardest: da-da-DUM.
            var weight = i == hooves.Length - 1 ? 1.0 : 0.65;
            mix.Add(Timbres.Thump(100, 45, 0.08, weight), hooves[i]);
            // The noise follows the same weight as the thump: 0.5 * 0.65 = 0.325 on the light
            // beats and 0.5 on the last.
            mix.Add(Timbres.NoiseHit(0.04, Sweep.Fixed(1200), 0.5 * weight, 144u + (uint)i), hooves[i]);
        }
        return mix;
    }

    // --- level objects ---

    public Mixer Moneda()
    {
        var mix = Open();
        // B5 jumps a fourth to E6 after 0.06, so the upper note gets the larger part of the 0.35
        // gate.
        mix.Add(new Voice
        {
            Duty = 0.25,
            Pitch = new Pitch(Frequency("B5")).WithArpeggio(0.06, false, 0, 5),
            Envelope = new Envelope(0.002, 0.35, 0, 0.02),
            Gate = 0.35,
            Volume = 0.5,
        }, 0);
        return mix;
    }

    public Mixer Gema()
    {
        var mix = Open();
        // Seven steps of 0.045 climb a major chord through two octaves and take 0.315, which fits
        // inside both gates, 0.6 and 0.45.
        var climb = new Pitch(Frequency("C6")).WithArpeggio(0.045, false, 0, 4, 7, 12, 16, 19, 24);
        mix.Add(new Voice { Wave = Waveform.Sine, Pitch = climb, Envelope = Envelope.Pluck(0.6), Gate = 0.6, Volume = 0.5 }, 0);
        mix.Add(new Voice { Duty = 0.125, Pitch = climb with { Start = Frequency("C5") }, Envelope = Envelope.Pluck(0.45), Gate = 0.45, Volume = 0.2 }, 0);
        // Order matters: at this call the mix holds only the two climbing voices. The sustained C5
        // is added afterwards, and putting it first would let the echo smear it too.
        mix.Echo(0.09, 0.45, 3);
        mix.Add(new Voice
        {
            Wave = Waveform.Triangle,
            Pitch = new Pitch(Frequency("C5")).WithVibrato(0.2, 6),
            Envelope = new Envelope(0.05, 0.3, 0.4, 0.2),
            Gate = 0.5,
            Volume = 0.4,
        }, 0);
        return mix;
    }

    // --- kitchen ---

    public Mixer RefriAbre()
    {
        var mix = Open();
        // Falls from 260 to 110 where RefriCierra's thump falls from 120 to 45, so opening sounds
        // lighter than closing.
        mix.Add(Timbres.Thump(260, 110, 0.08, 0.8), 0);
        mix.Add(Timbres.NoiseHit(0.05, Sweep.Fixed(2500), 0.5, 151), 0);
        // Cold air spilling out.
        mix.Add(Timbres.NoiseHit(0.35, new Sweep(1800, 900), 0.35, 152, attack: 0.08), 0.04);
        return mix;
    }

    public Mixer RefriCierra()
    {
        var mix = Open();
        mix.Add(Timbres.Thump(120, 45, 0.15, 0.9), 0);
        mix.Add(Timbres.NoiseHit(0.08, Sweep.Fixed(900), 0.6, 161), 0);
        // Bottles in the door clink.
        mix.Add(Timbres.Blip(Waveform.Sine, 2600, 0.08, 0.12), 0.05);
        mix.Add(Timbres.Blip(Waveform.Sine, 3300, 0.07, 0.1), 0.08);
        return mix;
    }

    public Mixer Teletransporte()
    {
        var mix = Open();
        // Climbs three octaves, 220 to 1760, over the whole 0.8 gate, while the noise below
        // brightens from 400 to 5000.
        mix.Add(new Voice
        {
            Duty = 0.25,
            Pitch = new Pitch(220).SlideTo(1760, 0.8).WithVibrato(0.5, 14),
            Envelope = Envelope.Held(0.1, 0.25),
            Gate = 0.8,
            Volume = 0.35,
            Cutoff = Sweep.Fixed(5000),
        }, 0);
        // Climbs two octaves in the same 0.8. Passing true, as Croak does, keeps the arpeggio
        // cycling through its three notes during the climb.
        mix.Add(new Voice
        {
            Wave = Waveform.Sine,
            Pitch = new Pitch(880).SlideTo(3520, 0.8).WithArpeggio(0.03, true, 0, 7, 12),
            Envelope = Envelope.Held(0.2, 0.25),
            Gate = 0.8,
            Volume = 0.2,
        }, 0);
        mix.Add(Timbres.NoiseHit(0.7, new Sweep(400, 5000), 0.2, 171, attack: 0.3), 0);
        return mix;
    }

    public Mixer Canon()
    {
        var mix = Open();
        // Built like Explosion but darker and longer: the cutoff falls from 3000 to 120 instead of
        // 5000 to 150, and the gate is 0.7 instead of 0.6.
        mix.Add(new Voice
        {
            Wave = Waveform.Noise,
            Pitch = new Pitch(6000).SlideTo(900),
            Envelope = Envelope.Pluck(0.7),
            Gate = 0.7,
            Volume = 0.8,
            Cutoff = new Sweep(3000, 120),
            Seed = 181,
        }, 0);
        mix.Add(Timbres.Thump(80, 30, 0.5, 1.0), 0);
        mix.Add(Timbres.NoiseHit(0.02, Sweep.Fixed(8000), 0.5, 182), 0);
        return mix;
    }

    public Mixer Proyectil()
    {
        var mix = Open();
        // The whistle falls for its entire 0.35 gate, and the noise layer darkens with it from
        // 2500 to 800.
        mix.Add(new Voice
        {
            Wave = Waveform.Sine,
            Pitch = new Pitch(1500).SlideTo(600, 0.35),
            Envelope = new Envelope(0.01, 0.35, 0, 0.02),
            Gate = 0.35,
            Volume = 0.5,
        }, 0);
        mix.Add(Timbres.NoiseHit(0.3, new Sweep(2500, 800), 0.35, 191, attack: 0.02), 0);
        return mix;
    }

    public Mixer Agua()
    {
        var mix = Open();
        // One seeded source feeds the drops, two draws each: first the start, then the pitch.
        // Adding or reordering a draw changes the drops that follow.
        var scatter = new Noise(201);
        for (var i = 0; i < 7; i++)
        {
            // For i = 2 and a draw of 0.5 the drop starts at 0.15 + 0.015 = 0.165; a pitch draw of
            // 0.5 then gives a slide from 550 to 1430.
            var at = i * 0.075 + scatter.NextUnit() * 0.03;
            var low = 400 + scatter.NextUnit() * 300;
            mix.Add(Slide(Waveform.Sine, low, low * 2.6, 0.05, 0.06, 0.5), at);
        }
        mix.Add(Timbres.NoiseHit(0.5, new Sweep(1200, 1800), 0.15, 202, attack: 0.05), 0);
        return mix;
    }

    public Mixer ClienteFeliz()
    {
        var mix = Open();
        mix.Add(new Voice { Duty = 0.125, Pitch = new Pitch(600).SlideTo(700, 0.1), Envelope = Envelope.Held(0.01, 0.03), Gate = 0.11, Volume = 0.45, Cutoff = Sweep.Fixed(2500) }, 0);
        // The first syllable's gate closes at 0.11 and this one opens at 0.13; the triangle blips
        // below share the starts 0 and 0.13.
        mix.Add(new Voice
        {
            Duty = 0.125,
            Pitch = new Pitch(800).SlideTo(1000, 0.08).WithVibrato(0.3, 8, 0.1),
            Envelope = new Envelope(0.01, 0.25, 0.3, 0.06),
            Gate = 0.25,
            Volume = 0.45,
            Cutoff = Sweep.Fixed(2500),
        }, 0.13);
        mix.Add(Timbres.Blip(Waveform.Triangle, Frequency("E5"), 0.12, 0.4), 0);
        mix.Add(Timbres.Blip(Waveform.Triangle, Frequency("A5"), 0.3, 0.4), 0.13);
        return mix;
    }

    public Mixer ClienteEnojado()
    {
        var mix = Open();
        var grumble = new Voice
        {
            Wave = Waveform.Saw,
            Pitch = new Pitch(240).SlideTo(160).WithVibrato(0.6, 20),
            Envelope = Envelope.Held(0.01, 0.08),
            Gate = 0.3,
            Volume = 0.45,
            Cutoff = Sweep.Fixed(1100),
        };
        mix.Add(grumble, 0);
        // Slightly lower, 0.05 later and with a slower vibrato, so the two voices drift against
        // each other instead of fusing into one.
        mix.Add(grumble with { Pitch = new Pitch(236).SlideTo(157).WithVibrato(0.6, 17) }, 0.05);
        return mix;
    }

    /// <summary>
    /// The pitch moves for slide while the voice is gated for length: with 0.06 and 0.12, as in
    /// Ingrediente, the top is reached halfway through.
    /// </summary>
    private static Voice Slide(Waveform wave, double from, double to, double slide, double length, double volume) => new()
    {
        Wave = wave,
        Pitch = new Pitch(from).SlideTo(to, slide),
        Envelope = Envelope.Pluck(length),
        Gate = length,
        Volume = volume,
    };
}
