namespace Cocinero.Desktop;

/// <summary>A countdown caption, formatted again only when its number changes rather than on every frame drawn.</summary>
public sealed class CountdownText(Func<int, string> format)
{
    private int? _seconds;
    private string _text = "";

    public string For(int seconds)
    {
        if (seconds == _seconds) return _text;
        _seconds = seconds;
        _text = format(seconds);
        return _text;
    }
}
