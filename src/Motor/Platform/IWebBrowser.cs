namespace Motor;

public interface IWebBrowser
{
    void Open(Uri address);
}
