using Motor.Audio;

namespace Motor.Platform;

/// <summary>The platform behind the game, each service swappable for its headless version.</summary>
public sealed class Services
{
    public Services(ILog log, IDataDirectory data, IWebBrowser browser, IAdvertising ads, IAudio audio)
    {
        Log = log;
        Data = data;
        Browser = browser;
        Ads = ads;
        Audio = audio;
    }

    public ILog Log { get; }
    public IDataDirectory Data { get; }
    public IWebBrowser Browser { get; }
    public IAdvertising Ads { get; }
    public IAudio Audio { get; }
    public InputSnapshot Input { get; } = new();

    /// <summary>Shakes, flashes and particles; headless (recorded) until the host puts its own.</summary>
    public IFeedback Feedback { get; set; } = new RecordingFeedback();

    /// <summary>The host's settings screen; headless until the host puts its own.</summary>
    public ISettingsMenu SettingsMenu { get; set; } = new HeadlessSettingsMenu();

    /// <summary>Everything headless, with data in the given folder.</summary>
    public static Services Headless(string dataDirectory, IAdvertising? ads = null) =>
        new(new RingLog(), new DataDirectory(dataDirectory), new RecordingBrowser(), ads ?? new HeadlessAdvertising(), new HeadlessAudio());
}
