using System.Globalization;
using System.Text;

namespace SoundGen;

/// <summary>Writes content/sounds/README.md from the library, so the list never drifts from the files.</summary>
public static class ReadmeWriter
{
    public static string Compose(IReadOnlyList<RenderedSound> sounds)
    {
        var text = new StringBuilder();
        text.AppendLine("# Sounds");
        text.AppendLine();
        text.AppendLine("Every file here is written by `tools/SoundGen`, a small synthesiser of our own (square,");
        text.AppendLine("triangle, saw, sine and noise oscillators, envelopes, pitch slides, arpeggios, vibrato, low-pass,");
        text.AppendLine("echo). Do not edit the WAVs by hand: change the generator and run");
        text.AppendLine();
        text.AppendLine("    dotnet run --project tools/SoundGen -- content/sounds");
        text.AppendLine();
        text.AppendLine($"Format: RIFF WAVE, PCM, mono, 16-bit, {sounds[0].SampleRate} Hz. The output is the same, byte for byte, on every run.");
        text.AppendLine("Files marked *loop* are cut to loop seamlessly: play them with the sound source's Loop on.");
        AppendTable(text, "Effects", sounds.Where(s => s.Asset.Kind != SoundKind.Music));
        AppendTable(text, "Music", sounds.Where(s => s.Asset.Kind == SoundKind.Music));
        return text.ToString();
    }

    private static void AppendTable(StringBuilder text, string title, IEnumerable<RenderedSound> sounds)
    {
        text.AppendLine();
        text.AppendLine($"## {title}");
        text.AppendLine();
        text.AppendLine("| File | Plays for | Seconds |");
        text.AppendLine("|---|---|---|");
        foreach (var sound in sounds)
        {
            var seconds = sound.Duration.ToString("0.00", CultureInfo.InvariantCulture);
            var loop = sound.Asset.Kind == SoundKind.Effect ? "" : ", loop";
            text.AppendLine($"| `{sound.Asset.FileName}` | {sound.Asset.Purpose} | {seconds}{loop} |");
        }
    }
}
