using System.Text.Json.Serialization;

namespace Cocinero.Desktop;

/// <summary>The settings file's JSON, generated at build time: no reflection at start, where it cost tens of milliseconds.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
