/*
 * Holds the music as data: each property is one Tune, built once, pairing instrument settings with
 * sections of text patterns and a play order. The patterns stay plain strings here, so a wrong
 * note or length shows up only when TuneRenderer parses them. Within a section the lead sets the
 * number of steps, and the harmony, bass and drum lines must each divide it evenly: 32 steps in
 * most tunes, 48 in the waltz, whose 6-step drum bar plays 8 times. Each letter in Order needs an
 * entry in Sections. The playing time follows from these: Cocina's 96 steps at tempo 104 last
 * about 27.7 s.
 */
using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>
/// The kitchen's tune and one per world, written as patterns: square lead, a quiet chord
/// track, triangle bass and noise drums. Each world has its own tempo, scale and sound.
/// </summary>
public static class Tunes
{
    /// <summary>
    /// The kitchen comes first, then the worlds in number order; a new tune must be added here to
    /// be part of the list. The list is built on each read, while the tunes in it are the same
    /// objects every time. It has to stay a computed property as long as it stands above the tunes:
    /// static initialisers run from top to bottom, so an initialised list here would be filled with
    /// nulls.
    /// </summary>
    public static IReadOnlyList<Tune> All => [Cocina, Selva, Desierto, Nieve, Playa, Cueva, Volcan, Cielo];

    /// <summary>
    /// Gives the tunes a common starting point for their bass, with a new instrument per call. Some
    /// pass their own volume, and Nieve, Cueva and Volcan also replace the envelope through "with",
    /// so a change to the envelope here does not reach those three, while a change to the wave
    /// reaches every tune. The level peaks after 0.004 s and falls to 0.6 over the next 0.15 s on a
    /// squared curve: halfway down it is 0.6 + 0.4 * 0.25 = 0.7. Being a method, it can be called
    /// from the initialisers below without depending on their order.
    /// </summary>
    private static Instrument TriangleBass(double volume = 0.55) => new()
    {
        Wave = Waveform.Triangle,
        Envelope = new Envelope(0.004, 0.15, 0.6, 0.04),
        Volume = volume,
        Gate = 0.8,
    };

    // Cosy: a lazy swing in C major, brushed drums, off-beat chord stabs.
    public static Tune Cocina { get; } = new()
    {
        FileName = "musica_cocina",
        Purpose = "the kitchen `Cocina`: a cosy swung tune in C major with brushed drums",
        Tempo = 104,
        Swing = 0.18,
        Lead = new Instrument
        {
            Duty = 0.25,
            Envelope = new Envelope(0.005, 0.15, 0.6, 0.08),
            Volume = 0.32,
            VibratoDepth = 0.15,
            VibratoDelay = 0.18,
            Cutoff = 4000,
            EchoSteps = 3,
            EchoFeedback = 0.25,
            EchoRepeats = 1,
        },
        Harmony = new Instrument { Duty = 0.125, Envelope = new Envelope(0.003, 0.12, 0.3, 0.05), Volume = 0.13, Gate = 0.6, Cutoff = 3000 },
        Bass = TriangleBass(),
        Drums = DrumKit.Brushes,
        DrumVolume = 0.6,
        Order = "ABC",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "E5 - D5 C5 E5 - G5 - | A5 - G5 E5 C5 - - . | F5 - E5 D5 A4 - C5 D5 | E5 - D5 - B4 - - .",
                Harmony: ". C4:maj . . . C4:maj . . | . A3:min . . . A3:min . . | . F3:maj . . . F3:maj . . | . G3:maj . . . G3:maj . .",
                Bass: "C3 - G2 - C3 - E3 - | A2 - E3 - A2 - C3 - | F2 - C3 - F2 - A2 - | G2 - D3 - G2 - B2 -",
                Drums: "k . h . s . h h"),
            ['B'] = new(
                Lead: "A4 - C5 F5 - E5 F5 - | G5 - F5 E5 D5 - B4 - | E5 - G5 - B5 - A5 G5 | A5 - - - E5 - C5 -",
                Harmony: ". F3:maj . . . F3:maj . . | . G3:maj . . . G3:maj . . | . E3:min . . . E3:min . . | . A3:min . . . A3:min . .",
                Bass: "F2 - C3 - F3 - C3 - | G2 - D3 - G3 - D3 - | E2 - B2 - E3 - B2 - | A2 - E3 - A3 - G3 -",
                Drums: "k . h . s . h h"),
            ['C'] = new(
                Lead: "F5 - E5 D5 C5 - D5 - | B4 - D5 - G5 - F5 D5 | C5 - - - E5 - G5 - | C6 - - - . . G4 -",
                Harmony: ". D4:m7 . . . D4:m7 . . | . G3:7 . . . G3:7 . . | . C4:maj . . . C4:maj . . | . C4:maj . . . . . .",
                Bass: "D3 - A2 - D3 - F3 - | G2 - B2 - D3 - F3 - | C3 - G2 - C3 - G2 - | C3 - E3 - G3 - G2 -",
                Drums: "k . h . s . h h | k . h . s . h h | k . h . s . h h | k . s . s s s ."),
        },
    };

    // Jungle: bouncy G mixolydian, a marimba-like plucked lead echoing through the trees, bongos.
    public static Tune Selva { get; } = new()
    {
        FileName = "musica_mundo1",
        Purpose = "world 1, the jungle (levels `Nivel1`, `Nivel8`): bouncy G mixolydian, plucked lead, bongos",
        Tempo = 132,
        Lead = new Instrument
        {
            Duty = 0.125,
            Envelope = new Envelope(0.002, 0.18, 0.2, 0.05),
            Volume = 0.32,
            Gate = 0.7,
            EchoSteps = 3,
            EchoFeedback = 0.3,
        },
        Harmony = new Instrument { Duty = 0.25, Envelope = Envelope.Held(0.01, 0.05), Volume = 0.08, Gate = 0.95, Cutoff = 2500 },
        Bass = TriangleBass(),
        DrumVolume = 0.7,
        Order = "ABAC",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "G5 . D5 G5 . B5 A5 G5 | A5 . F5 . C6 . A5 . | G5 . E5 G5 . C6 B5 G5 | D5 - . B4 D5 . G5 .",
                Harmony: "G3:maj - - - - - - - | F3:maj - - - - - - - | C4:maj - - - - - - - | G3:maj - - - - - - -",
                Bass: "G2 . G2 D3 . G2 . D3 | F2 . F2 C3 . F2 . C3 | C3 . C3 G2 . C3 . G2 | G2 . G2 D3 . G2 . D3",
                Drums: "k u h t s u t h"),
            ['B'] = new(
                Lead: "B5 - A5 G5 E5 - G5 . | E5 G5 . E5 C5 - E5 . | D5 . G5 . B5 . D6 . | C6 B5 A5 F#5 D5 - - .",
                Harmony: "E3:min - - - - - - - | C4:maj - - - - - - - | G3:maj - - - - - - - | D4:maj - - - - - - -",
                Bass: "E2 . E2 B2 . E2 . B2 | C3 . C3 G2 . C3 . G2 | G2 . G2 D3 . G2 . D3 | D3 . D3 A2 . D3 . A2",
                Drums: "k u h t s u t h"),
            ['C'] = new(
                Lead: "E5 . E5 G5 . E5 C5 . | F#5 . F#5 A5 . F#5 D5 . | G5 A5 B5 D6 . B5 G5 . | G5 - . . D5 . . .",
                Harmony: "C4:maj - - - - - - - | D4:maj - - - - - - - | G3:maj - - - - - - - | G3:maj - - - - - - -",
                Bass: "C3 . C3 G2 . C3 . G2 | D3 . D3 A2 . D3 . A2 | G2 . G2 D3 . G2 . D3 | G2 . . . D2 . G2 .",
                Drums: "k u h t s u t h | k u h t s u t h | k u h t s u t h | k . t t u u t ."),
        },
    };

    // Desert: D phrygian dominant, a wavering lead over a droning saw, hand drums.
    public static Tune Desierto { get; } = new()
    {
        FileName = "musica_mundo2",
        Purpose = "world 2, the desert (levels `Nivel2`, `Nivel9`): D phrygian dominant, wavering lead over a drone, hand drums",
        Tempo = 108,
        Lead = new Instrument
        {
            Envelope = new Envelope(0.01, 0.2, 0.7, 0.1),
            Volume = 0.28,
            VibratoDepth = 0.3,
            VibratoRate = 6,
            VibratoDelay = 0.12,
            Cutoff = 3000,
            EchoSteps = 3,
            EchoFeedback = 0.3,
        },
        Harmony = new Instrument { Wave = Waveform.Saw, Envelope = Envelope.Held(0.05, 0.1), Volume = 0.09, Gate = 0.95, Cutoff = 1200 },
        Bass = TriangleBass(),
        DrumVolume = 0.7,
        Order = "ABC",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "D5 - Eb5 F#5 G5 - F#5 Eb5 | Eb5 - - D5 Eb5 F#5 G5 - | A5 - Bb5 A5 G5 - F#5 G5 | F#5 Eb5 D5 - - - . .",
                Harmony: "D4:maj - - - - - - - | Eb4:maj - - - - - - - | D4:maj - - - - - - - | D4:maj - - - - - - -",
                Bass: "D2 - . D2 A2 - . D2 | Eb2 - . Eb2 Bb2 - . Eb2 | D2 - . D2 A2 - . D2 | D2 - . D2 A2 - D3 -",
                Drums: "k . t h s h t . | k . t h s h t t"),
            ['B'] = new(
                Lead: "G5 - A5 Bb5 A5 - G5 - | F#5 - G5 A5 F#5 - Eb5 - | Eb5 - D5 C5 D5 - Eb5 - | D5 - - - A4 - D5 -",
                Harmony: "G3:min - - - - - - - | D4:maj - - - - - - - | C4:min - - - - - - - | D4:maj - - - - - - -",
                Bass: "G2 - . G2 D3 - . G2 | D2 - . D2 A2 - . D2 | C3 - . C3 G2 - . C3 | D2 - . D2 A2 - . D2",
                Drums: "k . t h s h t . | k . t h s h t t"),
            ['C'] = new(
                Lead: "D6 - C6 Bb5 A5 - Bb5 A5 | G5 - F#5 - G5 A5 Bb5 - | A5 - G5 F#5 Eb5 - F#5 G5 | F#5 - Eb5 - D5 - - .",
                Harmony: "D4:maj - - - - - - - | Eb4:maj - - - - - - - | G3:min - - - - - - - | D4:maj - - - - - - -",
                Bass: "D2 - . D2 A2 - . D2 | Eb2 - . Eb2 Bb2 - . Eb2 | G2 - . G2 D3 - . G2 | D2 - . D2 A2 - D3 -",
                Drums: "k . t h s h t . | k . t h s h t t"),
        },
    };

    // Snow: slow E minor, a bell-like triangle ringing into echoes, high sparkling arpeggios.
    public static Tune Nieve { get; } = new()
    {
        FileName = "musica_mundo3",
        Purpose = "world 3, the snow (levels `Nivel3`, `Nivel10`): slow E minor, bell-like lead with echoes, sparkling arpeggios",
        Tempo = 84,
        Lead = new Instrument
        {
            Wave = Waveform.Triangle,
            Envelope = new Envelope(0.003, 0.6, 0.25, 0.3),
            Volume = 0.6,
            EchoSteps = 3,
            EchoFeedback = 0.4,
            EchoRepeats = 3,
        },
        Harmony = new Instrument { Duty = 0.125, Envelope = Envelope.Held(0.02, 0.1), Volume = 0.06, Gate = 0.95, Cutoff = 5000, ArpeggioStep = 0.05 },
        Bass = TriangleBass(0.5) with { Envelope = Envelope.Held(0.02, 0.2) },
        Drums = DrumKit.Brushes,
        DrumVolume = 0.5,
        Order = "AB",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "B5 - - G5 E5 - G5 - | E5 - - - G5 - C6 - | B5 - A5 G5 D5 - G5 - | F#5 - - - A5 - - -",
                Harmony: "E5:min - - - - - - - | C5:maj - - - - - - - | G4:maj - - - - - - - | D5:maj - - - - - - -",
                Bass: "E2 - - - B2 - - - | C3 - - - G2 - - - | G2 - - - D3 - - - | D3 - - - A2 - - -",
                Drums: "k . h . s . h ."),
            ['B'] = new(
                Lead: "C6 - B5 A5 E5 - A5 - | B5 - - - G5 - E5 - | E5 - G5 - F#5 - A5 - | E5 - - - - - . .",
                Harmony: "A4:min - - - - - - - | E5:min - - - - - - - | C5:maj - - - D5:maj - - - | E5:min - - - - - - -",
                Bass: "A2 - - - E3 - - - | E2 - - - B2 - - - | C3 - - - D3 - - - | E2 - - - B2 - E2 -",
                Drums: "k . h . s . h ."),
        },
    };

    // Beach: sunny F major calypso, off-beat chord skank, syncopated bass.
    public static Tune Playa { get; } = new()
    {
        FileName = "musica_mundo4",
        Purpose = "world 4, the beach (levels `Nivel4`, `Nivel11`): sunny F major calypso, off-beat chords",
        Tempo = 124,
        Lead = new Instrument
        {
            Duty = 0.25,
            Envelope = new Envelope(0.004, 0.12, 0.5, 0.06),
            Volume = 0.3,
            Gate = 0.8,
            VibratoDepth = 0.2,
            VibratoRate = 6,
            VibratoDelay = 0.2,
        },
        Harmony = new Instrument { Envelope = new Envelope(0.003, 0.1, 0.2, 0.04), Volume = 0.1, Gate = 0.5, Cutoff = 2000 },
        Bass = TriangleBass(0.6),
        DrumVolume = 0.7,
        Order = "AABA",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "A5 . A5 G5 . F5 . C5 | D5 . F5 . Bb5 - A5 G5 | E5 . G5 . C6 - Bb5 G5 | A5 - F5 - . . C5 .",
                Harmony: ". F4:maj . F4:maj . F4:maj . F4:maj | . Bb3:maj . Bb3:maj . Bb3:maj . Bb3:maj | . C4:maj . C4:maj . C4:maj . C4:maj | . F4:maj . F4:maj . F4:maj . F4:maj",
                Bass: "F2 . . F2 C3 . F2 . | Bb2 . . Bb2 F2 . Bb2 . | C3 . . C3 G2 . C3 . | F2 . . F2 C3 . A2 .",
                Drums: "k h u k s h u h"),
            ['B'] = new(
                Lead: "D5 F5 A5 . D6 . C6 A5 | Bb5 - A5 G5 F5 . D5 . | G5 . Bb5 . D6 - C6 Bb5 | A5 - G5 - E5 - C5 .",
                Harmony: ". D4:min . D4:min . D4:min . D4:min | . Bb3:maj . Bb3:maj . Bb3:maj . Bb3:maj | . G3:min . G3:min . G3:min . G3:min | . C4:7 . C4:7 . C4:7 . C4:7",
                Bass: "D3 . . D3 A2 . D3 . | Bb2 . . Bb2 F2 . Bb2 . | G2 . . G2 D3 . G2 . | C3 . . C3 G2 . E2 .",
                Drums: "k h u k s h u h"),
        },
    };

    // Cave: dark A minor, a low lead lost in long echoes, a sawtooth pad, water dripping.
    public static Tune Cueva { get; } = new()
    {
        FileName = "musica_mundo5",
        Purpose = "world 5, the cave (levels `Nivel5`, `Nivel12`): dark A minor, low lead in long echoes, dripping water",
        Tempo = 96,
        Lead = new Instrument
        {
            Envelope = new Envelope(0.01, 0.3, 0.5, 0.15),
            Volume = 0.28,
            VibratoDepth = 0.15,
            VibratoRate = 4.5,
            VibratoDelay = 0.25,
            Cutoff = 1600,
            EchoSteps = 3,
            EchoFeedback = 0.45,
            EchoRepeats = 3,
        },
        Harmony = new Instrument { Wave = Waveform.Saw, Envelope = Envelope.Held(0.15, 0.3), Volume = 0.09, Gate = 1.0, Cutoff = 900, ArpeggioStep = 1.0 / 15.0 },
        Bass = TriangleBass(0.6) with { Envelope = Envelope.Held(0.01, 0.2) },
        DrumVolume = 0.55,
        Order = "ABC",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "A4 - - - C5 - B4 - | A4 - E4 - - - . . | F4 - - - A4 - C5 - | B4 - - - G#4 - - -",
                Harmony: "A3:min - - - - - - - | A3:min - - - - - - - | F3:maj - - - - - - - | E3:maj - - - - - - -",
                Bass: "A2 - - - E2 - - - | A2 - - - E2 - - - | F2 - - - C3 - - - | E2 - - - B2 - - -",
                Drums: "k . . d s . . . | k . . . s . d ."),
            ['B'] = new(
                Lead: "D5 - - - F5 - E5 - | C5 - - - A4 - - - | Bb4 - - - D5 - F5 - | E5 - - - - - . .",
                Harmony: "D3:min - - - - - - - | A3:min - - - - - - - | Bb3:maj - - - - - - - | E3:maj - - - - - - -",
                Bass: "D2 - - - A2 - - - | A2 - - - E2 - - - | Bb2 - - - F2 - - - | E2 - - - B2 - E2 -",
                Drums: "k . . d s . . . | k . . . s . d ."),
            ['C'] = new(
                Lead: "C5 - B4 - A4 - F4 - | G4 - - - B4 - D5 - | C5 - - - E5 - A5 - | G#5 - - - E5 - B4 -",
                Harmony: "F3:maj - - - - - - - | G3:maj - - - - - - - | A3:min - - - - - - - | E3:7 - - - - - - -",
                Bass: "F2 - - - C3 - - - | G2 - - - D3 - - - | A2 - - - E2 - - - | E2 - - - G#2 - B2 -",
                Drums: "k . . d s . . . | k . . . s . d ."),
        },
    };

    // Volcano: fast and driving E minor, pulsing octave bass, sawtooth power chords.
    public static Tune Volcan { get; } = new()
    {
        FileName = "musica_mundo6",
        Purpose = "world 6, the volcano (levels `Nivel6`, `Nivel13`): fast driving E minor, pulsing octave bass, power chords",
        Tempo = 152,
        Lead = new Instrument
        {
            Envelope = new Envelope(0.003, 0.1, 0.6, 0.04),
            Volume = 0.28,
            VibratoDepth = 0.12,
            VibratoRate = 7,
            VibratoDelay = 0.15,
        },
        Harmony = new Instrument { Wave = Waveform.Saw, Envelope = Envelope.Held(0.005, 0.05), Volume = 0.09, Gate = 0.9, Cutoff = 1500 },
        Bass = TriangleBass(0.6) with { Envelope = new Envelope(0.002, 0.08, 0.6, 0.02), Gate = 0.7 },
        DrumVolume = 0.8,
        Order = "AABC",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "E5 . E5 G5 . E5 B5 . | C6 . B5 G5 . E5 G5 . | F#5 . F#5 A5 . D6 C6 A5 | B5 - - - D#5 - F#5 -",
                Harmony: "E4:5 - - - - - - - | C4:5 - - - - - - - | D4:5 - - - - - - - | B3:5 - - - - - - -",
                Bass: "E2 E3 E2 E3 E2 E3 E2 E3 | C2 C3 C2 C3 C2 C3 C2 C3 | D2 D3 D2 D3 D2 D3 D2 D3 | B1 B2 B1 B2 B1 B2 B1 B2",
                Drums: "k h s h k k s h"),
            ['B'] = new(
                Lead: "G5 - F#5 E5 - B4 E5 - | D5 - B4 G4 - D5 G5 - | A5 - G5 E5 - C5 E5 A5 | F#5 - D#5 - B4 - - .",
                Harmony: "E4:5 - - - - - - - | G3:5 - - - - - - - | A3:5 - - - - - - - | B3:5 - - - - - - -",
                Bass: "E2 E3 E2 E3 E2 E3 E2 E3 | G2 G3 G2 G3 G2 G3 G2 G3 | A2 A3 A2 A3 A2 A3 A2 A3 | B1 B2 B1 B2 B1 B2 B1 B2",
                Drums: "k h s h k k s h"),
            ['C'] = new(
                Lead: "E6 . D6 C6 . G5 C6 . | D6 . C6 A5 . F#5 A5 . | B5 . A5 G5 . E5 G5 B5 | E6 - - - . . B4 .",
                Harmony: "C4:5 - - - - - - - | D4:5 - - - - - - - | E4:5 - - - - - - - | E4:5 - - - - - - -",
                Bass: "C2 C3 C2 C3 C2 C3 C2 C3 | D2 D3 D2 D3 D2 D3 D2 D3 | E2 E3 E2 E3 E2 E3 E2 E3 | E2 E3 E2 E3 E2 . B1 .",
                Drums: "k h s h k k s h | k h s h k k s h | k h s h k k s h | k h s h s s s s"),
        },
    };

    // Sky: an airy D major waltz, oom-pah-pah under a singing lead.
    public static Tune Cielo { get; } = new()
    {
        FileName = "musica_mundo7",
        Purpose = "world 7, the sky (levels `Nivel7`, `Nivel14`): an airy D major waltz",
        Tempo = 150,
        Lead = new Instrument
        {
            Duty = 0.25,
            Envelope = new Envelope(0.006, 0.2, 0.55, 0.1),
            Volume = 0.3,
            VibratoDepth = 0.25,
            VibratoRate = 5,
            VibratoDelay = 0.2,
            Cutoff = 4500,
            EchoSteps = 2,
            EchoFeedback = 0.25,
            EchoRepeats = 1,
        },
        Harmony = new Instrument { Duty = 0.125, Envelope = new Envelope(0.003, 0.1, 0.3, 0.04), Volume = 0.11, Gate = 0.5 },
        Bass = TriangleBass(),
        Drums = DrumKit.Brushes,
        DrumVolume = 0.55,
        Order = "ABA",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new(
                Lead: "F#5 - - - A5 - | D6 - - - A5 - | B5 - A5 - G5 - | E5 - - - - - | F#5 - - - B5 - | D6 - C#6 - B5 - | A5 - G5 - E5 - | D5 - - - - -",
                Harmony: ". . D4:maj . D4:maj . | . . D4:maj . D4:maj . | . . G3:maj . G3:maj . | . . A3:maj . A3:maj . | . . B3:min . B3:min . | . . G3:maj . G3:maj . | . . A3:maj . A3:maj . | . . D4:maj . D4:maj .",
                Bass: "D3 - . . . . | A2 - . . . . | G2 - . . . . | A2 - . . . . | B2 - . . . . | G2 - . . . . | A2 - . . . . | D3 - . . A2 .",
                Drums: "k . h . h ."),
            ['B'] = new(
                Lead: "B5 - - - D6 - | C#6 - - - A5 - | A5 - F#5 - C#6 - | B5 - - - F#5 - | G5 - - - B5 - | A5 - G5 - F#5 - | F#5 - - - D5 - | E5 - - - C#5 -",
                Harmony: ". . G3:maj . G3:maj . | . . A3:maj . A3:maj . | . . F#3:min . F#3:min . | . . B3:min . B3:min . | . . E3:min . E3:min . | . . A3:maj . A3:maj . | . . D4:maj . D4:maj . | . . A3:7 . A3:7 .",
                Bass: "G2 - . . . . | A2 - . . . . | F#2 - . . . . | B2 - . . . . | E2 - . . . . | A2 - . . . . | D3 - . . . . | A2 - . . E2 .",
                Drums: "k . h . h ."),
        },
    };
}
