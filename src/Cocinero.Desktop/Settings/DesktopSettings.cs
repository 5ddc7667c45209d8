using System.Text.Json.Serialization;
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop;

/// <summary>
/// What the player set, as the settings file stores it: sound levels, the window, the touch controls, screen
/// shake and the keys and pad buttons of every action. The save files never hold any of it.
/// </summary>
public sealed class DesktopSettings
{
    public const int MaxVolume = 100;
    public const int VolumeStep = 10;
    public const int MinScale = 1;
    public const int MaxScale = 3;
    public const int MinWindowSide = 160;
    public const int MaxWindowSide = 16_384;

    public int MusicVolume { get; set; } = MaxVolume;
    public int EffectsVolume { get; set; } = MaxVolume;
    public bool Fullscreen { get; set; }

    /// <summary>The window's size when it was last windowed, px.</summary>
    public int WindowWidth { get; set; } = WindowMode.DefaultWidth;

    public int WindowHeight { get; set; } = WindowMode.DefaultHeight;

    [JsonConverter(typeof(JsonStringEnumConverter<OnScreenControls>))]
    public OnScreenControls TouchControls { get; set; } = OnScreenControls.Automatic;

    public bool ScreenShake { get; set; } = true;

    /// <summary>Action (as <see cref="ActionKeys.FileNames"/> writes it) → key names (MonoGame's); an action left out keeps its keys out of the box.</summary>
    public Dictionary<string, List<string>> Keys { get; set; } = new();

    /// <summary>Action → gamepad button names (MonoGame's).</summary>
    public Dictionary<string, List<string>> Pad { get; set; } = new();

    /// <summary>Whether every value is one the game can use; a file that breaks any of them is set aside whole.</summary>
    public bool IsValid() =>
        MusicVolume is >= 0 and <= MaxVolume && EffectsVolume is >= 0 and <= MaxVolume
        && WindowWidth is >= MinWindowSide and <= MaxWindowSide && WindowHeight is >= MinWindowSide and <= MaxWindowSide
        && Enum.IsDefined(TouchControls)
        && Keys != null && Pad != null
        && Names<Keys>(Keys) && Names<Buttons>(Pad);

    /// <summary>The bindings these settings give: the defaults, with each action named here taking exactly the inputs named.</summary>
    public Bindings ToBindings()
    {
        var bindings = Bindings.Default();
        foreach (var (action, names) in Keys)
            bindings.Replace(ActionOf(action), names.Select(Enum.Parse<Keys>).ToList());
        foreach (var (action, names) in Pad)
            bindings.Replace(ActionOf(action), names.Select(Enum.Parse<Buttons>).ToList());
        return bindings;
    }

    /// <summary>Writes every action's inputs from the bindings.</summary>
    public void TakeBindings(Bindings bindings)
    {
        Keys = ActionKeys.All.ToDictionary(a => ActionKeys.FileNames[a], a => bindings.KeysOf(a).Select(k => k.ToString()).ToList());
        Pad = ActionKeys.All.ToDictionary(a => ActionKeys.FileNames[a], a => bindings.ButtonsOf(a).Select(b => b.ToString()).ToList());
    }

    private static string ActionOf(string fileName) => ActionKeys.FileNames.First(pair => pair.Value == fileName).Key;

    /// <summary>Known actions only, each with at least one input, every name a real one, and no input shared by two actions.</summary>
    private static bool Names<T>(Dictionary<string, List<string>> table) where T : struct, Enum
    {
        var seen = new HashSet<T>();
        foreach (var (action, names) in table)
        {
            if (!ActionKeys.FileNames.Values.Contains(action) || names == null || names.Count == 0) return false;
            foreach (var name in names)
                if (name == null || !Enum.TryParse<T>(name, ignoreCase: false, out var value) || !Enum.IsDefined(value) || !seen.Add(value)) return false;
        }
        return true;
    }
}
