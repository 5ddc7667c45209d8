/*
 * Turns a tune's text patterns into one looping mix. Render first has Place lay the sections end
 * to end in steps, which fixes the length shared by every mixer. AddNotes and AddDrums then parse
 * each section's lines and add their voices at times from StepTime, repeating short lines as often
 * as RepeatLength allows. Echoes are added once a track holds all its notes, and only then are the
 * tracks summed into the master. Pattern mistakes surface as FormatException while rendering.
 */
using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>
/// Plays a tune's sections in order into a loop exactly as long as its steps, each track in its
/// own loop so echoes and ringing tails wrap over the loop point and the seam cannot be heard.
/// </summary>
public static class TuneRenderer
{
    public static Mixer Render(Tune tune, int sampleRate)
    {
        var placed = Place(tune);
        var totalSteps = placed.Sum(p => p.Steps);
        // At tempo 120 with 2 steps per beat a step lasts 0.25 s, so 128 steps make a 32 s loop.
        var seconds = totalSteps * tune.StepSeconds;
        // All the mixers get the same rate and length, so a tail that wrapped to the start of a
        // track lands on the same samples in the master.
        var lead = Mixer.Loop(sampleRate, seconds);
        var harmony = Mixer.Loop(sampleRate, seconds);
        var bass = Mixer.Loop(sampleRate, seconds);
        var drums = Mixer.Loop(sampleRate, seconds);
        foreach (var (section, start, steps) in placed)
        {
            AddNotes(lead, tune, tune.Lead, section.Lead, start, steps);
            AddNotes(harmony, tune, tune.Harmony, section.Harmony, start, steps);
            AddNotes(bass, tune, tune.Bass, section.Bass, start, steps);
            AddDrums(drums, tune, section.Drums, start, steps);
        }
        var master = Mixer.Loop(sampleRate, seconds);
        foreach (var (track, instrument) in new[] { (lead, tune.Lead), (harmony, tune.Harmony), (bass, tune.Bass) })
        {
            // Mixer.Echo refuses a delay of zero, so a track without echo steps has to skip the
            // call.
            if (instrument.EchoSteps > 0)
            {
                // Echo copies what the track holds at this moment, so it must run after the last
                // section is added and before the track goes into the master. The delay is counted
                // in steps and so follows the tempo.
                track.Echo(instrument.EchoSteps * tune.StepSeconds, instrument.EchoFeedback, instrument.EchoRepeats);
            }
            master.Add(track, 0);
        }
        // Drums get no echo, and their volume is applied here to the whole track rather than to
        // each hit.
        master.Add(drums, 0, tune.DrumVolume);
        return master;
    }

    /// <summary>
    /// Gives each letter of the play order its start step and length, in order and without gaps.
    /// With 32-step sections "AABA" starts at 0, 32, 64 and 96; a repeated letter is placed again
    /// each time.
    /// </summary>
    private static List<(Section Section, int Start, int Steps)> Place(Tune tune)
    {
        if (tune.Order.Length == 0) throw new FormatException($"{tune.FileName}: the play order is empty");
        var placed = new List<(Section, int, int)>();
        var start = 0;
        foreach (var letter in tune.Order)
        {
            if (!tune.Sections.TryGetValue(letter, out var section))
            {
                throw new FormatException($"{tune.FileName}: the play order names section '{letter}', which is not written");
            }
            // Counts holds and rests as steps but not bar lines, so the lead alone decides how
            // long the section lasts.
            var steps = TrackParser.Steps(section.Lead).Count;
            if (steps == 0) throw new FormatException($"{tune.FileName}: section '{letter}' has an empty lead");
            placed.Add((section, start, steps));
            start += steps;
        }
        return placed;
    }

    /// <summary>
    /// Parses the line once, then plays it in full on each pass until the section is filled. Swing
    /// moves only a note's start; the length handed to the instrument stays a whole number of
    /// steps.
    /// </summary>
    private static void AddNotes(Mixer track, Tune tune, Instrument instrument, string line, int start, int steps)
    {
        // Checked before the loop because the length is its stride: zero would never end, and an
        // uneven length would run into the next section.
        var length = RepeatLength(tune, line, steps);
        var notes = TrackParser.Notes(line);
        for (var offset = 0; offset < steps; offset += length)
        {
            foreach (var note in notes)
            {
                var voice = instrument.Play(note.Chord, note.Steps * tune.StepSeconds);
                track.Add(voice, StepTime(tune, start + offset + note.Step));
            }
        }
    }

    /// <summary>
    /// Works like AddNotes, but one letter may yield several voices, which all start at the same
    /// time, and a hit has no length in steps.
    /// </summary>
    private static void AddDrums(Mixer track, Tune tune, string line, int start, int steps)
    {
        var length = RepeatLength(tune, line, steps);
        var hits = TrackParser.Drums(line, tune.Drums);
        for (var offset = 0; offset < steps; offset += length)
        {
            foreach (var hit in hits)
            {
                foreach (var voice in tune.Drums.Voices(hit.Drum))
                {
                    track.Add(voice, StepTime(tune, start + offset + hit.Step));
                }
            }
        }
    }

    /// <summary>
    /// Returns the line's own length once it is known to fit a whole number of times. In a 32-step
    /// section 8 steps give 4 passes, while 6 (remainder 2) and 64 (longer than the section) are
    /// refused.
    /// </summary>
    private static int RepeatLength(Tune tune, string line, int sectionSteps)
    {
        var length = TrackParser.Steps(line).Count;
        // The zero test comes first so that an empty line is reported as a FormatException instead
        // of dividing by zero.
        if (length == 0 || sectionSteps % length != 0)
        {
            throw new FormatException($"{tune.FileName}: a track of {length} steps does not fill a section of {sectionSteps}");
        }
        return length;
    }

    /// <summary>
    /// Takes a step counted from the start of the tune, not of the section, and delays odd ones by
    /// the swing. At tempo 104, 2 steps per beat and swing 0.18 a step lasts about 0.288 s, so step
    /// 3 starts at 0.865 + 0.052 = 0.917 s. A section with an odd number of steps would swap which
    /// steps swing in the section after it.
    /// </summary>
    private static double StepTime(Tune tune, int step)
    {
        var time = step * tune.StepSeconds;
        return step % 2 == 1 ? time + tune.Swing * tune.StepSeconds : time;
    }
}
