namespace SoundGen.Music;

/// <summary>
/// Reads a track written one token per step: a note ("E5") or chord ("C4:maj") starts,
/// "-" holds the previous one a step longer, "." is silence. "|" marks bars for the reader only.
/// Drum tracks use one letter per drum, several letters striking together ("kh").
/// </summary>
public static class TrackParser
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string BarLine = "|";

    public static IReadOnlyList<string> Steps(string line) =>
        line.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .Where(token => token != BarLine)
            .ToArray();

    public static IReadOnlyList<NoteEvent> Notes(string line)
    {
        var events = new List<NoteEvent>();
        var steps = Steps(line);
        var holding = false;
        for (var step = 0; step < steps.Count; step++)
        {
            var token = steps[step];
            if (token == Hold)
            {
                if (!holding) throw new FormatException($"step {step + 1}: '-' holds nothing (it follows a rest or starts the line)");
                var last = events[^1];
                events[^1] = last with { Steps = last.Steps + 1 };
                continue;
            }
            if (token == Rest)
            {
                holding = false;
                continue;
            }
            events.Add(new NoteEvent(step, 1, ParseChord(token, step)));
            holding = true;
        }
        return events;
    }

    public static IReadOnlyList<DrumHit> Drums(string line, DrumKit kit)
    {
        var hits = new List<DrumHit>();
        var steps = Steps(line);
        for (var step = 0; step < steps.Count; step++)
        {
            if (steps[step] == Rest) continue;
            foreach (var drum in steps[step])
            {
                if (!kit.Has(drum)) throw new FormatException($"step {step + 1}: no drum '{drum}' in the kit");
                hits.Add(new DrumHit(step, drum));
            }
        }
        return hits;
    }

    private static Chord ParseChord(string token, int step)
    {
        try
        {
            return Chord.Parse(token);
        }
        catch (FormatException error)
        {
            throw new FormatException($"step {step + 1}: {error.Message}", error);
        }
    }
}
