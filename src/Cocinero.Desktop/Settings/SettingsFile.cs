using System.Text.Json;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>
/// The settings file, <c>ajustes.json</c> in the data folder. A missing or damaged file gives the defaults and
/// one log line; a write that fails is logged and the game carries on with the settings in memory.
/// </summary>
public sealed class SettingsFile(string directory, ILog log)
{
    public const string FileName = "ajustes.json";

    /// <summary>Larger than any real settings file; a bigger one is not read at all.</summary>
    private const long MaxBytes = 64 * 1024;

    public string Path { get; } = System.IO.Path.Combine(directory, FileName);

    public DesktopSettings Load()
    {
        if (!File.Exists(Path))
        {
            log.Info($"No settings file at {Path}: the defaults apply.");
            return new DesktopSettings();
        }
        try
        {
            if (new FileInfo(Path).Length > MaxBytes) return Damaged("it is too large");
            var settings = JsonSerializer.Deserialize(File.ReadAllText(Path), SettingsJson.Default.DesktopSettings);
            return settings is { } read && read.IsValid() ? read : Damaged("a value is out of range");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return Damaged(e.Message);
        }
    }

    public void Save(DesktopSettings settings)
    {
        try
        {
            var temporary = Path + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(settings, SettingsJson.Default.DesktopSettings));
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot write the settings file {Path}: {e.Message}");
        }
    }

    private DesktopSettings Damaged(string why)
    {
        log.Error($"The settings file {Path} is damaged ({why}): the defaults apply.");
        return new DesktopSettings();
    }
}
