namespace Motor.Platform;

/// <summary>Headless browser: remembers the pages it was asked to open.</summary>
public sealed class RecordingBrowser : IWebBrowser
{
    public List<Uri> Opened { get; } = new();
    public void Open(Uri address) => Opened.Add(address);
}
